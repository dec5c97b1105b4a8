namespace Gambolia.Racing;

/// <summary>A track while it is being dressed: its merged meshes by how far they are seen, and the ground that is taken.</summary>
internal sealed class TrackSite(RaceTrack track)
{
    /// <summary>The height of the land. The road lies a little above it.</summary>
    public const float GroundLevel = -0.12f;

    /// <summary>At night the landscape is tinted with this. The racers, the road and the stands are floodlit.</summary>
    public static readonly Color Dusk = new(0.42f, 0.45f, 0.78f);

    // How far things are seen, by their size.
    public const float FineRange = 80;
    public const float MiddleRange = 190;
    public const float LargeRange = Skyline.Radius - 20;

    private const float LampSpacing = 40;

    private readonly List<(Vector2 Center, float Radius)> taken = [];
    private readonly Entity props = new("Props");
    private readonly Entity plants = new("Plants");

    public RaceTrack Track => track;

    public WaypointPath Path => track.Path;

    public Landscape Land { get; } = Landscapes.Of(track.Setting);

    /// <summary>Seeded by the track, which therefore looks the same in every race.</summary>
    public Dice Dice { get; } = new((int)track.Path.Length);

    /// <summary>From the middle of the road to a kerb.</summary>
    public float Edge => track.RoadWidth / 2;

    /// <summary>From the middle of the road to the nearest tall things, which leave the cameras room.</summary>
    public float Clearing => Edge + 5.5f;

    /// <summary>How many lamps stand evenly round the track at night.</summary>
    public int Lamps => (int)(Path.Length / LampSpacing);

    /// <summary>The road and what is built over it.</summary>
    public Chunks Road { get; } = new(48);

    public Chunks Fine { get; } = new(24);

    public Chunks Middle { get; } = new(32);

    public Chunks Large { get; } = new(48);

    /// <summary>What shines by its own light.</summary>
    public Chunks Lights { get; } = new(64);

    public bool IsOnBridge(float distance) => track.Bridge.Contains(Path.WaypointAt(distance));

    /// <summary>The light on the road: even by day, and in pools under the lamps by night.</summary>
    public Color LightAt(float distance) => track.IsNight
        ? Color.Blend(Dusk.Lighter(0.22f), new Color(1, 0.98f, 0.86f), 0.5f + (0.6f * Maths.Cos(360 * Lamps * distance / Path.Length)))
        : Color.White;

    /// <summary>Adds something that cannot be merged, placed beside the road and turned by <paramref name="heading"/> from its direction.</summary>
    public void Put(Entity prop, float distance, float right, float heading = 0) =>
        props.Add(prop.At(Path.Beside(distance, right)).Turned(Path.RotationAt(distance) * Turn.Y(heading)));

    /// <summary>Plants share their meshes: merged, those of a long track would take more memory than all the rest.</summary>
    public void Plant(Mesh mesh, Vector3 at, Quaternion turn, float scale, float range) =>
        plants.Add(new Model(mesh, "Plant") { Range = range }.At(at).Turned(turn).Scaled(scale));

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
        var lights = Lights.ToEntity(nameof(Lights));
        foreach (var model in lights.Below<Model>())
        {
            (model.Unlit, model.IgnoresFog) = (true, true);
        }

        var landscape = new Entity("Landscape").With(
            Fine.ToEntity(nameof(Fine)).SeenWithin(FineRange),
            Middle.ToEntity(nameof(Middle)).SeenWithin(MiddleRange),
            Large.ToEntity(nameof(Large)),
            plants);
        foreach (var model in landscape.Below<Model>())
        {
            model.Color = track.IsNight ? Dusk : Color.White;
        }

        return new Entity("Track").With(Road.ToEntity(nameof(Road)), landscape, lights, props).SeenWithin(LargeRange);
    }
}
