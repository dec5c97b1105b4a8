/*
 * Makes the pictures of a run as SVG, some from a folder of art and the others from shapes written
 * here. For a tile, Bare.Of compares a cell with its four neighbours, TilePiece paints the body or
 * hands a grating to GratingPiece, Edge tells how far the body reaches and Side dresses the bare
 * sides. The thumbnail goes through CellPiece, which uses the same tile pieces and strips finished
 * pictures of their outer tag to nest them. Pictures with an initialiser are built once, in the
 * order of the text, while tiles and layers are built on demand.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the run. Ground is laid in tiles, each drawn for the sides on which it is bare.</summary>
internal static class RunArt
{
    /// <summary>By how much pictures that lie side by side overlap, so that they leave no hairline.</summary>
    private const float Overlap = 8;

    /// <summary>
    /// The pieces below write half of this out as 54, and half a cell as 50, so a change to the
    /// overlap or to the units has to be carried into their numbers and paths.
    /// </summary>
    private const float TileSide = Art.UnitsPerWorldUnit + Overlap;

    /// <summary>
    /// Static initialisers run from top to bottom, so the wood colour and the flies' places have to
    /// stand above the pictures that are built from them.
    /// </summary>
    private static readonly ArtFolder Folder = new(typeof(RunArt), "Games/Run/Art");
    private static readonly Color Wood = Color.Hex(0xF0B46A);

    /// <summary>
    /// Pairs of x and y, one for each of the four flies: the first is at (-28, 8) and the last at
    /// (-2, 32).
    /// </summary>
    private static readonly float[] Flies = [-28, 8, 6, -26, 28, 14, -2, 32];

    public static Art Boost => Folder["boost"];

    public static Art Spikes => Folder["spikes"];

    public static Art Warning => Folder["warning"];

    public static Art Hint => Folder["hint"];

    /// <summary>A few glowing flies about the middle of a cell.</summary>
    public static Art Fireflies { get; } = Art.Centered(100, 100, Svg.Repeat(4, i =>
    {
        var (x, y) = (Flies[i * 2], Flies[(i * 2) + 1]);
        return Svg.Circle(x, y, 19, Palette.Yellow.Faded(0.22f)) + Svg.Circle(x, y, 12, Palette.Yellow.Faded(0.35f))
            + Svg.Shape($"M{x - 2} {y - 6}q-12-12-17-4 3 8 17 5ZM{x + 2} {y - 6}q12-12 17-4-3 8-17 5Z", Palette.White.Faded(0.85f))
            + Svg.Circle(x, y, 7.5f, Palette.Yellow, Svg.Outline(3));
    }));

    /// <summary>
    /// The brace is stroked twice along one diagonal, ink 19 wide and then wood 12 wide, which
    /// leaves 3.5 of ink showing along either edge.
    /// </summary>
    public static Art Crate { get; } = Art.Centered(TileSide, TileSide, Svg.Rect(-49, -49, 98, 98, Wood, 8, Svg.Outline())
        + Svg.Rect(-33, -33, 66, 66, Wood.Darker(0.18f), 3, Svg.Outline(4))
        + Svg.Stroke("M-29 29 29-29", Palette.Ink, 19) + Svg.Stroke("M-30 30 30-30", Wood, 12));

    public static Art FlipIcon { get; } = Art.Centered(100, 100,
        Svg.Shape("M-22-42 2-10H-12V34H-32V-10H-46ZM22 42-2 10H12V-34H32V10H46Z", Palette.White, Svg.Outline(5)));

    /// <summary>
    /// Ten stripes at steps of 60 start from -276 to 264. With their slant they cover -292 to 292,
    /// inside the post's 306 either way.
    /// </summary>
    public static Art Gate { get; } = Art.Centered(44, 620, Svg.Rect(-14, -306, 28, 612, Palette.White, 6, Svg.Outline(5))
        + Svg.Repeat(10, i => Svg.Shape($"M-12 {(i * 60) - 276}l24-16v28l-24 16Z", Palette.Red)));

    /// <summary>
    /// Counting in twos through a grid three squares wide gives the chequers: i = 0 and 1 fill the
    /// outer squares of the first row, i = 2 the middle of the second. Thirty squares thus take
    /// twenty rows of 30, from -300 to 300.
    /// </summary>
    public static Art FinishLine { get; } = Art.Centered(104, 620, Svg.Rect(-46, -306, 92, 612, Palette.White, 0, Svg.Outline())
        + Svg.Repeat(30, i => Svg.Rect(-45 + (i * 2 % 3 * 30), -300 + (i * 2 / 3 * 30), 30, 30, Palette.Ink)));

    /// <summary>A runner's outline, to be tinted.</summary>
    public static Art Silhouette { get; } =
        Art.Centered(70, 124, Svg.Circle(4, -26, 30, Palette.White) + Svg.Rect(-16, -10, 32, 58, Palette.White, 15));

    public static Art Part(string name, Color color) => Folder[name].InColor(color);

    public static Art Ornament(string piece) => Art.Centered(60, 90, piece);

    /// <summary>The sky is painted into the far layer, which spares drawing a whole screen.</summary>
    public static Art Far(RunSetting setting) =>
        Art.Centered((Field.Width * Art.UnitsPerWorldUnit) + Overlap, Field.Height * Art.UnitsPerWorldUnit, Backdrop(setting));

    public static Art Tile(RunSetting setting, Bare sides) => Art.Centered(TileSide, TileSide, TilePiece(setting, sides));

    /// <summary>A stretch of the course, and two runners larger than life.</summary>
    public static Art Thumbnail(RunMap map) => Field.Paint(() => ThumbnailElements(map));

    /// <summary>
    /// Cells are laid out one world unit apart and then enlarged together, so that sixteen columns
    /// fill the width of the view. The runners go through the same enlargement, and the second is
    /// mirrored top to bottom to run along the ceiling.
    /// </summary>
    private static string ThumbnailElements(RunMap map)
    {
        const int columns = 16;
        const float zoom = Field.Width / columns;
        var cells = Svg.Repeat(columns * RunCourse.Rows, i =>
        {
            // The index runs along a row before it goes down: i = 17 is the second column of the
            // second row. The course is read from the showpiece on, while the place is counted
            // from the middle, from -8 to 7.
            var (column, row) = (map.Showpiece + (i % columns), i / columns);
            var place = RunCourse.Centre((i % columns) - (columns / 2), row);
            var piece = CellPiece(map, column, row);
            return piece == "" ? "" : At(piece, place.X, place.Y);
        });
        var runners = At(Sprinter(Palette.Red), -5.4f, -0.7f, 2.3f, -10)
            + At($"""<g transform="scale(1 -1)">{Sprinter(Palette.Yellow)}</g>""", 3.4f, 0.7f, 2.3f, 10);
        return Backdrop(map.Setting) + map.Setting.Near + Svg.Place(cells + runners, 0, 0, zoom);
    }

    /// <summary>
    /// What comes later in an SVG lies on top, so the order puts one arm behind the torso and the
    /// other in front.
    /// </summary>
    private static string Sprinter(Color color)
    {
        return Piece("arm", 0, 0, angle: 70) + Piece("leg", 0, -0.2f, angle: -55) + Piece("leg", 0, -0.2f, angle: 60)
            + Piece("torso", 0, -0.1f) + Piece("head", 0.02f, 0.26f) + Piece("arm", -0.04f, -0.04f, angle: -70);

        string Piece(string name, float x, float y, float angle = 0) => At(Embed(Part(name, color)), x, y, angle: angle);
    }

    /// <summary>
    /// Kinds without a picture give an empty string, which the thumbnail leaves out. Spikes in the
    /// upper rows are turned half round, so that they hang from the ceiling.
    /// </summary>
    private static string CellPiece(RunMap map, int column, int row) => map.Course[column, row] switch
    {
        RunCourse.Ground or RunCourse.Ledge or RunCourse.Grating => TilePiece(map.Setting, Bare.Of(map.Course, column, row)),
        RunCourse.Fireflies => Embed(Fireflies),
        RunCourse.Crate => Embed(Crate),
        RunCourse.Saw => Saw,
        RunCourse.Spikes => Svg.Place(Embed(Spikes), 0, 0, angle: RunCourse.IsUpper(row) ? 180 : 0),
        RunCourse.Boost => Embed(Boost),
        _ => "",
    };

    /// <summary>The elements of a picture that is drawn about its centre.</summary>
    private static string Embed(Art art) => art.Svg[(art.Svg.IndexOf('>') + 1)..art.Svg.LastIndexOf('<')];

    /// <summary>
    /// Nine teeth at steps of 40 degrees make the full circle. Their feet, at 42 from the centre,
    /// are hidden by the disc of radius 44 that is painted after them.
    /// </summary>
    private static string Saw => Svg.Repeat(9, i => Svg.Place(Svg.Shape("M-16-42 12-62 14-42Z", Palette.White, Svg.Outline(5)), 0, 0, 1, i * 40))
        + Svg.Circle(0, 0, 44, Palette.Shade(Palette.White), Svg.Outline(5)) + Svg.Circle(0, 0, 15, Palette.Red, Svg.Outline(5));

    /// <summary>
    /// The sky is twice as wide as the view and centred on it, so it also covers the strip by which
    /// the far layer is widened to overlap.
    /// </summary>
    private static string Backdrop(RunSetting setting) =>
        At(Svg.Gradient(2 * Field.Width * 100, Field.Height * 100, setting.SkyTop, setting.SkyBottom), -Field.Width, Field.Height / 2)
        + setting.Far;

    /// <summary>
    /// Soil comes first, then its specks, then the dressing of the bare sides, whose ink has to lie
    /// over the soil's edge. In the first and last rows the side that faces out of the course gets
    /// a plain studded rim in place of turf.
    /// </summary>
    private static string TilePiece(RunSetting setting, Bare bare)
    {
        if (bare.Kind == RunCourse.Grating)
        {
            return GratingPiece(setting, bare);
        }

        // Both ends of the lower edge stand at -24, so that the turf of neighbouring tiles meets
        // without a step.
        const string turf = "M-54-50H54V-24Q38-24 33-17Q17-4 0-20Q-17-8-33-19Q-40-24-54-24Z";
        var (left, top, right, bottom) = (Edge(bare.Left), Edge(bare.Top), Edge(bare.Right), Edge(bare.Bottom));
        // The same shape in dark soil, 7 lower, makes the shadow under the turf.
        var surface = Svg.Place(Svg.Shape(turf, setting.Soil.Darker(0.25f)), 0, 7) + Svg.Shape(turf, setting.Turf)
            + Svg.Rect(-54, -47, TileSide, 7, setting.Turf.Lighter(0.45f));
        var rim = Svg.Rect(-54, -50, TileSide, 26, setting.Soil.Darker(0.3f))
            + Svg.Repeat(2, i => Svg.Circle((i * 50) - 25, -36, 5, setting.Turf));
        return Svg.Rect(-left, -top, left + right, top + bottom, setting.Soil)
            + Svg.Rect(-34, 2, 30, 15, setting.Soil.Darker(0.12f), 7) + Svg.Rect(14, 24, 22, 12, setting.Soil.Lighter(0.14f), 6)
            + Svg.Circle(22, -24, 6, setting.Soil.Darker(0.12f))
            + Side(bare.Top, 0, bare.Row == 0 ? rim : surface) + Side(bare.Bottom, 180, bare.Row == RunCourse.Rows - 1 ? rim : surface)
            + Side(bare.Left, -90, "") + Side(bare.Right, 90, "");
    }

    /// <summary>A metal grating with slots to see through, railed where it is run on and bolted at the seams.</summary>
    private static string GratingPiece(RunSetting setting, Bare bare)
    {
        // The slots are faded ink over solid steel, so the effect of seeing through is painted and
        // the tile itself has no holes.
        var (left, top, right, bottom) = (Edge(bare.Left), Edge(bare.Top), Edge(bare.Right), Edge(bare.Bottom));
        var steel = Color.Blend(Color.Hex(0x8C97C4), setting.Soil, 0.25f);
        var rail = Svg.Rect(-54, -50, TileSide, 18, steel.Lighter(0.3f)) + Svg.Rect(-54, -35, TileSide, 5, steel.Darker(0.3f))
            + Svg.Repeat(2, i => Svg.Circle((i * 50) - 25, -41, 4.5f, steel.Darker(0.35f)));
        return Svg.Rect(-left, -top, left + right, top + bottom, steel)
            + Svg.Repeat(2, i => Svg.Rect((i * 50) - 35, -22, 20, 44, Palette.Ink.Faded(0.55f), 10))
            + Svg.Repeat(2, i => Svg.Rect((i * 50) - 32, -18, 6, 36, setting.Turf.Faded(0.5f), 3))
            + Side(bare.Top, 0, bare.Row == 0 ? "" : rail) + Side(bare.Bottom, 180, bare.Row == RunCourse.Rows - 1 ? "" : rail)
            + Side(bare.Left, -90, "") + Side(bare.Right, 90, "");
    }

    /// <summary>
    /// A bare side ends at the cell's border, while a covered one runs on under its neighbour. A
    /// tile bare only on the left spans -50 to 54, a width of 104.
    /// </summary>
    private static float Edge(bool isBare) => isBare ? 50 : TileSide / 2;

    /// <summary>
    /// Pieces are drawn as for the top and turned about the tile's centre: -90 brings them to the
    /// left, 90 to the right and 180 to the bottom. The ink line is added even when the piece is
    /// empty, so a bare side without dressing still has an outline.
    /// </summary>
    private static string Side(bool isBare, float angle, string piece) =>
        isBare ? Svg.Place(piece + Svg.Rect(-54, -54, TileSide, 7, Palette.Ink), 0, 0, 1, angle) : "";

    /// <summary>The kind and row of a cell of ground, and the sides on which it has no neighbour of its kind.</summary>
    public readonly record struct Bare(char Kind, int Row, bool Left, bool Top, bool Right, bool Bottom)
    {
        /// <summary>
        /// Neighbours are compared by kind and not by whether they are solid, so ground beside a
        /// grating counts as bare, and so does the grating. Cells at the rim ask for places such as
        /// row -1, which the course has to be able to answer.
        /// </summary>
        public static Bare Of(RunCourse course, int column, int row)
        {
            var kind = course[column, row];
            return new(kind, row, course[column - 1, row] != kind, course[column, row - 1] != kind, course[column + 1, row] != kind,
                course[column, row + 1] != kind);
        }
    }
}
