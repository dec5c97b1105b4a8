namespace Gambolia.Racing;

/// <summary>Spins a wheel by a step a frame that grows exponentially with the racer's speed.</summary>
public sealed class player_wheel_rotator : Behaviour
{
    public required PathMover PlayerMover { get; init; }

    protected override void OnFrame()
    {
        if (PlayerMover.Speed is >= 0.5f and var speed && Preferences.IsOff(RaceKeys.IsPaused) && Time.Scale != 0)
        {
            Entity.TurnBy(MathF.Pow(2, speed * (speed <= 50 ? 0.1f : 0.075f) * Time.Scale), 0, 0);
        }
    }
}
