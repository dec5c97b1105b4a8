namespace Gambolia.Kit;

/// <summary>Makes sounds out of layered <see cref="Tone"/>s, all at one loudness so that any two sit well together.</summary>
public static class Synth
{
    /// <summary>The root mean square of an effect's loudest twentieth of a second.</summary>
    private const float CommonLoudness = 0.17f;
    private const int LoudnessWindow = Sound.SampleRate / 20;
    private const float HighestPeak = 0.6f;

    /// <summary>A sound that lasts until its last layer has faded.</summary>
    public static Sound Effect(string name, params IEnumerable<Tone> layers) => Effect(name, loudness: 1, layers);

    /// <param name="loudness">Relative to the common level: about 0.5 for what is heard all the time, up to 1.5 for a blast.</param>
    public static Sound Effect(string name, float loudness, params IEnumerable<Tone> layers)
    {
        Tone[] tones = [.. layers];
        return new Sound(name, tones.Max(tone => tone.Delay + tone.Seconds), buffer => Render(buffer, tones, loudness));
    }

    /// <summary>
    /// A seamless loop, such as an engine or wind. A layer as long as the loop sounds steadily, without envelope or glide;
    /// a shorter one comes round once each time.
    /// </summary>
    public static Sound Loop(string name, float seconds, params IEnumerable<Tone> layers) =>
        new(name, seconds, buffer => Render(buffer, layers, loudness: 0.6f, steadyFrom: seconds)) { IsLoop = true };

    internal static void Render(float[] buffer, IEnumerable<Tone> layers, float loudness, float steadyFrom = float.PositiveInfinity)
    {
        var seed = 0;
        foreach (var tone in layers)
        {
            if (tone.Seconds >= steadyFrom)
            {
                new Oscillator(InWholeCycles(tone, (float)buffer.Length / Sound.SampleRate), seed++).AddSteadilyTo(buffer);
            }
            else
            {
                new Oscillator(tone, seed++).AddTo(buffer);
            }
        }

        Level(buffer, CommonLoudness * loudness);
    }

    private static Tone InWholeCycles(Tone tone, float seconds)
    {
        float Fit(float hertz) => Math.Max(1, MathF.Round(hertz * seconds)) / seconds;
        return tone with
        {
            Hertz = Fit(tone.Hertz),
            Vibrato = tone.Vibrato with { Hertz = Fit(tone.Vibrato.Hertz) },
            Tremolo = tone.Tremolo with { Hertz = Fit(tone.Tremolo.Hertz) },
        };
    }

    /// <summary>Scales a whole piece to the given root mean square, short of the highest peak.</summary>
    internal static void LevelThroughout(float[] buffer, float loudness)
    {
        double energy = 0, peak = 0;
        foreach (var sample in buffer)
        {
            energy += sample * sample;
            peak = Math.Max(peak, Math.Abs(sample));
        }

        Scale(buffer, peak == 0 ? 0 : (float)Math.Min(loudness / Math.Sqrt(energy / buffer.Length), HighestPeak / peak));
    }

    private static void Level(float[] buffer, float loudness)
    {
        double energy = 0, most = 0, peak = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : buffer[i - LoudnessWindow];
            energy += (buffer[i] * buffer[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(buffer[i]));
        }

        Scale(buffer, peak == 0 ? 0 : (float)Math.Min(loudness / Math.Sqrt(most / LoudnessWindow), HighestPeak / peak));
    }

    private static void Scale(float[] buffer, float gain)
    {
        foreach (ref var sample in buffer.AsSpan())
        {
            sample *= gain;
        }
    }
}
