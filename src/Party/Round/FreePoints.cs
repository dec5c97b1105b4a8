namespace Gambolia.Party;

/// <summary>The spawn points on which no box stands. A box bears its point's name, and gives the point back by it.</summary>
public sealed class FreePoints(IReadOnlyList<Entity> spawnPoints)
{
    private readonly List<Entity> points = [.. spawnPoints];

    public int Count => points.Count;

    /// <summary>Markers with distinct names, for the top of a scene.</summary>
    public static Entity[] Markers(IEnumerable<Vector2> places) => [.. places.Select((place, i) => new Entity($"Point{i + 1}").At(place))];

    /// <summary>Makes a box on a random free point; null if there is none.</summary>
    public Entity? Spawn(Scene scene, Func<Entity> box)
    {
        if (points.Count == 0)
        {
            return null;
        }

        var point = scene.App.Random.Pick(points);
        points.Remove(point);
        return scene.Spawn(box().Named(point.Name), point.Position, point.Rotation);
    }

    /// <summary>Frees the point of this name, unless it is free already.</summary>
    public void AddPoint(string name) => points.AddRange([.. spawnPoints.Where(point => point.Name == name).Except(points)]);
}
