namespace Gambolia.Racing;

/// <summary>A few packs in one of several equally likely arrangements.</summary>
public sealed record PackGroup(params PackSpot[][] Arrangements)
{
    /// <summary>A pack at each of these waypoints, all on one drawn lane.</summary>
    public static PackGroup Row(params int[] waypoints) => OnAnyLane(lane => [.. waypoints.Select(at => new PackSpot(lane, at, at))]);

    /// <summary>One pack, on a drawn lane and at a drawn waypoint.</summary>
    public static PackGroup Within(int first, int last) => OnAnyLane(lane => [new PackSpot(lane, first, last)]);

    /// <summary>All of these, without a draw.</summary>
    public static PackGroup Fixed(params PackSpot[] spots) => new([spots]);

    /// <summary>One of these.</summary>
    public static PackGroup OneOf(params PackSpot[] spots) => new([.. spots.Select(spot => new[] { spot })]);

    private static PackGroup OnAnyLane(Func<int, PackSpot[]> spots) => new(spots(Lanes.Left), spots(Lanes.Center), spots(Lanes.Right));
}
