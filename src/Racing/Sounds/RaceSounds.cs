/*
 * Defines the sounds of the races as shared static fields, built from notes or from synthesised
 * tones rather than loaded from recordings. Tunes and chimes go through Tune, effects and steady
 * loops through Synth, where the Delay of each tone places it within the sound. The private
 * helpers at the end make the recurring voices, and callers adjust their result with a with
 * expression or repeat it. RaceScene plays Theme as music, and RaceFeedback plays LaneChange, Jump
 * and Push.
 */
namespace Gambolia.Racing;

/// <summary>The effects and the tune of the races.</summary>
public static class RaceSounds
{
    /// <summary>
    /// Sixteen chords for the sixteen bars of the theme. The brass leads for eight bars, with the
    /// marimba answering in every second one; the marimba takes over for bars 9 to 14 while the
    /// brass rests, and the brass returns for the last two. Both melodies must keep sixteen bars to
    /// stay with the chords.
    /// </summary>
    private const string ThemeChords = "C C F C  C Am D7 G  F G Em Am  F C Dm7 G7";

    /// <summary>Loops through every race.</summary>
    public static readonly Sound Theme = Tune.Loop(
        "RaceTheme",
        tempo: 156,
        Track.Notes(Instrument.Brass, """
            G4 . C5 C5 E5 . C5 E5 | G5 - - E5 G5 - . . | A5 . A5 G5 F5 . A5 . | G5 - E5 - C5 - . . |
            G4 . C5 C5 E5 . C5 E5 | A5 - - G5 E5 - . . | F#5 . F#5 E5 D5 . E5 F#5 | G5 - D5 - G4 - . . |
            . | . | . | . | . | . | D5 . D5 E5 F5 . E5 D5 | G5 . G4 . A4 . B4 .
            """, volume: 0.85f),
        Track.Notes(Instrument.Marimba, """
            . | . . . . . . C6 G5 | . | . . . . . . E5 D5 | . | . . . . . . C6 A5 | . | . . . . . G5 A5 B5 |
            C6 A5 F5 A5 C6 . A5 C6 | D6 B5 G5 B5 D6 . B5 . | B5 G5 E5 G5 B5 . G5 B5 | C6 . A5 . E5 . . . |
            A5 F5 C5 F5 A5 . C6 A5 | G5 E5 C5 E5 G5 . C6 G5 | F5 . A5 . D6 . A5 . | B5 . . . . . . .
            """),
        Track.Chords(Instrument.Pluck, ThemeChords, ". x . x . x . x", volume: 0.45f),
        Track.Chords(Instrument.Bass, ThemeChords, "1 . 5 . 1 . 5 5", octave: 3, volume: 0.85f),
        Track.Beat(Drum.Kick, "x...x...", volume: 0.6f),
        Track.Beat(Drum.Snare, "..x...x.|..x...x.|..x...x.|..x.oxox", volume: 0.55f),
        Track.Beat(Drum.Block, "x.oox.oox.oox.oo", volume: 0.25f));

    /// <summary>A loop of galloping paws. The player's follows the speed, at a pitch of 0.6 to 1.4; the opponents' is quiet.</summary>
    public static readonly Sound Gallop = Synth.Loop("Gallop", seconds: 0.4f, [.. Paw(0.01f, 190), .. Paw(0.07f, 160), .. Paw(0.17f, 215), .. Paw(0.23f, 175)]);

    /// <summary>Two quiet loops of scrabbling claws, heard together in bends.</summary>
    public static readonly Sound Skid = Synth.Loop("Skid", seconds: 1,
        Tone.Noise(1, Filter.Band(1500, resonance: 1.2f)) with { Tremolo = new(17, 0.7f) });
    /// <summary>
    /// Pitched above Skid, with a band at 3400 against 1500, and with a tremolo of 23 against 17,
    /// so the two do not pulse in step when heard together.
    /// </summary>
    public static readonly Sound Skid2 = Synth.Loop("Skid2", seconds: 1,
        Tone.Noise(1, Filter.Band(3400, resonance: 3)) with { Tremolo = new(23, 0.8f) });

    /// <summary>Plays 1.1 s before <see cref="LetsStart"/>, and is over by then.</summary>
    public static readonly Sound GetReady = Tune.Jingle("GetReady", tempo: 270, Track.Notes(Instrument.Brass, "G4 C5 E5 G5 . G5 G5 G5 E5 - - ."));
    /// <summary>
    /// The two pitched tones are over within 0.7 s, but the cheer starts at 0.15 s and lasts 1.6 s,
    /// so the whole sound runs to 1.75 s.
    /// </summary>
    public static readonly Sound LetsStart = Synth.Effect("LetsStart",
        new Tone(Wave.Sine, 2350, 0.55f) { Hold = 0.7f, Vibrato = new(34, 0.04f), Tremolo = new(34, 0.4f), Volume = 0.6f },
        new Tone(Wave.Saw, 523, 0.7f) { Hold = 0.5f, Filter = Filter.Low(2200), Volume = 0.5f },
        Cheer(1.6f) with { Delay = 0.15f });

