/*
 * Draws the yard, its surroundings and the marks and blasts as SVG, and holds the measures they
 * share. Columns, Rows and Square set both the painted tiles and the places that Middle returns,
 * so the two agree. Most pictures are painted once and kept, while the bomb, cart and helmet come
 * from a folder. In every joined string, later pieces cover earlier ones.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the Bomb game, and the measures of its yard.</summary>
internal static class BombArt
{
    /// <summary>
    /// The patterns in BombPatterns are three rows of five characters, so they must change along
    /// with these two.
    /// </summary>
    public const int Columns = 5;
    public const int Rows = 3;

    /// <summary>The side of one of the yard's squares.</summary>
    public const float Square = 2.5f;

    /// <summary>
    /// In world units, as is RailHeight; Yard converts it for drawing.
    /// </summary>
    public const float PlateRadius = 0.6f;
    /// <summary>
    /// The yard's squares end 3 * 2.5 / 2 = 3.75 from the middle, so the rails run outside them.
    /// </summary>
    public const float RailHeight = 4.3f;

    /// <summary>
    /// One square in drawing units.
    /// </summary>
    private const float Side = Square * Art.UnitsPerWorldUnit;
    /// <summary>
    /// Leaves 6 units of paving free on each side of a mark.
    /// </summary>
    private const float Mark = Side - 12;

    /// <summary>
    /// The folder and the colours must stay above the pictures, because static initialisers run in
    /// written order.
    /// </summary>
    private static readonly ArtFolder Folder = new(typeof(BombArt), "Games/Bomb/Art");
    private static readonly Color Sand = Color.Hex(0xFFB870);
    private static readonly Color Clay = Color.Hex(0xE8934F);
    private static readonly Color Paving = Color.Hex(0xFFE9C2);
    private static readonly Color Wood = Color.Hex(0xC98A4B);

    public static Art Bomb => Folder["bomb"];

    public static Art Cart => Folder["cart"];

    public static Art Spark { get; } = Art.Centered(56, 56, Star(8, 24, 12, Palette.Yellow, Svg.Outline(3)) + Star(8, 12, 6, Palette.White));

    /// <summary>
    /// The largest star reaches 144 of the 150 units from middle to edge, which leaves room for its
    /// outline.
    /// </summary>
    public static Art Blast { get; } = Art.Centered(300, 300,
        Star(11, 144, 100, Palette.Orange, Svg.Outline()) + Star(11, 108, 72, Palette.Yellow) + Star(11, 68, 46, Palette.Cream));

    public static Art Scorch { get; } = Art.Centered(220, 220, Star(9, 105, 66, Palette.Ink.Faded(0.45f)));

    public static Art Danger { get; } = Art.Centered(Side, Side,
        Marking(Palette.Orange.Faded(0.25f), $"""stroke="{Palette.Red}" stroke-width="6" stroke-dasharray="22 16" """));

    public static Art Heat { get; } = Art.Centered(Side, Side, Marking(Palette.Red.Faded(0.45f)));

    public static Art Safe { get; } = Art.Centered(Side, Side,
        Marking(Palette.Grass.Lighter(0.25f), $"""stroke="{Palette.Shade(Palette.Green)}" stroke-width="8" """)
        + Svg.Rect(-100, -100, 200, 200, Palette.Grass.Lighter(0.5f), 14)
        + Svg.Shape("M0-70Q28-50 58-50Q62 40 0 72Q-62 40-58-50Q-28-50 0-70Z", Palette.White)
        + Svg.Stroke("M-26 0-7 20 28-22", Palette.Green, 15));

    /// <summary>
    /// The yard comes after the rails and the scattered ground, and so covers them where they meet.
    /// Dynamite follows the crates, so that the stick bundle at (-7.6, -0.8) lies on the crate
    /// there.
    /// </summary>
    public static Art Quarry { get; } = Field.Paint(
        Ground(Sand) + Scatter(Svg.Stroke("M-50 6Q-20-12 6 0T54-4", Clay.Faded(0.55f), 6), 90, seed: 2)
        + Scatter(Svg.Circle(0, 0, 6, Clay) + Svg.Circle(16, 8, 4, Clay), 120, seed: 7)
        + Rails() + Yard()
        + At(Cactus(), -8.4f, 1.2f, 1.2f) + At(Cactus(), 8.6f, -0.9f, 1.3f) + At(Cactus(), 7.5f, 1.7f, 0.75f)
        + At(Cactus(), -8.2f, 4.2f) + At(Cactus(), 3.4f, -4.75f, 0.7f) + At(Cactus(), 8.5f, 4.3f, 0.9f)
        + At(Crate(Wood), -7.6f, -0.9f, angle: 8) + At(Crate(Wood), -8.6f, -1.4f, angle: -10) + At(Crate(Wood), 8.3f, -4.2f, angle: 12)
        + At(Dynamite(), -7.6f, -0.8f, angle: 30) + At(Dynamite(), 7.5f, -2.2f, angle: -20) + At(Dynamite(), -3, -4.75f, angle: 10)
        + At(Rock(Clay), 8.7f, 1.3f, 1.6f) + At(Rock(Clay), -7.3f, 2.4f) + At(Rock(Clay), -4.3f, -4.7f, 1.2f)
        + At(Rock(Clay), 2, -4.8f) + At(Rock(Clay), 7.5f, -3.6f) + At(Rock(Clay), -9, 3.2f, 1.3f));

    public static Art Helmet(Color color) => Folder["helmet"].InColor(color);

    /// <summary>The middle of a square; rows count from the top.</summary>
    public static Vector2 Middle(int column, int row) => new Vector2(column - ((Columns - 1) / 2f), ((Rows - 1) / 2f) - row) * Square;

    private static string Marking(Color fill, string more = "") => Svg.Rect(-Mark / 2, -Mark / 2, Mark, Mark, fill, 22, more);

    /// <summary>
    /// Outer and inner corners take turns, 180 / points degrees apart. With 8 points there are 16
    /// corners: the first at -90 degrees on the outer radius, the next at -67.5 on the inner one.
    /// </summary>
    private static string Star(int points, float outer, float inner, Color fill, string more = "")
    {
        var corners = Enumerable.Range(0, 2 * points).Select(i => Maths.Direction((i * 180f / points) - 90) * (i % 2 == 0 ? outer : inner));
        // SVG reads the pairs after the first as lines, so one M is enough, and Z closes the star.
        return Svg.Shape($"M{string.Join(' ', corners.Select(corner => $"{corner.X} {corner.Y}"))}Z", fill, more);
    }

    private static string Yard()
    {
        const float wall = 30;
        var (width, height) = (Columns * Side, Rows * Side);
        var (x, y) = ((width + wall) / 2, (height + wall) / 2);
        // Runs along the middle of the wall, half a wall's width outside the tiles.
        var around = $"M{-x} {-y}H{x}V{y}H{-x}Z";
        var crack = Svg.Stroke("M-24-10-6-4 0 10 22 14M-6-4 6-16", Paving.Darker(0.14f), 3);
        // The shadow goes first and the wall last, over the edge of the tiles. Yellow 24 wide on
        // ink 36 wide leaves a 6 unit rim on either side. The stripes need butt ends, as others
        // would lengthen each dash into the gaps. The limits for cracks and stains are plain
        // numbers inside the yard's 6.25 by 3.75, and do not follow Columns and Rows.
        return Svg.Place(Svg.Stroke(around, Palette.Shadow, wall + 10), 6, 14)
            + Tiles(Columns, Rows, Side, Paving)
            + Scatter(crack, 60, seed: 5, place => Math.Abs(place.X) < 5.8f && Math.Abs(place.Y) < 3.4f)
            + Scatter(Star(9, 46, 24, Palette.Ink.Faded(0.07f)), 34, seed: 11, place => Math.Abs(place.X) < 5.6f && Math.Abs(place.Y) < 3.2f)
            + Svg.Circle(0, 0, PlateRadius * Art.UnitsPerWorldUnit, Paving.Darker(0.16f)) + Svg.Circle(0, -3, 52, Paving.Darker(0.06f))
            + Star(8, 36, 20, Paving.Darker(0.16f))
            + Svg.Stroke(around, Palette.Ink, wall + 6) + Svg.Stroke(around, Palette.Yellow, wall - 6)
            + Svg.Stroke(around, Palette.Road, wall - 6, """stroke-dasharray="40 40" stroke-linecap="butt" """);
    }

    /// <summary>
    /// The 19 sleepers are centred from -504 to 504, so the rails, 520 long each way, reach just
    /// past the last ones.
    /// </summary>
    private static string Rails() => At(
        Svg.Repeat(19, i => Svg.Rect(((i - 9) * 56) - 10, -24, 20, 42, Wood, 4, Svg.Outline(3)))
        + Svg.Stroke("M-520-12H520M-520 6H520", Palette.Ink, 10) + Svg.Stroke("M-520-12H520M-520 6H520", Palette.Grey, 4),
        0,
        RailHeight);

    private static string Cactus()
    {
        // Stroked twice along the same path: green 26 wide on ink 36 wide leaves an outline of 5.
        const string limbs = "M0 56V-52M0 22H-20Q-36 22-36 4V-16M0 4H20Q36 4 36-14V-30";
        return Svg.Ellipse(8, 66, 46, 14, Palette.Shadow) + Svg.Stroke(limbs, Palette.Ink, 36) + Svg.Stroke(limbs, Palette.Green, 26)
            + Svg.Stroke("M-4-48V-8M-4 30V52M-38-14V0M34-28V-14", Palette.Grass, 5) + Svg.Place(Flower(Palette.Pink), 6, -66);
    }

    /// <summary>
    /// The sticks start at -23, -8 and 7; being 16 high but 15 apart, they overlap by 1. The band
    /// comes last, to wrap all three.
    /// </summary>
    private static string Dynamite() => Svg.Stroke("M36 0Q52-4 54-20", Palette.Ink, 4)
        + Svg.Repeat(3, i => Svg.Rect(-38, (i * 15) - 23, 76, 16, Palette.Red, 6, Svg.Outline(4)))
        + Svg.Rect(-8, -24, 16, 48, Palette.Cream, 2, Svg.Outline(4));
}
