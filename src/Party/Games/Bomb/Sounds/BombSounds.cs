/*
 * Builds the game's theme and its effects from notes and tones in code, once, when the class is
 * initialized. Theme goes to the round's setup in BombScene, and Drop to the speaker that
 * BombWaves puts on each wave. The pluck and the bass both read Chords, so a change there moves
 * them together.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the Bomb game.</summary>
internal static class BombSounds
{
    /// <summary>
    /// Eight chords for the melody's eight bars of eight steps; adding or dropping one means
    /// changing the bars as well.
    /// </summary>
    private const string Chords = "Em Em Am Em  C Am B7 B7";

    /// <summary>A gallop with a ticking clock.</summary>
    public static readonly Sound Theme = Tune.Loop("Short fuse", tempo: 152,
        Track.Notes(Instrument.Lead, """
            E5 . E5 G5 B5 . A#5 B5 | G5 . E5 . B4 - . . | A4 . C5 E5 A5 . G5 F#5 | G5 . E5 . E5 - . . |
            C5 E5 G5 E5 C6 . B5 . | A5 . E5 . C5 . A4 . | B4 D#5 F#5 A5 B5 . A5 . | G5 F#5 E5 D#5 B4 . . .
            """, volume: 0.7f),
        Track.Chords(Instrument.Pluck, Chords, ". x . x . x x .", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 . 1 5 1 . 5 .", octave: 2),
        Track.Beat(Drum.Kick, "x...x...", volume: 0.6f),
        Track.Beat(Drum.Snare, "..x...xo", volume: 0.4f),
        Track.Beat(Drum.Block, "xoxoxoxo", volume: 0.25f));

    /// <summary>
    /// A falling whistle of 0.16 s runs just into the first thud at 0.15; the softer second thud
    /// starts at 0.29, as the first ends.
    /// </summary>
    public static readonly Sound Drop = Synth.Effect("Bombs land",
        new Tone(Wave.Sine, 1700, 0.16f) { To = 700, Hold = 0.6f, Volume = 0.4f },
        new Tone(Wave.Sine, 190, 0.14f) { To = 70, Delay = 0.15f },
        new Tone(Wave.Sine, 210, 0.1f) { To = 90, Delay = 0.29f, Volume = 0.5f });

    public static readonly Sound Warning = Synth.Effect("Fuses run out", loudness: 1.3f,
        [.. new Tone(Wave.Square, 990, 0.13f) { Hold = 0.7f, Filter = Filter.Low(3200) }.Repeated(4, every: 0.25f, rise: 1.12f)]);

    public static readonly Sound Blast = Synth.Effect("Blast", loudness: 1.2f,
        new Tone(Wave.Sine, 110, 0.6f) { To = 34 },
        Tone.Noise(0.8f, Filter.Low(2600, to: 160)),
        Tone.Noise(0.4f, Filter.Low(1500, to: 200)) with { Delay = 0.13f, Volume = 0.7f });
}
