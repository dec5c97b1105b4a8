namespace Gambolia.Racing.Legacy;

/// <summary>
/// The player car's speed: it climbs by a step a frame up to a ceiling that rises each lap, brakes inside the scene's slow zones, and
/// rolls to a stop once the race is over. Its steps are per frame.
/// </summary>
public sealed class PlayerCarSpeedManager : Behaviour
{
    private const int LapsThatRaise = 6;
    private const float RollDown = 0.5f;

    private readonly bool[] raised = new bool[LapsThatRaise];
    private int shownSpeed = -1;

    public required PathMover CarScript { get; init; }

    public required LapCountManager LCM { get; init; }

    public required Label CarSpeedText { get; init; }

    public float MaxSpeed { get; set; } = 180;

    public float MinSpeed { get; set; } = 100;

    public float SpeedIncrementThreshold { get; init; } = 0.01f;

    public float SpeedDeccrementThreshold { get; init; } = 0.02f;

    public float PerLapSpeedIncrementValue { get; init; } = 10;

    /// <summary>Pairs of waypoints, each the first and last of a zone in which the car brakes; 1000 leaves a zone unused.</summary>
    public IReadOnlyList<(int First, int Last)> SlowZones { get; init; } = [];

    /// <summary>The speed being applied.</summary>
    public float temp { get; set; }

    /// <summary>Takes the stored starting speed again.</summary>
    public void OnRevive() => temp = MinSpeed = Preferences.GetFloat(RaceKeys.PlayerCarSpeed);

    protected override void OnCreate() => OnRevive();

    protected override void OnFrame()
    {
        if ((int)CarScript.Speed is var speed && speed != shownSpeed)
        {
            shownSpeed = speed;
            CarSpeedText.Text = $"{speed} Mph";
        }

        if (LCM.CurrentLap is >= 1 and <= LapsThatRaise && !raised[LCM.CurrentLap - 1])
        {
            raised[LCM.CurrentLap - 1] = true;
            MaxSpeed += PerLapSpeedIncrementValue;
        }

        var fuelEnded = Preferences.IsOn(RaceKeys.FuelEnded);
        if (fuelEnded || Preferences.IsOn(RaceKeys.CarCrashed) || (LCM.LevelCompleted && !fuelEnded))
        {
            CarScript.ChangeSpeed(temp);
            if (CarScript.Speed >= RollDown)
            {
                temp = Math.Max(0, temp - RollDown);
            }
        }
        else if (!fuelEnded && Preferences.IsOff(RaceKeys.IsPaused))
        {
            if (InSlowZone(CarScript.CurrentWaypoint))
            {
                temp -= temp > MinSpeed ? SpeedDeccrementThreshold : 0;
            }
            else if (temp <= MaxSpeed)
            {
                temp += SpeedIncrementThreshold;
            }

            CarScript.ChangeSpeed(temp);
        }
    }

    private bool InSlowZone(int waypoint)
    {
        foreach (var (first, last) in SlowZones)
        {
            if (waypoint >= first && waypoint <= last)
            {
                return true;
            }
        }

        return false;
    }
}
