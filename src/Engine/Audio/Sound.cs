namespace Gambolia.Engine;

/// <summary>An effect or a tune. Making one costs next to nothing: its samples are computed when an output first needs them.</summary>
public sealed class Sound
{
    public const int SampleRate = 32_000;

    private readonly Lazy<short[]> samples;

    /// <param name="render">Fills a silent buffer of the sound's length with values from −1 to 1. Called once at most, on any thread.</param>
    public Sound(string name, float duration, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(SamplesIn(duration), nameof(duration));
        Name = name;
        Duration = duration;
        samples = new Lazy<short[]>(() =>
        {
            var buffer = new float[SamplesIn(duration)];
            render(buffer);
            return Array.ConvertAll(buffer, value => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue));
        });
    }

    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Duration { get; }

    /// <summary>Whether the end leads back into the beginning, instead of dying away.</summary>
    public bool IsLoop { get; init; }

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Mono, at <see cref="SampleRate"/>. The first reading renders them, which for a tune takes longer than a frame.</summary>
    public ReadOnlyMemory<short> Samples => samples.Value;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public override string ToString() => Name;
}
