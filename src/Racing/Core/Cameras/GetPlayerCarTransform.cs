namespace Gambolia.Racing;

/// <summary>Copies the lane object's place on the road and its rotation, keeping its own height.</summary>
public sealed class GetPlayerCarTransform : Behaviour
{
    public required Entity CarLAnePlayer { get; init; }

    protected override void OnFrame() => Copy();

    protected override void OnLateFrame() => Copy();

    private void Copy() =>
        (Entity.LocalPosition, Entity.LocalRotation) =
            (CarLAnePlayer.LocalPosition with { Y = Entity.LocalPosition.Y }, CarLAnePlayer.LocalRotation);
}
