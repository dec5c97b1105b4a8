/*
 * Holds the round's music and effects as static fields, built once and shared by whatever plays
 * them. NinjaScene hands Theme to the round's setup, fighters pick at random from Punches and
 * Clashes, and the walls, saws, rockets and knockouts use the rest. Punch and Clash derive a whole
 * effect from one pitch, so that the variants in a list stay alike.
 */
namespace Gambolia.Party;

/// <summary>The Ninja game's tune and effects.</summary>
public static class NinjaSounds
{
    /// <summary>
    /// One chord for each of the melody's eight bars. Pad and bass both read it, so a change of
    /// length must be matched in the melody.
    /// </summary>
    private const string Chords = "Am Am F G Am Dm Em Am";

    public static readonly Sound Theme = Tune.Loop("Ninja theme", tempo: 146,
        Track.Notes(
            Instrument.Pluck,
            "A4 . A4 C5 E5 . D5 C5 | D5 E5 . G5 E5 - . . | A5 . G5 E5 D5 . C5 A4 | G4 A4 . D5 D5 - . . | "
            + "A4 . A4 C5 E5 . G5 A5 | A5 G5 . E5 D5 - C5 D5 | E5 . G5 E5 D5 . C5 G4 | A4 - . A4 A5 . . ."),
        Track.Chords(Instrument.Pad, Chords, "x - - -", volume: 0.35f),
        Track.Chords(Instrument.Bass, Chords, "1 . 1 5 . 1 5 .", octave: 2),
        Track.Beat(Drum.Kick, "x..x..x.|x..x.xxx"),
        Track.Beat(Drum.Block, "..o...o.|..o.o..."),
        Track.Beat(Drum.Shaker, "oxoxoxox"));

    public static readonly IReadOnlyList<Sound> Punches = [Punch("Low punch", 170), Punch("High punch", 240)];

    public static readonly IReadOnlyList<Sound> Clashes = [Clash("Low clash", 1870), Clash("High clash", 2490)];

    public static readonly Sound Twang = Synth.Effect("Twang", loudness: 0.4f,
        new Tone(Wave.Triangle, 150, 0.26f) { To = 290, Vibrato = new(24, 0.08f) },
        new Tone(Wave.Sine, 620, 0.04f) { Volume = 0.5f });

    public static readonly Sound Grind = Synth.Effect("Grind", loudness: 0.6f,
        new Tone(Wave.Saw, 980, 0.25f) { To = 620, Hold = 0.4f, Tremolo = new(60, 0.6f), Filter = Filter.Band(2400) });

    public static readonly Sound Launch = Synth.Effect("Rocket launch", loudness: 0.6f,
        new Tone(Wave.Sine, 700, 0.55f) { To = 2100, Attack = 0.04f, Hold = 0.4f, Volume = 0.35f },
        Tone.Noise(0.5f, Filter.Band(900, to: 3200)) with { Attack = 0.02f, Hold = 0.2f });

    /// <summary>
    /// The tones stand at about 1 : 2.4 : 4.1, not at whole multiples, which gives the clang of
    /// struck metal instead of a clear note.
    /// </summary>
    public static readonly Sound Gong = Synth.Effect("Gong",
        new Tone(Wave.Sine, 147, 1.5f) { To = 139 },
        new Tone(Wave.Sine, 353, 1.1f) { Volume = 0.6f, Tremolo = new(5, 0.4f) },
        new Tone(Wave.Sine, 598, 0.7f) { Volume = 0.35f },
        Tone.Noise(0.35f, Filter.Low(1800, to: 200)) with { Volume = 0.9f });

    /// <summary>
    /// Everything follows from the one pitch: at 240 the tone drops to 80 while the noise band
    /// sweeps from 1920 down to 720.
    /// </summary>
    private static Sound Punch(string name, float hertz) => Synth.Effect(name, loudness: 0.35f,
        new Tone(Wave.Sine, hertz, 0.13f) { To = hertz / 3 },
        Tone.Noise(0.07f, Filter.Band(hertz * 8, to: hertz * 3)) with { Volume = 0.8f });

    /// <summary>
    /// The second tone lies off any whole multiple, for a metallic ring: 1870 is paired with about
    /// 2824. The noise is the same at either pitch.
    /// </summary>
    private static Sound Clash(string name, float hertz) => Synth.Effect(name, loudness: 0.4f,
        new Tone(Wave.Sine, hertz, 0.24f),
        new Tone(Wave.Sine, hertz * 1.51f, 0.16f) { Volume = 0.6f },
        Tone.Noise(0.12f, Filter.Band(5200, to: 1800)) with { Volume = 0.8f });
}
