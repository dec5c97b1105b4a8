namespace Gambolia.Engine;

/// <summary>The convex collider around some points, such as the six corners of a ramp.</summary>
public sealed class Hull3D(params IReadOnlyList<Vector3> points) : Collider3D
{
    public IReadOnlyList<Vector3> Points { get; set => Resize(ref field, Checked(value)); } = Checked(points);

    private protected override ColliderPiece[] Outline(Vector3 scale) => [new ColliderPiece([.. Points])];

    private static Vector3[] Checked(IReadOnlyList<Vector3> points) =>
        points.Count >= 4 ? [.. points] : throw new ArgumentException("A hull needs four points.", nameof(points));
}
