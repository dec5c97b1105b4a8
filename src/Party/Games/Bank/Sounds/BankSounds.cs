/*
 * Builds the game's music and its two effects from notes and tones in code. The theme layers
 * tracks of sixteen bars: the marimba leads the first eight, then mostly rests while the brass
 * takes over, and returns for the last two. BankScene gives Clink to the carriers and Till to the
 * vaults.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the Bank game.</summary>
internal static class BankSounds
{
    /// <summary>
    /// Sixteen chords, one for each bar of the melodies; adding or dropping one would put pluck and
    /// bass out of step with them.
    /// </summary>
    private const string Chords = "Dm Dm Gm A7  Dm Dm Gm A7  Gm Dm Gm A7  Gm Dm A7 Dm";

    /// <summary>A caper on tiptoe, over a walking bass.</summary>
    public static readonly Sound Theme = Tune.Loop("Caper", tempo: 138,
        Track.Notes(Instrument.Marimba, """
            D5 . F5 . G#5 A5 . . | F5 . D5 . . . A4 C5 | D5 . G5 . A#5 . G5 . | A5 G5 E5 C#5 A4 . . . |
            D5 . F5 . G#5 A5 . . | D6 . A5 . . . F5 A5 | G5 . D5 . A#4 . D5 . | C#5 . E5 . A5 . . . |
            . | . . . A5 | . | . . . A5 | . | . . . A5 | E5 . G5 . A5 G5 E5 C#5 | D5 . A4 . D5 . . .
            """),
        Track.Notes(Instrument.Brass, """
            . | . | . | . | . | . | . | . |
            G4 - . A#4 D5 - . . | F5 - E5 D5 A4 - . . | G4 - . A#4 D5 - E5 - | C#5 - - . |
            G4 - . A#4 D5 - G5 - | F5 - E5 D5 A4 - . . | . | .
            """, volume: 0.8f),
        Track.Chords(Instrument.Pluck, Chords, ". . x . . . x x", volume: 0.35f),
        Track.Chords(Instrument.Bass, Chords, "1 3 5 3", octave: 2),
        Track.Beat(Drum.Kick, "x...x...", volume: 0.45f),
        Track.Beat(Drum.Clap, "..x...x.", volume: 0.45f),
        Track.Beat(Drum.Hat, "x.xox.xo"));

    /// <summary>
    /// A low tone falling from 210 to 130 sounds under three short high ones.
    /// </summary>
    public static readonly Sound Clink = Synth.Effect("Coins in a box", loudness: 0.7f,
        [new Tone(Wave.Sine, 210, 0.08f) { To = 130 }, .. new Tone(Wave.Triangle, 1760, 0.09f) { Volume = 0.5f }.Repeated(3, 0.05f, rise: 1.12f)]);

    /// <summary>
    /// The two tones wait until the 0.07 of noise is over, and lie about a major third apart (2637
    /// / 2093 = 1.26).
    /// </summary>
    public static readonly Sound Till = Synth.Effect("Till", loudness: 0.8f,
        Tone.Noise(0.07f, Filter.Band(2600)) with { Tremolo = new(60, 0.6f) },
        new Tone(Wave.Sine, 2093, 0.55f) { Delay = 0.08f, Volume = 0.7f },
        new Tone(Wave.Sine, 2637, 0.55f) { Delay = 0.1f, Volume = 0.5f });
}
