/*
 * Synthesises the voices and the looping tune when the class is first used, and keeps them in
 * static fields for all scenes to share. A voice is one short tone, sometimes repeated; the tune
 * layers two melodies, two chord parts and three drums. WalkerLooks plays a walker's voice as it
 * sets off, and both the menu and the level play the theme.
 */
namespace Gambolia.Crossing;

/// <summary>The animals' voices and the game's tune.</summary>
public static class CrossingSounds
{
    /// <summary>
    /// Sixteen chords, one for each bar of the melodies; pluck and bass both read them, so a change
    /// here moves the two together. A melody must keep sixteen bars as well. The closing C7 leads
    /// back to the opening F, which makes the loop join smoothly.
    /// </summary>
    private const string Chords = "F Dm Gm7 C7  F Dm C F  Bb C Am Dm  Gm7 C7 F C7";

    /// <summary>
    /// The tone lasts 0.09 and repeats every 0.1, which leaves a sliver of silence between the two
    /// clucks.
    /// </summary>
    public static readonly Sound Cluck = Synth.Effect("Cluck",
        new Tone(Wave.Saw, 480, 0.09f) { Via = 820, To = 520, Filter = Filter.Band(1500) }.Repeated(2, every: 0.1f, rise: 1.25f));

    public static readonly Sound Oink = Synth.Effect("Oink",
        new Tone(Wave.Saw, 140, 0.22f) { Via = 230, To = 150, Hold = 0.5f, Tremolo = new(38, 0.6f), Filter = Filter.Band(600, to: 1300) });

    public static readonly Sound Croak = Synth.Effect("Croak",
        new Tone(Wave.Square, 170, 0.1f) { To = 260, Hold = 0.6f, Tremolo = new(55, 0.8f), Filter = Filter.Band(900) }
            .Repeated(2, every: 0.13f, rise: 1.2f));

    public static readonly Sound Yip = Synth.Effect("Yip",
        new Tone(Wave.Saw, 520, 0.14f) { Via = 980, To = 600, Hold = 0.3f, Filter = Filter.Band(1700, to: 1100) });

    /// <summary>
    /// The repeat comes after 0.08, exactly the tone's length, so the two squeaks run together.
    /// </summary>
    public static readonly Sound Squeak = Synth.Effect("Squeak", loudness: 0.7f,
        new Tone(Wave.Triangle, 1200, 0.08f) { To = 1900, Hold = 0.3f }.Repeated(2, every: 0.08f, rise: 1.12f));

    public static readonly Sound Bleat = Synth.Effect("Bleat",
        new Tone(Wave.Saw, 300, 0.28f) { Via = 370, To = 310, Hold = 0.5f, Vibrato = new(17, 0.05f), Filter = Filter.Low(1400) });

    /// <summary>A jaunty walk in F major, with a wood block for footsteps.</summary>
    public static readonly Sound Theme = Tune.Loop(
        "Crossing", tempo: 132,
        Track.Notes(Instrument.Marimba, """
            F5 . A5 . C6 A5 F5 . | D5 . F5 A5 . F5 D5 . | G5 . Bb5 . D6 Bb5 G5 . | E5 G5 C6 . Bb5 . G5 . |
            F5 . A5 . C6 A5 F5 . | D5 . F5 A5 . D6 A5 . | G5 E5 C5 . G5 . E5 . | F5 . C5 . F5 . . . |
            . | . . . G5 | . | . . . A5 | . | . | A5 . C6 A5 F5 . . . | G5 . E5 . C5 D5 E5 .
            """),
        Track.Notes(Instrument.Lead, """
            . | . | . | . | . | . | . | . |
            D5 - - F5 D5 - Bb4 - | C5 - E5 - G5 - . . | E5 - - C5 A4 - C5 - | D5 - F5 - D5 - . . |
            Bb4 - D5 - G5 - F5 - | E5 - C5 - D5 - E5 - | F5 - - . | .
            """),
        Track.Chords(Instrument.Pluck, Chords, ". x . x . x . x", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 . 5 . 1 . 5 .", octave: 3, volume: 0.8f),
        Track.Beat(Drum.Kick, "x...x...", volume: 0.5f),
        Track.Beat(Drum.Block, "..x...x.|..x..ox.", volume: 0.5f),
        Track.Beat(Drum.Shaker, "oxoxoxox"));
}
