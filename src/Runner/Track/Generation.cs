namespace Gambolia.Runner;

/// <summary>Lays the endless track: a queue of scenery blocks and one of obstacle segments, each renewed at its far end.</summary>
public sealed class Generation : Behaviour
{
    public const float buildLength = 16.8f;
    public const float obstracleLength = 16.85f;

    /// <summary>Floats grow coarse far from the origin, so everything is moved back by this much each time it has come this far.</summary>
    public const float HomingDistance = 256;

    private const int Blocks = 5;
    private const int Segments = 4;
    private const int SafeSegments = 2;

    public required Entity tPlayer { get; init; }

    public required IReadOnlyList<Func<Entity>> buildPrefs { get; set; }

    public required IReadOnlyList<Func<Entity>> obstraclePrefs { get; set; }

    public required Func<Entity> floorPref { get; init; }

    /// <summary>Nearest first.</summary>
    public LinkedList<Entity> buildings { get; } = [];

    /// <summary>Nearest first.</summary>
    public LinkedList<Entity> obstracles { get; } = [];

    protected override void OnCreate()
    {
        RunLayers.Separate(App.Physics3D);
        for (var i = 0; i < Blocks; i++)
        {
            Append(buildings, Random.Pick(buildPrefs), i * buildLength);
        }

        for (var i = 0; i < Segments; i++)
        {
            Append(obstracles, i < SafeSegments ? floorPref : Random.Pick(obstraclePrefs), i * obstracleLength);
        }
    }

    protected override void OnFrame()
    {
        Recycle(buildings, buildPrefs, buildLength, reach: 2 * buildLength);
        Recycle(obstracles, obstraclePrefs, obstracleLength, reach: obstracleLength);
        if (tPlayer.Position.Z > HomingDistance)
        {
            // The camera and the chaser take their z from the character in each frame.
            foreach (var entity in buildings.Concat(obstracles).Append(tPlayer))
            {
                entity.Position -= new Vector3(0, 0, HomingDistance);
            }
        }
    }

    private void Recycle(LinkedList<Entity> queue, IReadOnlyList<Func<Entity>> templates, float length, float reach)
    {
        var nearest = queue.First!.Value;
        if (Vector3.Distance(tPlayer.Position, nearest.Position) > reach)
        {
            queue.RemoveFirst();
            nearest.Destroy();
            Append(queue, Random.Pick(templates), queue.Last!.Value.Position.Z + length);
        }
    }

    private void Append(LinkedList<Entity> queue, Func<Entity> template, float z) =>
        queue.AddLast(Scene.Spawn(template(), new Vector3(0, 0, z)));
}
