/*
 * Builds the game's music and effects once, from notes, tones and noise. SumoPlayer picks a bump
 * or an ice sound at random when it hits a rival or a block, and the splash plays Overboard as it
 * appears.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the Sumo game.</summary>
internal static class SumoSounds
{
    /// <summary>
    /// Eight chords go with eight bars of melody and eight of bell, which rings in every second
    /// bar, so the counts must change together.
    /// </summary>
    private const string Chords = "Am Am G Am  C G Em Am";

    /// <summary>Five notes over festival drums.</summary>
    public static readonly Sound Theme = Tune.Loop("Heavyweights", tempo: 126,
        Track.Notes(Instrument.Pluck, """
            A4 . A4 C5 D5 . E5 . | G5 E5 D5 E5 A4 . . . | G4 . G4 A4 D5 . E5 D5 | C5 A4 G4 A4 A4 . . . |
            E5 . G5 . A5 . G5 E5 | D5 . E5 G5 D5 . . . | E5 D5 E5 G5 E5 D5 C5 G4 | A4 . A5 . A4 . . .
            """),
        Track.Notes(Instrument.Bell, ". | . . . A5 | . | . . . E6 | . | . . . G5 | . | . . . A5", volume: 0.5f),
        Track.Chords(Instrument.Pad, Chords, volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 . . 1 5 . 1 .", octave: 2),
        Track.Beat(Drum.Kick, "x..xx.x.", volume: 0.7f),
        Track.Beat(Drum.Block, "..x..o.x", volume: 0.4f));

    public static readonly IReadOnlyList<Sound> Bumps = [Bump("Belly 1", 130), Bump("Belly 2", 165)];

    public static readonly IReadOnlyList<Sound> IceBumps = [Shatter("Ice 1", 2100), Shatter("Ice 2", 2600)];

    /// <summary>
    /// The bubbling notes begin at 0.25 seconds, inside the 0.6 seconds of noise and just before
    /// the swimmer pops up at 0.35.
    /// </summary>
    public static readonly Sound Overboard = Synth.Effect("Overboard",
    [
        new Tone(Wave.Sine, 240, 0.18f) { To = 70 },
        Tone.Noise(0.6f, Filter.Band(2200, to: 600)) with { Attack = 0.02f },
        .. new Tone(Wave.Sine, 300, 0.09f) { To = 620, Delay = 0.25f, Volume = 0.4f }.Repeated(5, every: 0.11f, rise: 1.12f),
    ]);

    /// <summary>
    /// The pitch leaps and then sags: 130 hertz goes by way of 247 to 91.
    /// </summary>
    private static Sound Bump(string name, float hertz) => Synth.Effect(name,
        new Tone(Wave.Sine, hertz, 0.26f) { Via = hertz * 1.9f, To = hertz * 0.7f, Vibrato = new(24, 0.08f) },
        Tone.Noise(0.05f, Filter.Band(1100)) with { Volume = 0.6f });

    /// <summary>
    /// Only the ringing notes follow the given pitch; the thud from 190 to 90 hertz and the hiss
    /// are the same in both sounds.
    /// </summary>
    private static Sound Shatter(string name, float hertz) => Synth.Effect(name,
    [
        new Tone(Wave.Sine, 190, 0.14f) { To = 90 },
        Tone.Noise(0.18f, Filter.High(3200)) with { Volume = 0.5f },
        .. new Tone(Wave.Sine, hertz, 0.1f) { Volume = 0.4f }.Repeated(4, every: 0.045f, rise: 1.17f),
    ]);
}
