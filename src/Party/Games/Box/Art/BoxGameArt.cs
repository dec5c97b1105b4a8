/*
 * Holds the stage art in two ways: pictures with an initializer are drawn once from SVG strings,
 * while the others are looked up in Folder or drawn again at each call, some of them for a seat's
 * colour or a face's value. The private methods return SVG fragments, which Stage joins into one
 * background, later ones covering earlier ones. Lanes take their ends from PunchingRig.Place, so
 * the painted floor follows the seats when they are moved.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the Box game.</summary>
internal static class BoxGameArt
{
    /// <summary>
    /// Stage and the ring of bulbs follow this radius, but the circles of 232 and 198 in Light are
    /// plain numbers, which must be changed along with it.
    /// </summary>
    public const float PodiumRadius = 2.3f;
    /// <summary>
    /// PunchingRig divides by this to scale the spring to its resting length, so it must agree with
    /// the length of the path in Coil.
    /// </summary>
    public const float SpringLength = 2;

    /// <summary>How far the middle of a <see cref="Light"/> lies from that of the podium.</summary>
    public const float LightOffset = 2.6f;

    private static readonly ArtFolder Folder = new(typeof(BoxGameArt), "Games/Box/Art");
    /// <summary>
    /// Floor and Velvet must stay above Stage: static initializers run in textual order, and Stage
    /// reads both while it is being drawn.
    /// </summary>
    private static readonly Color Floor = Color.Hex(0xB78CF2);
    private static readonly Color Velvet = Color.Hex(0x8455D0);

    public static IReadOnlyList<Color> Crowd { get; } = [Palette.Orange, Palette.Pink, Palette.Grey, Palette.Violet];

    public static Art Box => Folder["box"];

    public static Art DizzyFace => Folder["dizzy-face"];

    public static Art Bulb { get; } = Art.Centered(30, 30,
        Svg.Circle(0, 0, 14, Palette.Yellow.Faded(0.5f)) + Svg.Circle(0, 0, 9, Palette.Cream));

    /// <summary>
    /// The same coil is drawn twice, white 7 wide over ink 15 wide, which leaves an outline of 4 on
    /// either side.
    /// </summary>
    public static Art Spring { get; } = Art.Centered(SpringLength * Art.UnitsPerWorldUnit, 72,
        Coil(Palette.Ink, 15) + Coil(Palette.White, 7));

    public static Art Socket { get; } = Art.Centered(56, 150,
        Svg.Rect(-20, -68, 40, 136, Palette.Grey, 12, Svg.Outline()) + Svg.Stroke("M-7-52V52", Palette.White.Faded(0.6f), 6));

    /// <summary>
    /// Each of the 12 rays widens to 158 either side at 1200, about 15 degrees in all, so that at
    /// steps of 30 the rays and the gaps are equally wide. The podium comes after the lanes because
    /// it hides where they meet in the middle. IsBot has no bearing here, as only the seat's place
    /// is used.
    /// </summary>
    public static Art Stage { get; } = Field.Paint(
        Ground(Floor) + Svg.Repeat(12, i => Svg.Place(Svg.Shape("M0 0 1200-158V158Z", Floor.Lighter(0.2f)), 0, 0, angle: i * 30))
        + Scatter(Svg.Shape("M0-14 4-4 14 0 4 4 0 14-4 4-14 0-4-4Z", Palette.White.Faded(0.55f)), 70, seed: 3)
        + Svg.Repeat(MatchKeys.SeatCount, index => Lane(PunchingRig.Place(new Seat(index, IsBot: false))))
        + Podium() + At(Stand(), -9.3f, 0) + At(Stand(), 9.3f, 0) + Curtain()
        + At(Hoard(), -3, -4.5f) + At(Hoard(), 3, -4.5f));

    public static Art Glove(Color color) => Folder["glove"].InColor(color);

    public static Art Launcher(Color color) => Folder["launcher"].InColor(color);

    public static Art Cap(Color color) => Art.Centered(60, 116,
        Svg.Shape("M26-50H0Q-22-50-22-24V24Q-22 50 0 50H26Z", color, Svg.Outline()) + Svg.Stroke("M-9-26V26", Palette.White.Faded(0.5f), 6));

    /// <summary>The ground of a face: pink for the bomb, and the greener the more it is worth.</summary>
    public static Art Panel(int value) => Art.Centered(196, 196, Svg.Rect(
        -92, -92, 184, 184, value < 0 ? Palette.Pink : Color.Blend(Palette.White, Palette.Grass, (value - 1) / 4f), 24, Svg.Outline(5)));

    /// <summary>A glow about the podium with a beam to the right.</summary>
    public static Art Light(Color color) => Art.Centered(1120, 600, Svg.Place(
        Svg.Shape("M0-110 680-100A100 100 0 0 1 680 100L0 110Z", color.Lighter(0.25f).Faded(0.85f), """stroke="#FFFFFF" stroke-width="8" """)
        + Svg.Circle(0, 0, 280, color.Faded(0.35f)) + Svg.Circle(0, 0, 232, color, Svg.Outline()) + Svg.Circle(0, 0, 198, color.Lighter(0.5f)),
        -LightOffset * Art.UnitsPerWorldUnit,
        0));

    /// <summary>
    /// The steps are relative: 10 across, four waves of 40, then 20 and 10 make 200, from -100 to
    /// 100. Both ends lie on the axis, so another number of waves needs a new start and length.
    /// </summary>
    private static string Coil(Color color, float width) =>
        Svg.Stroke($"M-100 0l10-26{Svg.Repeat(4, _ => " 20 52 20-52")} 20 52 10-26", color, width);

    /// <summary>
    /// Drawn along the right axis from the centre, then turned towards the seat. The extra 88
    /// equals the corner radius, so the rounded end is centred on the seat's place. The chevrons
    /// point back to the podium.
    /// </summary>
    private static string Lane(Vector2 end) => At(
        Svg.Rect(0, -88, (end.Length() * Art.UnitsPerWorldUnit) + 88, 176, Velvet, 88, Svg.Outline())
        + Svg.Rect(0, -72, (end.Length() * Art.UnitsPerWorldUnit) + 72, 144, Velvet.Lighter(0.14f), 72)
        + Svg.Repeat(3, i => Svg.Stroke($"M{330 + (i * 36)}-24l-22 24 22 24", Palette.White.Faded(0.35f), 9)),
        0,
        0,
        angle: end.Angle);

    private static string Podium()
    {
        const float radius = PodiumRadius * Art.UnitsPerWorldUnit;
        return Svg.Circle(6, 20, radius + 6, Palette.Shadow) + Svg.Circle(0, 0, radius, Palette.Shade(Palette.Violet), Svg.Outline())
            + Svg.Circle(0, 0, radius - 32, Floor.Lighter(0.6f), Svg.Outline(4));
    }

    private static string Stand() => Block(330, 400, Velvet, radius: 50);

    /// <summary>
    /// Twelve folds, each 160 wide and 160 apart, have their middles from -880 to 880 and so cover
    /// -960 to 960 without a gap.
    /// </summary>
    private static string Curtain() => Svg.Repeat(12, i => Svg.Place(
        Svg.Shape("M-80-20V40Q0 130 80 40V-20Z", Palette.Shade(Palette.Violet), Svg.Outline())
        + Svg.Stroke("M-72 38Q0 112 72 38", Palette.Yellow, 7) + Svg.Stroke("M-56 10Q0 60 56 10", Velvet, 8),
        (i * 160) - 880,
        -540));

    private static string Hoard()
    {
        var coin = Svg.Rect(-36, -10, 72, 24, Palette.Shade(Palette.Yellow), 12, Svg.Outline(4))
            + Svg.Ellipse(0, -7, 36, 13, Palette.Yellow, Svg.Outline(4));
        return Svg.Ellipse(4, 48, 124, 24, Palette.Shadow) + Stack(0, 5) + Stack(-68, 3) + Stack(68, 2);

        // Coins are laid from the bottom up, each 17 higher and covering the one below, with every
        // second one 4 to the right. Five coins put the top one at 36 - 68 = -32.
        string Stack(float x, int height) => Svg.Repeat(height, i => Svg.Place(coin, x + (i % 2 * 4), 36 - (i * 17)));
    }
}
