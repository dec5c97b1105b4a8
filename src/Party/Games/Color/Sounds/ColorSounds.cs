/*
 * Builds a looped tune and short effects from written notes, tones and filtered noise, once each
 * when the class is initialised, so that those who play them share the same objects.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the Color game.</summary>
internal static class ColorSounds
{
    /// <summary>
    /// Eight chords for the melody's eight bars. The pluck and the bass both read them, so a change
    /// here moves both, but the marimba's notes must be refitted by hand.
    /// </summary>
    private const string Chords = "F Dm7 Gm7 C7  F Dm7 Bb C7";

    public static readonly Sound Theme = Tune.Loop("Wet paint", tempo: 126,
        Track.Notes(Instrument.Marimba, """
            A5 . C6 A5 . F5 G5 A5 | . F5 . D5 F5 . . . | G5 . Bb5 G5 . D5 F5 G5 | . E5 . C5 E5 G5 . . |
            A5 . C6 A5 . F5 A5 C6 | D6 . C6 A5 . F5 . . | D5 F5 Bb5 . A5 G5 . F5 | E5 . G5 . C5 . . .
            """),
        Track.Chords(Instrument.Pluck, Chords, ". x . . x . x .", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 . 8 1 . 5 8 5", octave: 2),
        Track.Beat(Drum.Kick, "x.x.x.x.", volume: 0.5f),
        Track.Beat(Drum.Clap, "..x...x."),
        Track.Beat(Drum.Hat, ".x.x.x.x"));

    public static readonly Sound Splat = Synth.Effect("Splat",
        new Tone(Wave.Sine, 420, 0.07f) { To = 880 },
        Tone.Noise(0.05f, Filter.Band(2200, to: 900)) with { Volume = 0.35f });

    /// <summary>
    /// Six tones of 0.18 s start 0.06 s apart, so they overlap, and the last ends at 0.48 s, after
    /// the 0.2 s noise.
    /// </summary>
    public static readonly Sound Banked = Synth.Effect("Banked",
    [
        Tone.Noise(0.2f, Filter.Band(2600, to: 700)) with { Volume = 0.5f },
        .. new Tone(Wave.Triangle, 698, 0.18f).Repeated(6, every: 0.06f, rise: 1.19f),
    ]);

    public static readonly Sound Launch = Synth.Effect("Rockets away",
        Tone.Noise(0.6f, Filter.Band(700, to: 3600)) with { Attack = 0.03f, Hold = 0.2f },
        new Tone(Wave.Sine, 700, 0.55f) { To = 2100, Volume = 0.3f, Vibrato = new(18, 0.03f) });
}
