/*
 * Makes what tanks and turrets fire. Shell and Laser both build on Shot and differ in look, power
 * and the mark they leave. Shot hands Burst, Blast and Hole to BooletScript as functions, so no
 * effect exists until one of them is called.
 */
namespace Gambolia.Party;

/// <summary>The templates of shells and lasers, and of what they leave behind.</summary>
internal static class TankShots
{
    private const float ShellPower = 8.5f;
    private const float LaserPower = 15;
    private const float HoleLife = 30;

    private static readonly ParticleStyle Fire =
        Effects.Dust with { Life = (0.2f, 0.35f), Colors = [Palette.Orange, Palette.Yellow, Palette.Cream], FadeFrom = 0.5f };

    public static Entity Shell(ITankGame game, string target, Art look, Color color) => Shot(game, target, look, ShellPower, Hole)
        .With(new Trail { Width = 0.16f, EndWidth = 0, Lifetime = 0.16f, Spacing = 0.3f, Color = color.Lighter(0.4f), Order = DrawOrder.Item });

    /// <summary>
    /// A laser passes no hole and so leaves no scorch mark. Tanks use the default power of 15,
    /// while the map's turret passes 6 for a slower bolt.
    /// </summary>
    public static Entity Laser(ITankGame game, string target, Color color, float power = LaserPower) =>
        Shot(game, target, TankArt.Bolt(color), power, hole: null);

    /// <summary>Plays a sound as its entity appears.</summary>
    public static Speaker Sounding(Sound sound, float volume) => new() { Sound = sound, Volume = volume, PlaysOnEnable = true };

    /// <summary>
    /// The type of the game decides on the big explosion: it is left out in a battle and is Blast
    /// in the other games. Without gravity the shot keeps to its line on a field seen from above.
    /// </summary>
    private static Entity Shot(ITankGame game, string target, Art look, float power, Func<Entity>? hole) =>
        new Sprite(look, DrawOrder.Vehicle).OnLayer(TankLayers.Shells).With(
            new Body2D { GravityScale = 0 },
            new Circle2D(0.1f) { IsTrigger = true },
            new BooletScript
            {
                Game = game,
                PlayerTag = target,
                ForcePower = power,
                ExplosionPrefab = Burst,
                BigExplosion = game is TankGameController ? null : Blast,
                HolePrefab = hole,
            });

    private static Entity Burst() => Effects.Burst(Fire, 7).With(Sounding(TankSounds.Impact, 0.4f));

    public static Entity Blast() => Effects.Explosion().Named("Blast").Scaled(1.35f).With(Sounding(Sfx.Explosion, 0.8f));

    private static Entity Hole() =>
        new Sprite(TankArt.Scorch, DrawOrder.Ground).With(new HoleScript(), new DestroyByTime { LifeTime = HoleLife });
}
