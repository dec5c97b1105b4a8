/*
 * Builds one-shot sounds as static fields, either straight from Synth.Effect or as short scores
 * through Tune.Jingle, which ends in the same method. A layer's Volume counts only against its
 * neighbours, because the finished mix is scaled to the common level times loudness, with its peak
 * kept to 0.6. Raising loudness therefore does nothing once the peak limit decides the gain. The
 * fields are set together when the class initialises, so a malformed score in one jingle throws
 * there and leaves them all unusable, including the Click that ButtonFeel takes by default.
 */
namespace Gambolia.Kit;

/// <summary>The effects that every game shares. Those with a clear pitch are in C major, so they agree with each other.</summary>
public static class Sfx
{
    public static readonly Sound Click = Synth.Effect("Click", loudness: 0.7f,
        new Tone(Wave.Sine, 620, 0.08f) { To = 1050 },
        new Tone(Wave.Triangle, 1570, 0.025f) { Volume = 0.3f });

    public static readonly Sound Back = Synth.Effect("Back", loudness: 0.7f,
        new Tone(Wave.Triangle, 659, 0.08f),
        new Tone(Wave.Triangle, 440, 0.13f) { Delay = 0.055f });

    /// <summary>
    /// Attack is the shortest ramp that LevelAt allows; the default of 0.003 would use up almost a
    /// tenth of this 0.035-second layer.
    /// </summary>
    public static readonly Sound Tick = Synth.Effect("Tick", loudness: 0.4f,
        new Tone(Wave.Sine, 1400, 0.035f) { To = 1150, Attack = 0.001f },
        Tone.Noise(0.012f, Filter.Band(3200)) with { Volume = 0.2f });

    /// <summary>
    /// The three notes start 0.04 seconds apart and overlap. The last one sets the length: 0.08 +
    /// 0.32 = 0.4 seconds.
    /// </summary>
    public static readonly Sound Coin = Synth.Effect("Coin", loudness: 0.7f,
        new Tone(Wave.Triangle, 1047, 0.09f),
        new Tone(Wave.Triangle, 1568, 0.16f) { Delay = 0.04f },
        new Tone(Wave.Sine, 2093, 0.32f) { Delay = 0.08f, Volume = 0.7f });

    public static readonly Sound Pop = Synth.Effect("Pop",
        new Tone(Wave.Sine, 280, 0.09f) { To = 1300 },
        Tone.Noise(0.015f, Filter.Band(1800)) with { Volume = 0.2f });

    /// <summary>
    /// The swell takes 0.12 of the 0.36 seconds. Hold applies to the 0.24 that remain, so full
    /// volume lasts 0.024 and the rest is fade.
    /// </summary>
    public static readonly Sound Whoosh = Synth.Effect("Whoosh", loudness: 0.6f,
        Tone.Noise(0.36f, Filter.Band(400, to: 3000)) with { Attack = 0.12f, Hold = 0.1f });

    /// <summary>
    /// Glides multiply rather than add, so halfway through the pitch is the root of 260 × 780,
    /// about 450 Hz, not 520.
    /// </summary>
    public static readonly Sound Jump = Synth.Effect("Jump", loudness: 0.75f,
        new Tone(Wave.Square, 260, 0.2f) { To = 780, Hold = 0.3f, Filter = Filter.Low(900, to: 2200) });

    public static readonly Sound Land = Synth.Effect("Land", loudness: 0.8f,
        new Tone(Wave.Triangle, 190, 0.13f) { To = 70 },
        Tone.Noise(0.09f, Filter.Low(1300, to: 400)) with { Volume = 0.6f });

    public static readonly Sound Step1 = Step("Step1", 210);

    public static readonly Sound Step2 = Step("Step2", 175);

    public static readonly Sound Hit = Synth.Effect("Hit", loudness: 1.1f,
        new Tone(Wave.Square, 340, 0.17f) { To = 80, Filter = Filter.Low(1800, to: 400) },
        Tone.Noise(0.11f, Filter.Band(2200, to: 600, resonance: 1)) with { Volume = 0.8f });

    /// <summary>
    /// Via is reached after a third of the time, so the pitch drops an octave in 0.093 seconds,
    /// then sinks more slowly to 50.
    /// </summary>
    public static readonly Sound Thud = Synth.Effect("Thud", loudness: 1.3f,
        new Tone(Wave.Triangle, 150, 0.28f) { Via = 75, To = 50 },
        Tone.Noise(0.14f, Filter.Low(600, to: 150)));

    public static readonly Sound Explosion = Synth.Effect("Explosion", loudness: 1.3f,
        Tone.Noise(1, Filter.Low(2600, to: 90)) with { Hold = 0.08f, Tremolo = new(23, 0.25f) },
        new Tone(Wave.Sine, 120, 0.6f) { To = 35, Volume = 0.9f });

    /// <summary>
    /// The list form lets repeated tones be spread among single ones. The four blips start at 0.16,
    /// 0.245, 0.33 and 0.415 seconds, and rise scales To as well, so the last glides from about 689
    /// to 1441 Hz.
    /// </summary>
    public static readonly Sound Splash = Synth.Effect("Splash",
    [
        new Tone(Wave.Sine, 320, 0.11f) { To = 110 },
        Tone.Noise(0.6f, Filter.Band(3200, to: 900, resonance: 1)) with { Attack = 0.03f, Volume = 0.7f, Tremolo = new(19, 0.3f) },
        .. new Tone(Wave.Sine, 430, 0.07f) { To = 900, Delay = 0.16f, Volume = 0.3f }.Repeated(4, every: 0.085f, rise: 1.17f),
    ]);

