namespace Gambolia.Racing;

/// <summary>Spins a wheel by a step a frame in proportion to the racer's speed.</summary>
public sealed class PlayerWheelSpeedManager_CS : Behaviour
{
    public required PathMover PlayerMover { get; init; }

    /// <summary>The speed at which the wheel turns one degree a frame.</summary>
    public float Temp { get; init; } = 5;

    protected override void OnFrame()
    {
        if (Time.Scale != 0)
        {
            Entity.TurnBy(PlayerMover.Speed / Temp, 0, 0);
        }
    }
}
