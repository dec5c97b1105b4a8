/*
 * Draws the parts of a prize wheel as vector pictures, most of them built once and then kept. The
 * radius sets the disc, dividers, rim and bulb places, while the stand, pointer, hub and coins
 * have sizes of their own. In each picture the shapes are joined in painting order, so a later one
 * covers those before it.
 */
namespace Gambolia.Shell;

/// <summary>The prize wheel's pictures, which all follow from its radius.</summary>
internal static class WheelArt
{
    public const float Radius = 410;

    /// <summary>
    /// The rim's edge is at 466, so its picture measures 942: the diameter of 932, and 10 more to
    /// leave room for the outline.
    /// </summary>
    private const float RimRadius = Radius + 56;
    /// <summary>
    /// Rim and BulbPlaces both divide the circle by this number, 18 degrees a bulb, which keeps lit
    /// bulbs over painted ones.
    /// </summary>
    private const int Bulbs = 20;

    public static Art Backdrop { get; } = Backdrops.Hills(Orientation.Portrait, Color.Hex(0x4B2FB0), Color.Hex(0xF79AD3), Color.Hex(0x6FD98A));

    /// <summary>White, so that each sector can tint its own share of it.</summary>
    public static Art Disc { get; } = Art.Centered(2 * Radius, 2 * Radius,
        Svg.Circle(0, 0, Radius, Color.Hex(0xD2CCE0)) + Svg.Circle(0, 0, Radius - 22, Palette.White) + Svg.Circle(0, 0, 118, Color.Hex(0xD2CCE0)));

    /// <summary>A line from the hub to the rim, with a peg at its end.</summary>
    public static Art Divider { get; } = Art.Centered(36, Radius + 20,
        Svg.Stroke($"M0 {Radius / 2}V{-Radius / 2}", Palette.Ink, 7) + Svg.Circle(0, (-Radius / 2) + 10, 12, Palette.Cream, Svg.Outline(5)));

    /// <summary>
    /// The yellow circle is smaller and sits 4 higher than the shaded one, which leaves a darker
    /// edge below. The ink circle then covers the middle up to 417, and the bulbs stand at 440 on
    /// the ring that remains.
    /// </summary>
    public static Art Rim { get; } = Art.Centered((2 * RimRadius) + 10, (2 * RimRadius) + 10,
        Svg.Circle(0, 0, RimRadius, Palette.Shade(Palette.Yellow), Svg.Outline(8))
        + Svg.Circle(0, -4, RimRadius - 9, Palette.Yellow)
        + Svg.Circle(0, 0, Radius + 7, Palette.Ink)
        + Svg.Repeat(Bulbs, i => Svg.Place(Svg.Circle(0, -Radius - 30, 13, Palette.Orange, Svg.Outline(4)), 0, 0, angle: i * 360f / Bulbs)));

    public static Art Stand { get; } = Art.Centered(620, 300,
        Svg.Ellipse(0, 112, 300, 32, Palette.Shadow)
        + Svg.Shape("M-90-140H90L170 60H-170Z", Palette.Shade(Palette.Red), Svg.Outline(8))
        + Svg.Rect(-250, 44, 500, 74, Palette.Red, 30, Svg.Outline(8))
        + Svg.Rect(-215, 58, 430, 14, Palette.White.Faded(0.35f), 7));

    /// <summary>It hangs from its centre.</summary>
    public static Art Pointer { get; } = Art.Centered(130, 240,
        Svg.Shape("M0 108-45 26A52 52 0 1 1 45 26Z", Palette.Red)
        + Svg.Shape("M0 108 45 26Q62-8 40-33Q40 30 0 108Z", Palette.Shade(Palette.Red))
        + Svg.Shape("M0 108-45 26A52 52 0 1 1 45 26Z", Color.Clear, Svg.Outline(8))
        + Svg.Circle(0, 0, 19, Palette.Cream, Svg.Outline(6)));

    public static Art Hub { get; } = Art.Centered(190, 190, Svg.Circle(0, 0, 88, Palette.Cream, Svg.Outline(8)));

    /// <summary>
    /// The distance of 440 must match the bulbs painted in Rim. The angle starts at 90 and falls by
    /// 18 a bulb, so bulb 5 is at 0 degrees.
    /// </summary>
    public static IEnumerable<Vector2> BulbPlaces =>
        Enumerable.Range(0, Bulbs).Select(i => Maths.Direction(90 - (i * 360f / Bulbs)) * (Radius + 30));

    /// <summary>
    /// The core has the painted bulb's radius of 13 and so hides it; only the faint halo reaches
    /// further.
    /// </summary>
    public static Art LitBulb { get; } = Art.Centered(60, 60,
        Svg.Circle(0, 0, 27, Palette.White.Faded(0.4f)) + Svg.Circle(0, 0, 13, Palette.White, Svg.Outline(4)));

    /// <summary>One, two or three stacks of coins.</summary>
    public static Art Coins(int stacks) => Art.Centered(150, 130, stacks switch
    {
        1 => Stack(0, 30, 3),
        2 => Stack(-22, 26, 4) + Stack(24, 40, 2),
        _ => Stack(0, 14, 5) + Stack(-35, 40, 3) + Stack(35, 42, 2),
    });

    /// <summary>
    /// Coins are painted from the bottom up, each 13 higher than the last and every second one 3 to
    /// the right. Three coins from a bottom of 30 lie at 30, 17 and 4.
    /// </summary>
    private static string Stack(float x, float bottom, int coins) => Svg.Repeat(coins, i => Svg.Place(
        Svg.Shape("M-35-7V5A35 14 0 0 0 35 5V-7Z", Palette.Shade(Palette.Yellow), Svg.Outline(4))
        + Svg.Ellipse(0, -7, 35, 14, Palette.Yellow, Svg.Outline(4))
        + Svg.Ellipse(0, -7, 20, 6, Palette.Yellow.Lighter(0.55f)),
        x + (i % 2 * 3),
        bottom - (i * 13)));
}
