namespace Gambolia.Engine;

/// <summary>A line through points, solid from both sides and without an inside. Nothing catches on its joins.</summary>
public sealed class Edge2D(IReadOnlyList<Vector2> points, bool loop = false) : Collider2D
{
    public IReadOnlyList<Vector2> Points { get; set => Resize(ref field, Checked(value)); } = Checked(points);

    /// <summary>Whether the last point joins the first.</summary>
    public bool Loop { get; } = loop;

    private protected override ColliderPiece[] Outline(Vector3 scale) =>
    [
        .. Enumerable.Range(0, Loop ? Points.Count : Points.Count - 1)
            .Select(i => new ColliderPiece([Points[i].XY0, Points[(i + 1) % Points.Count].XY0])),
    ];

    private static Vector2[] Checked(IReadOnlyList<Vector2> points) =>
        points.Count >= 2 ? [.. points] : throw new ArgumentException("An edge needs two points.", nameof(points));
}
