namespace Gambolia.Desktop;

/// <summary>Adds the playing sounds up into one mono signal. The game's thread starts and changes them; the device's thread mixes.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 48_000;

    /// <summary>The most sounds heard at once. A further one takes the place of the oldest that does not loop.</summary>
    public const int VoiceLimit = 32;

    /// <summary>The limiter keeps the signal within this.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>Above this the limiter turns the signal down.</summary>
    public const float Knee = 0.7f;
    private const float LimiterAttack = 1 / (0.002f * SampleRate);
    private const float LimiterRelease = 1 / (0.2f * SampleRate);

    private readonly Lock gate = new();

    // Beyond the limit there is room for sounds that are still fading out.
    private readonly Channel[] channels = [.. Enumerable.Range(0, VoiceLimit * 2).Select(_ => new Channel())];
    private float level;

    /// <summary>Fades everything out and holds it in place, for a minimised window.</summary>
    public bool Paused { get; set; }

    public void Start(long id, Sound sound, Playback playback)
    {
        lock (gate)
        {
            if (!JoinsTwin(sound, playback) && MakeRoom())
            {
                Array.Find(channels, static channel => channel.Sound is null)?.Begin(id, sound, playback);
            }
        }
    }

    public void Change(long id, Playback playback)
    {
        lock (gate)
        {
            Find(id)?.Playback = playback;
        }
    }

    public void Stop(long id)
    {
        lock (gate)
        {
            Find(id)?.IsStopped = true;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples. A sound still being rendered joins in when it is ready.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                channel.AddTo(output, Paused);
            }
        }

        Limit(output);
    }

    private Channel? Find(long id)
    {
        foreach (var channel in channels)
        {
            if (channel.IsPlaying && channel.Id == id)
            {
                return channel;
            }
        }

        return null;
    }

    /// <summary>Twenty coins taken in one frame should sound like a coin, not twenty times as loud.</summary>
    private bool JoinsTwin(Sound sound, Playback playback)
    {
        foreach (var twin in channels)
        {
            if (twin is { IsPlaying: true, IsFresh: true, Playback: { Loops: false, Paused: false } } && twin.Sound == sound && !playback.Loops)
            {
                twin.Playback = twin.Playback with { Volume = Math.Max(twin.Playback.Volume, playback.Volume) };
                return true;
            }
        }

        return false;
    }

    private bool MakeRoom()
    {
        var playing = 0;
        Channel? oldest = null;
        foreach (var channel in channels)
        {
            if (channel.IsPlaying)
            {
                playing++;
                oldest = !channel.Playback.Loops && (oldest is null || channel.Id < oldest.Id) ? channel : oldest;
            }
        }

        if (playing < VoiceLimit)
        {
            return true;
        }

        oldest?.IsStopped = true;
        return oldest is not null;
    }

    /// <summary>Turns a loud passage down as a whole, and rounds off the peaks that come too suddenly for that.</summary>
    private void Limit(Span<float> output)
    {
        const float Headroom = Ceiling - Knee;
        foreach (ref var sample in output)
        {
            var size = Math.Max(Math.Abs(sample), Knee);
            level += (size - level) * (size > level ? LimiterAttack : LimiterRelease);
            sample *= Knee / Math.Max(level, Knee);
            if (Math.Abs(sample) > Knee)
            {
                sample = MathF.CopySign(Knee + (Headroom * MathF.Tanh((Math.Abs(sample) - Knee) / Headroom)), sample);
            }
        }
    }
}
