namespace Gambolia.Engine;

/// <summary>A ribbon through points, which are in world space unless <see cref="IsLocal"/>.</summary>
public class Line() : Visual("Line")
{
    // A stripe with clear margins: sampling it gives the ribbon smooth edges without multisampling.
    private const float StripeMargin = 16f / 14;
    private static readonly Art Stripe = Art.Draw(4, 16, """<rect y="1" width="4" height="14" fill="#fff"/>""");

    public List<Vector3> Points { get; init; } = [];

    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, if it differs from the first.</summary>
    public float? EndWidth { get; set; }

    /// <summary>The colour at the last point, if it differs from the first.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The direction that the ribbon faces, such as up for a skid mark. By default it faces the viewer.</summary>
    public Vector3? Facing { get; set; }

    public bool Additive { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var (lastLeft, lastRight) = (default(FlatVertex), default(FlatVertex));
        for (var i = 0; i < Points.Count; i++)
        {
            var t = i / Math.Max(1f, Points.Count - 1);
            var along = PointAt(i + 1) - PointAt(i - 1);
            var side = Vector3.Cross(along, Facing ?? painter.Forward).Unit * (Maths.Blend(Width, EndWidth ?? Width, t) * StripeMargin / 2);
            var ink = painter.Ink(Color.Blend(Color, EndColor ?? Color, t), Additive);
            var left = new FlatVertex(PointAt(i) - side, new Vector2(0.5f, 0), ink);
            var right = new FlatVertex(PointAt(i) + side, new Vector2(0.5f, 1), ink);
            if (i > 0)
            {
                painter.Renderer.DrawTriangles(Stripe, 1, [lastLeft, lastRight, right, lastLeft, right, left]);
            }

            (lastLeft, lastRight) = (left, right);
        }
    }

    private Vector3 PointAt(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return IsLocal ? ToWorld(point) : point;
    }
}
