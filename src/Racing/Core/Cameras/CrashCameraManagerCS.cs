namespace Gambolia.Racing;

/// <summary>Moves the crash camera to a place in the world each time it is activated.</summary>
public sealed class CrashCameraManagerCS : Behaviour
{
    public required Vector3 Position { get; init; }

    protected override void OnEnable() => Entity.Position = Position;
}
