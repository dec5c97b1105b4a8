namespace Gambolia.Engine;

/// <summary>A picture in the world, at <see cref="Art.UnitsPerWorldUnit"/> art units to the world unit.</summary>
public sealed class Sprite : Visual
{
    public Sprite(Art art, int order = 0)
        : base("Sprite") => (Art, Order) = (art, order);

    public Art Art { get; set; }

    /// <summary>The point of the picture that lies at the entity's position: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Mirrors the picture without touching the entity's scale, and so its colliders and children.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Brightens the picture, from 0 to 1: a hit's flash.</summary>
    public float Glow { get; set; }

    /// <summary>The size in world units, before scaling.</summary>
    public Vector2 Size => Art.Size / Art.UnitsPerWorldUnit;

    protected internal override Bounds? Extent => new Bounds(Area.Min.XY0, Area.Max.XY0);

    private Rect Area => new((Mirrored ? Pivot.X - 1 : -Pivot.X) * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    protected internal override void Draw(Painter painter)
    {
        var part = Mirrored ? new Rect(1, 0, -1, 1) : Painter.Whole;
        var density = painter.Density(WorldMatrix) / Art.UnitsPerWorldUnit;
        painter.Quad(Art, density, WorldMatrix, Area, part, painter.Ink(Color));
        if (Glow > 0)
        {
            painter.Quad(Art, density, WorldMatrix, Area, part, painter.Ink(Color.White.Faded(Glow), additive: true));
        }
    }
}
