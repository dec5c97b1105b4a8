/*
 * Defines the music and effects of the tank games from notes and tones, with no recordings.
 * Tune.Loop makes the theme, which TankScenes hands to every round. Synth.Loop makes sounds that
 * run on, and Synth.Effect those that play once. Each is built once as a static field and shared,
 * so volume and pitch are varied where a sound is played, as Tank.Fire does.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the tank games.</summary>
internal static class TankSounds
{
    /// <summary>
    /// Sixteen chords for the sixteen bars of each melody. The brass leads in bars 1 to 8, the lead
    /// takes 9 to 14, and the brass closes the last two, so a bar added to one part has to be added
    /// to all.
    /// </summary>
    private const string Chords = "Dm Dm Bb A7  Dm F Gm A7  F C Dm A7  Bb F A7 Dm";

    /// <summary>A toy soldiers' march.</summary>
    public static readonly Sound Theme = Tune.Loop("Tin march", tempo: 132,
        Track.Notes(Instrument.Brass, """
            D4 . D4 D4 A4 - . A4 | F4 E4 D4 F4 A4 - . . | Bb4 . Bb4 Bb4 D5 - C5 Bb4 | A4 - E4 . A4 - . . |
            D4 . D4 D4 A4 - . A4 | C5 Bb4 A4 C5 F5 - . . | D5 . Bb4 . G4 A4 Bb4 D5 | C#5 - A4 . E4 . A4 . |
            . | . | . | . | . | . | E4 . A4 . C#5 . E5 . | D5 - A4 . D4 . . .
            """, volume: 0.8f),
        Track.Notes(Instrument.Lead, """
            . | . | . | . | . | . | . | . |
            A5 - - G5 F5 . C5 . | E5 F5 G5 E5 C5 - . . | F5 - - E5 D5 . A4 . | C#5 D5 E5 C#5 A4 - . . |
            D5 . F5 . Bb5 - A5 G5 | A5 . F5 . C5 - . . | . | .
            """, volume: 0.6f),
        Track.Chords(Instrument.Pluck, Chords, ". x . x", volume: 0.35f),
        Track.Chords(Instrument.Bass, Chords, "1 . 5 .", octave: 2),
        Track.Beat(Drum.Kick, "x...x...", volume: 0.55f),
        Track.Beat(Drum.Snare, "....x.oo....xooo", volume: 0.35f));

    /// <summary>
    /// Whole numbers of waves and tremolo swings, 54 and 14, fit the one second, so the end of the
    /// loop meets its start. Tank raises the pitch to 1.5 while driving, and returns it to 1 while
    /// spinning.
    /// </summary>
    public static readonly Sound TankSound = Synth.Loop("Tank engine", seconds: 1,
        new Tone(Wave.Saw, 54, 1) { Tremolo = new(14, 0.6f), Filter = Filter.Low(420) });

    /// <summary>
    /// The same rule holds for the loop here: 112 waves and 28 swings, four waves to each swing.
    /// </summary>
    public static readonly Sound Propeller = Synth.Loop("Propeller", seconds: 1,
        new Tone(Wave.Saw, 112, 1) { Tremolo = new(28, 0.5f), Filter = Filter.Low(900) });

    public static readonly Sound ShotFiring = Synth.Effect("Cannon",
        new Tone(Wave.Sine, 240, 0.2f) { To = 58 },
        Tone.Noise(0.16f, Filter.Low(3200, to: 400)) with { Volume = 0.8f });

    /// <summary>
    /// The second tone starts 0.02 late and lasts 0.16, so both end together at 0.18.
    /// </summary>
    public static readonly Sound LaserShootSound = Synth.Effect("Twin laser",
        new Tone(Wave.Saw, 1900, 0.18f) { To = 320, Filter = Filter.Low(4200, to: 1000) },
        new Tone(Wave.Square, 1400, 0.16f) { To = 240, Delay = 0.02f, Volume = 0.35f });

    public static readonly Sound Empty = Synth.Effect("Empty breech", loudness: 0.5f,
        new Tone(Wave.Triangle, 420, 0.05f) { To = 260 },
        Tone.Noise(0.03f, Filter.Band(2600)) with { Volume = 0.5f });

    public static readonly Sound Impact = Synth.Effect("Shell bursts", loudness: 0.6f,
        Tone.Noise(0.16f, Filter.Band(1100, to: 300)),
        new Tone(Wave.Sine, 150, 0.1f) { To = 70, Volume = 0.6f });

    /// <summary>
    /// A rise below one makes each repeat lower, here from 340 to 289, like pieces falling.
    /// </summary>
    public static readonly Sound Splinter = Synth.Effect("Cover breaks",
    [
        .. new Tone(Wave.Triangle, 340, 0.06f) { To = 200 }.Repeated(3, every: 0.05f, rise: 0.85f),
        Tone.Noise(0.22f, Filter.Band(1900, to: 700)),
    ]);

    public static readonly Sound LaserBonusSound = Synth.Effect("Laser charges",
        new Tone(Wave.Saw, 220, 0.45f) { To = 1500, Hold = 0.6f, Tremolo = new(24, 0.5f), Filter = Filter.Low(2800) });

    /// <summary>
    /// The tones stay a fifth apart, 330 to 495 and 660 to 990, while both climb an octave.
    /// </summary>
    public static readonly Sound ShieldOnSound = Synth.Effect("Shield hums",
        new Tone(Wave.Sine, 330, 0.55f) { To = 660, Attack = 0.05f, Hold = 0.4f, Vibrato = new(9, 0.03f) },
        new Tone(Wave.Triangle, 495, 0.55f) { To = 990, Attack = 0.05f, Volume = 0.5f });

    /// <summary>
    /// Each squeak goes up from 900 to 1500 and back to 1100. At 0.12 long and 0.13 apart, they
    /// stay separate.
    /// </summary>
    public static readonly Sound ToySound = Synth.Effect("Squeaky toy",
        [.. new Tone(Wave.Triangle, 900, 0.12f) { Via = 1500, To = 1100, Hold = 0.4f }.Repeated(3, every: 0.13f, rise: 1.15f)]);

    /// <summary>
    /// Notes of 0.14 follow every 0.07, so each overlaps half of the one before, and the rise of
    /// 1.33 lifts them by about a fourth.
    /// </summary>
    public static readonly Sound Respawn = Synth.Effect("Back in the fight",
        [.. new Tone(Wave.Triangle, 392, 0.14f).Repeated(3, every: 0.07f, rise: 1.33f)]);

    /// <summary>
    /// The rise of 0.8 makes the notes step down, from 784 to about 627, the opposite of the
    /// respawn sound.
    /// </summary>
    public static readonly Sound FlagReturned = Synth.Effect("Flag returns",
        [.. new Tone(Wave.Square, 784, 0.16f) { Hold = 0.4f, Filter = Filter.Low(2200) }.Repeated(3, every: 0.13f, rise: 0.8f)]);
}
