/*
 * Picks the bar's colour each frame, with a revive taking precedence over low health. Both blinks
 * step the same AlphaBlink, so one carries on from the alpha where the other stopped.
 */
namespace Gambolia.Racing;

/// <summary>Blinks the health bar: quickly after a revive, slowly while one hit is left.</summary>
public class HealthPickUpAndRiviveAnimCS : Behaviour
{
    private const float ReviveBlinkSeconds = 1.5f;

    private readonly AlphaBlink blink = new();
    private float blinksUntil;

    public required Picture MyImage { get; init; }

    public Color NormalColor { get; init; } = Color.White;

    public Color FaintColor { get; init; } = Color.White;

    protected override void OnStart() => Preferences.SetFlag(RaceKeys.LowHealth, false);

    protected override void OnFrame() => MyImage.Color =
        IsReviving() ? blink.Step(FaintColor, fall: 30, rise: 60)
        : Preferences.IsOn(RaceKeys.LowHealth) ? blink.Step(FaintColor, fall: 10, rise: 10)
        : NormalColor;

    /// <summary>
    /// Stretches the brief RevivedNow flag into a blink of 1.5 seconds. ReviveCancelManagerCS
    /// clears the flag after 0.25 seconds, so it is off again before the blink ends and does not
    /// restart it.
    /// </summary>
    protected virtual bool IsReviving()
    {
        if (Time.Now >= blinksUntil && Preferences.IsOn(RaceKeys.RevivedNow))
        {
            Log.Debug("Heal");
            blinksUntil = Time.Now + ReviveBlinkSeconds;
        }

        return Time.Now < blinksUntil;
    }
}
