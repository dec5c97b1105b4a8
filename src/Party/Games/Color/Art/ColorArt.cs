/*
 * Supplies the pictures of the studio, the tiles and the pots, some from image files and some
 * drawn as SVG text. It also defines the floor's grid: TilePlaces gives the scene its tile
 * centres, and Floor gives both the walls and the painted frame their size. Studio is painted
 * once, from the back forwards: boards, splats, frame, then the tools lying around.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the Color game.</summary>
internal static class ColorArt
{
    public const float TileSize = 0.9f;

    /// <summary>
    /// Both counts must be odd for a tile to lie exactly in the middle, as TilePlaces halves them
    /// in whole numbers.
    /// </summary>
    private const int Columns = 15;
    private const int Rows = 9;

    /// <summary>
    /// Comes to 13.5 by 8.1. Studio's initializer reads this and Boards, so both must stay above
    /// it.
    /// </summary>
    public static readonly Vector2 Floor = new Vector2(Columns, Rows) * TileSize;

    private static readonly ArtFolder Folder = new(typeof(ColorArt), "Games/Color/Art");
    private static readonly Color Boards = Color.Hex(0xF0BE82);

    /// <summary>
    /// Runs row by row: index 0 is tile (-7, -4), placed at (-6.3, -3.6), and index 67 is the
    /// middle one.
    /// </summary>
    public static IEnumerable<Vector2> TilePlaces =>
        Enumerable.Range(0, Columns * Rows).Select(i => new Vector2((i % Columns) - (Columns / 2), (i / Columns) - (Rows / 2)) * TileSize);

    public static Art BareTile => Folder["tile"];

    public static Art WetTile => Folder["tile-wet"];

    public static Art DryTile => Folder["tile-dry"];

    public static Art Pot => Folder["pot"];

    public static Art Halo { get; } = Art.Centered(180, 180, Svg.Circle(0, 0, 60, Palette.Violet.Faded(0.35f))
        + Svg.Repeat(10, i => Svg.Place(Svg.Shape("M-9-66 0-86 9-66Z", Palette.Violet, """stroke="#fff" stroke-width="4" """), 0, 0, 1, i * 36)));

    /// <summary>Sets a runner off from tiles of its own colour.</summary>
    public static Art Spotlight { get; } =
        Art.Centered(124, 124, Svg.Circle(0, 0, 56, Palette.White.Faded(0.7f), """stroke="#fff" stroke-width="6" """));

    /// <summary>
    /// Squares of 42 start at -44 and 2, which leaves a gap of 4. Only the one with index 1 stays
    /// white.
    /// </summary>
    public static Art PaintedTiles { get; } = Art.Centered(100, 100, Svg.Repeat(4, i =>
        Svg.Rect((i % 2 * 46) - 44, (i / 2 * 46) - 44, 42, 42, i == 1 ? Palette.White : Palette.Red, 8, Svg.Outline(5))));

    /// <summary>
    /// Each colour has its own seed, or the splats of all colours would fall on the same places.
    /// </summary>
    public static Art Studio { get; } = Field.Paint(
        Floorboards() + Svg.Repeat(Palette.Festive.Count, i => Scatter(Splat(Palette.Festive[i]), 22, seed: 20 + i, IsBesideTheFloor))
        + Frame()
        + At(PaintersPalette(), -8.3f, 1.1f, angle: 20) + At(Brush(Palette.Blue), -8.3f, -0.5f, angle: -25)
        + At(Tube(Palette.Green), -8.1f, -1.7f, angle: 15) + At(Sketch(), 8.3f, -0.9f, angle: -8)
        + At(Tube(Palette.Red), 8.3f, 0.9f, angle: 200) + At(Brush(Palette.Yellow), 8.3f, 1.9f, angle: 160)
        + At(Brush(Palette.Pink), -3.3f, 4.85f, angle: 6) + At(Tube(Palette.Violet), 3.3f, 4.85f, angle: -8)
        + At(Tube(Palette.Orange), -3.1f, -4.85f, angle: 172) + At(Brush(Palette.Green), 3.1f, -4.9f, angle: 186));

    public static Art Roller(Color color) => Folder["roller"].InColor(color);

    /// <summary>
    /// Tests just the splat's centre. One that reaches over the edge is covered by the frame, which
    /// is painted later.
    /// </summary>
    private static bool IsBesideTheFloor(Vector2 place) => !Rect.Around(Vector2.Zero, Floor).Contains(place);

    /// <summary>
    /// Twelve rows of 90 fill the height of 1080. The seams shift by 170 from row to row, wrapping
    /// at 420, so neighbouring rows never line up.
    /// </summary>
    private static string Floorboards() => Ground(Boards) + Svg.Repeat(12, row => Svg.Place(
        Svg.Rect(-960, 0, 1920, 90, Boards.Darker(row % 3 * 0.03f)) + Svg.Rect(-960, 0, 1920, 4, Boards.Darker(0.2f))
        + Svg.Repeat(5, i => Svg.Rect((i * 420) + (row * 170 % 420) - 1020, 0, 4, 90, Boards.Darker(0.2f))), 0, (row * 90) - 540));

    private static string Frame()
    {
        var size = (Floor * Art.UnitsPerWorldUnit) + new Vector2(8);
        // The block is 44 wider and 54 taller than the floor's panel and sits 5 lower, so its rim
        // is 22 at the top and sides and 32 below.
        return Svg.Place(Block(size.X + 44, size.Y + 54, Palette.Violet, radius: 30), 0, 5)
            + Svg.Rect(-size.X / 2, -size.Y / 2, size.X, size.Y, Palette.Shade(Palette.White), 12, Svg.Outline(5));
    }

    private static string Splat(Color color) =>
        Svg.Shape("M-20-6Q-34-26-12-20Q-2-38 8-20Q32-28 22-6Q40 8 18 13Q18 36 0 20Q-22 34-18 12Q-40 6-20-6Z", color)
        + Svg.Circle(38, -22, 5, color) + Svg.Circle(-34, 28, 4, color);

    /// <summary>
    /// The blobs follow an arc from 150 to 330 degrees. With y pointing down it passes over the
    /// top, clear of the thumb hole at the bottom.
    /// </summary>
    private static string PaintersPalette() => Svg.Ellipse(6, 12, 100, 74, Palette.Shadow)
        + Svg.Shape("M-98 0Q-98-72 0-72T98-6Q98 26 62 22T34 50Q34 72-10 72Q-98 72-98 0Z", Palette.Cream, Svg.Outline())
        + Svg.Circle(4, 38, 13, Boards, Svg.Outline(5))
        + Svg.Repeat(5, i => Svg.Place(Splat(Palette.Festive[i]), Maths.Cos(150 + (i * 45)) * 64, Maths.Sin(150 + (i * 45)) * 44, 0.55f, i * 70));

    /// <summary>
    /// The white sleeve comes last because it hides the joint between handle and bristles.
    /// </summary>
    private static string Brush(Color paint) => Svg.Rect(-86, 2, 170, 22, Palette.Shadow, 11)
        + Svg.Shape("M-90 0Q-90-8-70-9L20-13V13L-70 9Q-90 8-90 0Z", Color.Hex(0xC4844A), Svg.Outline(5))
        + Svg.Shape("M42-14Q70-28 98 0Q70 28 42 14Z", paint, Svg.Outline(5)) + Svg.Rect(18, -14, 26, 28, Palette.White, 3, Svg.Outline(5));

    private static string Tube(Color paint) => Svg.Rect(-56, -12, 112, 46, Palette.Shadow, 14)
        + Svg.Stroke("M56 0q14-16 22 0t22 0", paint, 14) + Svg.Rect(36, -11, 22, 22, Palette.Grey, 3, Svg.Outline(5))
        + Svg.Shape("M-60-28 28-20 40-10V10L28 20-60 28Z", Palette.White, Svg.Outline(5))
        + Svg.Shape("M-36-25 10-21V21L-36 25Z", paint, Svg.Outline(4));

    /// <summary>
    /// Each arc starts 13 further in and is 26 shorter, so they share a centre. SVG enlarges the
    /// radius of 1 until it spans the chord, which gives half circles of radius 68, 55, 42 and 29.
    /// </summary>
    private static string Sketch() => Block(190, 160, Palette.White, radius: 8) + Svg.Circle(58, -48, 15, Palette.Yellow)
        + Svg.Repeat(4, i => Svg.Stroke($"M{(i * 13) - 68} 42a1 1 0 0 1 {136 - (i * 26)} 0", Palette.Festive[i], 11));
}
