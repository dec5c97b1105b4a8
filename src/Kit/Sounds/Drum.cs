/*
 * Defines percussion as fixed layers of tones and filtered noise, which sound the same whatever
 * hertz and seconds Play is given.
 */
namespace Gambolia.Kit;

/// <summary>The drum kit: instruments that take no notice of pitch or length.</summary>
public static class Drum
{
    /// <summary>
    /// The pitch drops from 170 through 65 to 45 hertz, under a 0.015-second burst of noise that
    /// marks the start.
    /// </summary>
    public static readonly Instrument Kick = Of(
        new Tone(Wave.Sine, 170, 0.2f) { Via = 65, To = 45, Volume = 0.85f },
        Tone.Noise(0.015f, Filter.Low(1800)) with { Volume = 0.15f });

    public static readonly Instrument Snare = Of(
        Tone.Noise(0.16f, Filter.Band(2600, resonance: 0.8f)) with { Volume = 0.3f },
        new Tone(Wave.Triangle, 220, 0.09f) { To = 160, Volume = 0.35f });

    public static readonly Instrument Clap = Of(Tone.Noise(0.13f, Filter.Band(1400)) with { Volume = 0.16f, Tremolo = new(85, 0.6f) });

    public static readonly Instrument Hat = Of(Tone.Noise(0.05f, Filter.High(7000)) with { Volume = 0.11f });

    public static readonly Instrument Shaker = Of(Tone.Noise(0.08f, Filter.Band(6000)) with { Volume = 0.06f, Attack = 0.015f });

    public static readonly Instrument Block = Of(new Tone(Wave.Sine, 900, 0.06f) { To = 820, Volume = 0.4f });

    /// <summary>
    /// The array is made once and returned for every note, so whoever plays it must not alter it.
    /// </summary>
    private static Instrument Of(params Tone[] layers) => new((_, _) => layers);
}
