namespace Gambolia.Party;

/// <summary>The places where bonus boxes appear: this entity's children, told apart by name. Each holds one box at a time.</summary>
public sealed class BoxPoints : Behaviour
{
    public required Sound SpawnSound { get; init; }

    public IReadOnlyList<Entity> SpawnPosition => Entity.Children;

    /// <summary>The free points.</summary>
    public List<Entity> Points => field ??= [.. SpawnPosition];

    /// <summary>Points on a new entity of their own, which is still to be added to the scene.</summary>
    public static BoxPoints At(Sound spawnSound, params IEnumerable<Vector2> places) => new Entity("Box points")
        .With(places.Select((place, i) => new Entity($"Point {i + 1}").At(place)))
        .Add(new BoxPoints { SpawnSound = spawnSound });

    /// <summary>Puts a box on a random free point, if there is one, and names it after the point.</summary>
    public void Spawn(Func<Entity> box)
    {
        if (Points.Count > 0)
        {
            var point = Random.Pick(Points);
            Points.Remove(point);
            Scene.Spawn(box().Named(point.Name), point.Position, point.Rotation);
            App.Audio.Play(SpawnSound);
        }
    }

    /// <summary>Frees the point of that name.</summary>
    public void AddPoint(string name)
    {
        if (Entity.Find(name) is { } point && point != Entity && !Points.Contains(point))
        {
            Points.Add(point);
        }
    }
}
