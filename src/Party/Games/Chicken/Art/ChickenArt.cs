/*
 * Supplies the hens and pens from image files and paints the farmyard in code, once, from layers
 * of SVG text. Later layers cover earlier ones, so the streets and the sand hide the tufts and
 * flowers scattered beneath them. The scene reads RoadX and Yard too, for the lanes of cars and
 * the places of the hens, so picture and play move together when these change.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the Chicken game.</summary>
internal static class ChickenArt
{
    /// <summary>How far the middle of each road is from that of the field.</summary>
    public const float RoadX = 4.1f;

    /// <summary>
    /// In picture units, 100 to a world unit, unlike RoadX: each road covers 3.15 to 5.05 from the
    /// middle and so clears the yard, which ends at 2.55.
    /// </summary>
    private const float RoadWidth = 190;

    /// <summary>The yard's radii.</summary>
    public static readonly Vector2 Yard = new(2.55f, 3.7f);

    private static readonly ArtFolder Folder = new(typeof(ChickenArt), "Games/Chicken/Art");
    /// <summary>
    /// Farm is painted while the class initializes, in textual order, so these colours must stay
    /// above it.
    /// </summary>
    private static readonly Color Sand = Color.Hex(0xF7DDA0);
    private static readonly Color Straw = Color.Hex(0xF2C14E);
    private static readonly Color Wood = Color.Hex(0xE0A869);

    public static Art Hen => Folder["hen"];

    public static Art Flapping => Folder["hen-flapping"];

    public static Art Farm { get; } = Field.Paint(
        Lawn(Palette.Grass)
        + Scatter(Tuft(Palette.Grass), 110, seed: 3) + Scatter(Flower(Palette.White), 34, seed: 5) + Scatter(Flower(Palette.Pink), 16, seed: 8)
        + Street(-1) + Street(1) + SandyYard()
        + At(Bush(Palette.Green), -9.3f, 0.3f, 1.6f) + At(Bush(Palette.Green), -8.7f, -0.7f, 0.8f)
        + At(Bush(Palette.Green), 9.3f, -0.3f, 1.6f) + At(Bush(Palette.Green), 8.7f, 0.7f, 0.8f)
        + At(Fence(4, Wood), -6.9f, 0) + At(Fence(4, Wood), 6.9f, 0)
        + At(Bale(), -2.1f, 4.4f, angle: 14) + At(Bale(), 2.1f, -4.5f, angle: -10) + At(Bale(), -8.6f, 4.4f, angle: -8)
        + At(Bale(), 8.5f, -4.3f, angle: 12) + At(Bush(Palette.Green), 8.9f, 4.8f, 1.2f)
        + At(Rock(Palette.Grey), 2.3f, 4.3f) + At(Rock(Palette.Grey), -2.2f, -4.4f));

    public static Art Pen(Color color) => Folder["pen"].InColor(color);

    /// <summary>
    /// The crossings lie at the same height as the pens in ChickenScene, 1.55 above and below the
    /// middle, so move both together.
    /// </summary>
    private static string Street(int side) =>
        At(Road(RoadWidth, 1080) + At(Zebra(RoadWidth), 0, 1.55f) + At(Zebra(RoadWidth), 0, -1.55f), side * RoadX, 0);

    /// <summary>
    /// Dividing by the radii turns the ellipse into a unit circle. Straw at (2.4, 0) comes to 0.94
    /// and is refused, which keeps it off the thick outline.
    /// </summary>
    private static string SandyYard() => Svg.Ellipse(0, 0, Yard.X * 100, Yard.Y * 100, Sand, $"""stroke="{Sand.Darker(0.12f)}" stroke-width="14" """)
        + Scatter(Svg.Stroke("M-8 0h1M6-6h1M4 8h1", Straw.Darker(0.1f), 6), 420, seed: 2, place => (place / Yard).Length() < 0.92f);

    private static string Bale() => Block(110, 76, Straw)
        + Svg.Stroke("M-44-20h20M-8-8h22M26 8h18M-42 10h14", Straw.Lighter(0.5f), 4) + Svg.Stroke("M-22-35V35M22-35V35", Wood.Darker(0.4f), 5);
}
