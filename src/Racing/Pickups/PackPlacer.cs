namespace Gambolia.Racing;

/// <summary>Puts packs beside the waypoints of a path. It keeps no track of them, and never removes one.</summary>
public abstract class PackPlacer : Behaviour
{
    public required WaypointPath PathParent { get; init; }

    /// <summary>Makes a pack of a kind.</summary>
    public required Func<PackKind, Entity> Template { get; init; }

    /// <summary>From the waypoint to the pack, along the world's axes whichever way the road runs.</summary>
    protected abstract Vector3 Offset(PackKind kind, int lane);

    protected void Place(PackKind kind, PackSpot spot) =>
        Scene.Spawn(Template(kind), PathParent[Random.Int(spot.First, spot.Last) - 1] + Offset(kind, spot.Lane));

    protected void Place(params IEnumerable<PackSet> sets)
    {
        foreach (var set in sets)
        {
            foreach (var spot in set.Groups.SelectMany(group => Random.Pick(group.Arrangements)))
            {
                Place(set.Kind, spot);
            }
        }
    }
}
