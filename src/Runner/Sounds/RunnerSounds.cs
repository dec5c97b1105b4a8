/*
 * Describes the runner's sounds in code, as tones, filtered noise and strings of notes, and keeps
 * them in static members. Synth makes the effects and engine loops, Tune the jingles and the two
 * looping tunes. Setting.Camera gives Table to the AudiosManager, and RunnerBehaviour.PlaySound
 * asks that manager for an effect by name. The engine loops, GameOver, Stars and both tunes are
 * not in Table, so they are reached through their own fields.
 */
namespace Gambolia.Runner;

/// <summary>The runner's effects and tunes, in A minor and its neighbour C major.</summary>
public static class RunnerSounds
{
    /// <summary>
    /// Sixteen chords for the sixteen bars of Chase's marimba and brass. Pluck and bass both read
    /// this string, so they change harmony together; a change in length has to be made in the
    /// melodies too.
    /// </summary>
    private const string RunChords = "Am Am F G  Am Am F E  F G Am C  F G E E7";
    /// <summary>
    /// Eight chords, matching the eight bars of Camp's marimba, and shared by its pad and bass.
    /// </summary>
    private const string MenuChords = "Am F C G  Am F G Am";

    /// <summary>
    /// The band of noise slides up from 700 to 3400, which gives a rush of air without a definite
    /// pitch.
    /// </summary>
    public static readonly Sound Swipe = Synth.Effect("Swipe", loudness: 0.55f,
        Tone.Noise(0.17f, Filter.Band(700, to: 3400)) with { Attack = 0.04f, Hold = 0.1f });

    /// <summary>
    /// Three layers start together: a falling thud, a click of 0.05 seconds that marks the impact,
    /// and noise that grows duller as its filter closes.
    /// </summary>
    public static readonly Sound Hit = Synth.Effect("Hit", loudness: 1.15f,
        new Tone(Wave.Triangle, 240, 0.24f) { Via = 110, To = 60 },
        new Tone(Wave.Sine, 760, 0.05f) { To = 520, Volume = 0.5f },
        Tone.Noise(0.13f, Filter.Low(2200, to: 300)) with { Volume = 0.8f });

    /// <summary>
    /// The pitch climbs two octaves, from 220 to 880, by way of 520.
    /// </summary>
    public static readonly Sound Jump = Synth.Effect("Jump", loudness: 0.7f,
        new Tone(Wave.Triangle, 220, 0.22f) { Via = 520, To = 880, Hold = 0.25f, Vibrato = new(26, 0.03f) });

    // Short, because a row of coins plays it ten times a second.
    public static readonly Sound Coin = Synth.Effect("Coin", loudness: 0.5f,
        new Tone(Wave.Triangle, 1319, 0.05f),
        new Tone(Wave.Sine, 1760, 0.17f) { Delay = 0.035f });

    /// <summary>
    /// Two chirps: the first ends at 0.13 seconds and the second starts at 0.17, so a gap of 0.04
    /// keeps them apart.
    /// </summary>
    public static readonly Sound Cop = Synth.Effect("Cop", loudness: 0.6f,
        new Tone(Wave.Sine, 1980, 0.13f) { Hold = 0.7f, Attack = 0.01f, Vibrato = new(38, 0.04f) },
        new Tone(Wave.Sine, 2093, 0.4f) { Delay = 0.17f, Hold = 0.7f, Attack = 0.01f, Vibrato = new(38, 0.04f) });

    /// <summary>
    /// The lead climbs through the notes of A minor only. RunnerBehaviour.TryPay plays this too, so
    /// it also marks a purchase.
    /// </summary>
    public static readonly Sound Power = Tune.Jingle("Power", tempo: 320,
        Track.Notes(Instrument.Lead, "A4 C5 E5 A5 C5 E5 A5 C6 E6 - - - . . . ."),
        Track.Notes(Instrument.Bell, ". A5+E6", volume: 0.5f));

