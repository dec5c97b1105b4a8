namespace Gambolia.Racing;

/// <summary>Says why the race was lost, and plays at most one sound for it each time the panel shows.</summary>
public sealed class FailManager : Behaviour
{
    private const float SoundDelay = 1.5f;

    /// <summary>A reason may be written just after the panel is shown.</summary>
    private const float SecondReadingDelay = 0.2f;

    private bool maySound;

    public required Label TextFeild { get; init; }

    protected override void OnEnable()
    {
        maySound = true;
        ReadReason();
    }

    protected override void OnStart()
    {
        ReadReason();
        After(SecondReadingDelay, ReadReason);
    }

    private void ReadReason()
    {
        (TextFeild.Text, var sound) = Preferences.FailedReason switch
        {
            FailReason.None => ("", null),
            FailReason.OutOfStamina or FailReason.Tired => ("狗累了!", RaceSounds.Tired),
            FailReason.Destroyed => ("低血量!", null),
            FailReason.Lost => ("失败!", RaceSounds.Eliminated),
            _ => (TextFeild.Text, (Sound?)null),
        };
        if (sound is not null)
        {
            After(SoundDelay, () => PlayOnce(sound));
        }
    }

    private void PlayOnce(Sound sound)
    {
        if (maySound)
        {
            maySound = false;
            App.PlayRaceSound(sound);
        }
    }
}