    /// <summary>Every dog barks as it sets off, each at its own pitch.</summary>
    public static readonly Sound Bark = Synth.Effect("Bark", loudness: 0.9f,
    [
        .. new Tone(Wave.Saw, 270, 0.16f) { Via = 500, To = 210, Hold = 0.35f, Filter = Filter.Band(1150, to: 600) }
            .Repeated(2, every: 0.24f, rise: 1.06f),
        .. (Tone.Noise(0.09f, Filter.Band(1400)) with { Volume = 0.25f }).Repeated(2, every: 0.24f),
    ]);

    /// <summary>
    /// Both layers sweep upwards, the tone from 240 to 820 and the noise from 600 to 2400, so the
    /// sound rises with the dog.
    /// </summary>
    public static readonly Sound Jump = Synth.Effect("DogJump", loudness: 0.75f,
        new Tone(Wave.Triangle, 240, 0.3f) { To = 820, Hold = 0.3f, Vibrato = new(22, 0.03f) },
        Tone.Noise(0.22f, Filter.Band(600, to: 2400)) with { Attack = 0.05f, Volume = 0.3f });

    /// <summary>
    /// The noise falls from 2600 to 900, the opposite way to Jump, which keeps the two moves apart
    /// by ear. It is also the quieter of them, at 0.5 against 0.75.
    /// </summary>
    public static readonly Sound LaneChange = Synth.Effect("LaneChange", loudness: 0.5f,
        Tone.Noise(0.2f, Filter.Band(2600, to: 900)) with { Attack = 0.05f });
    /// <summary>
    /// RaceFeedback plays this once when a push begins, which is why it is an effect that ends by
    /// itself after 0.5 s and not a loop.
    /// </summary>
    public static readonly Sound Push = Synth.Effect("Push", loudness: 0.55f,
        Tone.Noise(0.5f, Filter.Band(300, to: 1800)) with { Attack = 0.15f },
        new Tone(Wave.Saw, 95, 0.35f) { To = 170, Hold = 0.4f, Tremolo = new(30, 0.6f), Filter = Filter.Low(600), Volume = 0.6f });

    /// <summary>
    /// Three rising bell notes and a closing rest.
    /// </summary>
    public static readonly Sound CleanJump = Chime("CleanJump", "E6 G6 C7 .");

    /// <summary>
    /// A knock followed by two clatters at different intervals. The lower one strikes at 0, 0.13
    /// and 0.26 s, each time at 0.87 of the pitch before: 640, 557, 484. The higher one strikes
    /// five times from 0.07 s on, every 0.095 s, and so falls mostly between the others.
    /// </summary>
    public static readonly Sound HurdleHit = Synth.Effect("HurdleHit", loudness: 1.1f,
    [
        Tone.Noise(0.08f, Filter.Band(1700, to: 700)),
        .. new Tone(Wave.Triangle, 640, 0.07f) { To = 560 }.Repeated(3, every: 0.13f, rise: 0.87f),
        .. new Tone(Wave.Sine, 930, 0.05f) { Delay = 0.07f, Volume = 0.5f }.Repeated(5, every: 0.095f, rise: 0.94f),
    ]);

    /// <summary>
    /// A dull thud, a ringing tone at 347, and two low bumps. The second bump comes 0.2 s after the
    /// first and 1.15 times as high, starting at 172.5 instead of 150.
    /// </summary>
    public static readonly Sound BarrelHit = Synth.Effect("BarrelHit", loudness: 1.2f,
    [
        Tone.Noise(0.1f, Filter.Low(900, to: 200)),
        new Tone(Wave.Sine, 347, 0.3f) { Volume = 0.4f },
        .. new Tone(Wave.Triangle, 150, 0.24f) { To = 105 }.Repeated(2, every: 0.2f, rise: 1.15f),
    ]);

    /// <summary>Running into an opponent.</summary>
    public static readonly Sound Yelp = Synth.Effect("Yelp", Whine(760, 0.17f).Repeated(2, every: 0.17f, rise: 0.9f));

    /// <summary>The tenth hit.</summary>
    public static readonly Sound Crash = Synth.Effect("Crash", loudness: 1.3f,
    [
        Tone.Noise(0.6f, Filter.Low(2200, to: 120)),
        .. new Tone(Wave.Triangle, 170, 0.2f) { To = 60 }.Repeated(3, every: 0.2f, rise: 0.9f),
        Whine(700, 0.7f) with { Delay = 0.45f, Volume = 0.5f },
    ]);