    /// <summary>
    /// Keeps to the notes of C major, which sets it apart from Power's A minor.
    /// </summary>
    public static readonly Sound Life = Tune.Jingle("Life", tempo: 240,
        Track.Notes(Instrument.Bell, "E5 G5 C6 . G5 C6+E6 . ."),
        Track.Notes(Instrument.Pad, "C5+G5 - - .", volume: 0.6f));

    public static readonly Sound Item = Tune.Jingle("Item", tempo: 300, Track.Notes(Instrument.Marimba, "E5 A5 C6+E6 . . . . ."));

    public static readonly Sound Push = Tune.Jingle("Push", tempo: 220,
        Track.Notes(Instrument.Brass, "G4 C5 E5 G5 - E5 G5+C6 - | G5+C6 . . ."),
        Track.Notes(Instrument.Bell, ". . . C6 | E6 G6 . . . . . .", volume: 0.5f));

    /// <summary>
    /// A low saw wave swells from 85 to 135 and sinks to 62, with quiet noise over it as breath.
    /// </summary>
    public static readonly Sound Zomb = Synth.Effect("Zomb",
        new Tone(Wave.Saw, 85, 0.75f)
        { Via = 135, To = 62, Attack = 0.05f, Hold = 0.55f, Tremolo = new(27, 0.6f), Filter = Filter.Band(720, to: 330) },
        Tone.Noise(0.6f, Filter.Band(900, to: 400)) with { Attack = 0.06f, Hold = 0.3f, Volume = 0.25f });

    /// <summary>
    /// A call that rises and falls, then a stamp. The low sine and the noise both wait for
    /// AnimPl.StampTime, so the thud follows the animation if that time is changed; a fixed delay
    /// here would let them drift apart.
    /// </summary>
    public static readonly Sound Mammoth = Synth.Effect("Mammoth", loudness: 1.1f,
        new Tone(Wave.Saw, 290, 0.75f)
        {
            Via = 560,
            To = 430,
            Attack = 0.05f,
            Hold = 0.6f,
            Volume = 0.5f,
            Vibrato = new(17, 0.035f),
            Filter = Filter.Low(1900, resonance: 3)
        },
        new Tone(Wave.Sine, 110, 0.8f) { Via = 55, To = 36, Delay = AnimPl.StampTime },
        Tone.Noise(1, Filter.Low(500, to: 80)) with { Delay = AnimPl.StampTime, Tremolo = new(14, 0.4f) });

    public static readonly Sound Smash = Synth.Effect("Smash",
        Tone.Noise(0.35f, Filter.Low(3000, to: 250)) with { Tremolo = new(31, 0.5f) },
        new Tone(Wave.Triangle, 170, 0.2f) { To = 55 });

    /// <summary>
    /// The noise lasts the whole second of the loop; a shorter tone would leave a silence in each
    /// round.
    /// </summary>
    public static readonly Sound Jet = Synth.Loop("Jet", seconds: 1, Tone.Noise(1, Filter.Low(900)) with { Tremolo = new(22, 0.25f) });

    /// <summary>
    /// At 88 hertz one second holds 88 whole waves, so the end meets the start. A pitch of 88.5
    /// would break off in mid-wave at the seam.
    /// </summary>
    public static readonly Sound Propeller = Synth.Loop("Propeller", seconds: 1,
        new Tone(Wave.Saw, 88, 1) { Tremolo = new(24, 0.5f), Filter = Filter.Low(620) });

    public static readonly Sound GameOver = Tune.Jingle("GameOver", tempo: 190,
        Track.Notes(Instrument.Marimba, "E5 D5 C5 B4 A4+E4 . . ."),
        Track.Notes(Instrument.Bass, "E3 A2", volume: 0.6f));

    /// <summary>The result's stars, each later and higher than the last.</summary>
    public static readonly IReadOnlyList<Sound> Stars = [Star(0, 1047), Star(1, 1319), Star(2, 1760)];

