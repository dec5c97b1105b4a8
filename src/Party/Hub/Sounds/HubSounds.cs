/*
 * Composes the sounds from note text and tones when the class is first used, and shares them as
 * read-only fields. Loops serve as lasting music, while jingles and effects play once over them.
 * Tracks within a sound are written bar against bar, so a change of length in one must be matched
 * in the others.
 */
namespace Gambolia.Party;

/// <summary>The music and the effects of the party's menu and standings.</summary>
public static class HubSounds
{
    /// <summary>
    /// Sixteen chords, one for each bar of the two melodies in Menu. The marimba leads for eight
    /// bars, then fills the gaps of the lead. The closing C7 pulls back to the F that starts the
    /// loop.
    /// </summary>
    private const string MenuChords = "F Dm Bb C  F Dm Gm7 C  Bb C Am Dm  Bb C F C7";
    private const string StandingsChords = "G Em C D";

    /// <summary>A skipping fairground tune in F major.</summary>
    public static readonly Sound Menu = Tune.Loop(
        "PartyMenu",
        tempo: 132,
        Track.Notes(Instrument.Marimba, """
            F5 . C5 F5 A5 . G5 F5 | D5 . F5 . A4 . . . | D5 . Bb4 D5 F5 . E5 D5 | E5 G5 . C5 . . D5 E5 |
            F5 . C5 F5 A5 . G5 F5 | A5 . F5 . D5 . E5 F5 | G5 . F5 D5 Bb4 . D5 F5 | E5 . C5 . . . . . |
            . | . . . G5 | . | . . . A5 | . | . | . . . . F5 A5 C6 A5 | G5 . E5 . C5 . D5 E5
            """),
        Track.Notes(Instrument.Lead, """
            . | . | . | . | . | . | . | . |
            D5 - . D5 F5 - D5 . | E5 - . C5 G4 - . . | C5 - . C5 E5 - C5 . | D5 - . A4 F4 - . . |
            Bb4 . D5 . F5 . G5 . | G5 - E5 C5 D5 - E5 - | F5 - - . | .
            """),
        Track.Chords(Instrument.Pluck, MenuChords, ". x . x . x . x", volume: 0.4f),
        Track.Chords(Instrument.Bass, MenuChords, "1 . 5 . 1 . 5 8", octave: 3, volume: 0.8f),
        Track.Beat(Drum.Kick, "x...x...", volume: 0.55f),
        Track.Beat(Drum.Clap, "..x...x.|..x..xx.", volume: 0.55f),
        Track.Beat(Drum.Hat, "oxoxoxox", volume: 0.7f));

    /// <summary>A groove without a melody, which leaves room for the jingles of the reveal.</summary>
    public static readonly Sound Standings = Tune.Loop(
        "PartyStandings",
        tempo: 120,
        Track.Chords(Instrument.Pluck, StandingsChords, "1 5 8 5 3 5 8 5", volume: 0.5f),
        Track.Chords(Instrument.Bass, StandingsChords, "1 . . 1 . . 5 .", octave: 3, volume: 0.8f),
        Track.Beat(Drum.Kick, "x.x.x.x.", volume: 0.5f),
        Track.Beat(Drum.Clap, "..x...x.", volume: 0.5f));

    public static readonly Sound CaseScroll = Tune.Loop("CaseScroll", tempo: 240,
        Track.Notes(Instrument.Marimba, "F5 A5 C6 A5 G5 Bb5 D6 Bb5 | A5 C6 F6 C6 G5 C6 E6 C6"),
        Track.Beat(Drum.Hat, "xoxoxoxo"));

    /// <summary>
    /// A thud falling from 180 to 70, followed by two staggered tones an octave apart, 698 and
    /// 1397.
    /// </summary>
    public static readonly Sound CaseOpen = Synth.Effect("CaseOpen",
        new Tone(Wave.Sine, 180, 0.12f) { To = 70 },
        new Tone(Wave.Triangle, 698, 0.35f) { Delay = 0.03f },
        new Tone(Wave.Sine, 1397, 0.3f) { Delay = 0.08f, Volume = 0.5f });

    /// <summary>
    /// Climbs a G major chord, which suits the key of Standings, over which it is heard at each
    /// gain.
    /// </summary>
    public static readonly Sound CountPlus = Tune.Jingle("CountPlus", tempo: 240, Track.Notes(Instrument.Marimba, "G5 B5 D6 G6 - - - -"));

    /// <summary>
    /// StandingsScene waits for this jingle's Duration before its music returns, so a longer tune
    /// also lengthens that pause. The splash plays it too.
    /// </summary>
    public static readonly Sound Winner = Tune.Jingle("CupWinner", tempo: 170,
        Track.Notes(Instrument.Lead, "D5 D5 D5 G5 - - | E5 - F#5 - | G5 - - -"),
        Track.Chords(Instrument.Pad, "G D G", volume: 0.6f),
        Track.Beat(Drum.Clap, "xxxx..|x.x.|x...", volume: 0.6f));
}
