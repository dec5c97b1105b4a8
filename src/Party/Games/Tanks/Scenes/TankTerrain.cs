namespace Gambolia.Party;

/// <summary>Turns a <see cref="TankMap"/> into its picture, its obstacles and its turret.</summary>
internal static class TankTerrain
{
    private const string TurretName = "Turret";
    private const float TurretShootTime = 6;
    private const float TurretBoltPower = 6;

    public static IEnumerable<Entity> Of(TankMap map) =>
    [
        new Sprite(TankFieldArt.Field(map)),
        .. Solids(map, "Wall", TankCell.Outside, TankCell.Wall, TankCell.Landmark),
        .. Solids(map, "Water", TankCell.Water).Select(water => water.OnLayer(TankLayers.Water)),
        .. map.All(TankCell.Crate, TankCell.Barrel).Select(square => Breakable(map.Setting.CoverOf(map[square])).At(square)),
    ];

    /// <summary>A gun that turns slowly to the nearest tank. It shares its name with its bolts, which therefore pass through it.</summary>
    public static Entity Turret<TRound>(TRound round)
        where TRound : RoundController, ITankGame
    {
        Entity[] muzzles = [new Entity("Muzzle").At(0.75f, 0.15f), new Entity("Muzzle").At(0.75f, -0.15f)];
        var sense = new Sense { checkRadius = TankMap.ReachX, CheckLayers = Layers.Of(PartyLayers.Players) };
        var gun = new TurrelScript
        {
            LaserPrefab = () => TankShots.Laser(round, PartyTags.Player, Palette.Pink, TurretBoltPower)
                .With(TankShots.Sounding(PropSounds.Laser, 0.3f)),
            LaserTransform = muzzles,
            ShootTime = TurretShootTime,
            IsNeedRotation = true,
            CheckTarget = sense,
        };
        return new Sprite(PropArt.TurretBase, DrawOrder.Item).Named(TurretName).With(
            Square(1),
            sense,
            new TurretSwitch { Round = round, Gun = gun },
            new Sprite(PropArt.TurretGun, DrawOrder.Carried).Named(TurretName).Turned(90).With(muzzles).With(gun));
    }

    /// <summary>Even what looks round fills its square: a bot would drive for ever at a slit that only its ray gets through.</summary>
    private static Box2D Square(int width) => new(width, 1) { Friction = 0 };

    private static IEnumerable<Entity> Solids(TankMap map, string name, params TankCell[] kinds) => TankMap.Runs(map.All(kinds))
        .Select(run => new Entity(name).At(run.First + new Vector2((run.Width - 1) / 2f, 0)).With(Square(run.Width)));

    private static Entity Breakable((Art Art, Color Color) cover) => new Sprite(cover.Art, DrawOrder.Item).Tagged(PartyTags.Hazard).With(
        Square(1),
        new BreakableProp
        {
            Debris = () => Effects.Debris(cover.Color, Palette.Shade(cover.Color), Palette.Cream).Scaled(1.3f)
                .With(Effects.Puff(Palette.Cream), TankShots.Sounding(TankSounds.Splinter, 0.6f)),
        });
}
