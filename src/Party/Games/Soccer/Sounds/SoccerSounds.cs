/*
 * Builds the match's music and effects once, in static fields, from notes, tones and filtered
 * noise. SoccerGameController plays the whistle and the cheer, SoccerBallLook the knock on the
 * boards, and SoccerPlayer picks one of the kicks at random.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the soccer match.</summary>
internal static class SoccerSounds
{
    /// <summary>
    /// Eight chords stand against the eight bars of the melody, and both the plucked part and the
    /// bass read them, so the two lengths must change together.
    /// </summary>
    private const string Chords = "D G A D  Bm G A7 D";

    /// <summary>A terrace band's samba.</summary>
    public static readonly Sound Theme = Tune.Loop("Terrace samba", tempo: 132,
        Track.Notes(Instrument.Brass, """
            A4 . D5 F#5 . D5 F#5 . | G5 - . B4 . D5 G5 . | E5 . E5 C#5 . A4 C#5 E5 | F#5 - - D5 . . . . |
            B4 . D5 F#5 . B5 A5 . | G5 - . D5 . G5 B5 . | A5 . G5 E5 . C#5 E5 . | D5 . D5 D5 - . . .
            """, volume: 0.8f),
        Track.Chords(Instrument.Pluck, Chords, "x . . x . . x .", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 . . 5 5 . . 1", octave: 2),
        Track.Beat(Drum.Kick, "x..xx..x", volume: 0.5f),
        Track.Beat(Drum.Clap, "..x...x.", volume: 0.4f),
        Track.Beat(Drum.Shaker, "xooxxooxxooxxoox", volume: 0.3f));

    public static readonly Sound ReferiSound = Synth.Effect("Referee's whistle",
        new Tone(Wave.Sine, 2350, 0.45f) { Hold = 0.75f, Vibrato = new(34, 0.03f), Tremolo = new(34, 0.5f) },
        Tone.Noise(0.4f, Filter.Band(2600)) with { Volume = 0.15f });

    /// <summary>
    /// The crowd's noise lasts 2.2 seconds, so it is over before the ball returns, 2.5 seconds
    /// after a goal.
    /// </summary>
    public static readonly Sound GoalSound = Synth.Effect("Goal cheer",
    [
        Tone.Noise(2.2f, Filter.Band(800, to: 1300)) with { Attack = 0.2f, Hold = 0.5f, Tremolo = new(7, 0.2f) },
        .. new Tone(Wave.Saw, 294, 0.8f) { Hold = 0.6f, Volume = 0.25f, Filter = Filter.Low(1600) }.Repeated(3, every: 0.12f, rise: 1.225f),
    ]);

    public static readonly Sound Boards = Synth.Effect("Ball on the boards",
        new Tone(Wave.Triangle, 310, 0.09f) { To = 200 },
        Tone.Noise(0.05f, Filter.Band(1100)) with { Volume = 0.5f });

    public static readonly IReadOnlyList<Sound> Kicks = [Kick("Kick 1", 210), Kick("Kick 2", 255)];

    /// <summary>
    /// The pitch drops to a third of where it starts: 210 hertz to 70, or 255 to 85.
    /// </summary>
    private static Sound Kick(string name, float hertz) => Synth.Effect(name,
        new Tone(Wave.Sine, hertz, 0.14f) { To = hertz / 3 },
        Tone.Noise(0.04f, Filter.Band(1500)) with { Volume = 0.6f });
}
