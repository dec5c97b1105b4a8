/*
 * Composes the looping menu tune from a melody, two chord parts and two drum parts that play
 * together. The pluck and the bass read the same chord list, so a change of harmony reaches both,
 * but the written-out melody has to be changed by hand to fit.
 */
namespace Gambolia.Racing;

/// <summary>The tune of the racing menus: the race's theme, slower and lighter.</summary>
public static class MenuSounds
{
    /// <summary>
    /// One chord for each of the melody's eight bars; a bar added to one needs its partner in the
    /// other.
    /// </summary>
    private const string Chords = "C Am F G  C Am Dm7 G7";

    public static readonly Sound Theme = Tune.Loop(
        "RaceMenuTheme",
        tempo: 112,
        Track.Notes(Instrument.Marimba, """
            E5 . G5 . C6 . G5 . | A5 . C6 . A5 G5 E5 . | F5 . A5 . C6 . A5 . | G5 - B5 - D6 - . . |
            E5 . G5 . C6 . E6 . | D6 . C6 . A5 . C6 . | A5 . F5 . D5 . F5 A5 | G5 - - . . . . .
            """, volume: 0.8f),
        Track.Chords(Instrument.Pluck, Chords, "x . x . x . x .", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 . . 5 1 . . 5", octave: 3, volume: 0.7f),
        Track.Beat(Drum.Kick, "x.......x.......", volume: 0.45f),
        Track.Beat(Drum.Block, "..x...x...x...xo", volume: 0.25f));
}
