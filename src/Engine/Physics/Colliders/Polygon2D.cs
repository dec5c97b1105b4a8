/*
 * Turns a list of points into convex pieces for the base collider: a small convex outline stays
 * whole, and any other is cut up by ear clipping.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Gambolia.Engine;

/// <summary>A filled outline, convex or not, in either winding. It must not cross itself.</summary>
public sealed class Polygon2D(params IReadOnlyList<Vector2> points) : Collider2D
{
    public IReadOnlyList<Vector2> Points { get; set => Resize(ref field, Checked(value)); } = Checked(points);

    private protected override ColliderPiece[] Outline(Vector3 scale)
    {
        var outline = new Vertices(Points.Select(point => point.XY0.ToAether()));
        // Ear clipping works on counter-clockwise points, while callers may give either winding.
        outline.ForceCounterClockWise();
        // A convex outline with more than MaxPolygonVertices points is split too.
        var parts = outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip);
        return [.. parts.Select(part => new ColliderPiece([.. part.Select(point => point.ToEngine())]))];
    }

    /// <summary>
    /// Copies the points, so later edits to the caller's list change nothing; a new shape needs a
    /// new assignment.
    /// </summary>
    private static Vector2[] Checked(IReadOnlyList<Vector2> points) =>
        points.Count >= 3 ? [.. points] : throw new ArgumentException("A polygon needs three points.", nameof(points));
}
