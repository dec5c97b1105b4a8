/*
 * Works per axis from two corners, and expects Min not to exceed Max.
 */
namespace Gambolia.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Growing a default box keeps the origin inside, so start from a real point.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