    /// <summary>A chase through the jungle: the marimba scampers, and the brass calls after it.</summary>
    public static readonly Sound Chase = Tune.Loop("Chase", tempo: 148,
        Track.Notes(Instrument.Marimba, """
            A4 . C5 E5 . E5 D5 C5 | E5 . A5 . G5 E5 . . | F5 . C5 F5 . A5 G5 F5 | G5 . D5 . B4 D5 . . |
            A4 . C5 E5 . E5 D5 C5 | E5 . A5 . C6 A5 . . | A5 . F5 A5 . F5 E5 D5 | E5 . B4 . Ab4 B4 E5 . |
            . | . . . . . . B5 G5 | . | . . . . . . G5 E5 | . | . | E5 . Ab5 . B5 . Ab5 . | E5 D5 B4 Ab4 E4 . . .
            """),
        Track.Notes(Instrument.Brass, """
            . | . | . | . | . | . | . | . |
            A4 - - C5 - - F5 - | D5 - - B4 - - . . | C5 - - E5 - - A5 - | G5 - - E5 - - . . | F5 - - E5 - - C5 - | D5 - - G5 - - D5 - | E5 - - . | .
            """, volume: 0.7f),
        Track.Chords(Instrument.Pluck, RunChords, ". x . x . x x .", volume: 0.4f),
        Track.Chords(Instrument.Bass, RunChords, "1 . 1 5 . 1 8 5", octave: 2, volume: 0.85f),
        Track.Beat(Drum.Kick, "x..xx...", volume: 0.65f),
        Track.Beat(Drum.Snare, "..x...x.|..x...xo", volume: 0.45f),
        Track.Beat(Drum.Block, "...o.x..|.x...o.x", volume: 0.5f),
        Track.Beat(Drum.Shaker, "xoxoxoxoxoxoxoxo"));

    /// <summary>The same jungle, at rest.</summary>
    public static readonly Sound Camp = Tune.Loop("Camp", tempo: 104,
        Track.Notes(Instrument.Marimba, """
            A4 . C5 E5 . . D5 C5 | A4 . . . F4 A4 C5 . | E5 . G5 E5 . . C5 D5 | B4 . G4 . . . . . |
            A4 . C5 E5 . . G5 A5 | F5 . C5 . . A4 C5 . | D5 . B4 G4 . B4 D5 . | A4 . . . E4 . . .
            """),
        Track.Chords(Instrument.Pad, MenuChords, volume: 0.5f),
        Track.Chords(Instrument.Bass, MenuChords, "1 - . 5 1 - . .", octave: 2, volume: 0.75f),
        Track.Beat(Drum.Block, "..x..o.x", volume: 0.45f),
        Track.Beat(Drum.Shaker, "oxoxoxox"));

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the sounds it lists:
    /// above them it would collect nulls. An effect that is to be played by name needs an entry
    /// here.
    /// </summary>
    public static IReadOnlyList<SoundGroup> Table { get; } =
    [
        new(SoundNames.Swipe, Swipe),
        new(SoundNames.Hit, Hit, 1),
        new(SoundNames.Jump, Jump),
        new(SoundNames.Coin, Coin),
        new(SoundNames.Cop, Cop),
        new(SoundNames.Power, Power),
        new(SoundNames.Life, Life),
        new(SoundNames.Item, Item),
        new(SoundNames.Push, Push),
        new(SoundNames.Zomb, Zomb, 0.9f),
        new(SoundNames.Mammoth, Mammoth, 0.9f),
        new(SoundNames.Smash, Smash),
    ];

    /// <summary>The seconds after game over at which a star appears.</summary>
    public static float StarDelay(int index) => 1.1f + (0.3f * index);

    /// <summary>
    /// The wait is part of the sound itself: stars 0, 1 and 2 are heard 1.1, 1.4 and 1.7 seconds
    /// after their sounds start, so delaying the start as well would count it twice. The second
    /// tone is a fifth higher, as 1760 gives 2640, and enters 0.05 seconds later.
    /// </summary>
    private static Sound Star(int index, float hertz) => Synth.Effect($"Star{index + 1}", loudness: 0.7f,
        new Tone(Wave.Triangle, hertz, 0.3f) { Delay = StarDelay(index) },
        new Tone(Wave.Sine, hertz * 1.5f, 0.5f) { Delay = StarDelay(index) + 0.05f, Volume = 0.6f });
}
