namespace Gambolia.Racing;

/// <summary>The running sound of the live race. It unmutes its speaker when the racers set off.</summary>
public sealed class PlayerCarSoundManagerCS : RunningSound
{
    private const float UnmuteDelay = 4;

    private bool isSound;

    protected override bool IsSilenced => !isSound || Time.Scale == 0 || App.Instance<Game_Manager_CS>() is { Pause_Screen: true };

    protected override void OnStart()
    {
        base.OnStart();
        isSound = Preferences.IsOn(RaceKeys.Sound);
        After(UnmuteDelay, () => CarSound.Muted = false);
    }
}
