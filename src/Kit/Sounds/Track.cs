namespace Gambolia.Kit;

/// <summary>
/// What one instrument plays in a <see cref="Tune"/>. Bars are divided by "|", and the steps of a bar share its time evenly.
/// The step "." is a rest, and "-" holds the note before.
/// </summary>
public sealed class Track
{
    private const float SoftHit = 0.5f;

    /// <summary>Any other number of steps in a bar is far more likely a miscount than a quintuplet.</summary>
    private static readonly int[] Divisions = [1, 2, 3, 4, 6, 8, 12, 16, 24, 32];

    private readonly Instrument instrument;
    private readonly List<Note> notes = [];

    private Track(Instrument instrument, string[][] bars, Func<int, string, (int[] Semitones, float Volume)> read)
    {
        this.instrument = instrument;
        Bars = bars.Length;
        var held = false;
        foreach (var (bar, steps) in bars.Index())
        {
            if (!Divisions.Contains(steps.Length))
            {
                throw new FormatException($"Bar {bar + 1}, \"{string.Join(' ', steps)}\", has {steps.Length} steps.");
            }

            var length = 1f / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-" && held)
                {
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                    continue;
                }

                held = step is not ("." or "-");
                if (held)
                {
                    var (semitones, volume) = read(bar, step);
                    notes.Add(new Note(bar + (index * length), length, semitones, volume));
                }
            }
        }
    }

    internal int Bars { get; }

    /// <summary>A melody: "E5 - G5 . | C5+E5 - - .", where "+" sounds notes together.</summary>
    public static Track Notes(Instrument instrument, string notes, float volume = 1) =>
        new(instrument, [.. notes.Split('|').Select(Words)], (_, step) => ([.. step.Split('+').Select(Notation.Note)], volume));

    /// <summary>
    /// An accompaniment: one chord to a bar ("C Am F G7"), each played in <paramref name="pattern"/>, where "x" is the whole chord
    /// and 1, 3, 5, 7 and 8 are its single notes. A bass is at octave 2 or 3.
    /// </summary>
    public static Track Chords(Instrument instrument, string chords, string pattern = "x", int octave = 4, float volume = 1)
    {
        var names = Words(chords.Replace('|', ' '));
        var patterns = pattern.Split('|');
        string[][] bars = [.. names.Select((_, bar) => Words(patterns[bar % patterns.Length]))];
        return new Track(instrument, bars, (bar, step) => (Notation.FromChord(names[bar], step, octave), volume));
    }

    /// <summary>A beat, one character to a step: "x.o.x.o.", where "x" is a hit and "o" a soft one.</summary>
    public static Track Beat(Instrument drum, string pattern, float volume = 1)
    {
        string[][] bars = [.. pattern.Replace(" ", "").Split('|').Select(bar => bar.Select(step => step.ToString()).ToArray())];
        return new Track(drum, bars, (_, step) => step is "x" or "o"
            ? ([Notation.Note("C4")], step == "x" ? volume : volume * SoftHit)
            : throw new FormatException($"\"{step}\" is not one of x o and a full stop."));
    }

    /// <summary>The track as layers of a sound, repeated to fill <paramref name="bars"/>.</summary>
    internal IEnumerable<Tone> Perform(int bars, float barSeconds) =>
        from lap in Enumerable.Range(0, bars / Bars)
        from note in notes
        from semitone in note.Semitones
        from tone in instrument.Play(Notation.Hertz(semitone), note.Length * barSeconds)
        select tone with
        {
            Delay = tone.Delay + (((lap * Bars) + note.Start) * barSeconds),
            Volume = tone.Volume * note.Volume / MathF.Sqrt(note.Semitones.Length),
        };

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Start and length are in bars.</summary>
    private readonly record struct Note(float Start, float Length, int[] Semitones, float Volume);
}
