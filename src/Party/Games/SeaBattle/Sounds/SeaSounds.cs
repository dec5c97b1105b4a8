/*
 * Holds the looping theme and the effects, built once and shared. SeaBattlePlayer plays the creak,
 * twangs and loaded cue as its state changes, and SeaSling attaches the wreck sound to each
 * explosion.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the Sea battle.</summary>
internal static class SeaSounds
{
    /// <summary>
    /// One chord to a bar. The lead runs for sixteen bars, so these eight serve both halves of it,
    /// and a change here has to suit both.
    /// </summary>
    private const string Chords = "Am Am G G  Am F E7 Am";

    /// <summary>A jig, six steps to the bar.</summary>
    public static readonly Sound Theme = Tune.Loop("Sailors' jig", tempo: 200,
        Track.Notes(Instrument.Lead, """
            A4 - C5 E5 - E5 | E5 D5 C5 E5 - . | G4 - B4 D5 - D5 | D5 C5 B4 D5 - . |
            A4 C5 E5 A5 - G5 | F5 - A5 F5 E5 D5 | E5 - D5 B4 - G#4 | A4 - - . . . |
            E5 - A5 A5 - B5 | C6 B5 A5 E5 - . | D5 - G5 G5 - A5 | B5 A5 G5 D5 - . |
            C6 - B5 A5 - E5 | F5 G5 A5 C5 - D5 | E5 F5 E5 D5 C5 B4 | A4 - - . . .
            """),
        Track.Chords(Instrument.Pluck, Chords, ". . x . . x", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 - . 5 - .", octave: 2),
        Track.Beat(Drum.Kick, "x..x..", volume: 0.5f),
        Track.Beat(Drum.Shaker, "x.ox.o"));

    public static readonly Sound Creak = Synth.Effect("Sling drawn",
        new Tone(Wave.Saw, 130, 0.3f) { To = 330, Attack = 0.03f, Hold = 0.6f, Tremolo = new(42, 0.8f), Filter = Filter.Band(900) });

    /// <summary>
    /// Fire picks one at random, so that shots vary in pitch.
    /// </summary>
    public static readonly IReadOnlyList<Sound> Twangs = [Twang("Twang 1", 260), Twang("Twang 2", 320)];

    public static readonly Sound Loaded = Synth.Effect("Sling loaded",
        new Tone(Wave.Triangle, 440, 0.07f) { To = 380 }.Repeated(2, every: 0.08f, rise: 1.5f));

    /// <summary>
    /// Three layers make the crash: noise whose filter closes from 2400 to 150, a sine falling from
    /// 130 to 40, and four short square knocks that start slightly late.
    /// </summary>
    public static readonly Sound Wrecked = Synth.Effect("Wrecked",
    [
        Tone.Noise(0.6f, Filter.Low(2400, to: 150)),
        new Tone(Wave.Sine, 130, 0.4f) { To = 40 },
        .. new Tone(Wave.Square, 420, 0.04f) { Delay = 0.04f, Volume = 0.3f, Filter = Filter.Band(900) }.Repeated(4, every: 0.06f, rise: 0.85f),
    ]);

    /// <summary>
    /// The pitch drops to hertz / 2.5, from 260 to 104 or from 320 to 128, like a band going slack.
    /// </summary>
    private static Sound Twang(string name, float hertz) => Synth.Effect(name,
        new Tone(Wave.Triangle, hertz, 0.3f) { To = hertz / 2.5f, Vibrato = new(30, 0.12f) },
        Tone.Noise(0.2f, Filter.Band(2600, to: 800)) with { Volume = 0.4f });
}
