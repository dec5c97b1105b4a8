/*
 * Holds the race's music and effects as static sounds, put together from notes and tones when the
 * class is first used. The theme lays a lead tune over two tracks that share one chord list and
 * three drum patterns. The effects are built from simple waves and filtered noise, and the two
 * bumps come from one recipe at different pitches.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the race.</summary>
internal static class RaceSounds
{
    /// <summary>
    /// Sixteen chords stand against the sixteen bars of the lead, so a bar added to one needs its
    /// partner in the other.
    /// </summary>
    private const string Chords = "E E A E  C#m A B B  A B E C#m  A B E E";

    /// <summary>Rock and roll with the foot down.</summary>
    public static readonly Sound Theme = Tune.Loop("Full throttle", tempo: 168,
        Track.Notes(Instrument.Lead, """
            E5 . E5 G#5 - B5 G#5 . | E5 - B4 - . B4 C#5 D#5 | E5 . E5 A5 - C#6 A5 . | G#5 - - - . E5 F#5 G#5 |
            G#5 - E5 C#5 - E5 G#5 . | A5 - E5 C#5 - E5 A5 . | F#5 F#5 . F#5 . G#5 A5 . | B5 - - . |
            C#6 - - B5 A5 - E5 - | D#5 - F#5 - B5 - A5 - | G#5 - - F#5 E5 - B4 - | C#5 - E5 - G#5 - . . |
            A5 A5 . A5 . G#5 A5 . | B5 B5 . B5 . A5 F#5 . | E5 - G#5 B5 E6 - - - | . . . . B4 B4 C#5 D#5
            """, volume: 0.75f),
        Track.Chords(Instrument.Pluck, Chords, "x . . x . . x .", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 1 8 1 1 8 5 8", octave: 2),
        Track.Beat(Drum.Kick, "x..xx...", volume: 0.6f),
        Track.Beat(Drum.Snare, "..x...x.", volume: 0.5f),
        Track.Beat(Drum.Hat, "xoxoxoxo", volume: 0.6f));

    /// <summary>
    /// Both pitches are whole numbers of hertz, so one second holds 62 and 93 full cycles and the
    /// loop joins without a click.
    /// </summary>
    public static readonly Sound EngineSound = Synth.Loop("Kart engine", seconds: 1,
        new Tone(Wave.Saw, 62, 1) { Tremolo = new(21, 0.45f), Filter = Filter.Low(520) },
        new Tone(Wave.Square, 93, 1) { Volume = 0.3f, Filter = Filter.Low(380) });

    public static readonly IReadOnlyList<Sound> WheelColSounds = [Bump("Kart bump 1", 150), Bump("Kart bump 2", 210)];

    public static readonly Sound PowerUpSound = Synth.Effect("Kart boost",
        new Tone(Wave.Saw, 180, 0.4f) { To = 900, Hold = 0.4f, Filter = Filter.Low(2200), Volume = 0.5f },
        Tone.Noise(0.4f, Filter.Band(700, to: 3800)));

    public static readonly Sound LapsPlus = Synth.Effect("Lap",
        [.. new Tone(Wave.Triangle, 659, 0.22f) { Hold = 0.3f }.Repeated(3, every: 0.08f, rise: 1.225f)]);

    /// <summary>
    /// The pitches scale with the one given: at 150 the thud falls from 150 to 60 and the rasp from
    /// 1050 to 900.
    /// </summary>
    private static Sound Bump(string name, float hertz) => Synth.Effect(name,
        new Tone(Wave.Sine, hertz, 0.14f) { To = hertz / 2.5f },
        new Tone(Wave.Saw, hertz * 7, 0.16f) { To = hertz * 6, Vibrato = new(40, 0.04f), Filter = Filter.Band(1600), Volume = 0.3f },
        Tone.Noise(0.06f, Filter.Low(1800)) with { Volume = 0.6f });
}
