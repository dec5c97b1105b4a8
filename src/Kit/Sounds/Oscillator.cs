namespace Gambolia.Kit;

/// <summary>Computes one <see cref="Tone"/>, sample by sample.</summary>
internal sealed class Oscillator(Tone tone, int seed)
{
    private const float Rate = Sound.SampleRate;
    private const float HighestHertz = 0.45f * Rate;

    /// <summary>Pitch and filter move slowly, so they are worked out only once in this many samples.</summary>
    private const int TuningInterval = 8;

    /// <summary>Filtering takes most of the power out of noise; this brings it near to a tone of the same volume.</summary>
    private const float NoiseGain = 2.5f;

    private Dice noise = new(seed);
    private double phase;
    private float step;
    private float cutoff;
    private float bandState;
    private float lowState;

    /// <summary>Adds the tone at its place. What runs past the end comes in at the beginning, as it must in a loop.</summary>
    public void AddTo(float[] buffer)
    {
        var start = Sound.SamplesIn(tone.Delay);
        var length = Sound.SamplesIn(tone.Seconds);
        for (var i = 0; i < length; i++)
        {
            buffer[(start + i) % buffer.Length] += Next(i, (float)i / length) * tone.LevelAt(i / Rate);
        }
    }

    /// <summary>Adds the tone at an even level throughout. A first, unheard lap leaves the filter as the seam will find it.</summary>
    public void AddSteadilyTo(float[] buffer)
    {
        for (var lap = 0; lap < 2; lap++)
        {
            (noise, phase) = (new Dice(seed), 0);
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] += Next(i, progress: 0) * lap;
            }
        }
    }

    private float Next(int index, float progress)
    {
        var seconds = index / Rate;
        if (index % TuningInterval == 0)
        {
            step = Math.Min(tone.HertzAt(progress) * (1 + tone.Vibrato.At(seconds)), HighestHertz) / Rate;
            var corner = tone.Filter is { } sweep ? Tone.Glide(sweep.Hertz, sweep.To, progress) : 0;
            cutoff = MathF.Tan(MathF.PI * Math.Min(corner, HighestHertz) / Rate);
        }

        var value = Shape((float)phase);
        phase += step;
        phase -= Math.Floor(phase);
        return (tone.Filter is { } filter ? Filtered(value, filter) : value) * tone.Volume * (1 + tone.Tremolo.At(seconds));
    }

    private float Shape(float at) => tone.Wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * at),
        Wave.Triangle => 1 - (4 * Math.Abs(at - 0.5f)),
        Wave.Square => Saw(at < 0.5f ? at + 0.5f : at - 0.5f) - Saw(at),
        Wave.Saw => Saw(at),
        _ => noise.Spread(NoiseGain),
    };

    /// <summary>A ramp whose drop is rounded over two samples (polyBLEP); a sheer drop would add whistles that are out of tune.</summary>
    private float Saw(float at)
    {
        var after = Math.Max(0, 1 - (at / step));
        var before = Math.Max(0, 1 - ((1 - at) / step));
        return (2 * at) - 1 + (after * after) - (before * before);
    }

    /// <summary>A trapezoidal state-variable filter, which stays stable however fast it is swept.</summary>
    private float Filtered(float value, Filter filter)
    {
        var damping = 1 / filter.Resonance;
        var high = (value - ((damping + cutoff) * bandState) - lowState) / (1 + (cutoff * (cutoff + damping)));
        var band = (cutoff * high) + bandState;
        var low = (cutoff * band) + lowState;
        bandState = band + (cutoff * high);
        lowState = low + (cutoff * band);
        return Vector3.Dot(filter.Blend, new Vector3(low, band, high));
    }
}
