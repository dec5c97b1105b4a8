namespace Gambolia.Racing;

/// <summary>Lets a speaker follow the effects switch or the music switch. Switches that were never set are switched on.</summary>
public sealed class AudioSourceVolumeManager : Behaviour
{
    public required Speaker SoundSource { get; init; }

    public float MaxVolume { get; init; } = 1;

    public bool is_Music { get; init; }

    protected override void OnStart()
    {
        foreach (var key in (string[])[RaceKeys.Sound, RaceKeys.Music])
        {
            Preferences.SetInt(key, Preferences.GetInt(key, 1));
        }
    }

    protected override void OnFrame() => SoundSource.Volume = Preferences.IsOn(is_Music ? RaceKeys.Music : RaceKeys.Sound) ? MaxVolume : 0;
}
