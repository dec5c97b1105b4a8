namespace Gambolia.Racing;

/// <summary>Keeps its entity at the local position that it started with.</summary>
public sealed class FreezeMyPositionPlayer : Behaviour
{
    private Vector3 initialPosition;

    protected override void OnStart() => initialPosition = Entity.LocalPosition;

    protected override void OnFrame() => Entity.LocalPosition = initialPosition;
}
