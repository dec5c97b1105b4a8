/*
 * Builds the run's music and effects once, as static fields, from notes, chord names and tones.
 * PlayerScript plays the two flips and the dash.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the run.</summary>
internal static class RunSounds
{
    /// <summary>
    /// Sixteen chords for the sixteen bars of the melody, each bar having eight steps like the
    /// patterns below. Add or drop a bar in both, or they drift apart. The closing E leads back to
    /// the opening Am.
    /// </summary>
    private const string Chords = "Am Am F G  Am Am F E  F G Am C  F G E E";

    /// <summary>A chase, with a melody that keeps turning over.</summary>
    public static readonly Sound Theme = Tune.Loop("Upside down", tempo: 156,
        Track.Notes(Instrument.Lead, """
            A4 . A5 . G5 E5 . C5 | E5 - - D5 C5 . A4 . | F4 . F5 . E5 C5 . A4 | B4 - D5 - G5 - . . |
            A4 . A5 . G5 E5 . G5 | A5 - - B5 C6 . A5 . | F5 . A5 . F5 C5 . D5 | E5 - G#5 - B5 - . . |
            C6 - A5 - F5 - A5 C6 | B5 - G5 - D5 - G5 B5 | A5 - E5 A5 - B5 C6 - | G5 - - E5 G5 - . . |
            F5 F5 . A5 . C6 A5 . | G5 G5 . B5 . D6 B5 . | E6 - B5 - G#5 - E5 - | B4 . E5 . G#5 . . .
            """, volume: 0.7f),
        Track.Chords(Instrument.Marimba, Chords, "1 5 8 5 3 5 8 5", volume: 0.35f),
        Track.Chords(Instrument.Bass, Chords, "1 8 1 8 1 8 1 8", octave: 2),
        Track.Beat(Drum.Kick, "x.x.x.x.", volume: 0.55f),
        Track.Beat(Drum.Clap, "..x...x.", volume: 0.6f),
        Track.Beat(Drum.Hat, ".x.x.x.x", volume: 0.6f));

    /// <summary>
    /// Rises because it is played when gravity turns towards the ceiling; Jump2 falls for the way
    /// back.
    /// </summary>
    public static readonly Sound Jump1 = Flip("Flip up", 300, 880);

    public static readonly Sound Jump2 = Flip("Flip down", 820, 280);

    /// <summary>
    /// Both parts have the length 0.35, equal to PlayerScript.BoostTime, so a change to the boost
    /// should be matched here.
    /// </summary>
    public static readonly Sound Powerup = Synth.Effect("Dash",
        new Tone(Wave.Square, 330, 0.35f) { To = 1500, Hold = 0.4f, Tremolo = new(34, 0.5f), Filter = Filter.Low(2600), Volume = 0.4f },
        Tone.Noise(0.35f, Filter.Band(900, to: 5000)));

    public static readonly Sound Out = Synth.Effect("Runner out",
        new Tone(Wave.Sine, 190, 0.2f) { To = 50 },
        Tone.Noise(0.18f, Filter.Band(3200, to: 700)) with { Volume = 0.7f },
        new Tone(Wave.Triangle, 1100, 0.55f) { To = 220, Delay = 0.08f, Vibrato = new(14, 0.05f), Volume = 0.4f });

    /// <summary>
    /// Lays a shorter, quieter tone an octave above the main one by doubling both ends: 300 to 880
    /// gets 600 to 1760.
    /// </summary>
    private static Sound Flip(string name, float from, float to) => Synth.Effect(name,
        new Tone(Wave.Triangle, from, 0.18f) { To = to, Hold = 0.4f },
        new Tone(Wave.Sine, from * 2, 0.14f) { To = to * 2, Volume = 0.25f });
}
