/*
 * Draws the rink's parts as SVG text wrapped in Art, or looks them up by name in Folder. Pictures
 * declared with an initialiser are built once, when the class initialises, while those that take a
 * colour are evaluated on each call. Wall, Flash and Line share one canvas whose y of 0 is the
 * goal line, with negative y towards the rink, so BumperScene can put all three at the same place.
 * Bulb and Canopy return bare SVG, for use inside larger pictures.
 */
namespace Gambolia.Party;

/// <summary>The pictures of the bumper cars and of their rink's parts. Those of a side are centred on its goal line.</summary>
internal static class BumperArt
{
    /// <summary>
    /// Must stay above Post and Wall: static initialisers run in textual order, and those two would
    /// otherwise read an unset colour.
    /// </summary>
    public static readonly Color Rail = Color.Hex(0x3B62B8);

    private const float SideWidth = 720;
    private const float SideHeight = 280;

    private static readonly ArtFolder Folder = new(typeof(BumperArt), "Games/Bumper/Art");

    public static Art Ball => Folder["ball"];

    public static Art TurnAbout => Folder["turn-about"];

    public static Art Booth => Folder["booth"];

    public static Art Balloons => Folder["balloons"];

    public static Art Arrow { get; } = Art.Centered(56, 72, Svg.Shape("M-16-26 20 0-16 26-8 0Z", Palette.White, Svg.Outline(5)));

    /// <summary>A corner post, with the hatch that balls come out of at its upper right.</summary>
    public static Art Post { get; } = Art.Centered(270, 270,
        Svg.Circle(0, 0, 133, Palette.Shadow) + Svg.Circle(0, 0, 122, Rail, Svg.Outline())
        + Svg.Place(Svg.Rect(70, -44, 52, 88, Palette.Grey, 14, Svg.Outline(5)) + Svg.Rect(100, -32, 22, 64, Palette.Ink, 8), 0, 0, angle: -45)
        + Svg.Repeat(9, i => Svg.Place(Bulb(i), Maths.Cos((i * 32) + 7) * 101, Maths.Sin((i * 32) + 7) * 101)));

    public static Art Pinwheel { get; } = Art.Centered(170, 170, Canopy(80, Palette.Violet));

    /// <summary>
    /// The stripes' radius of 982 is the rim's 1000 less 18, about the same centre near y = 936, so
    /// they keep an even distance from the edge.
    /// </summary>
    public static Art Wall { get; } = Art.Centered(SideWidth, SideHeight,
        Svg.Shape("M-350 46V-10A1000 1000 0 0 1 350-10V46Z", Palette.Shadow)
        + Svg.Shape("M-350 46V0A1000 1000 0 0 1 350 0V46Z", Rail, Svg.Outline())
        + Svg.Stroke("M-340 15A982 982 0 0 1 340 15", Palette.Ink, 30)
        + Svg.Stroke("M-340 15A982 982 0 0 1 340 15", Palette.Yellow, 20, """stroke-dasharray="34 26" stroke-linecap="butt" """));

    /// <summary>
    /// The height of 156 is the 110 of Line's track plus the 46 of its gutter, so the flash covers
    /// both.
    /// </summary>
    public static Art Flash { get; } = Art.Centered(SideWidth, SideHeight, Svg.Rect(-350, -110, 700, 156, Palette.White.Faded(0.9f)));

    public static Art Car(Color color) => Folder["car"].InColor(color);

    public static Art Heart(Color color) => Art.Centered(52, 52,
        Svg.Shape("M0 19C-34-4-14-30 0-11C14-30 34-4 0 19Z", color, Svg.Outline(4.5f)) + Svg.Circle(-10, -7, 3.5f, Palette.White.Faded(0.7f)));

    /// <summary>A seat's track, goal line and gutter.</summary>
    public static Art Line(Color color) => Art.Centered(SideWidth, SideHeight,
        Svg.Rect(-350, -110, 700, 110, color.Lighter(0.55f)) + Svg.Stroke("M-350-55H350", color.Faded(0.5f), 6, """stroke-dasharray="4 20" """)
        + Svg.Rect(-350, 0, 700, 46, Palette.Shade(color).Darker(0.35f)) + Svg.Rect(-350, -7, 700, 16, color, 0, Svg.Outline(4)));

    public static string Bulb(int index)
    {
        var color = index % 2 == 0 ? Palette.Yellow : Palette.Pink;
        return Svg.Circle(0, 0, 17, color.Faded(0.25f)) + Svg.Circle(0, 0, 10, color, Svg.Outline(3.5f)) + Svg.Circle(-3, -3, 3, Palette.White);
    }

    /// <summary>A round striped roof, from above.</summary>
    public static string Canopy(float radius, Color color)
    {
        var edge = Maths.Direction(30) * radius * 0.96f;
        // The scallop bulges past 0.96 of the radius but stays inside the full one: its middle
        // lies at about 0.99.
        var gore = $"M0 0H{radius * 0.96f}A{radius * 0.5f} {radius * 0.5f} 0 0 1 {edge.X} {edge.Y}Z";
        return Svg.Repeat(12, i => Svg.Place(Svg.Shape(gore, i % 2 == 0 ? color : Palette.Cream, Svg.Outline(4)), 0, 0, angle: i * 30))
            + Svg.Circle(0, 0, radius * 0.2f, Palette.Yellow, Svg.Outline(5));
    }
}
