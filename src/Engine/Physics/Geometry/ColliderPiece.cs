namespace Gambolia.Engine;

/// <summary>One convex part of a collider.</summary>
internal sealed class ColliderPiece(Vector3[] outline, float radius = 0)
{
    private readonly Vector3[] points = new Vector3[outline.Length];

    /// <summary>The shape, scaled, in the space of the collider's <see cref="Collider.Frame"/>.</summary>
    public Convex Shape { get; private set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds { get; set; }

    public void Lay(Vector3 offset, in Matrix4x4 toFrame, float radiusScale, bool flat)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var point = Vector3.Transform(outline[i] + offset, toFrame);
            sum += points[i] = flat ? point.XY.XY0 : point;
        }

        Shape = new Convex(points, radius * radiusScale, flat) { Center = sum / points.Length };
    }
}
