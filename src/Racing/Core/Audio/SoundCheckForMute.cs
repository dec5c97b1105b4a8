namespace Gambolia.Racing;

/// <summary>Unmutes a speaker when the racers set off, if effects were on at the start, and silences it within a second of a pause.</summary>
public sealed class SoundCheckForMute : Behaviour
{
    private const float UnmuteDelay = 4;

    public required Speaker SoundSource { get; init; }

    public float MaxVolume { get; init; } = 1;

    protected override void OnStart()
    {
        var isSound = Preferences.IsOn(RaceKeys.Sound);
        SoundSource.Volume = 0;
        After(UnmuteDelay, () => SoundSource.Muted = false);
        Every(1, () => SoundSource.Volume = isSound && Preferences.IsOff(RaceKeys.IsPaused) ? MaxVolume : 0, first: 1);
    }
}
