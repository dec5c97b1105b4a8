/*
 * Defines the arena's looping tune and its short effects as notes, chords and tones in code. The
 * static fields are built once and shared by whoever plays them. PitchOf adds to this a pitch
 * factor for pieces handled in a row, so one recorded sound can climb a scale.
 */
namespace Gambolia.Arena;

/// <summary>The arena's tune and effects, all in C major.</summary>
public static class ArenaSounds
{
    /// <summary>
    /// Sixteen chords, one for each bar of the melody. The pluck and the bass both read this line,
    /// so a change here moves them together, and the two melodies must still fit it. The brass
    /// rests for eight bars and then leads, while the marimba answers in its pauses.
    /// </summary>
    private const string Chords = "C C F G  Am F G7 C  F G Em Am  Dm7 G C G7";

    /// <summary>A conga line: three steps and a kick, with the marimba leading and the brass joining in.</summary>
    public static readonly Sound Theme = Tune.Loop(
        "Arena",
        tempo: 132,
        Track.Notes(Instrument.Marimba, """
            G4 C5 E5 C5 G5 . E5 . | G4 C5 E5 G5 . A5 G5 . | A4 C5 F5 C5 A5 . F5 . | G5 F5 E5 D5 . B4 D5 . |
            A4 C5 E5 C5 A5 . E5 . | F5 A5 F5 C5 . A4 C5 . | B4 D5 G5 F5 . D5 B4 D5 | C5 . G4 C5 . . . . |
            . | . . . . . B5 G5 D5 | . | . . . . . C6 A5 E5 | . | . | . . . . . G5 E5 C5 | D5 . B4 G4 . G4 A4 B4
            """),
        Track.Notes(Instrument.Brass, """
            . | . | . | . | . | . | . | . |
            A4 . A4 C5 - F5 E5 - | D5 - - . | G4 . G4 B4 - E5 D5 - | C5 - - . |
            F5 . F5 E5 - D5 A4 - | B4 . D5 G5 - F5 D5 - | E5 - C5 . | .
            """, volume: 0.6f),
        Track.Chords(Instrument.Pluck, Chords, ". x . x . x x .", volume: 0.4f),
        Track.Chords(Instrument.Bass, Chords, "1 . . 5 1 . 5 .", octave: 3, volume: 0.8f),
        Track.Beat(Drum.Kick, "x.x.xx..", volume: 0.5f),
        Track.Beat(Drum.Block, "x..x..x.|..x.x...", volume: 0.35f),
        Track.Beat(Drum.Shaker, "oxoxoxox"));

    /// <summary>
    /// The second tone starts after 0.03 seconds, before the first ends at 0.05, and takes over at
    /// the 523 which the first slides up to, so the two join without a gap.
    /// </summary>
    public static readonly Sound Take = Synth.Effect("Take piece", loudness: 0.7f,
        new Tone(Wave.Sine, 330, 0.05f) { To = 523 },
        new Tone(Wave.Triangle, 523, 0.14f) { Delay = 0.03f });

    public static readonly Sound Steal = Synth.Effect("Steal piece", loudness: 0.75f,
        Tone.Noise(0.07f, Filter.Band(1200, to: 4200)) with { Volume = 0.5f },
        new Tone(Wave.Square, 392, 0.15f) { Via = 784, To = 1047, Filter = Filter.Low(2400) });

    public static readonly Sound Robbed = Synth.Effect("Robbed", loudness: 0.7f,
        new Tone(Wave.Saw, 440, 0.22f) { To = 165, Hold = 0.2f, Vibrato = new(22, 0.05f), Filter = Filter.Low(1500, to: 500) });

    /// <summary>
    /// Seven notes start 0.06 seconds apart, each 1.1776 times as high as the last. The run climbs
    /// from 392 to about 1045 in six steps, and its last note starts at 0.36 seconds, still within
    /// the 0.45 of noise.
    /// </summary>
    public static readonly Sound Bank = Synth.Effect("Bank pieces",
    [
        Tone.Noise(0.45f, Filter.Band(500, to: 3200)) with { Attack = 0.2f, Volume = 0.35f },
        .. new Tone(Wave.Triangle, 392, 0.12f).Repeated(7, every: 0.06f, rise: 1.1776f),
    ]);

    public static readonly Sound Whistle = Synth.Effect("Arena whistle", loudness: 0.55f,
        new Tone(Wave.Sine, 2093, 0.5f) { Attack = 0.02f, Hold = 0.7f, Vibrato = new(31, 0.03f), Tremolo = new(31, 0.4f) },
        Tone.Noise(0.45f, Filter.Band(2400)) with { Attack = 0.02f, Hold = 0.6f, Volume = 0.12f });

    /// <summary>
    /// Semitones above the first note, which PitchOf turns into a factor. Piece 1 gives 1, piece 6
    /// gives 2 (an octave up), piece 9 about 3, and piece 10 starts again at 1. Pieces count from
    /// 1, since 0 would index before the start.
    /// </summary>
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9, 12, 14, 16, 19];

    /// <summary>Each piece of a chain sounds a step higher than the one before, and then the run starts again.</summary>
    public static float PitchOf(int piece) => MathF.Pow(2, Pentatonic[(piece - 1) % Pentatonic.Length] / 12f);
}
