/*
 * Unpacks three compact text tables into arrays once, before the first lookup, so that a lookup is
 * just a range check and an array read. The static constructor takes each row through Rows, which
 * cuts it into levels, shift and cells, and lane cells through Groups, which turns their marks
 * into numbers; Fill then copies the values car by car. Callers count from 1 and the arrays from
 * 0, so writer and reader both subtract 1. Nothing writes the arrays after that constructor.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>
/// Where each car of the older races reappears after it has been passed: a waypoint and a lane for each shift, by the traffic pattern
/// (1 to 10), the level (1 to 3) and the car's number (1 to 20). Lanes are written "-" left, "0" centre, "+" right.
/// </summary>
public static class ShiftPoints
{
    /// <summary>
    /// Each waypoint row and each string of lane marks needs at least this many entries: they are
    /// read by index, so a shorter one throws and anything beyond the twentieth is ignored.
    /// </summary>
    public const int Cars = 20;
    /// <summary>
    /// Raising this without adding the new pattern to the rows would let it pass the check in Shift
    /// and return lanes that no row has filled.
    /// </summary>
    public const int Patterns = 10;

    /// <summary>The shifts of levels 1, 2 and 3.</summary>
    private static readonly int[] ShiftCounts = [6, 13, 18];

    /// <summary>Levels, shift, then the target waypoint of each car.</summary>
    private static readonly string[] TargetRows =
    [
        "1 | 1 | 93 98 103 109 115 121 125 130 136 2 3 4 5 9 13 17 21 23 25 30",
        "1 | 2 | 35 39 43 47 51 55 59 63 67 71 73 75 77 79 80 83 87 91 95 99",
        "1 | 3 | 103 109 115 121 125 130 136 2 3 4 5 9 13 17 21 23 24 25 27 30",
        "1 | 4 | 35 39 43 47 51 55 59 63 67 71 73 75 77 79 81 83 87 91 95 99",
        "1 | 5 | 103 112 116 121 125 130 136 2 3 4 5 9 13 17 21 23 24 25 27 30",
        "1 | 6 | 35 39 43 47 51 55 59 63 67 71 73 75 77 79 81 83 87 91 95 99",
        "2 3 | 1 | 73 73 76 78 80 82 86 93 97 101 108 112 116 120 123 124 127 128 132 137",
        "2 3 | 2 | 1 2 3 4 5 7 10 13 18 23 24 26 30 31 35 40 41 45 50 51",
        "2 3 | 3 | 54 58 60 64 66 70 73 75 78 80 82 85 90 93 96 100 109 115 121 123",
        "2 3 | 4 | 127 128 132 137 1 2 3 4 5 7 10 13 18 23 24 26 30 35 38 42",
        "2 3 | 5 | 48 52 56 58 62 66 68 72 74 76 79 80 82 86 88 93 96 96 100 105",
        "2 3 | 6 | 114 115 119 123 125 129 133 135 1 2 3 4 5 8 11 14 17 19 22 24",
        "2 3 | 7 | 26 30 31 35 40 41 45 50 51 53 54 56 58 60 63 66 68 70 73 75",
        "2 3 | 8 | 78 79 81 82 85 90 91 94 94 97 100 101 104 104 108 112 113 118 120 123",
        "2 3 | 9 | 127 129 131 133 135 1 2 3 4 5 6 7 9 11 14 18 20 22 23 24",
        "2 3 | 10 | 30 34 38 42 46 50 54 58 62 66 70 73 76 78 79 81 83 87 91 95",
        "2 3 | 11 | 99 105 107 117 119 124 124 128 131 135 136 2 2 4 5 6 9 13 14 18",
        "2 3 | 12 | 22 23 25 27 31 35 37 41 46 47 50 53 56 59 60 63 65 70 72 74",
        "2 3 | 13 | 77 77 79 79 82 82 85 86 92 92 95 95 100 102 104 106 118 119 123 124",
        "3 | 14 | 128 130 132 135 136 1 2 3 4 5 6 7 9 11 13 15 21 22 24 25",
        "3 | 15 | 28 29 32 35 35 40 41 44 48 49 53 54 57 61 62 66 67 71 74 75",
        "3 | 16 | 77 77 79 80 82 83 89 90 95 96 102 103 111 112 116 122 126 130 134 1",
        "3 | 17 | 2 3 4 5 7 13 13 18 19 22 25 26 29 33 34 42 42 46 50 50",
        "3 | 18 | 53 56 59 63 66 70 73 76 78 82 86 89 93 96 99 103 106 109 114 117",
    ];

    /// <summary>Levels, shift, then groups of patterns with the lane of each car.</summary>
    private static readonly string[] LaneRows =
    [
        "1 | 1 | 1 2 5 7 8 9 10: 0-+0--0+-00-+0+-0+-0; 3 4 6: 0+-0-+0-+00+-0-+0-+0",
        "1 | 2 | 1 5 6 10: -0+0-0+0-0+0-0+0-0+0; 2 4 7: +0-0+0-0+0-0+0-0+0-0; 3 8 9: 0+-+0--0+0+0-+0+0-+0",
        "1 | 3 | 1 8 10: 0++-00+0-0-+0+-0+++-; 2 3 4 5 6 7 9: 0--+00-0+0+-0-+0---+",
        "1 | 4 | 1 4 7: +0-0+0-0+0-0+0-0+0-0; 2 3 5 6 8 9 10: -0+0-0+0-0+0-0+0-0+0",
        "1 | 5 | 1 4 5 6: 0++-00+0-0-+0+-0+++-; 2 3 7 8 9 10: 0--+00-0+0+-0-+0---+",
        "1 | 6 | 1 8 9: -0+0-0+0-0+0-0+0-0+0; 2 3 4 5 6 7 10: +0-0+0-0+0-0+0-0+0-0",
        "2 3 | 1 | 1 3 4 6 7 9: +0-+0-+00+0-0+0-0-+-; 2 5 8 10: -0+-0+-00-0+0-0+0+-+",
        "2 | 2 | 1 2 4 5 6 7 10: -+0-+0-+0-0++0-+-0+-; 3 8 9: +-0+-0+-0+0--0+-+0-+",
        "2 3 | 3 | 1 8 10: 0+-+0+0-+0-+0-00+0+-; 2 3 4 5 6 7 9: 0-+-0-0+-0+-0+00-0-+",
        "2 3 | 4 | 1 3 4 6 7 10: +0+-0-+0+-0-0+00-+0-; 2 5 8 9: -0-+0+-0-+0+0-00+-0+",
        "2 3 | 5 | 1 4 5 6: -0+0-+0-+0-+0-+0-+0-; 2 3 7 8 9 10: +0-0+-0+-0+-0+-0+-0+",
        "2 3 | 6 | 1 2 6 8 9 10: +-0+-0-00+-0-+0+-0-0; 3 4 5 7: -+0-+0+00-+0+-0-+0+0",
        "2 | 7 | 1 3 5 6 8 9 10: --0+-+0-++-0-0+-0-0+; 2 4 7: ++0-+-0+--+0+0-+0+0-",
        "2 3 | 8 | 1 5 6 10: -+-+0+-+-0+-+-0-+-00; 2 3 4 7 8 9: +-+-0-+-+0-+-+0+-+00",
        "2 3 | 9 | 1 3 5 6 8 9 10: 0-00-+0-+0-+-00+--0+; 2 4 7: 0+00+-0+-0+-+00-++0-",
        "2 3 | 10 | 1 2 4 5 7 8 9: 0-+0-+0-+0-+0-+0-+0-; 3 6 10: 0+-0+-0+-0+-0+-0+-0+",
        "2 3 | 11 | 1 2 3 4 5 6 7 8 9 10: 0-0+0-++0-++0-0+0-+0",
        "2 3 | 12 | 1 8 9: +0-+0+-0+-0-0+-+-+-0; 2 3 4 5 6 7 10: -0+-0-+0-+0+0-+-+-+0",
        "2 3 | 13 | 1 3 5 6 8 9 10: -0-00++0-0-000-0-+0+; 2 4 7: +0+00--0+0+000+0+-0-",
        "3 | 2 | 1 5 6 10: +-0+-0+-0+0--0+-+0-+; 2 4 7: -00-0+0-+-00+-0+0-+0; 3 8 9: +00+0-0+-+00-+0-0+-0",
        "3 | 7 | 1 5 6 10: --0+-+0-++-0-0+-0-0+; 2 3 4 7 8 9: 0+-0+-0+--+0+0-+0+0-",
        "3 | 14 | 1 3 5 6 8 9 10: 0-+-+-0+0-00-0+0-0+-; 2 4 7: 0+-+-+0-0+00+0-0+0-+",
        "3 | 15 | 1 2 4 5 6 7 10: 0+-0-0+-0-+0+0--+0-+; 3 8 9: 0-+0+0-+0+-0-0++-0+-",
        "3 | 16 | 1 3 5 6 8 9 10: -0+0-0+0-0+0-0-0+-0+; 2 4 7: +0-0+0-0+0-0+0+0-+0-",
        "3 | 17 | 1 5 6 10: 0-0+00-+-0-0+-0-+0-+; 2 3 4 7 8 9: 0+0-00+-+0+0-+0+-0+-",
        "3 | 18 | 1 3 5 6 8 9 10: +0-+0-+0-+-+0-0+-0-0; 2 4 7: -0+-0+-0+-+-0+0-+0+0",
    ];

    /// <summary>Level, patterns, then the lane each car starts in.</summary>
    private static readonly string[] StartRows =
    [
        "1 | 1 6 | 00-+0++0-++0+-0+-+0+",
        "1 | 2 7 | +0-+0-+0-+0-+0-+0-+0",
        "1 | 3 8 | 00+-0--0+--0-+0-+-0-",
        "1 | 4 9 | -0+-0+-0+-0+-0+-0+-0",
        "1 | 5 10 | -0+-0+-0+-0+-0+-0+-0",
        "2 | 1 6 | -0-+0+0+0-+0+-+0+-0+",
        "2 | 2 7 | 0+-0+0+-0-+0-+-+0-+0",
        "2 | 3 8 | 0-+0-0-+0+-0+-+-0+0-",
        "2 | 4 9 | 0-+0-0-+0+-0+-+-0+-0",
        "2 | 5 10 | +0+-0-0-0+-0-+-0-+0-",
        "3 | 1 6 | +0+-0-+0+0-0-0+-+-0-",
        "3 | 2 7 | 00++000--0+0-+0-++-0",
        "3 | 3 8 | -0-+0+-0-0+0+0-+-+0-",
        "3 | 4 9 | 00--000++0-0+-0+--+0",
        "3 | 5 10 | -0-+0+-0-0+0+0-+-+0-",
    ];

    /// <summary>
    /// The second size is the 18 shifts of level 3, so levels 1 and 2 leave the slots after their
    /// 6th and 13th shift at 0; ShiftsOf keeps Shift from returning those as waypoints.
    /// </summary>
    private static readonly int[,,] Targets = new int[3, 18, Cars];
    /// <summary>
    /// Has the pattern as a further index, since patterns share a shift's waypoint but may differ
    /// in lane. Shift(3, 1, 1, 2) gives waypoint 98 and, from the group "3 4 6", the second mark
    /// '+', so Lanes.Right.
    /// </summary>
    private static readonly int[,,,] ShiftLanes = new int[3, 18, Patterns, Cars];
    /// <summary>
    /// Patterns five apart share a row, such as "2 7", and StartLane relies on it: pattern 7 gives
    /// (7 - 1) % 5 = 1, the index of pattern 2.
    /// </summary>
    private static readonly int[,,] StartLanes = new int[3, Patterns, Cars];

    /// <summary>
    /// Runs after all field initialisers, so the rows and the empty arrays exist by now. A
    /// malformed number or a short row throws here, and every lookup then fails with a
    /// TypeInitializationException, not just those for the bad row.
    /// </summary>
    static ShiftPoints()
    {
        foreach (var (levels, shift, cells) in Rows(TargetRows))
        {
            var waypoints = cells.Split(' ').Select(int.Parse).ToArray();
            // A row marked "2 3" is written to both levels, so an edit moves the cars of both. To
            // part them, split the row in two, as the lane rows of shifts 2 and 7 are.
            foreach (var level in levels)
            {
                Fill(Cars, car => Targets[level - 1, shift - 1, car] = waypoints[car]);
            }
        }

        foreach (var (levels, shift, cells) in Rows(LaneRows))
        {
            // The groups of a row must together name each pattern from 1 to 10 once: one left out
            // keeps the array's 0s without an error, and one named twice takes the later lanes.
            foreach (var (patterns, lanes) in Groups(cells))
            {
                // Pairs each level with each pattern: levels "2 3" with the group "1 3 4 6 7 9"
                // give 2 * 6 = 12 pairs, all filled from the same lanes.
                foreach (var (level, pattern) in levels.SelectMany(level => patterns.Select(pattern => (level, pattern))))
                {
                    Fill(Cars, car => ShiftLanes[level - 1, shift - 1, pattern - 1, car] = lanes[car]);
                }
            }
        }

        // The middle field holds patterns here, not a shift; without the flag, Rows would parse "1
        // 6" as one number and throw. The shift it returns is then a plain 0, dropped here.
        foreach (var (levels, _, cells) in Rows(StartRows, patternsInMiddle: true))
        {
            var (patterns, lanes) = Groups(cells).Single();
            foreach (var pattern in patterns)
            {
                // Takes the first level only, so a start row must name a single level; a second
                // one would be passed over silently.
                Fill(Cars, car => StartLanes[levels[0] - 1, pattern - 1, car] = lanes[car]);
            }
        }
    }

    /// <summary>How often a car of a level shifts; 0 for a level without shifts.</summary>
    public static int ShiftsOf(int level) => level is >= 1 and <= 3 ? ShiftCounts[level - 1] : 0;

    /// <summary>The waypoint and the lane of a car's shift, or null where the table has no entry.</summary>
    public static (int Waypoint, int Lane)? Shift(int pattern, int level, int shift, int car) =>
        pattern is >= 1 and <= Patterns && shift >= 1 && shift <= ShiftsOf(level) && car is >= 1 and <= Cars
            ? (Targets[level - 1, shift - 1, car - 1], ShiftLanes[level - 1, shift - 1, pattern - 1, car - 1])
            : null;

    /// <summary>The lane a car starts in, or null where the table has no entry.</summary>
    public static int? StartLane(int pattern, int level, int car) =>
        pattern is >= 1 and <= Patterns && level is >= 1 and <= 3 && car is >= 1 and <= Cars
            ? StartLanes[level - 1, (pattern - 1) % 5, car - 1]
            : null;

    private static void Fill(int count, Action<int> set)
    {
        for (var i = 0; i < count; i++)
        {
            set(i);
        }
    }

    /// <summary>Splits "levels | key | cells". In the start rows the key is the patterns, which then lead the cells.</summary>
    private static IEnumerable<(int[] Levels, int Shift, string Cells)> Rows(string[] rows, bool patternsInMiddle = false) =>
        rows.Select(row => row.Split(" | ")).Select(cells => (
            cells[0].Split(' ').Select(int.Parse).ToArray(),
            patternsInMiddle ? 0 : int.Parse(cells[1]),
            patternsInMiddle ? $"{cells[1]}: {cells[2]}" : cells[2]));

    /// <summary>
    /// Any mark other than '-' and '+' counts as centre, even a stray space, which would also push
    /// the marks after it one car along.
    /// </summary>
    private static IEnumerable<(int[] Patterns, int[] Lanes)> Groups(string cells) =>
        cells.Split("; ").Select(group => group.Split(": ")).Select(parts => (
            parts[0].Split(' ').Select(int.Parse).ToArray(),
            parts[1].Select(mark => mark switch { '-' => Lanes.Left, '+' => Lanes.Right, _ => Lanes.Center }).ToArray()));
}
