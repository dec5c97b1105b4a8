namespace Gambolia.Party;

/// <summary>A course of the run, as a grid of cells one unit square. Column 0 begins at x = 0; the rows lie evenly about y = 0.</summary>
public sealed class RunCourse
{
    public const char Air = '.';
    public const char Ground = '#';
    public const char Ledge = '=';

    /// <summary>Ground that a bot's probes take for none: across from a gap, it makes a bot flip when it meets the gap.</summary>
    public const char Grating = '%';

    /// <summary>Fireflies, which a runner passes through and a bot's front probe knows to ignore.</summary>
    public const char Fireflies = 'o';
    public const char Crate = 'B';
    public const char Saw = '*';
    public const char Spikes = '^';
    public const char Boost = '>';

    /// <summary>Warns of a gap, which the bots' probes would not notice by themselves.</summary>
    public const char Warning = '!';

    /// <summary>Points at a boost on the other side.</summary>
    public const char Hint = '?';

    public const int Rows = 8;

    private const int RunOut = 6;

    private readonly string[] rows;

    /// <summary>Joins stretches of <see cref="Rows"/> lines each, from left to right.</summary>
    public RunCourse(string stretches)
    {
        var lines = stretches.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        rows = [.. Enumerable.Range(0, Rows).Select(row => string.Concat(lines.Where((_, i) => i % Rows == row)))];
    }

    public int Columns => rows[0].Length;

    public float FinishX => Columns - RunOut;

    /// <summary>A cell. Above and below the grid is air; its first and last columns go on for ever.</summary>
    public char this[int column, int row] => row is >= 0 and < Rows ? rows[row][Math.Clamp(column, 0, Columns - 1)] : Air;

    public static Vector2 Centre(int column, int row) => new(column + 0.5f, ((Rows - 1) / 2f) - row);

    /// <summary>Whether what stands in this row hangs from the ceiling.</summary>
    public static bool IsUpper(int row) => row < Rows / 2;

    public char At(float x, float y) => this[(int)MathF.Floor(x), (int)MathF.Floor((Rows / 2f) - y)];

    /// <summary>The unbroken runs of one kind of cell in a row.</summary>
    public IEnumerable<(int First, int Count)> Runs(int row, char kind)
    {
        var first = 0;
        for (var column = 0; column <= Columns; column++)
        {
            if (column == Columns || this[column, row] != kind)
            {
                if (column > first)
                {
                    yield return (first, column - first);
                }

                first = column + 1;
            }
        }
    }
}
