/*
 * Holds music written as text, which Tune.Loop turns into a looping Sound when the class
 * initialises; a miscounted bar or an uneven track length throws at that point.
 */
namespace Gambolia.Kit;

/// <summary>The music that belongs to no one game.</summary>
public static class Tunes
{
    /// <summary>
    /// One chord to a bar, sixteen in all, shared by the pluck, pad and bass. The wider gaps only
    /// mark groups of four. The count must agree with the sixteen bars of marimba and lead: a
    /// seventeenth chord would make Arrange throw, while eight would pass and simply play twice.
    /// </summary>
    private const string HubChords = "C Am F G  C Am Dm7 G  F G Em Am  F G C G7";

    /// <summary>The main screen: an easy stroll in C major. The marimba asks twice, and the lead answers.</summary>
    public static readonly Sound Hub = Tune.Loop(
        "Hub",
        tempo: 116,
        Track.Notes(Instrument.Marimba, """
            E5 . G5 E5 . C5 D5 E5 | C5 . A4 . . . A4 B4 | C5 . F5 C5 . A4 C5 E5 | D5 . . G4 . . . . |
            E5 . G5 E5 . C5 D5 E5 | A5 . E5 . . . E5 G5 | F5 . E5 D5 . C5 A4 C5 | D5 . B4 . G4 . . . |
            . | . . . G5 | . | . . . E5 | . | . | . . . . C6 G5 E5 G5 | F5 . D5 . B4 . C5 D5
            """),
        Track.Notes(Instrument.Lead, """
            . | . | . | . | . | . | . | . |
            A4 - C5 - F5 - - E5 | D5 - - B4 D5 - . . | G4 - B4 - E5 - - D5 | C5 - - A4 C5 - . . |
            A4 - C5 - F5 - A5 - | G5 - - F5 E5 - D5 - | C5 - - . | .
            """),
        Track.Chords(Instrument.Pluck, HubChords, ". . x . . x . x", volume: 0.45f),
        Track.Chords(Instrument.Pad, HubChords, volume: 0.5f),
        Track.Chords(Instrument.Bass, HubChords, "1 - . 1 5 - 1 .", octave: 3, volume: 0.8f),
        Track.Beat(Drum.Kick, "x...x...", volume: 0.55f),
        Track.Beat(Drum.Clap, "..x...x.|..x...xo", volume: 0.6f),
        Track.Beat(Drum.Shaker, "oxoxoxox"));
}