    /// <summary>Once, when one hit is left.</summary>
    public static readonly Sound LowHealth = Synth.Effect("LowHealth", loudness: 0.8f,
        (Whine(820, 0.4f) with { Vibrato = new(9, 0.03f) }).Repeated(2, every: 0.42f, rise: 0.92f));

    /// <summary>A loop, for as long as one hit is left.</summary>
    public static readonly Sound LowHealthBeep = Synth.Loop("LowHealthBeep", seconds: 0.8f,
        new Tone(Wave.Triangle, 150, 0.14f) { To = 80, Delay = 0.01f }.Repeated(2, every: 0.18f, rise: 0.85f));

    /// <summary>
    /// This is the shared Sfx.Coin itself, so a change to that sound is heard here as well.
    /// </summary>
    public static readonly Sound CashPickup = Sfx.Coin;
    /// <summary>
    /// The two bites at 0 and 0.1 s last 0.07 s each and are over by 0.17 s; the rising tone
    /// follows at 0.19 s, clear of them. The name given to the synthesiser is Crunch, not that of
    /// the field.
    /// </summary>
    public static readonly Sound FuelPickup = Synth.Effect("Crunch", loudness: 0.8f,
    [
        .. Tone.Noise(0.07f, Filter.Band(1900, to: 900)).Repeated(2, every: 0.1f),
        new Tone(Wave.Sine, 330, 0.16f) { To = 880, Delay = 0.19f },
    ]);

    /// <summary>
    /// A plus sign joins notes that sound together, so this climbs through three single notes to a
    /// pair.
    /// </summary>
    public static readonly Sound HealthPickup = Chime("HealthPickup", "C5 E5 G5 C6+E6");
    public static readonly Sound BoostPickup = Chime("BoostPickup", "G5 D6 G6 B6");
    /// <summary>
    /// Falls where BoostPickup rises, so the ear can tell the two packs apart by direction.
    /// </summary>
    public static readonly Sound SlowPickup = Chime("SlowPickup", "A6 E6 C6 A5");
    public static readonly Sound RevivePickup = Chime("RevivePickup", "F5+C6 A5 C6+F6 A6+C7");

    /// <summary>Begins a boost of 6 s.</summary>
    public static readonly Sound Boost = Synth.Effect("Boost",
        Tone.Noise(1.6f, Filter.Band(300, to: 3600, resonance: 1.4f)) with { Attack = 0.2f, Hold = 0.2f },
        new Tone(Wave.Saw, 110, 1.1f) { To = 660, Hold = 0.3f, Filter = Filter.Low(700, to: 2600), Volume = 0.5f });

    /// <summary>Begins a slow motion of 6 s.</summary>
    public static readonly Sound SlowMotion = Synth.Effect("SlowMotion",
    [
        new Tone(Wave.Saw, 620, 1.4f) { To = 70, Hold = 0.4f, Tremolo = new(7, 0.4f), Filter = Filter.Low(1800, to: 200) },
        .. new Tone(Wave.Sine, 1100, 0.05f) { Delay = 0.5f, Volume = 0.5f }.Repeated(4, every: 0.45f, rise: 0.88f),
    ]);

    /// <summary>No boost or slow motion is left.</summary>
    public static readonly Sound NoneLeft = Sfx.Denied;

    /// <summary>A tutorial shows its next prompt.</summary>
    public static readonly Sound Hint = Sfx.Sparkle;

    /// <summary>
    /// Both parts are eight steps long. The bell rests for three and enters on the fourth, together
    /// with the long brass note.
    /// </summary>
    public static readonly Sound LapComplete = Tune.Jingle("LapComplete", tempo: 220,
        Track.Notes(Instrument.Brass, "G4 C5 E5 G5 - - . ."), Track.Notes(Instrument.Bell, ". . . C6+G6 . . . .", volume: 0.5f));

    /// <summary>
    /// Six bell strokes, 0.17 s apart. Each low tone lasts 0.5 s and so rings on under the next
    /// ones, until 1.35 s. The upper tone is about 2.4 times the lower, no whole multiple, which
    /// gives the stroke its metallic ring.
    /// </summary>
    public static readonly Sound FinalLap = Synth.Effect("FinalLap",
    [
        .. new Tone(Wave.Sine, 1319, 0.5f).Repeated(6, every: 0.17f),
        .. new Tone(Wave.Sine, 3180, 0.25f) { Volume = 0.4f }.Repeated(6, every: 0.17f),
    ]);

