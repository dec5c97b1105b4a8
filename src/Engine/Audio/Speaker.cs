namespace Gambolia.Engine;

/// <summary>
/// Plays sounds for its entity; a changed setting applies to what is playing. Switched off, it stops its own sound and starts
/// no other, but one-shots ring out, so that the click of a button that changes the scene is heard.
/// </summary>
public sealed class Speaker : Behaviour
{
    private bool paused;

    /// <summary>What <see cref="Play"/> plays. Changed during play, the new sound takes over from its beginning.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            var takesOver = field != value && IsInScene && App.Audio.Stop(this, oneShots: false) && !paused;
            field = value;
            if (takesOver)
            {
                Play();
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>2 is an octave up and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>A muted speaker plays on, unheard.</summary>
    public bool Muted { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether its own sound or one of its one-shots is under way and not paused.</summary>
    public bool IsPlaying => IsInScene && !paused && App.Audio.HasVoiceOf(this);

    protected internal override bool HasHandlers => false;

    // Not IsRunning: a behaviour created just before its speaker may already use it.
    private bool CanSound => IsInScene && !IsDestroyed && Enabled && Entity.IsLive;

    /// <summary>A speaker that loops a tune for as long as it is enabled.</summary>
    public static Speaker Music(Sound sound, float volume = 1) =>
        new() { Sound = sound, Volume = volume, Loops = true, PlaysOnEnable = true };

    /// <summary>Plays a sound once each time its entity becomes active, as for an effect.</summary>
    public static Speaker Once(Sound sound, float volume = 1) => new() { Sound = sound, Volume = volume, PlaysOnEnable = true };

    /// <summary>Plays <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        if (CanSound && Sound is { } sound)
        {
            paused = false;
            App.Audio.Stop(this, oneShots: false);
            App.Audio.Play(this, sound, oneShotVolume: null);
        }
    }

    /// <summary>Plays a sound once, over whatever else this speaker is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (CanSound)
        {
            App.Audio.Play(this, sound, volume);
        }
    }

    /// <summary>Ends all that this speaker is playing, one-shots included.</summary>
    public void Stop()
    {
        paused = false;
        if (IsInScene)
        {
            App.Audio.Stop(this, oneShots: true);
        }
    }

    /// <summary>Holds all that is playing where it is, until <see cref="Resume"/> or <see cref="Play"/>.</summary>
    public void Pause() => paused |= IsPlaying;

    public void Resume() => paused = false;

    internal Playback PlaybackFor(float? oneShotVolume) =>
        new(Muted ? 0 : Volume * (oneShotVolume ?? 1), Pitch, Loops && oneShotVolume is null, paused);

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        App.Audio.Stop(this, oneShots: paused);
        App.Audio.Release(this);
        paused = false;
    }
}
