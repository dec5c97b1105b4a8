/*
 * Synthesises the shared sounds from tones and filtered noise, once, as static fields, so that
 * props made later reuse them.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the props that party games share.</summary>
public static class PropSounds
{
    /// <summary>
    /// The second tone starts an octave below the first, 850 against 1700.
    /// </summary>
    public static readonly Sound Laser = Synth.Effect("Laser",
        new Tone(Wave.Saw, 1700, 0.2f) { To = 260, Filter = Filter.Low(3600, to: 900) },
        new Tone(Wave.Sine, 850, 0.16f) { To = 180, Volume = 0.6f });

    public static readonly Sound Throw = Synth.Effect("Throw",
        Tone.Noise(0.22f, Filter.Band(4200, to: 1600)) with { Attack = 0.03f, Tremolo = new(38, 0.7f) });

    public static readonly Sound Ting = Synth.Effect("Ting",
        new Tone(Wave.Sine, 2350, 0.18f),
        new Tone(Wave.Sine, 3420, 0.1f) { Volume = 0.5f },
        Tone.Noise(0.03f, Filter.High(3000)) with { Volume = 0.4f });

    public static readonly IReadOnlyList<Sound> Splashes = [Splash("Plop", 260), Splash("Plip", 380), Splash("Plash", 190)];

    /// <summary>
    /// Pitch and filter both scale with hertz: at 260 the tone goes to 676 and the noise band from
    /// 1820 to 780.
    /// </summary>
    private static Sound Splash(string name, float hertz) => Synth.Effect(name, loudness: 0.5f,
        new Tone(Wave.Sine, hertz, 0.12f) { To = hertz * 2.6f, Volume = 0.7f },
        Tone.Noise(0.3f, Filter.Band(hertz * 7, to: hertz * 3)) with { Attack = 0.02f });
}