    /// <summary>The winner crosses the line: a fanfare and cheering.</summary>
    public static readonly Sound Victory = Synth.Effect("Victory",
    [
        Cheer(3.6f) with { Volume = 0.5f },
        Tone.Noise(3.2f, Filter.Band(2600)) with { Attack = 0.4f, Hold = 0.4f, Tremolo = new(13, 0.8f), Volume = 0.2f },
        .. Horn(392, 0.13f).Repeated(3, every: 0.14f),
        Horn(523, 0.4f) with { Delay = 0.42f },
        Horn(659, 0.2f) with { Delay = 0.84f },
        .. new[] { 523, 659, 784, 1047 }.Select(hertz => Horn(hertz, 1.4f) with { Delay = 1.05f, Volume = 0.4f }),
    ]);

    /// <summary>One rocket bursting.</summary>
    public static readonly Sound Firework = Synth.Effect("Firework", loudness: 0.7f,
        new Tone(Wave.Sine, 140, 0.2f) { To = 50 },
        Tone.Noise(0.25f, Filter.Low(2400, to: 300)),
        Tone.Noise(0.7f, Filter.High(4200)) with { Delay = 0.15f, Tremolo = new(27, 0.95f), Volume = 0.3f });

    /// <summary>
    /// Four horn notes step down: the factor 0.944, about a semitone, gives 311, 294 and 277, and
    /// the last note carries on at 262. It starts at 1 s, where a fourth repeat at 0.33 s intervals
    /// would have come, so a change of interval or factor must be matched there.
    /// </summary>
    public static readonly Sound Eliminated = Synth.Effect("Eliminated",
        [.. Horn(311, 0.3f).Repeated(3, every: 0.33f, rise: 0.944f), Horn(262, 1) with { Delay = 1, To = 240, Vibrato = new(6, 0.02f) }]);

    /// <summary>
    /// Four panting breaths start every 0.24 s and end by 0.89 s; the whine follows at 0.95 s,
    /// after the last of them.
    /// </summary>
    public static readonly Sound Tired = Synth.Effect("Tired", loudness: 0.8f,
    [
        .. (Tone.Noise(0.17f, Filter.Band(1300)) with { Attack = 0.04f }).Repeated(4, every: 0.24f),
        Whine(560, 0.9f) with { Delay = 0.95f },
    ]);

    /// <summary>A loop of chinking coins, while a race's cash is counted into the wallet.</summary>
    public static readonly Sound CashCount = Synth.Loop("CashCount", seconds: 0.36f,
        new Tone(Wave.Triangle, 1760, 0.08f) { Delay = 0.005f }.Repeated(4, every: 0.09f, rise: 1.06f));

    /// <summary>
    /// One footfall: a thump that drops an octave, and a scuff of noise at five times its pitch.
    /// Gallop sets four of them in a loop of 0.4 s; the last starts at 0.23 s and ends at 0.29 s,
    /// which leaves a gap before the next stride.
    /// </summary>
    private static Tone[] Paw(float delay, float hertz) =>
    [
        new Tone(Wave.Sine, hertz, 0.06f) { To = hertz / 2, Delay = delay },
        Tone.Noise(0.05f, Filter.Band(hertz * 5, resonance: 1)) with { Delay = delay, Volume = 0.5f },
    ];

    /// <summary>
    /// Pitch bend and filter are all set in proportion to the starting pitch, so the voice keeps
    /// its character at any height. From 760 it goes by way of 1140 to 608, with the filter at
    /// 1292.
    /// </summary>
    private static Tone Whine(float hertz, float seconds) =>
        new(Wave.Saw, hertz, seconds) { Via = hertz * 1.5f, To = hertz * 0.8f, Attack = 0.02f, Hold = 0.45f, Filter = Filter.Band(hertz * 1.7f) };

    /// <summary>
    /// The filter sits at four times the note, so high and low notes are equally bright. It is
    /// fixed from the argument: the last note of Eliminated slides from 262 to 240 while its filter
    /// stays at 1048.
    /// </summary>
    private static Tone Horn(float hertz, float seconds) =>
        new(Wave.Saw, hertz, seconds) { Attack = 0.02f, Hold = 0.6f, Filter = Filter.Low(hertz * 4), Volume = 0.7f };

    /// <summary>
    /// The length is the caller's choice, 1.6 s at the start and 3.6 s for a victory. The volume of
    /// 0.4 holds unless the caller replaces it, as Victory does with 0.5.
    /// </summary>
    private static Tone Cheer(float seconds) =>
        Tone.Noise(seconds, Filter.Band(900, to: 1300, resonance: 1.5f)) with { Attack = 0.35f, Hold = 0.35f, Tremolo = new(5, 0.2f), Volume = 0.4f };

    /// <summary>
    /// At a tempo of 800, against 220 for LapComplete, the few notes run together into one short
    /// signal instead of a tune.
    /// </summary>
    private static Sound Chime(string name, string notes) => Tune.Jingle(name, tempo: 800, Track.Notes(Instrument.Bell, notes));
}
