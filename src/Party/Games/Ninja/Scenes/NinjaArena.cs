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

    /// <summary>Wider than the screen, so that a shake shows no edge.</summary>
    private const float PondWidth = 20;

    /// <summary>A limb must never get through.</summary>
    private const float WallThickness = 3;

    private const float SawSpeed = 1.6f;
    private const float StarSpeed = 8;

    /// <summary>The cage's inner corners, counter-clockwise. The cut corners leave room for the sticks.</summary>
    public static readonly IReadOnlyList<Vector2> Corners =
        [new(-5.4f, -4.3f), new(5.4f, -4.3f), new(7.8f, -1.9f), new(7.8f, 1.9f), new(5.4f, 4.2f), new(-5.4f, 4.2f), new(-7.8f, 1.9f), new(-7.8f, -1.9f)];

    public static readonly IReadOnlyList<Vector2> BoxPlaces =
        [new(0, 0), new(-2.8f, 2.7f), new(2.8f, 2.7f), new(-2.6f, -2.1f), new(2.6f, -2.1f), new(-5.6f, 0), new(5.6f, 0)];

    /// <summary>Where the fighters' heads start, by seat: each towards its own stick.</summary>
    public static readonly IReadOnlyList<Vector2> Starts = [new(-4.2f, -1), new(4.2f, 2.3f), new(-4.2f, 2.3f), new(4.2f, -1)];

    public static Entity Scenery() => new Entity("Arena").With(
        new Sprite(NinjaArt.Garden, order: -10).Scaled(1.03f),
        Petals(),
        new Entity("Cage").With(Corners.Select((corner, i) => Wall(corner, Corners[(i + 1) % Corners.Count]))),
        WaterTemplates.Pond(new Vector2(PondWidth, PondDepth), Color.Hex(0x7FE3F0).Faded(0.55f), Color.Hex(0x2F55C8).Faded(0.75f), WaterOrder)
            .OnLayer(NinjaTags.WaterLayer).At(0, WaterLevel - (PondDepth / 2)),
        WaterTemplates.Lanterns(PondWidth, order: -5).At(-PondWidth / 2, WaterLevel + 0.05f),
        WaterTemplates.Duck(PropOrder).At(-1.6f, WaterLevel + 0.05f),
        WaterTemplates.Log(PropOrder).At(1.8f, WaterLevel + 0.05f));

    /// <summary>A saw that runs up and down each side wall, and a swaying mask that starts to spit throwing stars if the fight drags on.</summary>
    public static Entity Hazards() => new Entity("Hazards").With(
        Saw(Corners[2], Corners[3]),
        Saw(Corners[6], Corners[7]),
        new Sprite(NinjaArt.Mask, PropOrder).Named("Mask").At(0, Corners[4].Y - 0.1f).With(
            Motion.Sway(55, period: 3.7f),
            new Entity("Mouth").At(0, -0.75f).Turned(-90).With(new WaterSpawner
            {
                hazard = () => PropTemplates.ThrowingStar(StarSpeed, MissileOrder),
                hazardCount = 3,
                startWait = 15,
                spawnWait = 0.35f,
                waveWait = 2.5f,
            })));

    private static Entity Saw(Vector2 from, Vector2 to)
    {
        var rail = TransformPathScript.Through(to, from);
        var saw = PropTemplates.Saw3D(radius: 0.6f, PropOrder - 3).At(from);
        return new Entity("Saw rail").With(rail.Entity, saw.With(new MoveOnPath { PathToFollow = rail, speed = SawSpeed, ReachDistance = 0.3f }));
    }

    /// <summary>A wall whose up direction points into the cage.</summary>
    private static Entity Wall(Vector2 from, Vector2 to)
    {
        const float poleRadius = 0.14f;
        var length = Vector2.Distance(from, to);
        var quiver = SpringPole.Quiver();
        return new Entity("Wall").At((from + to) / 2).Turned((to - from).Angle).With(
            new Box3D(length + WallThickness, WallThickness, WallThickness) { Offset = new Vector3(0, -WallThickness / 2, 0), Friction = 0 },
            new SpringPole { Picture = quiver },
            new Sprite(NinjaArt.Pole(length), PropOrder - 5).At(0, -poleRadius).With(quiver),
            new Sprite(NinjaArt.Lashing, PropOrder - 4).At(length / 2 + 0.05f, -poleRadius).Turned(22));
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
    }) { Rate = 3, Burst = 14, Order = -8 }.At(-1, 3.5f);
}
