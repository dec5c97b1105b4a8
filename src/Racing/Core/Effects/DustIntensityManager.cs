namespace Gambolia.Racing;

/// <summary>Sizes the dust of the emitter that it is on by the racer's speed.</summary>
public sealed class DustIntensityManager : Behaviour
{
    public required PathMover PlayerMover { get; init; }

    protected override void OnFrame() => Entity.Scale = new Vector3(PlayerMover.Speed > 100 ? 2 : PlayerMover.Speed / 25);
}
