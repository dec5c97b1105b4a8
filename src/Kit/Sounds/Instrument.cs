namespace Gambolia.Kit;

/// <summary>Turns a note, given as hertz and seconds, into the layers that sound it. The stock ones are balanced against each other.</summary>
public sealed class Instrument(Func<float, float, Tone[]> play)
{
    /// <summary>A nylon string, bright at first and quickly mellow.</summary>
    public static readonly Instrument Pluck = new((hertz, seconds) =>
    [
        new(Wave.Saw, hertz, seconds + 0.3f) { Volume = 0.4f, Filter = Filter.Low(hertz * 6, to: hertz * 0.7f) },
        new(Wave.Triangle, hertz, seconds + 0.35f) { Volume = 0.35f },
    ]);

    /// <summary>Wooden bars are tuned to ring two octaves above their note, and knock higher still.</summary>
    public static readonly Instrument Marimba = new((hertz, _) =>
    [
        new(Wave.Sine, hertz, 0.6f) { Volume = 0.85f },
        new(Wave.Sine, hertz * 4, 0.14f) { Volume = 0.22f },
        new(Wave.Sine, hertz * 9.2f, 0.03f) { Volume = hertz < 1200 ? 0.06f : 0 },
    ]);

    public static readonly Instrument Bell = new((hertz, _) =>
    [
        new(Wave.Sine, hertz, 1.1f) { Volume = 0.55f },
        new(Wave.Sine, hertz * 2.003f, 0.7f) { Volume = 0.2f },
        new(Wave.Sine, hertz * 3.01f, 0.35f) { Volume = 0.1f },
        new(Wave.Sine, hertz * 5.4f, 0.1f) { Volume = hertz < 2400 ? 0.05f : 0 },
    ]);

    /// <summary>A soft, reedy voice for melodies, which holds its notes.</summary>
    public static readonly Instrument Lead = new((hertz, seconds) =>
    [
        new(Wave.Square, hertz, seconds + 0.06f)
        {
            Volume = 0.33f, Attack = 0.015f, Hold = 0.55f, Vibrato = new(5.5f, 0.005f), Filter = Filter.Low(hertz * 3.5f, to: hertz * 2),
        },
    ]);

    /// <summary>For fanfares: it opens up as it is blown.</summary>
    public static readonly Instrument Brass = new((hertz, seconds) =>
    [
        new(Wave.Saw, hertz, seconds + 0.08f)
        {
            Volume = 0.55f, Attack = 0.02f, Hold = 0.55f, Vibrato = new(6, 0.004f), Filter = Filter.Low(hertz * 3, to: hertz * 5),
        },
    ]);

    /// <summary>Round, with enough overtones to be heard on small loudspeakers.</summary>
    public static readonly Instrument Bass = new((hertz, seconds) =>
    [
        new(Wave.Sine, hertz, seconds + 0.06f) { Volume = 0.36f, Attack = 0.006f, Hold = 0.45f },
        new(Wave.Square, hertz, seconds + 0.06f) { Volume = 0.16f, Attack = 0.006f, Hold = 0.3f, Filter = Filter.Low(900, to: 250) },
    ]);

    /// <summary>A slow, quiet wash for chords.</summary>
    public static readonly Instrument Pad = new((hertz, seconds) =>
    [
        new(Wave.Saw, hertz * 1.003f, seconds + 0.35f) { Volume = 0.13f, Attack = seconds / 5, Hold = 0.6f, Filter = Filter.Low(1100) },
        new(Wave.Triangle, hertz * 0.997f, seconds + 0.35f) { Volume = 0.13f, Attack = seconds / 5, Hold = 0.6f },
    ]);

    internal Tone[] Play(float hertz, float seconds) => play(hertz, seconds);
}
