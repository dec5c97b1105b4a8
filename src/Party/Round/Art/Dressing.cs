namespace Gambolia.Party;

/// <summary>SVG pieces for <see cref="Field.Paint"/>, each about its own origin, in art units. Places are in world units, y up.</summary>
public static class Dressing
{
    private const float Width = Field.Width * Art.UnitsPerWorldUnit;
    private const float Height = Field.Height * Art.UnitsPerWorldUnit;

    /// <summary>A piece at a place in the world, scaled, and turned counter-clockwise.</summary>
    public static string At(string piece, float x, float y, float scale = 1, float angle = 0) =>
        Svg.Place(piece, x * Art.UnitsPerWorldUnit, -y * Art.UnitsPerWorldUnit, scale, -angle);

    /// <summary>Pieces strewn over the field, in about <paramref name="count"/> tries, at the places that are allowed.</summary>
    public static string Scatter(string piece, int count, int seed, Func<Vector2, bool>? allowed = null)
    {
        var dice = new Dice(seed);
        var area = Rect.Around(Vector2.Zero, new Vector2(Field.Width, Field.Height));
        return Svg.Repeat(count, _ =>
            dice.In(area) is var place && allowed?.Invoke(place) != false ? At(piece, place.X, place.Y, dice.Float(0.8f, 1.2f)) : "");
    }

    /// <summary>One colour over the whole field.</summary>
    public static string Ground(Color color) => Svg.Rect(-Width / 2, -Height / 2, Width, Height, color);

    /// <summary>Mown stripes over the whole field.</summary>
    public static string Lawn(Color color) =>
        Ground(color) + Svg.Repeat(6, i => Svg.Rect(-Width / 2, (i * 180) - (Height / 2), Width, 90, color.Darker(0.06f)));

    /// <summary>Chequered paving stones.</summary>
    public static string Tiles(int columns, int rows, float size, Color color) =>
        Svg.Rect(-columns * size / 2, -rows * size / 2, columns * size, rows * size, color.Darker(0.12f))
        + Svg.Repeat(columns * rows, i => Svg.Rect(
            (((i % columns) - (columns / 2f)) * size) + 2,
            (((i / columns) - (rows / 2f)) * size) + 2,
            size - 4,
            size - 4,
            ((i % columns) + (i / columns)) % 2 == 0 ? color : color.Darker(0.04f),
            radius: 6));

    /// <summary>A street that runs up and down, with kerbs and a dashed middle line.</summary>
    public static string Road(float width, float length)
    {
        const float kerb = 22;
        var (left, top, stone) = (-width / 2, -length / 2, Color.Hex(0xE6E2F3));
        return Svg.Rect(left - kerb, top, width + (2 * kerb), length, stone)
            + Svg.Repeat((int)(length / 60), i => Svg.Rect(left - kerb, top + (i * 60), width + (2 * kerb), 4, Palette.Shade(Palette.White)))
            + Svg.Rect(left, top, width, length, Palette.Road) + Svg.Rect(left, top, 10, length, Palette.Shadow)
            + Svg.Repeat((int)(length / 110) + 1, i => Svg.Rect(-4, top + (i * 110), 8, 60, Palette.Cream.Faded(0.8f), 4));
    }

    /// <summary>The stripes of a crossing over a <see cref="Road"/>.</summary>
    public static string Zebra(float width) => Svg.Rect(-12, -70, 24, 140, Palette.Road)
        + Svg.Repeat(5, i => Svg.Rect(((i - 2) * width / 5.4f) - 11, -55, 22, 110, Palette.Cream.Faded(0.85f), 5));

    /// <summary>An outlined slab with a shadow: a wall, a platform or a base.</summary>
    public static string Block(float width, float height, Color color, float radius = 16) =>
        Svg.Rect((-width / 2) + 6, (-height / 2) + 12, width, height, Palette.Shadow, radius)
        + Svg.Rect(-width / 2, -height / 2, width, height, Palette.Shade(color), radius, Svg.Outline())
        + Svg.Rect((-width / 2) + 3, (-height / 2) + 3, width - 6, height - 16, color, radius - 3);

    public static string Tuft(Color ground) => Svg.Stroke("M-10 8-14-6M0 8V-12M10 8 14-6", ground.Darker(0.28f), 5);

    public static string Flower(Color petals) =>
        Svg.Repeat(5, i => Svg.Circle(Maths.Cos(i * 72) * 9, Maths.Sin(i * 72) * 9, 7, petals)) + Svg.Circle(0, 0, 6, Palette.Yellow);

    public static string Ripple(Color water) => Svg.Stroke("M-30 0q10 12 20 0q10 12 20 0q10 12 20 0", water.Lighter(0.45f), 5);

    public static string Rock(Color color) => Svg.Ellipse(4, 16, 36, 16, Palette.Shadow)
        + Svg.Shape("M-32 12-24-14-2-26 22-18 34 8 18 22H-16Z", color, Svg.Outline(5))
        + Svg.Shape("M-18-10-2-19 14-14 2-5Z", Palette.White.Faded(0.45f));

    /// <summary>A bush, or at twice the size a tree, from above.</summary>
    public static string Bush(Color leaves)
    {
        return Svg.Ellipse(10, 16, 64, 58, Palette.Shadow) + Lobes(34, 27, leaves, Svg.Outline(9)) + Lobes(34, 27, Palette.Shade(leaves))
            + Svg.Place(Lobes(29, 24, leaves), -3, -6) + Svg.Place(Lobes(12, 12, leaves.Lighter(0.25f)), -12, -16);

        static string Lobes(float reach, float radius, Color color, string more = "") => Svg.Circle(0, 0, reach, color)
            + Svg.Repeat(7, i => Svg.Circle(Maths.Cos(i * 360f / 7) * reach, Maths.Sin(i * 360f / 7) * reach, radius, color, more));
    }

    public static string Crate(Color wood) => Block(84, 84, wood, radius: 8)
        + Svg.Stroke("M-28-30H28V20H-28ZM-28-30 28 20M28-30-28 20", wood.Darker(0.35f), 5);

    /// <summary>A fence that runs from left to right.</summary>
    public static string Fence(int posts, Color wood)
    {
        const float gap = 56;
        var left = -(posts - 1) * gap / 2;
        return Svg.Rect(left, -8, -2 * left, 14, Palette.Shade(wood), 0, Svg.Outline(4))
            + Svg.Repeat(posts, i => Svg.Place(Svg.Shape("M-10 22V-16L0-28 10-16V22Z", wood, Svg.Outline(4)), left + (i * gap), 0));
    }
}
