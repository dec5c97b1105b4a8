/*
 * Paints the ground, the garlands, the wheel's stand and the rink's floor into one Picture, over
 * which Create lays the spinning wheel, the booth and the balloons as children. The strings are
 * joined in painting order, so later shapes cover earlier ones. Shapes are drawn in picture units
 * with y downwards, while At and the entities use world units with y upwards.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The rink's floor and the night fair around it.</summary>
internal static class BumperFair
{
    private const float Half = BumperRink.GoalLine * Art.UnitsPerWorldUnit;
    /// <summary>
    /// Must agree with the 150 at which Wheel draws its outer hoop, or the gondolas would hang off
    /// the rim.
    /// </summary>
    private const float WheelRadius = 1.5f;
    private const float WheelSpeed = 12;
    private const int Gondolas = 7;

    /// <summary>
    /// WheelPlace, Night and Floor must stay above Picture, whose initialiser reads them in textual
    /// order.
    /// </summary>
    private static readonly Vector2 WheelPlace = new(-7.45f, 0.35f);
    private static readonly Color Night = Color.Hex(0x453A86);
    private static readonly Color Floor = Color.Hex(0x6FD8E6);

    private static readonly Art Picture = Field.Paint(
        Tiles(16, 9, 120, Night)
        + Scatter(Svg.Rect(-7, -4, 14, 8, Palette.Pink.Faded(0.6f), 2), 70, seed: 4)
        + Scatter(Svg.Circle(0, 0, 5, Palette.Yellow.Faded(0.6f)), 90, seed: 9)
        + At(Garland(), -7.4f, 2.9f) + At(Garland(), 7.4f, 2.9f) + At(Garland(), -7.4f, -2.45f) + At(Garland(), 7.4f, -2.45f)
        + At(WheelStand(), WheelPlace.X, WheelPlace.Y) + Rink());

    /// <summary>
    /// There are fourteen spokes, 25.7 degrees apart, for seven gondolas, so every second spoke
    /// ends at a gondola and the two bulb colours alternate all the way round.
    /// </summary>
    private static readonly Art Wheel = Art.Centered(340, 340,
        Svg.Repeat(2 * Gondolas, i => Svg.Place(Svg.Stroke("M0 0H150", Palette.Haze, 5), 0, 0, angle: i * 180f / Gondolas))
        + Hoop(150, Palette.Ink, 18) + Hoop(150, Palette.Cream, 9) + Hoop(85, Palette.Pink, 7)
        + Svg.Repeat(2 * Gondolas, i => Svg.Place(Svg.Place(BumperArt.Bulb(i), 150, 0, 0.8f), 0, 0, angle: i * 180f / Gondolas))
        + Svg.Circle(0, 0, 22, Palette.Yellow, Svg.Outline()));

    public static Entity Create() => new Sprite(Picture).With(
        new Sprite(Wheel, DrawOrder.Ground).At(WheelPlace).With(Motion.Spin(WheelSpeed)).With(Enumerable.Range(0, Gondolas).Select(Gondola)),
        new Sprite(BumperArt.Booth, DrawOrder.Ground).At(7.05f, 0),
        new Sprite(BumperArt.Balloons, DrawOrder.Ground) { Pivot = new Vector2(0.5f, 0) }.At(8.7f, -1.5f).With(Motion.Sway(5, 3)));

    private static Entity Gondola(int index)
    {
        // The origin is the point by which the gondola hangs from the rim. Festive is indexed
        // without a modulo, so Gondolas may not exceed its Count.
        var art = Art.Centered(70, 130,
            Svg.Stroke("M0 0V14M-18 20V40M18 20V40", Palette.Cream, 5) + Svg.Circle(0, 34, 11, Palette.Cream, Svg.Outline(3))
            + Svg.Shape("M-26 22Q0-2 26 22ZM-26 38H26Q26 60 0 60T-26 38Z", Palette.Festive[index], Svg.Outline(4)));
        return new Sprite(art, DrawOrder.Ground).At(Maths.Direction(index * 360f / Gondolas) * WheelRadius).With(new freezeRotationChild());
    }

    /// <summary>
    /// Eight tiles of Half / 4 reach exactly from goal line to goal line. The block goes 85 further
    /// on each side, and the bulbs at Half + 64 sit in that rim.
    /// </summary>
    private static string Rink() => Block((2 * Half) + 170, (2 * Half) + 170, BumperArt.Rail, radius: 60)
        + Svg.Repeat(4, side => Svg.Place(Svg.Repeat(11, i => Svg.Place(BumperArt.Bulb(i), (i - 5) * 58, Half + 64)), 0, 0, angle: side * 90))
        + Tiles(8, 8, Half / 4, Floor)
        + Svg.Shape("M-440 60 60-440H210L-440 210ZM-300 440 440-300V-240L-240 440Z", Palette.White.Faded(0.13f))
        + Hoop(150, Palette.White.Faded(0.5f), 10) + Svg.Circle(0, 0, 126, Palette.White.Faded(0.2f))
        + Svg.Shape("M22-92-52 16H-6L-22 92 52-20H6Z", Palette.White.Faded(0.6f));

    private static string WheelStand() => Svg.Circle(0, 0, 200, Palette.Pink.Faded(0.1f))
        + Svg.Stroke("M-85 235 0 0 85 235", Palette.Ink, 24) + Svg.Stroke("M-85 235 0 0 85 235", Palette.Grey, 13)
        + At(Block(250, 40, Palette.Violet), 0, -2.4f);

    /// <summary>
    /// The flags follow the string's curve: the outermost, 192 from the middle, hang at 35 - 1.52 *
    /// 16 = 10.7 and tilt by 14 degrees, close to the string's slope there.
    /// </summary>
    private static string Garland() => Svg.Stroke("M-230 0Q0 70 230 0", Palette.Ink, 5)
        + Svg.Repeat(9, i => Svg.Place(
            Svg.Shape("M-18 0H18L0 36Z", Palette.Festive[i % Palette.Festive.Count], Svg.Outline(3.5f)),
            (i - 4) * 48,
            35 - (1.52f * (i - 4) * (i - 4)),
            angle: (4 - i) * 3.5f));

    /// <summary>
    /// Two half circles, since SVG leaves out an arc that ends where it starts.
    /// </summary>
    private static string Hoop(float radius, Color color, float width) =>
        Svg.Stroke($"M{-radius} 0a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0", color, width);
}
