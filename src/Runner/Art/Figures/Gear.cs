/*
 * Supplies the hero's accessories in two forms. The public meshes are fixed extras that Hero hangs
 * on a joint and shows or hides with the outfit; the methods build power-up and effect entities
 * from private meshes, adding sound, particles or motion where needed. Each mesh is built once,
 * and each method call wraps it in a new entity that starts hidden, so the caller must both attach
 * it and switch it on. Positions are measured from the joint or figure that the item belongs to,
 * so they depend on the sizes in Figure and Hero.
 */
namespace Gambolia.Runner;

/// <summary>What the hero wears and rides. Each mesh is about the joint that it goes on.</summary>
internal static class Gear
{
    private static readonly Color Steel = Color.Hex(0xDDE3F5);
    private static readonly Color Coal = Color.Hex(0x3A3560);

    /// <summary>
    /// Short lives keep the exhaust close to the nozzles: a puff travels at most 3 * 0.16 = 0.48
    /// before it goes. At the jetpack's rate of 40 a second, only about six are alive at once.
    /// </summary>
    private static readonly ParticleStyle Flames = new(Motes.Puff)
    {
        Life = (0.08f, 0.16f),
        Speed = (2, 3),
        Size = (0.2f, 0.32f),
        Growth = 1.6f,
        Direction = -Vector3.UnitY,
        Spread = 12,
        Spin = 200,
        Colors = [Palette.White, Palette.Cream],
        FadeFrom = 0.1f,
    };

    /// <summary>
    /// The shaft ends at HookBend(0), where the curve starts. Each of the six pieces begins as
    /// thick as the last one ended (0.025, then 0.022), so the hook tapers without steps down to
    /// 0.01.
    /// </summary>
    public static Mesh Hook { get; } = new MeshBuilder()
        .Ball(new(0, -0.21f, 0), 0.11f, Palette.Yellow, sides: 10)
        .Rod(new(0, -0.28f, 0), HookBend(0), 0.026f, 0.026f, Steel, sides: 6)
        .Repeat(6, (hook, i) =>
            hook.Capsule(HookBend(i), HookBend(i + 1), 0.028f - (i * 0.003f), 0.025f - (i * 0.003f), Steel, sides: 6)).Build();

    /// <summary>
    /// The star is 0.46 deep and the crown of the hat 0.44, so one prism shows a star on both front
    /// and back.
    /// </summary>
    public static Mesh PirateHat { get; } = new MeshBuilder()
        .Ball(new(0, 0.48f, 0), new Vector3(0.345f, 0.2f, 0.33f), Palette.Red)
        .Ball(new(0, 0.66f, 0.02f), new Vector3(0.3f, 0.24f, 0.22f), Coal)
        .BothSides((hat, side) => hat.Ball(new(side * 0.28f, 0.6f, 0.02f), new Vector3(0.28f, 0.11f, 0.2f), Coal, turn: Turn.Z(side * 14)))
        .Prism(new(0, 0.7f, 0.02f), Star(0.1f), 0.46f, Palette.Yellow).Build();

    public static Mesh Sunglasses { get; } = new MeshBuilder()
        .Rod(new(-0.1f, 0.31f, 0.39f), new(0.1f, 0.31f, 0.39f), 0.018f, 0.018f, Palette.Yellow, sides: 5)
        .BothSides((glasses, side) => glasses
            .Ball(new(side * 0.145f, 0.27f, 0.365f), new Vector3(0.125f, 0.1f, 0.04f),
                new Paint(Palette.Violet, Palette.Ink), 0.4f, turn: Turn.Y(side * 16))
            .Rod(new(side * 0.26f, 0.31f, 0.33f), new(side * 0.385f, 0.32f, 0), 0.018f, 0.018f, Palette.Yellow, sides: 5)).Build();

    /// <summary>White, to take the skin's colour.</summary>
    public static Mesh Hair { get; } = new MeshBuilder()
        .Ball(new(0, 0.39f, -0.06f), new Vector3(0.375f, 0.28f, 0.34f), Color.White.Darker(0.12f), sides: 14)
        .Repeat(11, (hair, i) =>
        {
            // Steps of 137.5 degrees, the golden angle, keep successive locks from lining up while
            // they come down from 85 to 35 degrees above level. The roots lie on a ball of 0.26,
            // inside the skull, so their ends are hidden; the tips are pushed out to 2.1 times
            // that, then up and back.
            var root = RoundShapes.OnBall(new Vector3(0.26f), i * 137.5f, 85 - (i * 5));
            hair.Rod(Figure.Skull + root, Figure.Skull + (root * 2.1f) + new Vector3(0, 0.14f, -0.1f),
                0.14f, 0.01f, Paint.Shaded(Color.White, 0.12f), sides: 6);
        }).Build();

