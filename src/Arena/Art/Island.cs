/*
 * Composes the arena's ground as one large picture and scatters loose sprites over and around it.
 * Lawn, shore and kerb are painted in that order, so that each covers the rough edges of the one
 * before. The measures are in world units and are multiplied by Unit where SVG is written. Solo
 * and Team each compose their picture on first use and keep it, while each call of Build makes new
 * sprites.
 */
namespace Gambolia.Arena;

/// <summary>The arena: a chequered lawn inside a striped kerb, on a beach in the sea. It fits the camera's closing overview.</summary>
internal sealed class Island
{
    private const float Unit = ArenaArt.UnitsPerWorldUnit;
    private const float CornerRadius = 12;
    private const float TileSize = 4;

    /// <summary>How far a head's middle stays from the kerb.</summary>
    private const float Clearance = 2;

    private const float BeachWidth = 5.4f;

    /// <summary>
    /// Half the lawn's width and length. It has to stay above Area, whose initializer reads it,
    /// since static initializers run from top to bottom.
    /// </summary>
    private static readonly Vector2 Half = new(34, 54);
    private static readonly Color Sand = Color.Hex(0xFFE6A8);
    private static readonly string[] BeachThings = ["palm", "crab", "palm", "parasol", "palm", "castle"];

    private readonly Art picture;

    private Island(Color sea, Color north, Color south, Color kerb)
    {
        Sea = sea;
        // The margin of 7.8 has to hold Shore's outermost line, which is centred 6.4 outside the
        // kerb and reaches 7.6.
        var size = (Half + new Vector2(BeachWidth + 2.4f)) * (2 * Unit);
        picture = Art.Centered(size.X, size.Y, Lawn(north, south) + Shore(sea) + Kerb(kerb));
    }

    public static WalkableArea Area { get; } = new(Rect.Around(Vector2.Zero, Half * 2).Grown(-Clearance), CornerRadius - Clearance);

    public static Island Solo => field ??= new(Color.Hex(0x38BDE8), Color.Hex(0xB9F09A), Color.Hex(0xB9F09A), Palette.Pink);

    /// <summary>Each half is in its side's colour.</summary>
    public static Island Team => field ??= new(Color.Hex(0x4F8FEA), Color.Hex(0xFFD9CF), Color.Hex(0xCDE8FF), Palette.Violet);

    public Color Sea { get; }

    /// <summary>The island with all that grows on it and floats around it.</summary>
    public Entity Build()
    {
        var dice = new Dice(5);
        // These queries are lazy: sprites are made and dice thrown only when a sequence is read.
        // Plants are strewn without regard to the rounded corners, so the filter below drops those
        // that lie 1 or more outside the walkable area.
        var plants = Enumerable.Range(0, 330).Select(i => ArenaArt.OnGround(i % 3 == 0 ? ArenaArt.Daisy : ArenaArt.Tuft, DrawOrder.Scenery)
            .At(new Vector3(dice.Spread(Half.X), 0, dice.Spread(Half.Y))));
        var pebbles = Around(90, _ => ArenaArt.Pebbles, DrawOrder.Scenery, _ => dice.Float(1.8f, BeachWidth - 1.4f));
        var beach = Around(48, i => Thing(BeachThings[i % BeachThings.Length]), DrawOrder.Beach, _ => 3.2f);
        var waves = Around(130, _ => ArenaArt.Wave, DrawOrder.Sea, i => BeachWidth + dice.Float(3.5f, i % 2 == 0 ? 7 : 19));
        var boats = Around(12, i => Thing(i % 2 == 0 ? "boat" : "float"), DrawOrder.Beach, _ => BeachWidth + 4.5f);
        return new Entity("Island").With(ArenaArt.OnGround(picture, DrawOrder.Island))
            .With(plants.Where(plant => Vector3.Distance(Area.Nearest(plant.Position), plant.Position) < 1))
            .With(pebbles)
            .With(beach.Select(thing => thing.Art == Thing("crab") ? Drifting(thing, Vector3.UnitX * 0.6f) : thing))
            .With(waves.Select(wave => Drifting(wave, Vector3.UnitX * 0.5f)))
            .With(boats.Select(boat => Drifting(boat, Vector3.UnitZ * 0.2f)));

        Sprite Drifting(Sprite sprite, Vector3 reach) => sprite.With(Motion.Drift(reach, dice.Float(2.5f, 4), dice.Float()));
    }

    private static Art Thing(string name) => ArenaArt.Folder[$"Scenery/{name}"];

    /// <summary>Sprites spread evenly round the island, each at its own distance outside the kerb.</summary>
    private static IEnumerable<Sprite> Around(int count, Func<int, Art> art, int order, Func<int, float> distance) =>
        Enumerable.Range(0, count).Select(i => ArenaArt.OnGround(art(i), order).At(Shoreline((i + 0.5f) / count, distance(i)).X0Z));

