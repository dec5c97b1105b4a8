using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gambolia.Engine;

/// <summary>The hull of some points, rounded by a radius. Every collider, flat or not, is made of these.</summary>
internal readonly record struct Convex(Vector3[] Points, float Radius, bool IsFlat) : ISupportMappable
{
    /// <summary>A point well inside.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The fraction by which the shape is drawn in towards its centre.</summary>
    public float Inset { get; init; }

    /// <summary>How far a flat shape is drawn out along z, each way, for the tests that need a volume.</summary>
    public float Depth { get; init; }

    public Bounds BoundsAt(in Placement at)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in Points)
        {
            var placed = at.ToWorld(point);
            (min, max) = (Vector3.MinNative(min, placed), Vector3.MaxNative(max, placed));
        }

        var rim = new Vector3(Radius, Radius, IsFlat ? 0 : Radius);
        return new Bounds(min - rim, max + rim);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var towards = new Vector3(direction.X, direction.Y, IsFlat ? 0 : direction.Z);
        var (farthest, reach) = (Points[0], float.MinValue);
        foreach (var point in Points)
        {
            if (Vector3.Dot(point, towards) is var along && along > reach)
            {
                (farthest, reach) = (point, along);
            }
        }

        if (Radius > 0 && towards.Length() is > 0 and var length)
        {
            farthest += towards * (Radius / length);
        }

        farthest += (Center - farthest) * Inset;
        result = new JVector(farthest.X, farthest.Y, farthest.Z + (direction.Z < 0 ? -Depth : Depth));
    }

    public void GetCenter(out JVector point) => point = Center;
}
