namespace Gambolia.Racing;

/// <summary>Turns a sketch of a track, a few corners on the ground, into evenly spaced waypoints.</summary>
public static class TrackShape
{
    /// <summary>How far before and after a corner its bend reaches, where there is room, in the sketch's units.</summary>
    private const float BendReach = 80;
    private const int StepsPerBend = 16;

    /// <summary>
    /// The loop from the origin through the corners and back, rounded and scaled to a length. The first corner should lie straight
    /// ahead of the origin and the last straight behind it.
    /// </summary>
    public static WaypointPath Lay(float length, int waypoints, params (float X, float Z)[] corners)
    {
        Vector2[] outline = [Vector2.Zero, .. Enumerable.Range(0, corners.Length).SelectMany(Bend), Vector2.Zero];
        var sketched = outline.Zip(outline.Skip(1), Vector2.Distance).Sum();
        return new WaypointPath(Enumerable.Range(0, waypoints).Select(i => Along(outline, sketched * i / waypoints).X0Z * (length / sketched)));

        Vector2 Corner(int index) => corners[(index + corners.Length) % corners.Length] is var (x, z) ? new Vector2(x, z) : default;

        IEnumerable<Vector2> Bend(int index)
        {
            var corner = Corner(index);
            var (back, on) = (Corner(index - 1) - corner, Corner(index + 1) - corner);
            var reach = Math.Min(BendReach, Math.Min(back.Length(), on.Length()) / 2);
            var (entry, exit) = (corner + (back.Unit * reach), corner + (on.Unit * reach));
            return Enumerable.Range(0, StepsPerBend + 1).Select(step => (float)step / StepsPerBend)
                .Select(t => Vector2.Lerp(Vector2.Lerp(entry, corner, t), Vector2.Lerp(corner, exit, t), t));
        }
    }

    private static Vector2 Along(Vector2[] line, float distance)
    {
        var i = 0;
        while (i < line.Length - 2 && Vector2.Distance(line[i], line[i + 1]) is var leg && distance >= leg)
        {
            distance -= leg;
            i++;
        }

        return Maths.Approach(line[i], line[i + 1], distance);
    }
}
