using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>Paints a <see cref="TankMap"/>: as the ground of its scene, and as its thumbnail.</summary>
internal static class TankFieldArt
{
    /// <summary>A little more than the view, so that a shaking camera shows no edge.</summary>
    private const float Width = 2368, Height = 1332;

    private const float Square = Art.UnitsPerWorldUnit;

    /// <summary>The side of the sharp square that a <see cref="Patch"/> rounds off by stroking it.</summary>
    private const float Core = 56;

    private static readonly TankCell[] Inside = [.. Enum.GetValues<TankCell>().Where(cell => cell != TankCell.Outside)];

    /// <summary>Where props stand around the top right quarter of the arena, and how large.</summary>
    private static readonly (float X, float Y, float Scale)[] Surroundings =
        [(10.9f, 5.9f, 1.5f), (9.7f, 4.7f, 1.25f), (11.1f, 4.5f, 1), (9.5f, 6.2f, 1), (5.6f, 6.4f, 0.9f), (3.1f, 6.5f, 1.1f), (11.5f, 1.8f, 1)];

    private static readonly Vector2[] Corners = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    public static Art Field(TankMap map) => Art.Centered(Width, Height, Floor(map) + Decals(map) + Obstacles(map) + Surround(map.Setting));

    /// <summary>The map without its small print, and with all that the scene would put on it.</summary>
    public static Art Thumbnail(TankMap map)
    {
        int[] teams = map.All(TankCell.Base).Any() ? [Seat.Red, Seat.Blue] : [];
        var seats = Enumerable.Range(0, MatchKeys.SeatCount + teams.Length).Select(index => new Seat(index, IsBot: false));
        return Art.Centered(Width, Height, Floor(map) + Obstacles(map)
            + Each(map.All(TankCell.Crate, TankCell.Barrel), square => Svg.Inline(map.Setting.CoverOf(map[square]).Art))
            + Each(map.All(TankCell.Turret), _ => Svg.Place(Svg.Inline(PropArt.TurretBase) + Svg.Inline(PropArt.TurretGun), 0, 0, 1.5f))
            + string.Concat(teams.Select(team => Each([map.BaseOf(team)], _ => FlagOnBase(Palette.Seats[team]))))
            + string.Concat(seats.Select(seat => Each([map.StartOf(seat)], start => LargeTank(seat.Color, (-start).Angle)))));

        static string FlagOnBase(Color color) => Svg.Inline(TankArt.Base(color)) + Svg.Place(Svg.Inline(TankArt.Flag(color)), 0, 20, 1.6f);

        static string LargeTank(Color color, float angle) => At(Svg.Inline(TankArt.Hull(color)) + Svg.Inline(TankArt.Cannon(color)), 0, 0, 1.7f, angle);
    }

    /// <summary>The land outside, the wall around the arena, and its chequered floor with paving and water.</summary>
    private static string Floor(TankMap map)
    {
        var (setting, arena, water) = (map.Setting, Patch(map, Inside), Patch(map, TankCell.Water));
        var chequers = map.All(Inside).Where(square => (square.X + square.Y) % 2 == 0).Select(square => Box(square, 88, 0, 0));
        return Svg.Rect(-Width / 2, -Height / 2, Width, Height, setting.Outside)
            + Grown(arena, 172, setting.Outside.Darker(0.15f), drop: 16) + Grown(arena, 168, Palette.Ink)
            + Grown(arena, 156, Palette.Shade(setting.Wall)) + Grown(arena, 146, setting.Wall, drop: -5) + Grown(arena, 112, Palette.Ink)
            + Grown(arena, 100, setting.Floor.Darker(0.18f)) + Grown(arena, 88, setting.Floor, drop: 6)
            + Svg.Shape(string.Concat(chequers), setting.Floor.Darker(0.035f))
            + Grown(water, 100, setting.Floor.Darker(0.3f)) + Grown(water, 90, Palette.Shade(setting.Water))
            + Grown(water, 78, setting.Water, drop: 6)
            + Grown(Patch(map, TankCell.Paving), 96, setting.Paving.Darker(0.14f))
            + Each(map.All(TankCell.Paving), _ => Svg.Rect(-44, -44, 88, 88, setting.Paving, 16));
    }

    private static string Decals(TankMap map)
    {
        var dice = new Dice(map.All(TankCell.Floor).Count());
        return Each(map.All(TankCell.Floor, TankCell.Drop).Where(_ => dice.Chance(0.4f)), _ => Astray(dice.Pick(map.Setting.Decals), 24))
            + Each(map.All(TankCell.Water), _ => Astray(Svg.Place(Ripple(map.Setting.Water), 0, 0, 0.7f), 14))
            + Each(map.All(TankCell.Paving), _ => Svg.Stroke("M-30-16H12M-12 16H30", map.Setting.Paving.Darker(0.08f), 5));

        string Astray(string piece, float reach) => Svg.Place(piece, dice.Spread(reach), dice.Spread(reach), dice.Float(0.8f, 1.15f));
    }

    private static string Obstacles(TankMap map)
    {
        var (color, walls, landmark) = (map.Setting.Wall, Patch(map, TankCell.Wall), Svg.Inline(TankArt.Prop(map.Setting.Landmark)));
        var bricks = Svg.Stroke("M-36-6H36M-12-36V-6M14-6V22", color.Darker(0.14f), 4) + Svg.Stroke("M-2-30H24", color.Lighter(0.5f), 6);
        return Grown(walls, 100, map.Setting.Floor.Darker(0.2f), drop: 14) + Grown(walls, 104, Palette.Ink)
            + Grown(walls, 92, Palette.Shade(color)) + Grown(walls, 80, color, drop: -6)
            + Each(map.All(TankCell.Wall), _ => bricks) + Each(map.All(TankCell.Landmark), _ => landmark);
    }

    private static string Surround(TankSetting setting)
    {
        var prop = Svg.Inline(TankArt.Prop(setting.Surround));
        return string.Concat(Corners.SelectMany(corner => Surroundings.Select(at => At(prop, corner.X * at.X, corner.Y * at.Y, at.Scale))));
    }

    private static string Each(IEnumerable<Vector2> squares, Func<Vector2, string> piece) =>
        string.Concat(squares.Select(square => At(piece(square), square.X, square.Y)));

    /// <summary>A path over the cores of all such squares, in which neighbours are joined.</summary>
    private static string Patch(TankMap map, params TankCell[] kinds)
    {
        return string.Concat(map.All(kinds).Select(square => (Has(square, 1, 0), Has(square, 0, 1)) switch
        {
            (true, true) when Has(square, 1, 1) => Box(square, Core, 1, 1),
            var (right, below) => Box(square, Core, right ? 1 : 0, 0) + (below ? Box(square, Core, 0, 1) : ""),
        }));

        bool Has(Vector2 square, int right, int down) => kinds.Contains(map[square + new Vector2(right, -down)]);
    }

    /// <summary>A box about a square's middle, drawn out by whole squares to the right and down.</summary>
    private static string Box(Vector2 square, float side, int right, int down) =>
        $"M{(square.X * Square) - (side / 2)} {(-square.Y * Square) - (side / 2)}h{side + (right * Square)}v{side + (down * Square)}h{-side - (right * Square)}z";

    /// <summary>A <see cref="Patch"/> with each of its squares grown to a side, which rounds the corners.</summary>
    private static string Grown(string patch, float side, Color color, float drop = 0) =>
        patch.Length == 0 ? "" : Svg.Place(Svg.Shape(patch, color, $"""stroke="{color}" stroke-width="{side - Core}" """), 0, drop);
}
