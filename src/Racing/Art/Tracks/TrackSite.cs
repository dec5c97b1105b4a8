namespace Gambolia.Racing;

/// <summary>A track while it is being dressed: its merged meshes by how far they are seen, and the ground that is taken.</summary>
internal sealed class TrackSite(RaceTrack track)
{
    /// <summary>The height of the land. The road lies a little above it.</summary>
    public const float GroundLevel = -0.12f;

    private const float FineRange = 80;
    private const float MiddleRange = 190;
    private const float LargeRange = Skyline.Radius - 20;

    private readonly List<(Vector2 Center, float Radius)> taken = [];
    private readonly Entity props = new("Props");

    public RaceTrack Track => track;

    public WaypointPath Path => track.Path;

    public Landscape Land { get; } = Landscapes.Of(track.Setting);

    /// <summary>Seeded by the track, which therefore looks the same in every race.</summary>
    public Dice Dice { get; } = new((int)track.Path.Length);

    /// <summary>From the middle of the road to a kerb.</summary>
    public float Edge => track.RoadWidth / 2;

    /// <summary>From the middle of the road to the nearest tall things, which leave the cameras room.</summary>
    public float Clearing => Edge + 5.5f;

    public Chunks Fine { get; } = new(24);

    public Chunks Middle { get; } = new(32);

    public Chunks Large { get; } = new(48);

    /// <summary>What shines by its own light.</summary>
    public Chunks Lights { get; } = new(64);

    public bool IsOnBridge(float distance) => track.Bridge.Contains(Path.WaypointAt(distance));

    /// <summary>Adds something that cannot be merged, placed beside the road and turned by <paramref name="heading"/> from its direction.</summary>
    public void Put(Entity prop, float distance, float right, float heading = 0) =>
        props.Add(prop.At(Path.Beside(distance, right)).Turned(Path.RotationAt(distance) * Turn.Y(heading)));

    /// <summary>Builds into one of the merged layers, in the road's own axes at a distance along it.</summary>
    public void Build(Chunks layer, float distance, Action<MeshBuilder> build) =>
        layer.Near(Path.PointAt(distance)).Placed(Path.PointAt(distance), Path.RotationAt(distance), 1, build);

    public void Take(Vector3 center, float radius) => taken.Add((center.XZ, radius));

    /// <summary>Whether a circle is clear of all that has taken ground.</summary>
    public bool IsFree(Vector3 center, float radius)
    {
        foreach (var other in taken)
        {
            if (Vector2.Distance(other.Center, center.XZ) < other.Radius + radius)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a point is a margin away from the road everywhere, which one beside a tight bend may not be.</summary>
    public bool IsOffRoad(Vector3 point, float margin)
    {
        var least = (Edge + margin) * (Edge + margin);
        for (var i = 0; i < Path.Count; i++)
        {
            if (Vector3.DistanceSquared(Path[i], point) < least)
            {
                return false;
            }
        }

        return true;
    }

    public Entity ToEntity()
    {
        var lights = Lights.ToEntity(nameof(Lights)).SeenWithin(LargeRange);
        foreach (var model in lights.Below<Model>())
        {
            (model.Unlit, model.IgnoresFog) = (true, true);
        }

        return new Entity("Track").With(
            Fine.ToEntity(nameof(Fine)).SeenWithin(FineRange),
            Middle.ToEntity(nameof(Middle)).SeenWithin(MiddleRange),
            Large.ToEntity(nameof(Large)).SeenWithin(LargeRange),
            lights,
            props.SeenWithin(LargeRange));
    }
}
