namespace Gambolia.Racing.Legacy;

/// <summary>
/// The fuel and health packs of the older races, at the start of each lap, between waypoints that the scene gives for that lap.
/// A placement reads "F3-4" (from the lap's fuel point 3 to its point 4) or "H1-2", then "up4" or "down5" for a row whose ranges
/// step along, then its lane: W on the waypoint, L, R, or a draw among "3-way" (L, R, W), "L/R" or "W/R". A row draws one lane.
/// </summary>
public abstract class FuelHealthPlacer(string[] laps, float side = LegacyPlacer.Side) : LapStartPlacer(laps.Length)
{
    /// <summary>Stands for a point that the scene has not set.</summary>
    public const int Unset = 1000;

    /// <summary>Each lap's fuel points, from point 1; missing ones are <see cref="Unset"/>.</summary>
    public IReadOnlyList<int[]> FuelPoints { get; init; } = [];

    public IReadOnlyList<int[]> HealthPoints { get; init; } = [];

    /// <summary>The groups of one lap, in order: each a list of equally likely arrangements.</summary>
    public IEnumerable<PackSet> SetsOf(int lap) => laps[lap - 1].Split("; ").Select(placement =>
    {
        var words = placement.Split(' ');
        var (kind, points) = words[0][0] == 'F' ? (PackKind.Fuel, FuelPoints) : (PackKind.Health, HealthPoints);
        var (low, high) = (Point(points, lap, words[0][1] - '0'), Point(points, lap, words[0][3] - '0'));
        var (count, step) = words.Length == 3 ? (int.Parse(words[1][^1..]), words[1].StartsWith("up", StringComparison.Ordinal) ? 1 : -1) : (1, 0);
        var lanes = words[^1] switch
        {
            "W" => [Lanes.Center],
            "L" => [Lanes.Left],
            "R" => [Lanes.Right],
            "L/R" => [Lanes.Left, Lanes.Right],
            "W/R" => [Lanes.Center, Lanes.Right],
            _ => new[] { Lanes.Left, Lanes.Right, Lanes.Center },
        };
        PackSpot[][] arrangements = [.. lanes.Select(lane =>
            Enumerable.Range(0, count).Select(j => new PackSpot(lane, low + (j * step), high + (j * step))).ToArray())];
        return new PackSet(kind, new PackGroup(arrangements));
    });

    protected override Vector3 Offset(PackKind kind, int lane) => Beside(kind, lane, side) + (Vector3.UnitY * Lift);

    protected override void PlaceLap(int lap) => Place(SetsOf(lap));

    private static int Point(IReadOnlyList<int[]> points, int lap, int number) =>
        points.ElementAtOrDefault(lap - 1)?.ElementAtOrDefault(number - 1) is > 0 and var point ? point : Unset;
}

/// <summary>Fuel and health for four laps.</summary>
public sealed class PickUpsManager() : FuelHealthPlacer(
[
    "F3-4 up4 L/R; H3-4 3-way",
    "F1-2 up4 3-way; F3-4 up4 3-way; H3-4 W/R",
    "F1-2 up4 3-way; F3-4 up4 L/R; H1-2 3-way; H3-4 W",
    "F1-2 up4 W; H1-2 3-way; H3-4 3-way",
]);

/// <summary>Single packs for three laps, a little nearer the middle of the road.</summary>
public sealed class PickUpsManager2() : FuelHealthPlacer(
[
    "F1-2 W; F3-4 W; H1-2 W; H3-4 W",
    "F1-2 W; F3-4 W; H1-2 W; H3-4 W",
    "F1-2 L; F3-4 R; H1-2 R; H3-4 R",
], side: 14);

/// <summary>Fuel and health for six laps.</summary>
public sealed class PickUpsManagerL2() : FuelHealthPlacer(
[
    "F1-2 3-way; F3-4 down4 W; H3-4 3-way",
    "F1-2 up4 R; F3-4 up4 W; H1-2 W; H3-4 3-way",
    "F1-2 3-way; F3-4 up5 W; H1-2 W; H3-4 L/R",
    "F1-2 up5 W; F3-4 up5 W; H1-2 W; H3-4 3-way",
    "F1-2 3-way; F3-4 L/R; H1-2 W; H3-4 W",
    "F1-2 up4 W; F3-4 3-way; H1-2 W; H3-4 3-way",
]);

/// <summary>Fuel and health for eight laps, with a third pair of points from the second lap on.</summary>
public sealed class PickUpsManagerL3() : FuelHealthPlacer(
[
    "F1-2 up4 W; F3-4 up4 W; H1-2 3-way; H3-4 W",
    "F1-2 L/R; F3-4 up5 W; F5-6 up5 W; H1-2 3-way; H3-4 3-way; H5-6 W",
    "F1-2 up5 W; F3-4 3-way; F5-6 up5 W; H1-2 W; H3-4 W; H5-6 W",
    "F1-2 up5 W; F3-4 up5 W; F5-6 up5 W; H1-2 W; H3-4 3-way; H5-6 W",
    "F1-2 up5 W; F3-4 3-way; F5-6 up5 W; H1-2 W; H3-4 W; H5-6 W",
    "F1-2 up5 W; F3-4 up5 W; F5-6 down5 W; H1-2 W; H3-4 3-way; H5-6 3-way",
    "F1-2 up5 W; F3-4 up5 W; F5-6 up5 W; H1-2 W; H3-4 L/R; H5-6 3-way",
    "F1-2 L/R; F3-4 up5 W; F5-6 up2 W; F5-6 up2 R; F5-6 up2 L; H1-2 W; H3-4 W; H5-6 R",
]);
