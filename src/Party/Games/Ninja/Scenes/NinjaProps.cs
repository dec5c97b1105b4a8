/*
 * Builds a fresh entity tree on each call for what a round spawns: box, rocket, sparks, stars and
 * blasts. NinjaScene and NinjaRagdoll pass these methods on as delegates, which the controller and
 * the fighters' scripts call during play. Rocket and Knockout share Blast, which adds a Bang for
 * the sound and the shake.
 */
namespace Gambolia.Party;

/// <summary>The templates of what comes and goes during a Ninja round.</summary>
public static class NinjaProps
{
    private const float BoxLife = 12;

    private static readonly ParticleStyle Exhaust = Effects.Dust with
    {
        Life = (0.25f, 0.45f),
        Size = (0.14f, 0.24f),
        Direction = -Vector3.UnitX,
        Spread = 18,
        Colors = [Palette.Yellow, Palette.Orange, Palette.Cream],
    };

    private static readonly ParticleStyle Sparks = Effects.Sparks with { Life = (0.2f, 0.4f), Speed = (3, 6) };

    /// <summary>
    /// The trigger sphere sits on the outer entity and the motions on the child picture, so popping
    /// and swaying leave the pick-up area alone.
    /// </summary>
    public static Entity RocketBox() => new Entity().Tagged(PartyTags.Box).With(
        new Sphere3D(0.6f) { IsTrigger = true },
        new BoxLifeTime { LifeTime = BoxLife, isRocketBox = true, StarObject = () => Effects.Puff() },
        new Entity("Picture").With(
            Motion.PopIn(),
            new Sprite(Motes.Glow, NinjaArena.PropOrder - 1).Tinted(Palette.Cream.Faded(0.7f))
                .Scaled(190 / Motes.Glow.Size.X).With(Motion.Pulse(0.15f)),
            new Sprite(PropArt.RocketBox, NinjaArena.PropOrder).With(Motion.Sway(9, 1.4f))));

    public static Entity Rocket(Seat seat, Entity launcher)
    {
        // A radius of 20 spans the cage, about 16 units at its longest. The launching seat is left
        // out: a rocket from seat 1 seeks the trunks of seats 0, 2 and 3.
        var seeker = new GameObjectSens3D { checkRadius = 20, CheckLayers = NinjaTags.RivalsOf(seat.Index) };
        // The hazard tag makes PartScript treble the harm, so a struck head loses 3.5 * 3 = 10.5
        // health. Rotation is locked because HomingRocket sets it itself.
        return new Sprite(PropArt.Rocket.InColor(seat.Color), NinjaArena.MissileOrder).Named("Rocket").Tagged(PartyTags.Hazard).With(
            new Body3D { Mass = 2, GravityScale = 0, Locks = Locks.Z | Locks.Rotation },
            new Sphere3D(0.3f),
            seeker,
            new HomingRocket { Seeker = seeker, Launcher = launcher, Explosion = () => Blast(Sfx.Explosion, shake: 0.08f) },
            new Particles(Exhaust) { Rate = 45, Order = NinjaArena.MissileOrder - 1 }.At(-0.4f, 0),
            new Speaker { Sound = NinjaSounds.Launch, PlaysOnEnable = true });
    }

    public static Entity BoxSparks() => Effects.Sparkle().Scaled(1.4f);

    public static Entity ClashSparks() => Effects.Burst(Sparks with { Colors = [Palette.White, Palette.Yellow] }, 4);

    /// <summary>Stars in the colour of whoever was hurt.</summary>
    public static Entity HitStars(Color color) =>
        Effects.Burst(Sparks with { Art = Motes.Star, Growth = 0.6f, Colors = [color, color, Palette.White] }, 5);

    public static Entity Knockout(Color color) => Blast(NinjaSounds.Gong, shake: 0.22f).Scaled(1.8f)
        .With(Effects.Debris(color, Palette.Shade(color)).Scaled(1.3f), Effects.Ring(color).Scaled(2));

    private static Entity Blast(Sound sound, float shake) => Effects.Explosion().With(new Bang { Sound = sound, Shake = shake });

    /// <summary>The noise and the jolt of an explosion.</summary>
    private sealed class Bang : Behaviour
    {
        public required Sound Sound { get; init; }

        public required float Shake { get; init; }

        /// <summary>
        /// Blast is static and has no scene at hand, so the noise and jolt wait until this
        /// behaviour is created in one.
        /// </summary>
        protected override void OnCreate()
        {
            App.Audio.Play(Sound);
            Scene.MainCamera.Shake(Shake);
        }
    }
}
