namespace Gambolia.Racing;

/// <summary>The keys that a boost and a slow motion share. The overlays follow them by themselves.</summary>
public static class SpeedEffects
{
    public const float SlowTimeScale = 0.5f;

    /// <summary>As at the start of a race.</summary>
    public static void Reset(Preferences preferences)
    {
        foreach (var key in (string[])[RaceKeys.Boosting, RaceKeys.SlowMotion, RaceKeys.SlowAudioOnce, RaceKeys.BoostAudioOnce])
        {
            preferences.SetFlag(key, false);
        }
    }

    /// <summary>Returns the racer and the clock to their normal speeds.</summary>
    public static void End(App app, PlayerCarAI_CS racer)
    {
        app.Time.Scale = 1;
        racer.NormalSpeed();
        app.Preferences.SetFlag(RaceKeys.Boosting, false);
        app.Preferences.SetFlag(RaceKeys.SlowMotion, false);
    }

    /// <summary>The time scale of the play screen.</summary>
    public static float TimeScale(Preferences preferences) =>
        !preferences.IsOn(RaceKeys.Boosting) && preferences.IsOn(RaceKeys.SlowMotion) ? SlowTimeScale : 1;
}
