/*
 * Builds the band's loop and the effects of a punch from notes and tones, once, when the class is
 * initialized. A punch plays one of Kicks as it starts; if it then lands while the box can be hit,
 * BoxButton adds Coins or Bomb by the face showing, and Boxplayer one of Buttons. Hurt marks the
 * start of dizziness.
 */
namespace Gambolia.Party;

/// <summary>The sounds of the Box game.</summary>
internal static class BoxGameSounds
{
    /// <summary>
    /// Eight chords for the melody's eight bars, shared by marimba and bass; keep the counts equal.
    /// </summary>
    private const string Chords = "F Dm Gm C7  F D7 Gm7 C7";

    /// <summary>A game show's band.</summary>
    public static readonly Sound Theme = Tune.Loop("Jackpot", tempo: 138,
        Track.Notes(Instrument.Brass, """
            C5 . F5 . A5 - G5 F5 | . D5 . F5 A5 - . . | G5 . G5 F5 D5 . A#4 . | C5 E5 G5 A#5 - - . . |
            A5 . A5 G5 F5 . C5 . | D5 F#5 A5 C6 - - A5 . | A#5 . G5 . D5 . F5 . | E5 . G5 . C5 . . .
            """, volume: 0.8f),
        Track.Chords(Instrument.Marimba, Chords, ". x . x . x 5 8", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 3 5 3", octave: 2),
        Track.Beat(Drum.Kick, "x...x..o", volume: 0.5f),
        Track.Beat(Drum.Clap, "..x...x.", volume: 0.6f),
        Track.Beat(Drum.Hat, "oxoxoxox", volume: 0.5f));

    public static readonly IReadOnlyList<Sound> Kicks = [Kick("Punch 1", 210), Kick("Punch 2", 260)];

    public static readonly IReadOnlyList<Sound> Buttons = [Clack("Push button 1", 520), Clack("Push button 2", 620)];

    /// <summary>
    /// Five short notes start 0.06 s apart, each 1.19 times as high as the last: 1047, 1246 and so
    /// on to about 2100 hertz.
    /// </summary>
    public static readonly Sound Coins = Synth.Effect("Payout", loudness: 0.7f,
        [.. new Tone(Wave.Triangle, 1047, 0.2f).Repeated(5, every: 0.06f, rise: 1.19f)]);

    public static readonly Sound Bomb = Synth.Effect("Booby prize", loudness: 1.2f,
        new Tone(Wave.Sine, 120, 0.4f) { To = 40 },
        Tone.Noise(0.5f, Filter.Low(2800, to: 200)),
        new Tone(Wave.Saw, 233, 0.45f) { To = 150, Delay = 0.25f, Hold = 0.5f, Volume = 0.3f, Filter = Filter.Low(900) });

    public static readonly Sound Hurt = Synth.Effect("Dizzy", loudness: 0.8f,
        new Tone(Wave.Triangle, 980, 0.9f) { To = 330, Hold = 0.5f, Vibrato = new(8, 0.14f) });

    /// <summary>
    /// The pitch is given by ratio, so variants keep their character: 210 rises to 504 and falls
    /// back to 294.
    /// </summary>
    private static Sound Kick(string name, float hertz) => Synth.Effect(name, loudness: 0.7f,
        new Tone(Wave.Triangle, hertz, 0.24f) { Via = hertz * 2.4f, To = hertz * 1.4f, Vibrato = new(30, 0.12f) },
        Tone.Noise(0.1f, Filter.Band(900, to: 2600)) with { Volume = 0.6f });

    /// <summary>
    /// A low thump at a third of the pitch, 173 for 520, lies under a click of 0.04 s at the full
    /// pitch.
    /// </summary>
    private static Sound Clack(string name, float hertz) => Synth.Effect(name, loudness: 0.7f,
        new Tone(Wave.Sine, hertz / 3, 0.12f) { To = 60 },
        new Tone(Wave.Square, hertz, 0.04f) { Volume = 0.4f, Filter = Filter.Low(2400) });
}
