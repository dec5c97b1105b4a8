/*
 * Synthesises the sounds that rounds share, once, as its static fields are initialised. Each sound
 * is layered from short tones and bursts of noise, and a tone with a Delay enters later than the
 * rest. The chord of the start sound waits for StartDelay less ReadyDelay, so it falls on the
 * start of play only if the sound is played at ReadyDelay.
 */
namespace Gambolia.Party;

/// <summary>The sounds that every party round has.</summary>
public static class RoundSounds
{
    /// <summary>A low note for "ready", and a bright chord as play begins.</summary>
    public static readonly Sound SoundGo = Synth.Effect("Ready, go",
        new Tone(Wave.Triangle, 523, 0.25f) { Hold = 0.5f },
        new Tone(Wave.Triangle, 1047, 0.5f) { Delay = RoundController.StartDelay - RoundController.ReadyDelay, Hold = 0.4f },
        new Tone(Wave.Square, 784, 0.5f) { Delay = RoundController.StartDelay - RoundController.ReadyDelay, Hold = 0.4f, Volume = 0.25f });

    /// <summary>
    /// The beeps begin half a second apart, so the fourth starts 1.5 seconds after the first.
    /// </summary>
    public static readonly Sound TimerSound = Synth.Effect("Time is short",
        [.. new Tone(Wave.Triangle, 880, 0.16f) { Hold = 0.5f }.Repeated(4, every: 0.5f, rise: 1.06f)]);

    public static readonly IReadOnlyList<Sound> Steps = [Step("Step 1", 190), Step("Step 2", 230)];

    public static readonly Sound HitSound = Synth.Effect("Knocked down",
        new Tone(Wave.Sine, 170, 0.2f) { To = 55 },
        Tone.Noise(0.08f, Filter.Low(1500)) with { Volume = 0.6f },
        new Tone(Wave.Triangle, 900, 0.5f) { To = 420, Delay = 0.08f, Vibrato = new(11, 0.06f), Volume = 0.35f });

    public static readonly Sound CarHitSound = Synth.Effect("Run over",
        new Tone(Wave.Sine, 140, 0.28f) { To = 45 },
        Tone.Noise(0.25f, Filter.Band(2400, to: 500)) with { Volume = 0.8f },
        new Tone(Wave.Square, 620, 0.5f) { To = 150, Delay = 0.1f, Volume = 0.22f, Filter = Filter.Low(1800) });

    /// <summary>
    /// One number tunes both layers: at 190 hertz the tone falls to 95 and the noise is filtered
    /// round 950.
    /// </summary>
    private static Sound Step(string name, float hertz) => Synth.Effect(name,
        new Tone(Wave.Sine, hertz, 0.07f) { To = hertz / 2 },
        Tone.Noise(0.04f, Filter.Band(hertz * 5)) with { Volume = 0.3f });
}
