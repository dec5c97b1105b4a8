/*
 * Builds a backdrop that travels with the viewer: a ground disc and a ring of sector models, each
 * shaped around +z and then turned to its place in the circle. Create fills a sector with
 * mountains and hills, then with stars at night or clouds by day. The helpers draw from one shared
 * dice, sector after sector, so an added or removed draw changes everything that follows it.
 */
namespace Gambolia.Racing;

/// <summary>The land, the far hills and the sky's furniture. They keep round the viewer, so that a track of any size never reaches them.</summary>
internal sealed class Skyline : Behaviour
{
    /// <summary>How far away the nearest hills are.</summary>
    public const float Radius = 320;

    private const int Sectors = 16;

    private static readonly Color Moonlight = Color.Hex(0xFFF6CF);

    public static Entity Create(Landscape land, Atmosphere air, bool night)
    {
        var dice = new Dice(Sectors);
        var ground = new MeshBuilder().Disc(new(0, TrackSite.GroundLevel, 0), new(Radius * 1.4f), land.Ground).ToModel("Ground")
            .Tinted(night ? TrackSite.Dusk : Color.White);
        return new Entity(nameof(Skyline)).With(new Skyline(), ground).With(Enumerable.Range(0, Sectors).Select(sector =>
        {
            var mesh = new MeshBuilder();
            // The sectors ignore fog, so haze is mixed into their colours here. At night the
            // colour is first multiplied by the horizon's.
            AddHills(mesh, land, dice, color => night ? Color.Blend(color * air.Horizon, air.Horizon, 0.3f) : Color.Blend(color, air.Horizon, 0.3f));
            if (night)
            {
                AddStars(mesh, dice, moon: sector % 8 == 0);
            }
            else
            {
                // Sectors 0, 4, 8 and 12 take festive colours 0 to 3, so the palette needs at
                // least four.
                AddClouds(mesh, dice, balloon: sector % 4 == 0 ? Palette.Festive[sector / 4] : null);
            }

            return new Model(mesh.Build(), "Sector") { Unlit = true, IgnoresFog = true }.Turned(0, 360f * sector / Sectors, 0);
        }));
    }

    /// <summary>
    /// Only X and Z follow, so a camera that climbs does not lift the ground. Without a viewer the
    /// skyline rests at the origin.
    /// </summary>
    protected override void OnLateFrame() => Entity.Position = (App.Screen.Viewer?.Position ?? default) with { Y = 0 };

    private static void AddHills(MeshBuilder mesh, Landscape land, Dice dice, Func<Color, Color> hazy)
    {
        for (var i = 0; i < 2; i++)
        {
            var (x, width, height) = ((i * 70) - 35 + dice.Spread(14), dice.Float(48, 70), dice.Float(34, 62) * (1 - (land.Plateau / 2)));
            // Half the width of the flat top. A Plateau of 0 makes it 0, and the mountain ends in
            // a point.
            var (foot, top, half) = (hazy(land.Mountains.From), hazy(land.Mountains.To), width * land.Plateau * 0.7f);
            // The ridge's foot is 5 nearer than the peak, which folds the mountain into two faces.
            Vector3 ridge = new(x + dice.Spread(12), 0, Radius + 40), peak = new(x, height, Radius + 45);
            mesh.Face(point => Color.Blend(foot, top, point.Y / height).Darker(0.05f).Pack(),
                    peak with { X = x - width, Y = 0 }, peak with { X = x - half }, peak, ridge)
                .Face(point => Color.Blend(foot, top, point.Y / height).Pack(), peak with { X = x + width, Y = 0 }, ridge, peak, peak with { X = x + half });

            var hill = hazy(land.Hills.Darker(dice.Float(0, 0.12f)));
            mesh.Dot(new((i * 64) - 32, 0, Radius + (i * 12)), new(dice.Float(48, 70), dice.Float(11, 22)), new Paint(hazy(hill), hill), sides: 24);
        }
    }

    private static void AddClouds(MeshBuilder mesh, Dice dice, Color? balloon)
    {
        for (var i = 0; i < 2; i++)
        {
            mesh.Cloud(new((i * 64) - 32 + dice.Spread(20), 58 + (i * 36) + dice.Spread(16), Radius + 20), dice.Float(11, 17));
        }

        if (balloon is { } color)
        {
            mesh.Placed(new(44, 74, Radius - 30), null, 9, _ => mesh.HotAirBalloon(color));
        }
    }

    private static void AddStars(MeshBuilder mesh, Dice dice, bool moon)
    {
        mesh.Repeat(34, (_, _) => mesh.Dot(new(dice.Spread(75), dice.Float(35, 190), Radius + 50), new(dice.Float(0.5f, 1.3f)), Moonlight, sides: 4));
        if (moon)
        {
            // With a radius of 15 the lower rim is at 73, above the highest possible peak of 62.
            var center = new Vector3(46, 88, Radius + 30);
            mesh.Dot(center, new(15), new Paint(Palette.White, Moonlight), sides: 24)
                .Repeat(3, (_, i) => mesh.Dot(center + (Maths.Direction(i * 130) * 7).XY0 - Vector3.UnitZ, new(2 + i), Moonlight.Darker(0.08f), sides: 10));
        }
    }
}
