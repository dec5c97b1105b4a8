namespace Gambolia.Kit;

/// <summary>Reads the names of notes and chords as semitones, numbered so that middle C is 60.</summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;

    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - 69f) / Octave);

    /// <summary>"C4", "F#5", "Bb2".</summary>
    public static int Note(string name) => Split(name) is (var root, [>= '0' and <= '8' and var octave])
        ? root + (Octave * (octave - '0' + 1))
        : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>The notes that a step of an accompaniment picks from a chord such as "Am" or "G7".</summary>
    public static int[] FromChord(string chord, string step, int octave)
    {
        var (letter, kind) = Split(chord);
        var intervals = ChordKinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{chord}\" is not a chord.");

        // Keeping roots and chords within one octave round C makes a progression move by small steps.
        var lowest = (Octave * (octave + 1)) - 5;
        int Near(int semitone) => lowest + ((semitone + 5) % Octave);
        var root = Near(letter);
        return step switch
        {
            "x" => [.. intervals.Select(interval => Near(letter + interval))],
            "1" => [root],
            "3" => [root + intervals[1]],
            "5" => [root + intervals[2]],
            "7" => [root + (intervals.Length > 3 ? intervals[3] : Octave)],
            "8" => [root + Octave],
            _ => throw new FormatException($"\"{step}\" is not one of x 1 3 5 7 8."),
        };
    }

    private static (int Root, string Suffix) Split(string name)
    {
        var root = name.Length > 0 ? Letters.IndexOf(name[0], StringComparison.Ordinal) : -1;
        return name switch
        {
            _ when root < 0 => throw new FormatException($"\"{name}\" does not begin with a letter from A to G."),
            [_, '#', .. var suffix] => (root + 1, suffix),
            [_, 'b', .. var suffix] => (root - 1, suffix),
            _ => (root, name[1..]),
        };
    }
}
