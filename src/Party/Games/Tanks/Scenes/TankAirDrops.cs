namespace Gambolia.Party;

/// <summary>The battle's plane, its way across a map, and the crates that it drops.</summary>
internal static class TankAirDrops
{
    private const float PlaneSpeed = 4.2f;
    private const float OffScreen = 13.5f;
    private const float MarkerSize = 0.1f;

    /// <summary>How far the plane flies between a marker and its drop, on average.</summary>
    private const float Lead = PlaneSpeed * (PlaneScript.ShortestDelay + PlaneScript.LongestDelay) / 2;

    private static readonly Clip Landing = new Clip("Landing", 0.9f)
        .Scale("", t => float.Lerp(1.6f, 1, t))
        .Turn("", t => 14 * (1 - t) * Maths.Wave(2 * t))
        .Fade("Parachute", t => Maths.Fraction(1, 0.75f, t));

    /// <summary>The start of a flight with its markers: to the right (1) over the upper drops, or to the left (−1) over the lower.</summary>
    public static Entity Runway(TankMap map, int heading)
    {
        var drops = map.All(TankCell.Drop).Where(square => Math.Sign(square.Y) == heading).ToList();
        return new Entity("Runway").At(-heading * OffScreen, drops[0].Y).Turned(heading > 0 ? 0 : 180)
            .With(drops.Select(square => Marker(TankTags.DropMarker).At(OffScreen + (heading * square.X) - Lead, 0)))
            .With(Marker(PartyTags.Finish).At(2 * OffScreen, 0));
    }

    public static Entity Plane() => new Sprite(TankArt.Plane, DrawOrder.Sky).Named("Plane").OnLayer(TankLayers.Effector).With(
        new Body2D { GravityScale = 0 },
        new Box2D(MarkerSize, MarkerSize) { IsTrigger = true },
        new Entity("SpawnTransform").As(out var hatch),
        new PlaneScript { ForcePower = PlaneSpeed, BoxPrefab = Crate, SpawnTransform = hatch },
        new Spriteshadow { offset = new Vector2(0.45f, -0.8f) },
        new Speaker { Sound = TankSounds.Propeller, Volume = 0.25f, Loops = true, PlaysOnEnable = true });

    /// <summary>Stars, and the name of the bonus that a crate held.</summary>
    public static Entity Pickup(TankBonusKind kind) => Effects.Sparkle().Scaled(1.5f).With(Effects.FloatingText(kind switch
    {
        TankBonusKind.Shrink => "变小!",
        TankBonusKind.Laser => "激光!",
        _ => "护盾!",
    }).Scaled(0.7f).At(0, 0.3f));

    private static Entity Marker(string tag) =>
        new Entity(tag).Tagged(tag).OnLayer(TankLayers.Effector).With(new Box2D(MarkerSize, MarkerSize) { IsTrigger = true });

    private static Entity Crate() => new Entity("Bonus crate").Tagged(PartyTags.Box).OnLayer(TankLayers.Effector).With(
        new Box2D(0.7f, 0.7f) { IsTrigger = true },
        new Sprite(Motes.Sunburst, DrawOrder.Shadow).Scaled(160 / Motes.Sunburst.Size.X).With(Motion.Spin(40)),
        new Sprite(TankArt.BonusCrate, DrawOrder.Item).With(
            new Sprite(TankArt.Parachute, DrawOrder.Vehicle).Named("Parachute").At(0, 0.7f),
            ClipPlayer.Playing(Landing)),
        TankShots.Sounding(Sfx.Whoosh, 0.6f));
}