    /// <summary>
    /// A bar lasts 4 × 60 / 300 = 0.8 seconds. The lead's E6, ninth of sixteen steps, falls at 0.4,
    /// together with the bell's chord on the second of two.
    /// </summary>
    public static readonly Sound PowerUp = Tune.Jingle("PowerUp", tempo: 300,
        Track.Notes(Instrument.Lead, "G4 C5 E5 G5 C5 E5 G5 C6 E6 - - - . . . ."),
        Track.Notes(Instrument.Bell, ". C6+G6", volume: 0.5f));

    public static readonly Sound Denied = Synth.Effect("Denied", loudness: 0.8f,
        new Tone(Wave.Square, 220, 0.14f) { Hold = 0.6f, Filter = Filter.Low(1000) }.Repeated(2, every: 0.14f, rise: 0.84f));

    /// <summary>A count before the start; <see cref="Go"/> follows an octave higher.</summary>
    public static readonly Sound Beep = Synth.Effect("Beep", loudness: 0.8f,
        new Tone(Wave.Square, 523, 0.22f) { Hold = 0.5f, Filter = Filter.Low(1600) });

    public static readonly Sound Go = Synth.Effect("Go", loudness: 0.9f,
        new Tone(Wave.Square, 1047, 0.65f) { Hold = 0.4f, Filter = Filter.Low(2600) },
        new Tone(Wave.Triangle, 784, 0.65f) { Hold = 0.4f, Volume = 0.6f });

    public static readonly Sound Reward = Tune.Jingle("Reward", tempo: 200,
        Track.Notes(Instrument.Bell, "G5 C6 E6 G6 . E6 G6+C7 . . . . . . . . ."),
        Track.Notes(Instrument.Marimba, "C5 . . E5+G5 . . . .", volume: 0.7f));

    /// <summary>
    /// A track's bar count must divide the longest one's, here two, but steps per bar may differ
    /// between tracks. The bell's lone "." rests through the first bar.
    /// </summary>
    public static readonly Sound Win = Tune.Jingle("Win", tempo: 190,
        Track.Notes(Instrument.Brass, "C5 - E5 G5 - E5 F5 - A5 G5 - B5 | E5+G5+C6 - - ."),
        Track.Notes(Instrument.Bass, "C3 E3 F3 G3 | C3 - - ."),
        Track.Notes(Instrument.Bell, ". | C6 E6 G6 C7 . . . . . . . .", volume: 0.45f),
        Track.Beat(Drum.Snare, "x..o..x.ooox|x", volume: 0.6f));

    public static readonly Sound Lose = Tune.Jingle("Lose", tempo: 150,
        Track.Notes(Instrument.Lead, "G4 - Eb4 - D4 - B3 - | C4 - . ."),
        Track.Notes(Instrument.Bass, "C3 G2 | C3 - . .", volume: 0.6f));

    public static readonly Sound Horn = Synth.Effect("Horn",
        new Tone(Wave.Saw, 392, 0.42f) { Attack = 0.012f, Hold = 0.8f, Filter = Filter.Low(1900, resonance: 2) },
        new Tone(Wave.Saw, 494, 0.42f) { Attack = 0.012f, Hold = 0.8f, Filter = Filter.Low(2200, resonance: 2) });

    public static readonly Sound Shoot = Synth.Effect("Shoot", loudness: 0.8f,
        new Tone(Wave.Square, 1100, 0.18f) { To = 160, Filter = Filter.Low(3500, to: 700) },
        Tone.Noise(0.05f, Filter.Band(2400)) with { Volume = 0.35f });

    public static readonly Sound Bounce = Synth.Effect("Bounce", loudness: 0.9f,
        new Tone(Wave.Triangle, 160, 0.3f) { Via = 390, To = 330, Hold = 0.1f, Vibrato = new(24, 0.1f) });

    /// <summary>
    /// The second run starts 0.05 seconds late, halfway between the notes of the first, so the two
    /// alternate.
    /// </summary>
    public static readonly Sound Sparkle = Synth.Effect("Sparkle", loudness: 0.5f,
    [
        .. new Tone(Wave.Sine, 1568, 0.25f).Repeated(3, every: 0.1f, rise: 4 / 3f),
        .. new Tone(Wave.Sine, 2637, 0.3f) { Delay = 0.05f, Volume = 0.6f }.Repeated(3, every: 0.1f, rise: 1.19f),
    ]);

    /// <summary>
    /// Both layers follow from hertz: 210 gives a fall to 105 and a noise band at 1050.
    /// </summary>
    private static Sound Step(string name, float hertz) => Synth.Effect(name, loudness: 0.4f,
        new Tone(Wave.Sine, hertz, 0.07f) { To = hertz / 2 },
        Tone.Noise(0.05f, Filter.Band(hertz * 5, resonance: 1)) with { Volume = 0.5f });
}
