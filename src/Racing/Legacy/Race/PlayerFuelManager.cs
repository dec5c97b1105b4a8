namespace Gambolia.Racing.Legacy;

/// <summary>The fuel bar of the older races: it drains while racing, a fuel pack refills a tenth, and an empty tank fails the race.</summary>
public sealed class PlayerFuelManager : Behaviour
{
    private const float Empty = 0.000001f;
    private const float ScreenDelay = 3;

    private int shownPercent = -1;

    public required Game_Manager GM { get; init; }

    public required Picture Bar { get; init; }

    public required Label FuelPercText { get; init; }

    /// <summary>The part of a full bar burned in a second of game time.</summary>
    public float FuelConsumtionSpeed { get; init; } = 0.05f;

    /// <summary>A refill request, which the car's driver sets when it takes a fuel pack.</summary>
    public bool REFILL { get; set; }

    public bool Once { get; private set; }

    protected override void OnCreate()
    {
        Preferences.SetInt(RaceKeys.FuelEnded, 0);
        Bar.Fill = 1;
    }

    protected override void OnFrame()
    {
        if (Preferences.IsOn(RaceKeys.RaceCompleted))
        {
            CancelCalls();
        }

        if ((int)(Bar.Fill * 100) is var percent && percent != shownPercent)
        {
            shownPercent = percent;
            FuelPercText.Text = $"{percent}%";
        }

        if (REFILL)
        {
            REFILL = false;
            Bar.Fill = Bar.Fill > 0.9f ? 1 : Bar.Fill + 0.1f;
        }
        else if (Bar.Fill < Empty)
        {
            if (!Once)
            {
                Once = true;
                Log.Info("Fuel Ended GameOver");
                Preferences.SetInt(RaceKeys.FuelEnded, 1);
                if (Preferences.FailedReason == FailReason.None)
                {
                    Preferences.FailedReason = FailReason.OutOfStamina;
                }

                App.PlayRaceSound(RaceSounds.Tired);
                After(ScreenDelay, GM.ShowLevelFailedObjects);
            }
        }
        else if (Preferences.IsOff(RaceKeys.ShowingOlderTutorial))
        {
            Bar.Fill = Math.Max(0, Bar.Fill - (FuelConsumtionSpeed * Time.Delta));
        }
    }
}
