/*
 * Gates sound output behind two settings, where 1 means on: background for the music speakers,
 * soundEffects for the effect methods. The settings are reloaded on creation, and the start then
 * calls BgMusicCheck, so the first decision about music uses the reloaded values. A later change
 * to background reaches the speakers only when BgMusicCheck runs again, whereas effects read their
 * setting on every call.
 */
namespace Gambolia.Racing;

/// <summary>Plays music and effects by the switches of <see cref="MyAudioSettings"/>.</summary>
public sealed class PlaySound : Behaviour
{
    /// <summary>The background music.</summary>
    public IReadOnlyList<Speaker> awakeAudioSources { get; init; } = [];

    public Sound buttonClickSound { get; init; } = Sfx.Click;

    private MyAudioSettings Settings => MyAudioSettings.Of(App);

    public void BgMusicCheck()
    {
        if (Settings.background == 1)
        {
            ForMusic(speaker => speaker.Play());
        }
        else
        {
            PauseBgMusic();
        }
    }

    public void PauseBgMusic() => ForMusic(speaker => speaker.Pause());

    /// <summary>Plays a speaker's own sound if that is to loop; else the given sound, or its own, once.</summary>
    public void PlayEffect(Speaker source, Sound? clip, float volume, bool loop)
    {
        // A looping call ignores clip and volume. Otherwise clip wins over source.Sound, and
        // nothing plays if both are null.
        if (Settings.soundEffects == 1 && loop)
        {
            source.Play();
        }
        else if (Settings.soundEffects == 1 && (clip ?? source.Sound) is { } sound)
        {
            source.PlayOnce(sound, volume);
        }
    }

    public void PlayClipAtPoint(Sound clip, float volume)
    {
        if (Settings.soundEffects == 1)
        {
            App.Audio.Play(clip, volume);
        }
    }

    public void PlayButtonSound() => PlayClipAtPoint(buttonClickSound, volume: 1);

    public void UpdateValuesFromPrefs() => Settings.Reload();

    protected override void OnCreate()
    {
        Publish<PlaySound>();
        UpdateValuesFromPrefs();
    }

    protected override void OnStart()
    {
        BgMusicCheck();
        App.Audio.Volume = 1;
    }

    private void ForMusic(Action<Speaker> act) => awakeAudioSources.Where(speaker => speaker.Exists()).ToList().ForEach(act);
}