    /// <summary>A point at a distance outside the kerb, from 0 to 1 of the way round.</summary>
    private static Vector2 Shoreline(float along, float distance)
    {
        var core = Half - new Vector2(CornerRadius);
        // Measured at the beach's outer edge, where the spacing is therefore even. With a core of
        // 22 by 42 the arc is about 27.3, and the whole loop 4 * (22 + 42 + 27.3), about 365.
        var arc = MathF.PI / 2 * (CornerRadius + BeachWidth);
        var left = along * 4 * (core.X + core.Y + arc);
        for (var angle = 0f; ; angle += 90)
        {
            var (outward, onward) = (Maths.Direction(angle), Maths.Direction(angle + 90));
            var (from, to) = ((outward - onward) * core, (outward + onward) * core);
            var side = Vector2.Distance(from, to);
            // Each pass covers one straight side and the corner after it. Around keeps the
            // fraction below 1, so four passes are enough.
            if (left <= side + arc)
            {
                // Needs Fraction and Blend to hold at their ends: no turn along the side, and no
                // move past the corner's centre on the arc. A point 10 units beyond the side turns
                // by 90 * 10 / 27.3, about 33 degrees.
                var turned = 90 * Maths.Fraction(side, side + arc, left);
                return Maths.Blend(from, to, left / side) + (Maths.Direction(angle + turned) * (CornerRadius + distance));
            }

            left -= side + arc;
        }
    }

    /// <summary>The kerb's shape, grown by some world units.</summary>
    private static string Outline(float grown, Color fill, string more = "")
    {
        // Sides and corner radius grow by the same amount, which keeps outlines of different
        // growth parallel round the corners.
        var half = (Half + new Vector2(grown)) * Unit;
        return Svg.Rect(-half.X, -half.Y, 2 * half.X, 2 * half.Y, fill, (CornerRadius + grown) * Unit, more);
    }

    private static string Line(float grown, Color color, float width, string more = "") =>
        Outline(grown, Color.Clear, $"""stroke="{color}" stroke-opacity="{color.A}" stroke-width="{width}" {more}""");

    /// <summary>
    /// A stroke straddles its outline, so the darker sand, centred at 2.7 and 5.4 wide, covers 0 to
    /// 5.4. The lighter sand painted over it ends at 4.7, which leaves a dark rim 0.7 wide.
    /// </summary>
    private static string Shore(Color sea) =>
        Line(BeachWidth + 1, sea.Lighter(0.3f), 120)
        + Line(BeachWidth, Palette.White, 70, """stroke-dasharray="1 52" """)
        + Line(BeachWidth / 2, Sand.Darker(0.08f), BeachWidth * Unit)
        + Line((BeachWidth / 2) - 0.5f, Sand, (BeachWidth - 0.4f) * Unit);

    private static string Lawn(Color north, Color south)
    {
        var half = Half * Unit;
        var chalk = Palette.White.Faded(0.75f);
        var halfway = Svg.Stroke($"M{-half.X} 0H-450M450 0H{half.X}", chalk, 20)
            + Svg.Stroke("M-450 0a450 450 0 1 0 900 0 450 450 0 1 0-900 0", chalk, 20);
        var curledTail = Svg.Stroke(
            "M-20 0a80 80 0 0 1 160 0 160 160 0 0 1-320 0 250 250 0 0 1 430-175", chalk, 62, """stroke-dasharray="1 76" """);
        var corner = CornerRadius * Unit;
        var northernHalf = $"M{-half.X} 0V{corner - half.Y}a{corner} {corner} 0 0 1 {corner} {-corner}"
            + $"H{half.X - corner}a{corner} {corner} 0 0 1 {corner} {corner}V0Z";
        return Outline(0, south) + Svg.Shape(northernHalf, north) + Svg.Shape(Chequers(), Palette.White.Faded(0.26f)) + halfway + curledTail;
    }

    /// <summary>Every other tile, as one path, since a picture's elements make it slow to load. The beach covers the overhang.</summary>
    private static string Chequers()
    {
        const float tile = TileSize * Unit;
        // Rows are rounded up for each half, from 13.5 to 14, so that a tile edge falls on the
        // halfway line. The 28 rows overhang each end by 2 units, while 17 columns fit the width
        // of 68 exactly.
        var (columns, rows) = ((int)(2 * Half.X / TileSize), (int)MathF.Ceiling(Half.Y / TileSize) * 2);
        return Svg.Repeat(columns * rows, i => Math.DivRem(i, columns) is var (row, column) && int.IsOddInteger(row + column)
            ? $"M{(column - (columns / 2f)) * tile} {(row - (rows / 2f)) * tile}h{tile}v{tile}h{-tile}Z"
            : "");
    }

    /// <summary>
    /// Cream 52 wide over ink 66 wide leaves an ink edge of 7 on both sides. A single dash length
    /// also serves as the gap, and butt caps keep the stripes from running into it.
    /// </summary>
    private static string Kerb(Color stripe) =>
        Line(-0.5f, Palette.Shadow.Faded(0.6f), 34)
        + Line(0.2f, Palette.Ink, 66)
        + Line(0.2f, Palette.Cream, 52)
        + Line(0.2f, stripe, 52, """stroke-dasharray="100.6" stroke-linecap="butt" """)
        + Line(0.4f, Palette.White.Faded(0.4f), 10);
}