    /// <summary>Slung across the back.</summary>
    public static Mesh Sword { get; } = new MeshBuilder().Placed(new(0.1f, 0.25f, -0.25f), Turn.Z(-48), 1, sword => sword
        .Prism(default, [new(0, -0.72f), new(-0.07f, -0.58f), new(-0.07f, 0.22f), new(0.07f, 0.22f), new(0.07f, -0.58f)], 0.035f, Steel)
        .Capsule(new(-0.15f, 0.24f, 0), new(0.15f, 0.24f, 0), 0.04f, 0.04f, Palette.Yellow, sides: 6)
        .Rod(new(0, 0.24f, 0), new(0, 0.48f, 0), 0.035f, 0.035f, Scenery.Bark, sides: 6)
        .Ball(new(0, 0.5f, 0), 0.06f, Palette.Red, sides: 8)).Build();

    private static Mesh JetpackMesh { get; } = new MeshBuilder().BothSides((pack, side) => pack
        .Capsule(new(side * 0.14f, 0.08f, -0.3f), new(side * 0.14f, 0.36f, -0.3f), 0.13f, 0.125f, Paint.Shaded(Palette.Orange), sides: 10)
        .Rod(new(side * 0.14f, 0.22f, -0.3f), new(side * 0.14f, 0.29f, -0.3f), 0.137f, 0.137f, Palette.Cream, sides: 10)
        .Rod(new(side * 0.14f, -0.12f, -0.3f), new(side * 0.14f, 0, -0.3f), 0.12f, 0.07f, Palette.Road)
        .Box(new(side * 0.36f, 0.14f, -0.3f), new(0.3f, 0.16f, 0.04f), Palette.Red, Turn.Z(-side * 25))).Build();

    /// <summary>
    /// Modelled at z 0, unlike the pack at -0.3, because Jetpack places this model itself. The side
    /// offset of 0.14 must match the barrels, or the flames would miss the nozzles.
    /// </summary>
    private static Mesh FlameMesh { get; } = new MeshBuilder().BothSides((flame, side) => flame
        .Capsule(new(side * 0.14f, -0.08f, 0), new(side * 0.14f, -0.55f, 0), 0.1f, 0.01f,
            new Paint(Palette.Yellow.Lighter(0.5f), Palette.Orange))).Build();

    /// <summary>
    /// The wing's top is at -0.12 + 0.06 = -0.06, and the stars are turned flat and laid at that
    /// height.
    /// </summary>
    private static Mesh PlaneMesh { get; } = new MeshBuilder()
        .Ball(new(0, -0.08f, 0.15f), new Vector3(0.42f, 0.36f, 0.95f), Paint.Shaded(Palette.Red), squareness: 0.15f, sides: 16)
        .Capsule(new(0, -0.05f, -0.4f), new(0, 0.05f, -1.25f), 0.28f, 0.09f, Palette.Red, sides: 10)
        .Ring(new(0, 0.25f, 0), 0.29f, 0.05f, Palette.Cream)
        .Ball(new(0, -0.12f, 0.35f), new Vector3(1.3f, 0.06f, 0.32f), Palette.Yellow, squareness: 0.5f)
        .Ball(new(0, 0.07f, -1.15f), new Vector3(0.52f, 0.035f, 0.17f), Palette.Yellow, squareness: 0.5f)
        .Ball(new(0, 0.24f, -1.2f), new Vector3(0.035f, 0.24f, 0.16f), Palette.Cream, squareness: 0.3f, sides: 8)
        .BothSides((plane, side) => plane.Prism(new(side * 0.92f, -0.06f, 0.35f), Star(0.2f), 0.02f, Palette.Red, Turn.X(90))).Build();

    private static Mesh PropellerMesh { get; } = new MeshBuilder()
        .Ball(default, new Vector3(0.66f, 0.08f, 0.025f), Palette.Cream, sides: 8).Ball(default, 0.12f, Palette.Yellow, sides: 8).Build();

    /// <summary>
    /// Four capsules make the lower half circle from x -0.15 to 0.15; the straight arms and steel
    /// tips rise from those same two points.
    /// </summary>
    private static Mesh MagnetMesh { get; } = new MeshBuilder()
        .Repeat(4, (magnet, i) => magnet.Capsule(MagnetBend(i), MagnetBend(i + 1), 0.07f, 0.07f, Palette.Red, sides: 6))
        .BothSides((magnet, side) => magnet
            .Rod(new(side * 0.15f, 0, 0), new(side * 0.15f, 0.13f, 0), 0.07f, 0.07f, Palette.Red, sides: 6)
            .Rod(new(side * 0.15f, 0.13f, 0), new(side * 0.15f, 0.25f, 0), 0.072f, 0.072f, Steel, sides: 6)).Build();

