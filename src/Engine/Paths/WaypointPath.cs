namespace Gambolia.Engine;

/// <summary>A smooth closed loop through waypoints. Places on it are distances from waypoint 0, and wrap round.</summary>
public sealed class WaypointPath
{
    private const int SamplesPerLeg = 8;

    private readonly Vector3[] waypoints;
    private readonly Vector3[] samples;
    private readonly float[] distances;

    public WaypointPath(IEnumerable<Vector3> points)
    {
        waypoints = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(waypoints.Length, 3, nameof(points));
        samples = [.. Enumerable.Range(0, (Count * SamplesPerLeg) + 1).Select(Sample)];
        distances = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public int Count => waypoints.Length;

    /// <summary>Once round, in world units.</summary>
    public float Length => distances[^1];

    /// <summary>The waypoint of an index, which counts from 0 and wraps round.</summary>
    public Vector3 this[int index] => waypoints[Wrap(index)];

    public int Wrap(int index) => ((index % Count) + Count) % Count;

    public float DistanceOf(int index) => distances[Wrap(index) * SamplesPerLeg];

    /// <summary>The index of the last waypoint at or before a distance.</summary>
    public int WaypointAt(float distance) => SampleBefore(Maths.Wrap(distance, Length)) / SamplesPerLeg;

    public Vector3 PointAt(float distance)
    {
        distance = Maths.Wrap(distance, Length);
        var i = SampleBefore(distance);
        return Vector3.Lerp(samples[i], samples[i + 1], Maths.Fraction(distances[i], distances[i + 1], distance));
    }

    /// <summary>The rotation that looks along the path.</summary>
    public Quaternion RotationAt(float distance)
    {
        var reach = Length / samples.Length;
        return Turn.Looking(PointAt(distance + reach) - PointAt(distance - reach));
    }

    /// <summary>The point that lies <paramref name="right"/> of the path and <paramref name="up"/> above it.</summary>
    public Vector3 Beside(float distance, float right, float up = 0) =>
        PointAt(distance) + Vector3.Transform(new Vector3(right, up, 0), RotationAt(distance));

    private int SampleBefore(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        return Math.Min(found >= 0 ? found : ~found - 1, samples.Length - 2);
    }

    /// <summary>A point of the Catmull-Rom spline through the waypoints.</summary>
    private Vector3 Sample(int number)
    {
        var (leg, step) = Math.DivRem(number, SamplesPerLeg);
        var (a, b, c, d, t) = (this[leg - 1], this[leg], this[leg + 1], this[leg + 2], (float)step / SamplesPerLeg);
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
