namespace Gambolia.Racing;

/// <summary>A camera's flight at the start of a race, its two calls, and the flag that holds input back meanwhile.</summary>
public abstract class StartSequence : Behaviour
{
    protected const float Cut = 0.01f;

    protected ClipPlayer Clips => Entity.Need<ClipPlayer>();

    protected void Begin(float seconds, float getReadyAt, float letsStartAt)
    {
        Preferences.SetFlag(RaceKeys.PlayingStartUp, true);
        After(seconds, () => Preferences.SetFlag(RaceKeys.PlayingStartUp, false));
        After(getReadyAt, () => App.PlayRaceSound(RaceSounds.GetReady));
        After(letsStartAt, () => App.PlayRaceSound(RaceSounds.LetsStart));
    }
}
