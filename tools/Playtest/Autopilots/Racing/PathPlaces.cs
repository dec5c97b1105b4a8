namespace Gambolia.Playtest;

/// <summary>Where things lie along a race's looped path, as the race pilots see them.</summary>
internal static class PathPlaces
{
    /// <summary>How far a place on the path is ahead of a mover, negative behind it, the short way round.</summary>
    public static float Ahead(PathMover mover, float distance) =>
        Maths.Wrap(distance - mover.Distance + (mover.Path.Length / 2), mover.Path.Length) - (mover.Path.Length / 2);

    /// <summary>The place on the path beside a point, and how far to the right of it the point lies.</summary>
    public static (float Distance, float Side) Project(WaypointPath path, Vector3 point)
    {
        var waypoint = Enumerable.Range(0, path.Count).MinBy(index => Vector3.DistanceSquared(path[index], point));
        var local = Vector3.Transform(point - path[waypoint], Quaternion.Conjugate(path.RotationAt(path.DistanceOf(waypoint))));
        return (path.DistanceOf(waypoint) + local.Z, local.X);
    }
}
