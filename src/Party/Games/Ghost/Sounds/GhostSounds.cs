/*
 * Builds the Ghost round's sounds once, as shared static fields. The scene hands Theme to the
 * round's setup, a ghost plays Laugh as it is created, and a caught runner's fainting figure plays
 * Caught. A catch spawns that figure and a new ghost together, so the two effects overlap.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the Ghost game.</summary>
internal static class GhostSounds
{
    /// <summary>
    /// One chord for each of the eight bars, read by pad and bass alike. The melody plays C# over
    /// both A7 bars, so change them together.
    /// </summary>
    private const string Chords = "Dm Dm Gm A7  Dm Bb A7 Dm";

    /// <summary>A hurried tiptoe in D minor.</summary>
    public static readonly Sound Theme = Tune.Loop("Tiptoe", tempo: 138,
        Track.Notes(Instrument.Marimba, """
            D5 . F5 . A5 G#5 A5 . | F5 . D5 . A4 . . . | G5 . Bb5 . D6 C#6 D6 . | C#6 . A5 . E5 . . . |
            D5 F5 A5 D6 . A5 F5 . | D5 F5 Bb5 D6 . Bb5 F5 . | E5 G5 Bb5 A5 G5 F5 E5 C#5 | D5 . A4 . D5 . . .
            """),
        Track.Notes(Instrument.Bell, ". | . . . A5 | . | . . . E6 | . | . | . | . . . D6", volume: 0.4f),
        Track.Chords(Instrument.Pad, Chords, "x", volume: 0.7f),
        Track.Chords(Instrument.Bass, Chords, "1 . 5 . 8 . 5 .", octave: 2),
        Track.Beat(Drum.Block, "..x...xo", volume: 0.35f),
        Track.Beat(Drum.Shaker, "xoxoxoxo"));

    /// <summary>
    /// The wail lasts 0.4 s and the chuckles wait until 0.42 s; four of 0.13 s, begun 0.15 s apart,
    /// end at 1 s.
    /// </summary>
    public static readonly Sound Laugh = Synth.Effect("Ghost's laugh",
    [
        new Tone(Wave.Triangle, 300, 0.4f) { To = 620, Attack = 0.08f, Hold = 0.6f, Vibrato = new(8, 0.04f) },
        .. new Tone(Wave.Saw, 560, 0.13f) { To = 440, Delay = 0.42f, Attack = 0.02f, Hold = 0.4f, Filter = Filter.Band(1000) }
            .Repeated(4, every: 0.15f, rise: 0.9f),
    ]);

    public static readonly Sound Caught = Synth.Effect("Caught",
        new Tone(Wave.Square, 900, 0.3f) { Via = 1400, To = 300, Volume = 0.5f, Filter = Filter.Low(2400) },
        Tone.Noise(0.25f, Filter.Low(1600, to: 200)));
}
