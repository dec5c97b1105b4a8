namespace Gambolia.Party;

/// <summary>A path: every entity below this one is a waypoint, in tree order.</summary>
public sealed class TransformPathScript : Behaviour
{
    public IReadOnlyList<Entity> path_objs => field ??= [.. Entity.Below<Entity>().Skip(1)];

    /// <summary>A path on a new entity of its own, which is still to be added to the scene.</summary>
    public static TransformPathScript Through(params IEnumerable<Vector2> points) =>
        new Entity("Path").With(points.Select(point => new Entity("Waypoint").At(point))).Add(new TransformPathScript());
}
