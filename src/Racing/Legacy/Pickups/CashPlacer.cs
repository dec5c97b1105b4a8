using static Gambolia.Racing.PackGroup;

namespace Gambolia.Racing.Legacy;

/// <summary>
/// The cash of the older races, placed at the start of each lap. A lap's row is a list of runs: "C" puts cash on the centre lane at
/// each waypoint; "S" ends with the lane for an odd traffic pattern and the lane for an even one, and is left out without a pattern.
/// A few boost, slow-motion and revive packs follow some rows.
/// </summary>
public abstract class CashPlacer(string[] rows, params CashPlacer.Extra[] extras) : LapStartPlacer(rows.Length)
{
    /// <summary>A pack after a lap's cash: on a drawn lane between two waypoints, or on a given lane.</summary>
    public sealed record Extra(int Lap, PackKind Kind, int First, int Last, int? Lane = null)
    {
        public PackGroup Group => Lane is { } lane ? Fixed(new PackSpot(lane, First, Last)) : Within(First, Last);
    }

    /// <summary>The cash packs of a lap's row, for the pattern that stands now.</summary>
    public IEnumerable<PackSpot> CashOf(int lap, int pattern)
    {
        foreach (var run in rows[lap - 1].Split("; "))
        {
            var words = run.Split(' ');
            var lane = words[0] == "C" ? Lanes.Center : pattern switch
            {
                1 or 3 or 5 or 7 or 9 => LaneOf(words[^2]),
                2 or 4 or 6 or 8 or 10 => LaneOf(words[^1]),
                _ => (int?)null,
            };
            if (lane is null)
            {
                continue;
            }

            foreach (var waypoint in words.Skip(1).Take(words.Length - (words[0] == "C" ? 1 : 3)))
            {
                yield return new PackSpot(lane.Value, int.Parse(waypoint), int.Parse(waypoint));
            }
        }
    }

    protected override void PlaceLap(int lap)
    {
        Place(PackSet.Cash(Fixed([.. CashOf(lap, Preferences.GetInt(RaceKeys.CarsPattern))])));
        foreach (var extra in extras.Where(extra => extra.Lap == lap))
        {
            Place(new PackSet(extra.Kind, extra.Group));
        }
    }

    private static int LaneOf(string side) => side == "L" ? Lanes.Left : Lanes.Right;
}

/// <summary>Cash for four laps, a slow motion and a revive pack in the second.</summary>
public sealed class CashPickUpManager0() : CashPlacer(CashRows.FirstFour,
    new Extra(2, PackKind.SlowMotion, 21, 25), new Extra(2, PackKind.Revive, 4, 4, Lanes.Center));

/// <summary>Cash for six laps, a boost in the third and a revive pack in the fourth.</summary>
public sealed class CashPickUpManager() : CashPlacer([.. CashRows.FirstFour, .. CashRows.FifthAndSixth],
    new Extra(3, PackKind.Boost, 10, 11), new Extra(4, PackKind.Revive, 4, 4, Lanes.Right));

/// <summary>Cash for eight laps, with a slow motion, a revive pack and a boost.</summary>
public sealed class CashPickUpManagerL3() : CashPlacer(CashRows.EightLaps,
    new Extra(1, PackKind.SlowMotion, 21, 25), new Extra(4, PackKind.Revive, 4, 4, Lanes.Right), new Extra(5, PackKind.Boost, 121, 128));

/// <summary>The rows of the cash placers, lap by lap.</summary>
internal static class CashRows
{
    public static readonly string[] FirstFour =
    [
        "C 7 8 9; C 28 29 30; C 68 69 70; C 91 92 93; C 121 122 123; S 38 40 42 44 46 48 L R; S 136 137 138 R L",
        "C 17 18 19 20; S 38 39 40 R L; C 78 79 80; C 102 103 104; S 127 128 129 R L; C 136 137 138",
        "C 2 3 4; S 31 33 35 37 39 41 R L; C 78 80 82; S 116 117 118 R L",
        "C 52 53 54; C 81 82 83; C 113 114 115 116",
    ];

    public static readonly string[] FifthAndSixth =
    [
        "C 9 10 11 12; C 46 48 50; S 120 121 122 R L",
        "C 10 12 14 16; C 73 74 75 76; C 120 121 122 123",
    ];

    public static readonly string[] EightLaps =
    [
        "C 6 7 8; S 35 37 39 41 L R; C 91 93 95 97",
        "S 37 38 39 40 L R; C 55 56 57; C 73 74 75; S 127 129 131 133 R L",
        "S 14 16 18 20 R L; C 33 35 37; C 59 60; C 91 92 93; C 124 125 126",
        "S 30 31 32 R L; C 60 62 64; C 103 104 105; C 113 114 115; C 135 136 137",
        "C 7 8 9; S 22 23 24 R L; C 60 61 62; C 127 128 129",
        "C 9 10 11; S 34 35 36 R L; C 75 76 77",
        "S 7 8 R L; C 35 36 37; C 53 54 55; S 131 132 133 R L",
        "C 10 11 12; C 38 39 40; C 61 62 63; C 111 112 113; C 134 135 136 137",
    ];
}
