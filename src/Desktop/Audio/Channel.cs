namespace Gambolia.Desktop;

/// <summary>One sound in the <see cref="Mixer"/>: its place in the samples and its gliding volume.</summary>
internal sealed class Channel
{
    private const float GainStep = 1 / (0.008f * Mixer.SampleRate);
    private const double SamplesPerOutput = (double)Sound.SampleRate / Mixer.SampleRate;

    private Task? rendering;
    private double position;
    private float gain;

    public long Id { get; private set; }

    /// <summary>Null while the channel is free.</summary>
    public Sound? Sound { get; private set; }

    public Playback Playback { get; set; }

    /// <summary>A stopped channel fades out and then frees itself.</summary>
    public bool IsStopped { get; set; }

    public bool IsPlaying => Sound is not null && !IsStopped;

    /// <summary>Whether less than half a frame of the sound has been heard.</summary>
    public bool IsFresh => position < Sound.SampleRate * Clock.Tick * Playback.Pitch * 0.5;

    public void Begin(long id, Sound sound, Playback playback)
    {
        (Id, Sound, Playback, IsStopped, position) = (id, sound, playback, false, 0);
        rendering = sound.IsRendered ? null : Render(sound);

        // An effect rises from silence by itself, and a ramp would only blunt its attack.
        gain = sound.IsLoop || playback.Paused ? 0 : playback.Volume;
    }

    public void AddTo(Span<float> mix, bool held)
    {
        if (Sound is not { IsRendered: true })
        {
            Sound = IsStopped || rendering is { IsFaulted: true } ? null : Sound;
            return;
        }

        var samples = Sound.Samples.Span;
        var halting = held || IsStopped || Playback.Paused || !(Playback.Pitch > 0);
        var target = halting || !(Playback.Volume > 0) ? 0 : Playback.Volume;
        var stride = Playback.Pitch > 0 ? Playback.Pitch * SamplesPerOutput : 0;
        for (var i = 0; i < mix.Length && position < samples.Length && !(halting && gain == 0); i++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            mix[i] += gain * Interpolate(samples);
            position += stride;
            if (Playback.Loops && position >= samples.Length)
            {
                position %= samples.Length;
            }
        }

        if (position >= samples.Length || (IsStopped && gain == 0))
        {
            Sound = null;
        }
    }

    private static Task Render(Sound sound) => Task.Run(() => sound.Samples);

    /// <summary>A Catmull-Rom curve through the four nearest samples; straight lines would add a hiss to high notes.</summary>
    private float Interpolate(ReadOnlySpan<short> samples)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(samples, index - 1), At(samples, index), At(samples, index + 1), At(samples, index + 2));
        var cubic = (3 * (b - c)) + d - a;
        var square = (2 * a) - (5 * b) + (4 * c) - d;
        return (b + (0.5f * t * (c - a + (t * (square + (t * cubic)))))) / short.MaxValue;
    }

    private float At(ReadOnlySpan<short> samples, int index) =>
        (uint)index < samples.Length ? samples[index] : Playback.Loops ? samples[(index + samples.Length) % samples.Length] : 0;
}
