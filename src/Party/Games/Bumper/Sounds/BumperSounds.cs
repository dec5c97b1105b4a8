/*
 * Synthesises the theme and the effects once, when the class initialises, and keeps them in static
 * fields for the scene, the cars and the balls to use. Where a clink or a lost ball has two
 * versions, MetalBallScript picks one at random.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the bumper cars.</summary>
internal static class BumperSounds
{
    /// <summary>
    /// Sixteen chords, one for each three-beat bar of Theme's melody. A bar added or removed here
    /// needs the same change there, or tune and accompaniment part.
    /// </summary>
    private const string Chords = "F F C7 C7  C7 C7 F F  F F7 Bb Bb  F C7 F F";

    /// <summary>A fairground organ's waltz.</summary>
    public static readonly Sound Theme = Tune.Loop("Fairground waltz", tempo: 220,
        Track.Notes(Instrument.Lead, """
            C5 F5 A5 | C6 - A5 | Bb5 A5 G5 | E5 - . | C5 E5 G5 | Bb5 - G5 | A5 G#5 A5 | F5 - . |
            C5 F5 A5 | C6 - Eb6 | D6 C6 Bb5 | F5 - G5 | A5 C6 A5 | G5 D5 E5 | F5 - A5 | F5 . .
            """, volume: 0.8f),
        Track.Chords(Instrument.Marimba, Chords, ". x x", volume: 0.45f),
        Track.Chords(Instrument.Bass, Chords, "1 . .", octave: 2),
        Track.Beat(Drum.Kick, "x..", volume: 0.5f),
        Track.Beat(Drum.Hat, ".xo", volume: 0.35f));

    public static readonly Sound SpawnSound = Synth.Effect("Ball shot",
        new Tone(Wave.Sine, 180, 0.16f) { To = 620 },
        Tone.Noise(0.14f, Filter.Band(900, to: 2600)) with { Volume = 0.5f });

    public static readonly Sound CarHit = Synth.Effect("Rubber bump",
        new Tone(Wave.Sine, 150, 0.22f) { Via = 360, To = 240, Vibrato = new(28, 0.08f) },
        Tone.Noise(0.04f, Filter.Low(1400)) with { Volume = 0.5f });

    public static readonly Sound Reverse = Synth.Effect("Car turns about",
        new Tone(Wave.Saw, 160, 0.14f) { To = 340, Hold = 0.3f, Filter = Filter.Low(1300) });

    public static readonly IReadOnlyList<Sound> Hits = [Clink("Clink 1", 1180), Clink("Clink 2", 1480)];

    public static readonly IReadOnlyList<Sound> Triggers = [Drop("Ball lost 1", 520), Drop("Ball lost 2", 440)];

    /// <summary>
    /// The overtone is no whole multiple of the note, 3257 Hz over 1180 for the first clink, which
    /// makes it ring like metal.
    /// </summary>
    private static Sound Clink(string name, float hertz) => Synth.Effect(name,
        new Tone(Wave.Sine, hertz, 0.16f),
        new Tone(Wave.Sine, hertz * 2.76f, 0.07f) { Volume = 0.4f });

    /// <summary>
    /// A rise below 1 steps downwards: 520, then about 411 and 325. Each note lasts 0.13 seconds
    /// and the next starts after 0.1, so they overlap a little.
    /// </summary>
    private static Sound Drop(string name, float hertz) => Synth.Effect(name,
    [
        .. new Tone(Wave.Square, hertz, 0.13f) { Hold = 0.4f, Filter = Filter.Low(1800) }.Repeated(3, every: 0.1f, rise: 0.79f),
        new Tone(Wave.Sine, 130, 0.25f) { To = 50 },
    ]);
}
