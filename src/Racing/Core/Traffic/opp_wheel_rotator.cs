namespace Gambolia.Racing;

/// <summary>Spins a vehicle's wheel by a fixed step a frame, slowed with the time scale.</summary>
public sealed class opp_wheel_rotator : Behaviour
{
    public float TyreSpeed { get; init; } = 5;

    protected override void OnFrame()
    {
        if (Preferences.IsOff(RaceKeys.IsPaused))
        {
            Entity.TurnBy(TyreSpeed * -10 * Time.Scale, 0, 0);
        }
    }
}
