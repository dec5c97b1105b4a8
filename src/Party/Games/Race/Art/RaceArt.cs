/*
 * Builds the race's pictures as SVG text and takes a few from the art folder. A track is a sum of
 * strings in which later pieces cover earlier ones, so the order of the terms matters: ground,
 * specks, road, then markings. Places come from the map in world units, while a piece is drawn at
 * a hundred to the unit. Specks and props are strewn from fixed seeds, so that a map looks the
 * same each time.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the race. A track is painted from its map.</summary>
internal static class RaceArt
{
    private const float RoadWidth = 2 * RaceMap.HalfWidth * Art.UnitsPerWorldUnit;
    private const float KerbWidth = 15;
    private const int FansInRow = 9;

    private static readonly ArtFolder Folder = new(typeof(RaceArt), "Games/Race/Art");
    private static readonly Vector2 StandSize = new(3.3f, 1);

    public static Art Pad => Folder["pad"];

    public static Art Flame => Folder["flame"];

    /// <summary>
    /// The ellipses are 30, 37 and 44 long in turn, for a ragged edge. The float in 360f keeps the
    /// fraction, so that seven steps of about 51.4 degrees close the ring.
    /// </summary>
    public static Art Scorch { get; } = Art.Centered(130, 130,
        Svg.Repeat(7, i => Svg.Place(Svg.Ellipse(18, 0, 30 + (i % 3 * 7), 13, Palette.Shadow), 0, 0, 1, i * 360f / 7)));

    /// <summary>Points right.</summary>
    public static Art Car(Color color) => Folder["kart"].InColor(color);

    /// <summary>A row of the grandstand's crowd.</summary>
    public static Art Fans(int row) => Art.Centered(330, 56, FanRow(row));

    public static Art Track(RaceMap map) => Field.Paint(map.Setting.Ground + Specks(map) + Circuit(map) + Markings(map));

    /// <summary>The track without what would be too small to see.</summary>
    public static Art Thumbnail(RaceMap map) => Field.Paint(() => map.Setting.Ground + Circuit(map) + At(FanRow(0), map.Stand.X, map.Stand.Y));

    private static string Specks(RaceMap map) => string.Concat(map.Setting.Specks.Select((speck, i) =>
        Scatter(speck, 70, seed: 20 + i, place => map.Line.Locate(place).Away > RaceMap.HalfWidth + 0.5f)));

    private static string Circuit(RaceMap map)
    {
        const float kerbs = RoadWidth + (2 * KerbWidth);
        var setting = map.Setting;
        // SVG's y axis points down, so y is negated: (1.5, 2) becomes "150 -200". Beside leaves
        // out the closing sample, and Z draws that last stretch.
        var loop = $"M{string.Join(' ', map.Line.Beside(0).Select(point => $"{point.X * 100:0} {-point.Y * 100:0}"))}Z";
        // Wide strokes come first and narrower ones cover their middle, which leaves borders of
        // half the difference: ink 10 wider than the kerbs shows 5 on either side. The kerb's
        // dashes lie over solid white, which fills their gaps.
        return Svg.Stroke(loop, setting.Verge.Lighter(0.5f).Faded(0.5f), kerbs + 84) + Svg.Stroke(loop, setting.Verge, kerbs + 62)
            + Svg.Place(Svg.Stroke(loop, Palette.Shadow, kerbs + 10), 4, 9) + Svg.Stroke(loop, Palette.Ink, kerbs + 10)
            + Svg.Stroke(loop, Palette.White, kerbs) + Svg.Stroke(loop, setting.Kerb, kerbs, Dashes(36, 36))
            + Svg.Stroke(loop, setting.Road.Darker(0.35f), RoadWidth) + Svg.Stroke(loop, setting.Road, RoadWidth - 14)
            + Svg.Stroke(loop, setting.Road.Lighter(0.05f), RoadWidth / 2) + Svg.Stroke(loop, Palette.Cream.Faded(0.45f), 6, Dashes(36, 44))
            + Lay(Chequers(), map.Past(0)) + At(Stand(), map.Stand.X, map.Stand.Y) + Props(map);

        // Butt ends keep a dash to its length, where round ones would reach into the gaps.
        static string Dashes(int on, int off) => $"""stroke-dasharray="{on} {off}" stroke-linecap="butt" """;
    }

    /// <summary>The grid's boxes, and arrows that show which way round the race goes.</summary>
    private static string Markings(RaceMap map)
    {
        const int arrows = 7;
        var box = Svg.Stroke("M26-33H52V33H26", Palette.White.Faded(0.7f), 5);
        // The bar has the tone of the road's middle and hides the cream dashes, which would show
        // through the faded arrow.
        var arrow = Svg.Rect(-50, -6, 100, 12, map.Setting.Road.Lighter(0.05f))
            + Svg.Shape("M-36-10H4V-27L40 0 4 27V10H-36Z", Palette.Cream.Faded(0.6f));
        return Svg.Repeat(RaceMap.GridPlaces, place => Lay(box, map.Grid(place)))
            + Svg.Repeat(arrows, i => Lay(arrow, map.Past(1.2f + (map.Line.Length * i / arrows))));
    }

    /// <summary>
    /// Throws places at random and keeps those clear of the stand, the road and each other, so the
    /// number of props depends on the room. Sizes come from the same dice afterwards, so changing
    /// the number of tries alters them too.
    /// </summary>
    private static string Props(RaceMap map)
    {
        const int tries = 420;
        const float spacing = 1.35f;
        var dice = new Dice(7);
        var stand = Rect.Around(map.Stand, StandSize).Grown(0.65f);
        var places = new List<Vector2>();
        for (var i = 0; i < tries; i++)
        {
            var place = dice.In(Rect.Around(Vector2.Zero, new Vector2(Field.Width, Field.Height)));
            if (!stand.Contains(place) && map.Line.Locate(place).Away > RaceMap.HalfWidth + 0.85f
                && places.TrueForAll(other => Vector2.Distance(other, place) > spacing))
            {
                places.Add(place);
            }
        }

        var props = map.Setting.Props;
        return string.Concat(places.Select((place, i) => At(props[i % props.Length], place.X, place.Y, dice.Float(0.85f, 1.1f))));
    }

    private static string Lay(string piece, (Vector2 Point, float Angle) pose) => At(piece, pose.Point.X, pose.Point.Y, angle: pose.Angle);

    private static string Chequers()
    {
        const float side = RoadWidth / 10;
        // Three columns of ten squares, with i / 10 as the column. Adding it to i shifts the
        // colours by one per column; i alone would give stripes, since ten is even.
        return Svg.Repeat(30, i => Svg.Rect(((i / 10) - 1.5f) * side, ((i % 10) - 5) * side, side, side,
            ((i / 10) + i) % 2 == 0 ? Palette.White : Palette.Ink));
    }

    private static string Stand() => Block(StandSize.X * 100, StandSize.Y * 100, Palette.Cream, radius: 12)
        + Svg.Repeat(2, row => Svg.Rect(-156, -14 + (row * 34), 312, 12, Palette.Shade(Palette.Cream), 5))
        + Svg.Repeat(11, i => Svg.Shape($"M{-165 + (i * 30)} 38h30l-15 24Z", Palette.Festive[i % Palette.Festive.Count], Svg.Outline(3)));

    /// <summary>
    /// A row has one fan fewer than the row before and is centred: row 0 runs from -136 to 136 and
    /// row 1 from -119 to 119, in the gaps.
    /// </summary>
    private static string FanRow(int row) => Svg.Repeat(FansInRow - row, i => Svg.Place(
        Fan(Palette.Festive[((i * 3) + (row * 2)) % Palette.Festive.Count]), (i - ((FansInRow - row - 1) / 2f)) * 34, 0));

    private static string Fan(Color color) => Svg.Circle(-10, -13, 5, color, Svg.Outline(3)) + Svg.Circle(10, -13, 5, color, Svg.Outline(3))
        + Svg.Circle(0, 0, 15, color, Svg.Outline(3)) + Svg.Ellipse(0, 3, 10, 8, Palette.Cream) + Svg.Stroke("M-4 1v2M4 1v2", Palette.Ink, 3);
}
