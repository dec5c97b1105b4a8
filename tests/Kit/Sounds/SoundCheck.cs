namespace Gambolia.Tests;

/// <summary>Measures a sound for the faults that an ear would catch.</summary>
internal static class SoundCheck
{
    private const int Window = Sound.SampleRate / 20;
    private const float LongestSeconds = 45;

    /// <summary>What is wrong with <paramref name="sound"/>, in words; nothing if it is clean.</summary>
    public static IEnumerable<string> Faults(Sound sound)
    {
        var samples = Array.ConvertAll(sound.Samples.ToArray(), sample => (float)sample / short.MaxValue);
        var peak = samples.Max(Math.Abs);
        var loudness = samples.Chunk(Window).Max(chunk => Math.Sqrt(chunk.Sum(sample => sample * sample) / Window));
        var offset = samples.Sum() / Math.Max(samples.Length, 4 * Window);
        (bool Found, string Fault)[] checks =
        [
            (peak > 0.95f, $"peaks at {peak:F2}"),
            (loudness < 0.03, $"is too quiet at {loudness:F3}"),
            (loudness > 0.4, $"is too loud at {loudness:F3}"),
            (Math.Abs(offset) > 0.02f, $"is off centre by {offset:F3}"),
            (sound.Duration > LongestSeconds, $"takes too much memory at {sound.Duration:F0} s"),
            (!sound.IsLoop && Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > 0.005f, "clicks at an end"),
            (sound.IsLoop && HasSeam(samples), "clicks at its seam"),
        ];
        return checks.Where(check => check.Found).Select(check => $"{sound.Name} {check.Fault}");
    }

    /// <summary>A seam is a step from the last sample to the first that stands out from the steps on either side.</summary>
    private static bool HasSeam(float[] samples)
    {
        static float LargestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        var reach = Math.Min(Window, samples.Length);
        var usual = Math.Max(LargestStep(samples[..reach]), LargestStep(samples[^reach..]));
        return Math.Abs(samples[0] - samples[^1]) > (1.5f * usual) + 0.002f;
    }
}
