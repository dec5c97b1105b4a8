namespace Gambolia.Party;

/// <summary>A cage of springy bamboo about the origin, standing in the pond of a garden at dusk.</summary>
public static class NinjaArena
{
    public const int PropOrder = 10;
    public const int FighterOrder = 20;
    public const int MissileOrder = 60;

    private const int WaterOrder = 70;
    private const float WaterLevel = -3.3f;
    private const float PondDepth = 2.4f;

    /// <summary>Where a pebble that fell in goes, a little below the cage's floor.</summary>
    private const float BedLevel = -4.7f;

    /// <summary>Wider than the screen, so that a shake shows no edge.</summary>
    private const float PondWidth = 20;

    /// <summary>A limb must never get through.</summary>
    private const float WallThickness = 3;

    /// <summary>As many as <see cref="Layers.All"/> holds.</summary>
    private const int LayerCount = 31;

    private const float MoonRadius = 2.2f;
    private const float SawSpeed = 1.6f;
    private const float StarSpeed = 8;

    /// <summary>The cage's inner corners, counter-clockwise. The cut corners leave room for the sticks.</summary>
    private static readonly Vector2[] Corners =
    [
        new(-5.1f, -4.3f), new(5.1f, -4.3f), new(7.8f, -1.9f), new(7.8f, 1.9f),
        new(5.1f, 4.2f), new(-5.1f, 4.2f), new(-7.8f, 1.9f), new(-7.8f, -1.9f),
    ];

    public static readonly IReadOnlyList<Vector2> BoxPlaces =
        [new(0, 0.4f), new(-3.4f, 3), new(3.4f, 3), new(-3.4f, -2.2f), new(3.4f, -2.2f), new(-6, 0), new(6, 0)];

    private static readonly Vector2 MoonCenter = new(0, 0.41f);

    private static readonly Clip Quiver = new Clip(nameof(Quiver), 0.45f)
        .Move("", t => new Vector3(0, -0.22f * (1 - t) * Maths.Wave(2.5f * t), 0));

    /// <summary>Where a fighter's head starts: towards its own stick, with its feet dry.</summary>
    public static Vector2 StartOf(Seat seat) => (seat.Corner * new Vector2(4.7f, 1.6f)) + new Vector2(0, 0.8f);

    public static Entity Scenery()
    {
        var pond = WaterTemplates.Pond(new Vector2(PondWidth, PondDepth), Color.Hex(0x7FE3F0).Faded(0.55f), Color.Hex(0x2F55C8).Faded(0.75f),
            WaterOrder).OnLayer(NinjaTags.WaterLayer).At(0, WaterLevel - (PondDepth / 2));
        return new Entity("Arena").With(
            new Sprite(NinjaArt.Garden, order: -10).Scaled(1.03f),
            Petals(),
            new Entity("Cage").With(Corners.Select((corner, i) => Wall(corner, Corners[(i + 1) % Corners.Length]))),
            pond,
            PondBed(),
            // In the water's plane, so that what it drops falls into it.
            new Entity("Pebble thrower").With(new WaterTester
            {
                water = pond.Need<Water2D>(),
                force = 0,
                objectToInstantiate = () => WaterTemplates.Pebble(PropOrder - 6).OnLayer(NinjaTags.PebbleLayer),
            }),
            WaterTemplates.Lanterns(PondWidth, order: -5).At(-PondWidth / 2, WaterLevel + 0.05f),
            WaterTemplates.Duck(PropOrder).At(-1.6f, WaterLevel + 0.05f),
            WaterTemplates.Log(PropOrder).At(1.8f, WaterLevel + 0.05f));
    }

    /// <summary>Lets the pebbles and the bed that takes them meet the water alone. Call it once the scene is built.</summary>
    public static void KeepPebblesApart(Physics3D physics)
    {
        for (var layer = 0; layer < LayerCount; layer++)
        {
            if (layer is not (NinjaTags.WaterLayer or NinjaTags.PebbleLayer))
            {
                physics.IgnoreLayers(NinjaTags.PebbleLayer, layer);
            }
        }
    }

    /// <summary>Two saws that circle the moon, and a mask that spits throwing stars at whoever is ahead.</summary>
    public static Entity Hazards() => new Entity("Hazards").With(
        SawRail(),
        new Sprite(NinjaArt.Mask, PropOrder).Named("Mask").At(0, Corners[4].Y - 0.1f).With(
            new LeaderWatcher(),
            new Entity("Mouth").At(0, -0.75f).Turned(-90).With(new WaterSpawner
            {
                hazard = () => PropTemplates.ThrowingStar(StarSpeed, MissileOrder),
                hazardCount = 5,
                startWait = 6,
                spawnWait = 0.3f,
                waveWait = 1.2f,
            })));

    /// <summary>Takes what sinks to the bottom of the pond, in sight.</summary>
    private static Entity PondBed() => new Entity("Pond bed").OnLayer(NinjaTags.PebbleLayer).At(0, BedLevel - 1)
        .With(new Box3D(new Vector3(PondWidth, 2, 4)) { IsTrigger = true }, new DestroyObjectOnTrigger());

    private static Entity SawRail()
    {
        const int stops = 24;
        var points = Enumerable.Range(0, stops).Select(i => MoonCenter + (Maths.Direction(i * 360f / stops) * MoonRadius)).ToList();
        var rail = TransformPathScript.Through(points);
        var track = new Sprite(NinjaArt.Rail(MoonRadius), PropOrder - 4).At(MoonCenter);
        return new Entity("Saw rail").With(track, rail.Entity, Saw(stops / 4), Saw(stops * 3 / 4));

        Entity Saw(int stop)
        {
            var saw = PropTemplates.Saw3D(radius: 0.55f, PropOrder - 3).At(points[stop]);
            return saw.With(
                new MoveOnPath { PathToFollow = rail, CurrentWayPointID = stop, speed = SawSpeed, ReachDistance = 0.1f },
                new Flinger { FeelsLimbs = true, Flung = () => saw.App.Audio.Play(NinjaSounds.Grind) });
        }
    }

    /// <summary>A wall whose up direction points into the cage.</summary>
    private static Entity Wall(Vector2 from, Vector2 to)
    {
        const float poleRadius = 0.14f;
        var length = Vector2.Distance(from, to);
        var quiver = new ClipPlayer(Quiver);
        return new Entity("Wall").At((from + to) / 2).Turned((to - from).Angle).With(
            new Box3D(length + WallThickness, WallThickness, WallThickness) { Offset = new Vector3(0, -WallThickness / 2, 0), Friction = 0 },
            new Flinger { Flung = Twang },
            new Sprite(NinjaArt.Pole(length), PropOrder - 5).At(0, -poleRadius).With(quiver),
            new Sprite(NinjaArt.Lashing, PropOrder - 4).At((length / 2) + 0.05f, -poleRadius).Turned(22));

        void Twang()
        {
            quiver.Restart(Quiver.Name);
            quiver.App.Audio.Play(NinjaSounds.Twang, pitch: quiver.App.EffectRandom.Float(0.85f, 1.2f));
        }
    }

    private static Particles Petals() => new Particles(new ParticleStyle(NinjaArt.Petal)
    {
        Life = (6, 9),
        Speed = (0.6f, 1.2f),
        Size = (0.13f, 0.22f),
        Direction = new Vector3(0.7f, -1, 0),
        Spread = 20,
        Area = new Vector3(10, 2.5f, 0),
        Spin = 120,
        Colors = [Color.Hex(0xFFD3E4), Color.Hex(0xFF9FC4)],
    })
    { Rate = 3, Burst = 14, Order = -8 }.At(-1, 3.5f);
}
