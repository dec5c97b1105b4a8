/*
 * Builds the creature that pursues the hero: six meshes for the shared jointed skeleton, two
 * looping clips, and an entity that ties them to a ZombieController. Create assembles the meshes
 * into a figure, puts a ClipPlayer and a ground shadow on it, and hands both the player and the
 * figure to the controller, whose RunClip and AttackClip names the clips carry. Meshes and clips
 * are static and built once, while each call to Create makes new entities around them.
 */
namespace Gambolia.Runner;

/// <summary>The chaser: a mossy bog creature with toadstools on its head and back, which lumbers along with its arms out.</summary>
internal static class Chaser
{
    private static readonly Color Hide = Color.Hex(0x7FBF6A);
    private static readonly Color Moss = Color.Hex(0x3E8F5B);
    private static readonly Color Rags = Color.Hex(0x7B55B5);

    /// <summary>
    /// The arguments follow Figure's order: torso, head, upper arm, forearm, thigh, shin. Upper
    /// limbs hang from their joint and end at ArmPart or LegPart, which is where Figure hangs the
    /// lower ones, so lengthening a mesh alone would not move the elbow or knee.
    /// </summary>
    private static readonly Figure Parts = new(
        new MeshBuilder()
            .Ball(new(0, 0.22f, 0), new Vector3(0.36f, 0.35f, 0.3f), Paint.Shaded(Hide), sides: 14)
            .Rod(new(0, -0.14f, 0), new(0, 0.1f, 0), 0.37f, 0.34f, Paint.Shaded(Rags), sides: 9)
            .Blob(new(0, 0.36f, -0.14f), new(0.33f, 0.22f, 0.24f), Paint.Shaded(Moss), seed: 2)
            .Toadstool(new(0.14f, 0.36f, -0.3f), 0.2f, Palette.Orange, Turn.X(-55))
            .Toadstool(new(-0.16f, 0.28f, -0.3f), 0.15f, Palette.Yellow, Turn.X(-70)).Build(),
        new MeshBuilder().Placed(new(0, 0.2f, 0.08f), null, 1, head => head
            .Ball(default, new Vector3(0.32f, 0.26f, 0.29f), Paint.Shaded(Hide), sides: 14)
            .Ball(new(0, -0.11f, 0.22f), new Vector3(0.17f, 0.07f, 0.07f), Palette.Ink, sides: 8)
            .Eyes(new(0.12f, 0.06f, 0.3f), 0.04f)
            .BothSides((_, side) => head
                .Ball(new(side * 0.12f, 0.06f, 0.23f), 0.085f, Palette.Yellow, sides: 8)
                .Rod(new(side * 0.11f, -0.16f, 0.27f), new(side * 0.13f, -0.02f, 0.31f), 0.035f, 0.005f, Palette.White, sides: 5)
                .Rod(new(side * 0.26f, 0.02f, 0), new(side * 0.6f, 0.14f, -0.08f), 0.11f, 0.01f, new Paint(Hide, Palette.Pink), sides: 6))
            .Toadstool(new(0.05f, 0.2f, -0.03f), 0.3f, Palette.Red, Turn.Z(-14))).Build(),
        new MeshBuilder().Capsule(default, new(0, -Figure.ArmPart, 0), 0.12f, 0.1f, Hide).Build(),
        new MeshBuilder().Capsule(default, new(0, -0.26f, 0), 0.1f, 0.14f, Hide)
            .Repeat(3, (arm, i) => arm.Rod(new((i - 1) * 0.08f, -0.34f, 0), new((i - 1) * 0.13f, -0.5f, -0.04f),
                0.04f, 0.005f, Palette.Cream, sides: 4)).Build(),
        new MeshBuilder().Capsule(default, new(0, -Figure.LegPart, 0), 0.13f, 0.11f, Rags).Build(),
        new MeshBuilder().Capsule(default, new(0, -0.2f, 0), 0.1f, 0.09f, Hide)
            .Ball(new(0, -0.25f, 0.06f), new Vector3(0.13f, 0.08f, 0.2f), Hide.Darker(0.15f), sides: 8).Build());

    // It steps aside to attack, or it would hide the fallen hero from the camera.
    private static readonly Pose Looming = new()
    { Shift = new(0.85f, 0.22f, 0.5f), Body = new(-8, -35, 0), Arms = new(150, 32, 20), Legs = new(20, 16, 40) };
    private static readonly Pose Grabbing = new()
    { Shift = new(0.8f, -0.1f, 0.6f), Body = new(38, -35, 0), Arms = new(100, 12, 10), Legs = new(60, 16, 55) };

    private static readonly Vector3 OffTheHeels = new(0.55f, 0, 0);

    /// <summary>
    /// The attack begins and ends on Grabbing, so its loop has no jump. In the run the head rolls 8
    /// degrees against the body's 9, which keeps it nearly level, and the arms swing in turn
    /// between 92 and 128 degrees. Both clips move the shadow aside with the body but keep it at
    /// ground height.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        // It runs a little to one side, so that the hero stays in sight of the camera behind them both.
        Figure.Animate(ZombieController.RunClip, 0.5f, ClipEnd.Loop, t => HeroClips.Stride(t) with
        {
            Shift = HeroClips.Stride(t).Shift + OffTheHeels,
            Body = new(24, -12, 9 * Maths.Wave(t)),
            Head = new(-20, 0, -8 * Maths.Wave(t)),
            ArmL = new(110 + (18 * Maths.Wave(t)), 28, 10),
            ArmR = new(110 - (18 * Maths.Wave(t)), 28, 10),
        }).Move("Shadow", _ => OffTheHeels),
        Figure.Animate(ZombieController.AttackClip, 0.55f, ClipEnd.Loop, Pose.Through(Grabbing, Looming, Grabbing))
            .Move("Shadow", _ => Grabbing.Shift with { Y = 0 }),
    ];

    public static Entity Create(Entity target)
    {
        // Shoulders at 0.36 match the torso's half width, so the arms start at its edge. The 0.85
        // scale shrinks the clips' offsets too: 0.55 aside becomes about 0.47.
        var figure = Parts.Assemble(shoulders: 0.36f).At(0, Controller.FootLevel).Scaled(0.85f)
            .With(new ClipPlayer(Clips).As(out var clips), FlatShapes.BlobShadow(0.65f));
        return new Entity("Chaser").At(target.LocalPosition)
            .With(figure, new ZombieController { target = target, anim = clips, meshZombie = figure });
    }
}
