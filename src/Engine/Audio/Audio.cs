using System.Runtime.InteropServices;

namespace Gambolia.Engine;

/// <summary>Everything that is sounding. Sounds last by frames, whatever the time scale, so play is the same with no output.</summary>
public sealed class Audio
{
    private readonly List<Voice> voices = [];
    private long lastId;

    /// <summary>Raised whenever a sound is started, audible or not.</summary>
    public event Action<Sound>? Played;

    /// <summary>The listener's volume, from 0 to 1, which scales every sound.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Holds every sound where it is, from this moment: for an app whose frames are about to stand still.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            foreach (ref var voice in Voices)
            {
                Send(ref voice);
            }
        }
    }

    /// <summary>Where sounds are heard. With none, nothing is ever rendered.</summary>
    public IAudioOutput? Output
    {
        get;
        set
        {
            foreach (ref var voice in Voices)
            {
                Silence(ref voice);
            }

            field = value;
        }
    }

    private Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    /// <summary>Plays a sound once, to its end, whatever becomes of the scene.</summary>
    public void Play(Sound sound, float volume = 1, float pitch = 1) => Add(new Voice(++lastId, sound, new Playback(volume, pitch)));

    internal void Play(Speaker speaker, Sound sound, float? oneShotVolume) =>
        Add(new Voice(++lastId, sound, speaker.PlaybackFor(oneShotVolume)) { Speaker = speaker, OneShotVolume = oneShotVolume });

    internal bool HasVoiceOf(Speaker speaker)
    {
        foreach (ref var voice in Voices)
        {
            if (voice.Speaker == speaker)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Ends a speaker's own sound, and its one-shots too if asked. True if its own sound was playing.</summary>
    internal bool Stop(Speaker speaker, bool oneShots)
    {
        var stoppedOwn = false;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref Voices[i];
            if (voice.Speaker == speaker && (oneShots || voice.OneShotVolume is null))
            {
                stoppedOwn |= voice.OneShotVolume is null;
                Silence(ref voice);
                voices.RemoveAt(i);
            }
        }

        return stoppedOwn;
    }

    /// <summary>Lets a speaker's one-shots ring out by themselves, as they are set now.</summary>
    internal void Release(Speaker speaker)
    {
        foreach (ref var voice in Voices)
        {
            if (voice.Speaker == speaker)
            {
                voice.Playback = speaker.PlaybackFor(voice.OneShotVolume);
                voice.Speaker = null;
            }
        }
    }

    internal void Advance()
    {
        foreach (ref var voice in Voices)
        {
            voice.Playback = voice.Speaker?.PlaybackFor(voice.OneShotVolume) ?? voice.Playback;
            Send(ref voice);
            if (!Paused && !voice.Playback.Paused)
            {
                voice.Position += Math.Max(0, voice.Playback.Pitch) / (double)Clock.FramesPerSecond;
                voice.Position %= voice.Playback.Loops ? voice.Sound.Duration : double.PositiveInfinity;
            }
        }

        voices.RemoveAll(static voice => (float)voice.Position >= voice.Sound.Duration && !voice.Playback.Loops);
    }

    private void Add(Voice voice)
    {
        voices.Add(voice);
        Played?.Invoke(voice.Sound);
    }

    private void Send(ref Voice voice)
    {
        if (Output is null)
        {
            return;
        }

        var heard = voice.Playback with { Volume = Math.Clamp(voice.Playback.Volume, 0, 1) * Volume, Paused = Paused || voice.Playback.Paused };
        if (voice.Sent is null)
        {
            Output.Start(voice.Id, voice.Sound, heard);
        }
        else if (voice.Sent != heard)
        {
            Output.Change(voice.Id, heard);
        }

        voice.Sent = heard;
    }

    private void Silence(ref Voice voice)
    {
        if (voice.Sent is not null)
        {
            Output?.Stop(voice.Id);
            voice.Sent = null;
        }
    }
}
