namespace Gambolia.Party;

/// <summary>A ready-made pond for scenes seen from the side, and things that float on it. All of it is 3D physics.</summary>
public static class WaterTemplates
{
    /// <summary>World units in one of the water's own: a body that falls in at 5 units a second digs in about a third of one.</summary>
    private const float WaveScale = 0.04f;

    private const float SegmentWidth = 0.16f;

    private static readonly ParticleStyle Drops = new(Motes.Dot)
    {
        Life = (0.45f, 0.8f),
        Speed = (1.8f, 4.6f),
        Size = (0.07f, 0.18f),
        Growth = 0.5f,
        Spread = 38,
        Gravity = new Vector3(0, -11, 0),
        Colors = [Palette.White, Palette.Haze],
    };

    /// <summary>Water of a size in world units, centred on its entity.</summary>
    public static Entity Pond(Vector2 size, Color surface, Color deep, int order = 50) => new Entity("Water").Scaled(WaveScale).With(
        new Box3D(new Vector3(size, 4) / WaveScale) { IsTrigger = true },
        new Water2D
        {
            width = size.X / WaveScale,
            height = size.Y / WaveScale,
            waterSubdivisions = (int)(size.X / SegmentWidth),
            Tension = 0.012f,
            Dampening = 0.03f,
            Spread = 0.012f,
            idleFactor = 0.4f,
            idleWavesSpeed = 26,
            maxWaterForceApplied = 6,
            heightLimitToSplashParticles = 3,
            waterSplash = () => new Particles(Drops) { Order = order + 2 },
            afterPeakwaterSplash = () => new Particles(Drops with { Speed = (1, 2.6f) }) { Order = order + 2 },
            splashSounds = PropSounds.Splashes,
        },
        new WaterPlane { surfaceColor = surface, deepColor = deep, surfaceLineWidth = 0.07f, surfaceLineColor = Palette.White, Order = order },
        new Buoyancy2D { buoyancyFactor = 12, dragCoefficent = 2, angularDragCoefficent = 0.002f });

    public static Entity Duck(int order = 40) => Afloat("Duck", PropArt.Duck, new Vector2(0.5f, 0.4f), mass: 0.9f, order);

    /// <summary>A stone that falls fast and sinks, for a <see cref="WaterTester"/> to drop.</summary>
    public static Entity Pebble(int order = 40) => new Sprite(PropArt.Pebble, order).Named("Pebble").With(
        new Body3D { GravityScale = 7, Damping = 0.4f, Locks = Locks.Z | Locks.Rotation },
        new Sphere3D(0.17f));

    public static Entity Log(int order = 40) => Afloat("Log", PropArt.Log, new Vector2(1.2f, 0.34f), mass: 1.4f, order);

    /// <summary>Sends paper lanterns drifting to the right, from where it stands, for <paramref name="distance"/> world units.</summary>
    public static Entity Lanterns(float distance, int order = 40)
    {
        const float speed = 0.55f;
        return new Entity("Lanterns").Turned(-90).With(new WaterSpawner
        {
            hazard = () => new Entity("Lantern").With(
                new WaterMover { Speed = speed, LifeTime = distance / speed },
                new Entity().Turned(90).With(new Sprite(PropArt.Lantern, order).With(Motion.Sway(7, 2.3f)))),
            hazardCount = 2,
            spawnWait = 2,
            waveWait = 5,
        });
    }

    private static Entity Afloat(string name, Art art, Vector2 size, float mass, int order) => new Sprite(art, order).Named(name).With(
        new Body3D { Mass = mass, Damping = 0.3f, Locks = Locks.Z | Locks.Rotation },
        new Box3D(new Vector3(size, 1)) { Bounce = 0.3f },
        new FloatingObject { floatingArea = size });
}
