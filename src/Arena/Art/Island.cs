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

    private static readonly Vector2 Half = new(34, 54);
    private static readonly Color Sand = Color.Hex(0xFFE6A8);
    private static readonly string[] BeachThings = ["palm", "crab", "palm", "parasol", "palm", "castle"];

    private readonly Art picture;

    private Island(Color sea, Color north, Color south, Color kerb)
    {
        Sea = sea;
        var size = (Half + new Vector2(BeachWidth + 2.4f)) * (2 * Unit);
        picture = Art.Centered(size.X, size.Y, Shore(sea) + Lawn(north, south) + Kerb(kerb) + Beach());
    }

    public static WalkableArea Area { get; } = new(Rect.Around(Vector2.Zero, Half * 2).Grown(-Clearance), CornerRadius - Clearance);

    public static Island Solo => field ??= new(Color.Hex(0x38BDE8), Color.Hex(0xB9F09A), Color.Hex(0xB9F09A), Palette.Pink);

    /// <summary>Each half is in its side's colour.</summary>
    public static Island Team => field ??= new(Color.Hex(0x4F8FEA), Color.Hex(0xFFD9CF), Color.Hex(0xCDE8FF), Palette.Violet);

    public Color Sea { get; }

    /// <summary>The island, with the waves and boats around it.</summary>
    public Entity Build()
    {
        var dice = new Dice(5);
        var waves = Enumerable.Range(0, 130).Select(i =>
            Afloat(ArenaArt.Wave, Shoreline(i / 130f, BeachWidth + dice.Float(3.5f, i % 2 == 0 ? 7 : 19)), Vector3.UnitX * 0.5f, dice));
        var boats = Enumerable.Range(0, 12).Select(i => Afloat(
            ArenaArt.Folder[i % 2 == 0 ? "Scenery/boat" : "Scenery/float"], Shoreline(i / 12f, BeachWidth + 4.5f), Vector3.UnitZ * 0.2f, dice));
        return new Entity("Island").With(ArenaArt.OnGround(picture, DrawOrder.Island)).With(waves).With(boats);
    }

    private static Sprite Afloat(Art art, Vector2 place, Vector3 drift, Dice dice) =>
        ArenaArt.OnGround(art, DrawOrder.Sea).At(place.X0Z).With(Motion.Drift(drift, dice.Float(2.5f, 4), dice.Float()));

    /// <summary>A point at a distance outside the kerb, from 0 to 1 of the way round.</summary>
    private static Vector2 Shoreline(float along, float distance)
    {
        var core = Half - new Vector2(CornerRadius);
        var arc = MathF.PI / 2 * (CornerRadius + BeachWidth);
        var left = along * 4 * (core.X + core.Y + arc);
        for (var angle = 0f; ; angle += 90)
        {
            var (outward, onward) = (Maths.Direction(angle), Maths.Direction(angle + 90));
            var (from, to) = ((outward - onward) * core, (outward + onward) * core);
            var side = Vector2.Distance(from, to);
            if (left <= side + arc)
            {
                var turned = 90 * Maths.Fraction(side, side + arc, left);
                return Maths.Blend(from, to, left / side) + (Maths.Direction(angle + turned) * (CornerRadius + distance));
            }

            left -= side + arc;
        }
    }

    /// <summary>The kerb's shape, grown by some world units.</summary>
    private static string Outline(float grown, Color fill, string more = "")
    {
        var half = (Half + new Vector2(grown)) * Unit;
        return Svg.Rect(-half.X, -half.Y, 2 * half.X, 2 * half.Y, fill, (CornerRadius + grown) * Unit, more);
    }

    private static string Line(float grown, Color color, float width, string more = "") =>
        Outline(grown, Color.Clear, $"""stroke="{color}" stroke-opacity="{color.A}" stroke-width="{width}" {more}""");

    private static string Shore(Color sea) =>
        Line(BeachWidth + 1, sea.Lighter(0.3f), 120)
        + Line(BeachWidth, Palette.White, 70, """stroke-dasharray="1 52" """)
        + Line(BeachWidth / 2, Sand.Darker(0.08f), BeachWidth * Unit)
        + Line((BeachWidth / 2) - 0.5f, Sand, (BeachWidth - 0.4f) * Unit);

    private static string Lawn(Color north, Color south)
    {
        const float tile = TileSize * Unit;
        var half = Half * Unit;
        var (columns, rows) = ((int)(2 * Half.X / TileSize), (int)MathF.Ceiling(Half.Y / TileSize) * 2);
        var dice = new Dice(3);
        var tiles = Svg.Repeat(columns * rows, i => (i % columns + i / columns) % 2 == 0 ? "" : Svg.Rect(
            (i % columns * tile) - half.X + 5, ((i / columns) - (rows / 2)) * tile + 5, tile - 10, tile - 10, Palette.White.Faded(0.26f), 30));
        var daisy = Svg.Repeat(5, i => Svg.Circle(Maths.Cos(i * 72) * 11, Maths.Sin(i * 72) * 11, 8, Palette.White)) + Svg.Circle(0, 0, 7, Palette.Yellow);
        var tuft = Svg.Stroke("M-13 10-18-8M0 10V-16M13 10 18-8", south.Darker(0.5f).Faded(0.3f), 6);
        var plants = Svg.Repeat(330, i => Svg.Place(i % 3 == 0 ? daisy : tuft, dice.Spread(half.X), dice.Spread(half.Y), dice.Float(0.8f, 1.2f)));
        var chalk = Palette.White.Faded(0.75f);
        var marks = Svg.Stroke($"M{-half.X} 0H-450a450 450 0 1 0 900 0 450 450 0 1 0-900 0M450 0H{half.X}", chalk, 20)
            + Svg.Stroke("M0 0a45 45 0 0 1 90 0 100 100 0 0 1-200 0 165 165 0 0 1 330 0 240 240 0 0 1-240 240", chalk, 64, """stroke-dasharray="1 88" """);
        return $"""<clipPath id="lawn">{Outline(0, south)}</clipPath><g clip-path="url(#lawn)">"""
            + Svg.Rect(-half.X, -half.Y, 2 * half.X, half.Y + 2, north) + Svg.Rect(-half.X, 0, 2 * half.X, half.Y, south)
            + tiles + marks + plants + "</g>";
    }

    private static string Kerb(Color stripe) =>
        Line(-0.5f, Palette.Shadow.Faded(0.6f), 34)
        + Line(0.2f, Palette.Ink, 66)
        + Line(0.2f, Palette.Cream, 52)
        + Line(0.2f, stripe, 52, """stroke-dasharray="100.6" stroke-linecap="butt" """)
        + Line(0.4f, Palette.White.Faded(0.4f), 10);

    private static string Beach()
    {
        const int things = 48;
        var dice = new Dice(9);
        var pebbles = Svg.Repeat(260, i =>
            On(Shoreline(i / 260f, dice.Float(1.4f, BeachWidth - 0.8f)), Svg.Ellipse(0, 0, 11, 7, i % 4 == 0 ? Palette.White : Sand.Darker(0.14f))));
        return pebbles + Svg.Repeat(things, i =>
            On(Shoreline((i + 0.5f) / things, 3.2f), ArenaArt.Elements(ArenaArt.Folder[$"Scenery/{BeachThings[i % BeachThings.Length]}"])));

        static string On(Vector2 place, string elements) => Svg.Place(elements, place.X * Unit, -place.Y * Unit);
    }
}
