using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the Ghost game.</summary>
internal static class GhostArt
{
    private const float CornerRadius = 3.4f;
    private const int PointsInACorner = 9;

    /// <summary>
    /// Where the runners must go round a pumpkin. Without the two at the far ends, where people gather, a ghost could chase a bot round
    /// the open yard for ever: with them, 72 rounds against the autopilot over every seating and twelve seeds all ended, within 68 s.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> PumpkinPlaces =
        [new(-4.2f, 0), new(4.2f, 0), new(0, 2.45f), new(0, -2.45f), new(-7.1f, 0), new(7.1f, 0)];

    /// <summary>The centre of the wall's upper right curve.</summary>
    private static readonly Vector2 Bend = new(4.8f, 0.7f);

    private static readonly ArtFolder Folder = new(typeof(GhostArt), "Games/Ghost/Art");
    private static readonly Color Night = Color.Hex(0x2C2068);
    private static readonly Color Turf = Color.Hex(0x4C4A9E);
    private static readonly Color Stone = Color.Hex(0x9C97D2);
    private static readonly Color Leaves = Color.Hex(0x2F6F86);
    private static readonly Color Sheet = Color.Hex(0xFDFDFF);
    private static readonly Color Folds = Color.Hex(0xCFCBE8);

    public static Art Pumpkin => Folder["pumpkin"];

    public static Art Churchyard { get; } = Field.Paint(
        Ground(Night) + Scatter(Tuft(Night.Lighter(0.35f)), 160, seed: 4)
        + Svg.Shape(PathOf(Outline(0.1f)), Turf) + Svg.Ellipse(0, 0, 640, 330, Palette.White.Faded(0.04f))
        + Scatter(Tuft(Turf), 120, seed: 6, IsInside) + Scatter(Toadstool(), 24, seed: 9, IsInside)
        + Scatter(Bone(), 9, seed: 12, IsInside) + SteppingStones() + OpenGrave()
        + string.Concat(PumpkinPlaces.Select(place => At(CandleLight(), place.X, place.Y)))
        + Wall() + Beyond(1) + Beyond(-1));

    public static Art Ghost(Color color) => color == Palette.White
        ? Folder["ghost"]
        : Folder["ghost"].Recolored((Sheet, color.Lighter(0.42f)), (Folds, color));

    /// <summary>The inner side of the wall, or a line that much outside it. It has no corners for a runner to be trapped in.</summary>
    public static Vector2[] Outline(float margin) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           let centre = Bend * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1)
           from i in Enumerable.Range(0, PointsInACorner)
           select centre + (Maths.Direction(90 * (quarter + (i / (PointsInACorner - 1f)))) * (CornerRadius + margin)),
    ];

    private static bool IsInside(Vector2 place) => Vector2.Max(Vector2.Abs(place) - Bend, Vector2.Zero).Length() < CornerRadius - 0.3f;

    private static string PathOf(IEnumerable<Vector2> points) =>
        $"M{string.Join(' ', points.Select(point => point * Art.UnitsPerWorldUnit).Select(point => $"{point.X} {-point.Y}"))}Z";

    private static string Wall()
    {
        const string stones = """stroke-dasharray="44 34" """;
        var line = PathOf(Outline(0.17f));
        return Svg.Place(Svg.Stroke(line, Palette.Shadow, 44), 0, 16) + Svg.Stroke(line, Palette.Ink, 40)
            + Svg.Stroke(line, Stone.Darker(0.25f), 29, stones) + Svg.Place(Svg.Stroke(line, Stone, 21, stones), 0, -4);
    }

    private static string SteppingStones() => Svg.Repeat(26, i => At(
        Svg.Rect(-27, -15, 54, 36, Turf.Darker(0.15f), 14) + Svg.Rect(-27, -19, 54, 34, Turf.Lighter(0.13f), 14),
        Maths.Cos(i * 360f / 26) * 5.9f,
        Maths.Sin(i * 360f / 26) * 2.5f,
        angle: (i * 37 % 30) - 15));

    private static string OpenGrave() => Svg.Circle(0, 0, 128, Turf.Darker(0.15f))
        + Svg.Stroke("M-105 0a105 105 0 0 1 210 0a105 105 0 0 1-210 0", Turf.Lighter(0.2f), 30, """stroke-dasharray="30 36" """)
        + Svg.Circle(0, 0, 76, Night) + Svg.Stroke("M0 0a8 8 0 0 1 16 0a18 18 0 0 1-36 0a29 29 0 0 1 58 0a42 42 0 0 1-84 0", Palette.Violet.Faded(0.7f), 8);

    private static string CandleLight() => Svg.Repeat(3, i => Svg.Circle(0, 6, 80 + (i * 30), Palette.Orange.Faded(0.09f)));

    /// <summary>What stands outside the wall: on the top and the right for 1, on the bottom and the left for −1.</summary>
    private static string Beyond(int side) =>
        At(Bush(Leaves), side * 9.3f, side * 1.4f, 1.2f) + At(Bush(Leaves), side * 9.5f, side * -1.9f)
        + At(Headstone(), side * 9, side * -0.3f, angle: -6) + At(Bush(Leaves), side * 9, side * -4.9f, 1.6f)
        + At(Headstone(), side * 7.9f, side * -3.9f, angle: 8) + At(Bush(Leaves), side * 9, side * 4.9f, 1.6f)
        + At(Cross(), side * 7.8f, side * 3.9f, angle: -8)
        + At(Headstone(), side * 4.6f, side * 4.9f, 0.9f, 5) + At(Cross(), side * 3.3f, side * 4.9f, 0.9f, -7)
        + At(Bush(Leaves), side * 2, side * 5.2f, 0.9f) + At(Headstone(), side * -1.7f, side * 4.9f, 0.9f, -4)
        + At(Bush(Leaves), side * -3.1f, side * 5.2f) + At(Cross(), side * -4.5f, side * 4.9f, 0.9f, 9);

    private static string Headstone() => Svg.Ellipse(4, 40, 46, 12, Palette.Ink.Faded(0.5f))
        + Svg.Shape("M-32 40V-12a32 32 0 0 1 64 0V40Z", Stone, Svg.Outline()) + Svg.Stroke("M-14-6H14M-14 8H14M-14 22H4", Stone.Darker(0.35f), 5)
        + Svg.Stroke("M-21-16q3-14 14-17", Palette.White.Faded(0.5f), 5);

    private static string Cross() => Svg.Ellipse(4, 42, 36, 11, Palette.Ink.Faded(0.5f))
        + Svg.Shape("M-11 42V0H-31V-22H-11V-42H11V-22H31V0H11V42Z", Stone, Svg.Outline());

    private static string Toadstool() => Svg.Rect(-4, -2, 8, 15, Stone, 3) + Svg.Shape("M-16 0a16 15 0 0 1 32 0Z", Leaves.Lighter(0.2f))
        + Svg.Stroke("M-6-6h.1M5-8h.1", Palette.Haze, 5);

    private static string Bone() => Svg.Place(
        Svg.Stroke("M-14 0H14M-18-5h.1M-18 5h.1M18-5h.1M18 5h.1", Turf.Lighter(0.35f), 10), 0, 0, 1, -30);
}
