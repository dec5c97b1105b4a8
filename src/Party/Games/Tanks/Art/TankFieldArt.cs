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
    public static Art Thumbnail(TankMap map) => Art.Centered(Width, Height, () => ThumbnailElements(map));

    private static string ThumbnailElements(TankMap map)
    {
        int[] teams = map.All(TankCell.Base).Any() ? [Seat.Red, Seat.Blue] : [];
        var seats = Enumerable.Range(0, MatchKeys.SeatCount + teams.Length).Select(index => new Seat(index, IsBot: false));
        return Floor(map) + Obstacles(map) + Cover(TankCell.Crate) + Cover(TankCell.Barrel)
            + Each(map.All(TankCell.Turret), _ => Svg.Place(Svg.Inline(PropArt.TurretBase) + Svg.Inline(PropArt.TurretGun), 0, 0, 1.5f))
            + string.Concat(teams.Select(team => Each([map.BaseOf(team)], _ => FlagOnBase(Palette.Seats[team]))))
            + string.Concat(seats.Select(seat => Each([map.StartOf(seat)], start => LargeTank(seat.Color, (-start).Angle))));

        string Cover(TankCell kind)
        {
            var prop = Svg.Inline(map.Setting.CoverOf(kind).Art);
            return Each(map.All(kind), _ => prop);
        }

        static string FlagOnBase(Color color) => Svg.Inline(TankArt.Base(color)) + Svg.Place(Svg.Inline(TankArt.Flag(color)), 0, 20, 1.6f);

        static string LargeTank(Color color, float angle) =>
            At(Svg.Inline(TankArt.Hull(color)) + Svg.Inline(TankArt.Cannon(color)), 0, 0, 1.7f, angle);
    }

    /// <summary>The land outside, the wall around the arena, and its floor with paving and water.</summary>
    private static string Floor(TankMap map)
    {
        var (setting, arena, water) = (map.Setting, Patch(map, Inside), Patch(map, TankCell.Water));
        return Svg.Rect(-Width / 2, -Height / 2, Width, Height, setting.Outside)
            + Grown(arena, 172, setting.Outside.Darker(0.15f), drop: 16) + Grown(arena, 168, Palette.Ink)
            + Grown(arena, 156, Palette.Shade(setting.Wall)) + Grown(arena, 146, setting.Wall, drop: -5) + Grown(arena, 112, Palette.Ink)
            + Grown(arena, 100, setting.Floor.Darker(0.18f)) + Grown(arena, 88, setting.Floor, drop: 6)
            + Grown(water, 100, Palette.Ink) + Grown(water, 91, Palette.Shade(setting.Water))
            + Grown(water, 78, setting.Water, drop: 6) + Grown(water, 60, Color.Blend(setting.Water, setting.Foam, 0.22f), drop: 6)
            + Grown(Patch(map, TankCell.Paving), 96, setting.Paving.Darker(0.14f))
            + Each(map.All(TankCell.Paving), _ => Svg.Rect(-44, -44, 88, 88, setting.Paving, 16));
    }

    private static string Decals(TankMap map)
    {
        var dice = new Dice(map.All(TankCell.Floor).Count());
        var foam = map.Setting.Foam;
        var bubbles = Svg.Ellipse(0, 6, 26, 16, foam.Faded(0.45f)) + Svg.Circle(-6, 2, 10, foam) + Svg.Circle(13, 10, 5, foam);
        var chequers = map.All([.. Inside.Except([TankCell.Water, TankCell.Paving])]).Where(square => (square.X + square.Y) % 2 == 0);
        return Svg.Shape(string.Concat(chequers.Select(square => Box(square, 88, 0, 0))), map.Setting.Floor.Darker(0.035f))
            + Each(map.All(TankCell.Floor, TankCell.Drop).Where(_ => dice.Chance(0.4f)), _ => Astray(dice.Pick(map.Setting.Decals), 24))
            + Each(map.All(TankCell.Water), _ => Astray(dice.Chance(0.5f) ? bubbles : Ripple(map.Setting.Water), 10))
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
        var joinedBelow = map.All(kinds).Where(square => kinds.Contains(map[square - Vector2.UnitY]));
        return Boxes(map.All(kinds), down: 0) + Boxes(joinedBelow, down: 1);

        static string Boxes(IEnumerable<Vector2> squares, int down) =>
            string.Concat(TankMap.Runs(squares).Select(run => Box(run.First, Core, run.Width - 1, down)));
    }

    /// <summary>A box about a square's middle, drawn out by whole squares to the right and down.</summary>
    private static string Box(Vector2 square, float side, int right, int down)
    {
        var (width, height) = (side + (right * Square), side + (down * Square));
        return $"M{(square.X * Square) - (side / 2)} {(-square.Y * Square) - (side / 2)}h{width}v{height}h{-width}z";
    }

    /// <summary>A <see cref="Patch"/> with each of its squares grown to a side, which rounds the corners.</summary>
    private static string Grown(string patch, float side, Color color, float drop = 0) =>
        patch.Length == 0 ? "" : Svg.Place(Svg.Shape(patch, color, $"""stroke="{color}" stroke-width="{side - Core}" """), 0, drop);
}
