namespace Gambolia.Racing;

/// <summary>The engine sound of the older races.</summary>
public sealed class PlayerCarSoundManager : RunningSound
{
    protected override bool IsSilenced =>
        !Preferences.IsOn(RaceKeys.Sound)
        || !Preferences.IsOff(RaceKeys.IsPaused)
        || (Preferences.IsOn(RaceKeys.ShowingOlderTutorial) && Time.Scale == 0);
}