    /// <summary>
    /// Drawn over the hero's own shoe: it reaches down to -0.335, just below the sole at -0.32. The
    /// three feathers on each side get lower and shorter, with tips at 0.03, -0.06 and -0.15.
    /// </summary>
    private static Mesh WingedBootMesh { get; } = new MeshBuilder()
        .Ball(new(0, -0.2f, 0.04f), new Vector3(0.135f, 0.135f, 0.2f), Palette.Green, squareness: 0.3f, sides: 10)
        .Repeat(3, (boot, i) => boot.BothSides((_, side) => boot.Capsule(
            new(side * 0.1f, -0.17f, 0), new(side * (0.25f - (i * 0.02f)), 0.03f - (i * 0.09f), -0.16f),
            0.025f, 0.045f, Palette.White, sides: 5))).Build();

    private static Mesh BubbleMesh { get; } = new MeshBuilder()
        .Ball(default, 1.05f, new Paint(Palette.Blue.Faded(0.5f), Palette.Haze.Faded(0.22f)), sides: 20)
        .Ring(default, 1.06f, 0.025f, Palette.White.Faded(0.9f), sides: 24, turn: Turn.X(25)).Build();

    /// <summary>
    /// Five stars, 72 degrees apart on a circle of 0.5. The turn of 90 - (i * 72) makes each face
    /// outwards from the middle: the first stands on +x and is turned 90 degrees from +z to look
    /// that way.
    /// </summary>
    private static Mesh DizzyMesh { get; } = new MeshBuilder()
        .Repeat(5, (ring, i) =>
            ring.Prism(Maths.Direction(i * 72).X0Z * 0.5f, Star(0.14f), 0.06f, Palette.Yellow, Turn.Y(90 - (i * 72)))).Build();

    /// <summary>A five-pointed outline for a prism.</summary>
    public static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => Maths.Direction(90 - (i * 36)) * radius * (i % 2 == 0 ? 1 : 0.5f))];

    /// <summary>
    /// The flame model is set 0.1 down, so its tips are at about -0.65, and the puffs start near
    /// them at -0.6.
    /// </summary>
    public static Entity Jetpack() => new Model(JetpackMesh, "Jetpack").Hidden().With(
        Speaker.Music(RunnerSounds.Jet, 0.35f), new EngineHum(),
        new Model(FlameMesh) { Unlit = true }.At(0, -0.1f, -0.3f).With(Motion.Pulse(0.16f, 0.11f)),
        new Particles(Flames) { Rate = 40 }.At(0, -0.6f, -0.3f));

    /// <summary>
    /// The propeller at 1.12 just clears the nose, which ends at 0.15 + 0.95 = 1.10.
    /// </summary>
    public static Entity Plane() => new Model(PlaneMesh, "Plane").Hidden().With(
        Speaker.Music(RunnerSounds.Propeller, 0.35f), new EngineHum(), Motion.PopIn(),
        new Model(PropellerMesh).At(0, -0.05f, 1.12f).With(new FX_Die(new(0, 0, 1500))));

    /// <summary>It circles the hero's head, where it is seen from behind in every pose.</summary>
    public static Entity Magnet() =>
        new Entity("Magnet").At(0, 1.55f).Hidden().With(new FX_Die(new(0, 200, 0)), new Model(MagnetMesh).At(0.7f, 0));

    public static Entity WingedBoot() => new Model(WingedBootMesh, "Boot").Hidden();

    /// <summary>
    /// With a radius of 1.05 about a height of 1.15, the bubble spans 0.1 to 2.2 and so clears the
    /// ground. It is blended because its colours are partly transparent.
    /// </summary>
    public static Entity Shield() =>
        new Model(BubbleMesh, "Shield") { Blended = true, Unlit = true }.At(0, 1.15f).Hidden()
            .With(new FX_Die(new(0, 240, 0)), new ShieldFlicker());

    /// <summary>A burst, and stars that circle the fallen hero's head.</summary>
    public static Entity Dizziness() => new Entity("Dizziness").At(0, 1.65f, -0.4f).Hidden().With(
        new Model(DizzyMesh) { Unlit = true }.With(new FX_Die(new(0, 260, 0))),
        new Particles(Effects.Sparks with { Art = Motes.Star, Colors = [Palette.Yellow, Palette.White] }) { Burst = 12 }.Scaled(1.5f));

    /// <summary>
    /// Points on a circle of 0.09 below the hand, 42 degrees apart. Step 0 is the top at y -0.37,
    /// and step 6 is at 342 degrees, which leaves the hook open.
    /// </summary>
    private static Vector3 HookBend(int step) => new Vector3(0, -0.46f, 0) + (Maths.Direction(90 + (step * 42)).XY0 * 0.09f);

    /// <summary>
    /// Step 0 is the left end, step 2 the bottom and step 4 the right end.
    /// </summary>
    private static Vector3 MagnetBend(int step) => Maths.Direction(180 + (step * 45)).XY0 * 0.15f;
}
