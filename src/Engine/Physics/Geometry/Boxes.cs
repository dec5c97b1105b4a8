namespace Gambolia.Engine;

/// <summary>The cheap tests on bounding boxes that spare most of the exact ones.</summary>
internal static class Boxes
{
    public static bool Meets(this in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    public static Bounds Joined(this in Bounds a, in Bounds b) => new(Vector3.MinNative(a.Min, b.Min), Vector3.MaxNative(a.Max, b.Max));

    public static Bounds Shifted(this in Bounds box, Vector3 offset) => new(box.Min + offset, box.Max + offset);

    public static Bounds Swept(this in Bounds box, Vector3 move) => box.Joined(box.Shifted(move));

    public static Bounds Padded(this in Bounds box, float margin) => new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    /// <summary>How far along a ray it enters the box: 0 from inside, infinity if never. The ray is given by 1 / direction.</summary>
    public static float Entry(this in Bounds box, Vector3 origin, Vector3 reciprocal)
    {
        // The margin gives flat boxes a thickness.
        var margin = new Vector3(1e-3f);
        var (a, b) = ((box.Min - origin - margin) * reciprocal, (box.Max - origin + margin) * reciprocal);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= far.X && entry <= far.Y && entry <= far.Z ? entry : float.PositiveInfinity;
    }
}
