/*
 * Holds the game's looping tune and two short effects, all synthesized from notes and tones. The
 * tune is passed between two melody tracks: Pluck leads for eight bars, Lead takes over from the
 * ninth while Pluck only answers, and Pluck closes the last two.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the Chicken game.</summary>
internal static class ChickenSounds
{
    /// <summary>
    /// Sixteen chords stand against the sixteen bars of either melody, so adding or dropping a bar
    /// there calls for the same here.
    /// </summary>
    private const string Chords = "G G C G  G Em D7 G  C G D7 G  C G D7 G";

    /// <summary>A barn dance.</summary>
    public static readonly Sound Theme = Tune.Loop("Barn dance", tempo: 144,
        Track.Notes(Instrument.Pluck, """
            D5 D5 B4 D5 G5 . D5 . | B4 B4 A4 B4 G4 . . . | E5 E5 C5 E5 G5 . E5 . | D5 B4 D5 B4 D5 . . . |
            D5 D5 B4 D5 G5 . A5 . | B5 . G5 . E5 . G5 . | F#5 E5 D5 C5 A4 . F#4 . | G4 . G5 . G4 . . . |
            . | . . . B5 | . | . . . G5 | . | . . . B5 | D5 E5 F#5 A5 F#5 E5 D5 A4 | G4 . B4 . G4 . . .
            """),
        Track.Notes(Instrument.Lead, """
            . | . | . | . | . | . | . | . |
            E5 - G5 - E5 - C5 - | D5 - - B4 G4 - . . | A4 - C5 - F#5 - E5 - | D5 - - . |
            E5 - G5 - A5 - G5 - | D5 - - B4 G5 - . . | . | .
            """, volume: 0.8f),
        Track.Chords(Instrument.Marimba, Chords, ". x . x", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 . 5 .", octave: 2),
        Track.Beat(Drum.Kick, "x...x...", volume: 0.5f),
        Track.Beat(Drum.Block, "..x...xo", volume: 0.4f));

    /// <summary>
    /// A short chirp, a gap of 0.02 s, then the cry, which climbs from 620 to 1050 Hz and falls
    /// back to 760.
    /// </summary>
    public static readonly Sound Squawk = Synth.Effect("Squawk", loudness: 0.55f,
        new Tone(Wave.Saw, 520, 0.07f) { To = 640, Filter = Filter.Band(1500) },
        new Tone(Wave.Saw, 620, 0.24f) { Via = 1050, To = 760, Delay = 0.09f, Hold = 0.4f, Tremolo = new(38, 0.5f), Filter = Filter.Band(1800) });

    /// <summary>
    /// Two falling clucks, then three chimes from 0.12 s on, each 1.26 times higher: 784, 988 and
    /// 1245 Hz.
    /// </summary>
    public static readonly Sound Home = Synth.Effect("Hen is home", loudness: 0.6f,
    [
        .. new Tone(Wave.Saw, 430, 0.06f) { To = 340, Filter = Filter.Band(1200) }.Repeated(2, every: 0.09f),
        .. new Tone(Wave.Triangle, 784, 0.2f) { Delay = 0.12f, Volume = 0.6f }.Repeated(3, every: 0.07f, rise: 1.26f),
    ]);
}
