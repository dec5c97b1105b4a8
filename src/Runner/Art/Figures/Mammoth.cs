/*
 * Builds a mammoth as four nested models, so that a turn of one carries along whatever hangs from
 * it: the hind legs are the root, then come body, head and trunk. Create also hands out the clip
 * player, through which the caller reaches the stamp. The clip finds its parts by the names that
 * Create gives them, such as "Body/Head/Trunk", so a renamed or moved part needs its path changed
 * too.
 */
namespace Gambolia.Runner;

/// <summary>The mammoth beside the track, which rears up and stamps as the character comes by.</summary>
internal static class Mammoth
{
    private static readonly Color Fur = Color.Hex(0xB5683F);
    private static readonly Color Shag = Color.Hex(0x84452F);

    /// <summary>From the hind hips, about which it rears, to the ground.</summary>
    private static readonly Vector3 Hips = new(0, 1.7f, -1.1f);

    /// <summary>
    /// Kept apart from the body, so that these two stay planted while the forelegs, which are part
    /// of Body, leave the ground.
    /// </summary>
    private static readonly Mesh HindLegs = new MeshBuilder().BothSides((legs, side) => Leg(legs, Hips with { X = side * 0.85f })).Build();

    /// <summary>
    /// Shifted by -Hips so that the hips become the mesh's origin, about which the clip turns it:
    /// the top of a foreleg at (0.85, 1.7, 1.1) lands on (0.85, 0, 2.2). Create sets the model at
    /// Hips, which undoes the shift at rest.
    /// </summary>
    private static readonly Mesh Body = new MeshBuilder().Placed(-Hips, null, 1, body => body
        .Ball(new(0, 2.4f, 0), new Vector3(1.45f, 1.4f, 2), new Paint(Shag, Fur), sides: 14)
        .Ball(new(0, 3.2f, 0.6f), new Vector3(1.05f, 0.95f, 1.1f), Fur)
        .Repeat(12, (_, i) => body.Rod(Fringe(i, 2), Fringe(i, 0.85f), 0.42f, 0.03f, Shag, sides: 5))
        .Capsule(new(0, 2.8f, -1.9f), new(0, 1.8f, -2.3f), 0.1f, 0.2f, Shag, sides: 6)
        .BothSides((_, side) => Leg(body, new(side * 0.85f, Hips.Y, 1.1f)))).Build();

    /// <summary>
    /// A tusk is three capsules, each starting at the point and radius where the last one ended
    /// (0.2, 0.18, 0.13, 0.03), so the joints don't show.
    /// </summary>
    private static readonly Mesh Head = new MeshBuilder()
        .Ball(default, new Vector3(1.1f, 1.15f, 1), Paint.Shaded(Fur.Lighter(0.1f), 0.1f), sides: 16)
        .Blob(new(0, 1.05f, 0.1f), new(0.7f, 0.45f, 0.65f), Shag, seed: 3)
        .Eyes(new(0.5f, 0.28f, 0.96f), 0.15f)
        .BothSides((head, side) => head
            .Ball(new(side * 0.5f, 0.28f, 0.78f), 0.26f, Palette.White, sides: 10)
            .Ball(new(side * 1.3f, 0.15f, -0.2f), new Vector3(0.62f, 0.8f, 0.18f), Fur, sides: 10)
            .Ball(new(side * 1.35f, 0.12f, -0.08f), new Vector3(0.4f, 0.55f, 0.12f), Color.Hex(0xF0A08A), sides: 8)
            .Capsule(new(side * 0.55f, -0.55f, 0.65f), new(side * 0.95f, -1.05f, 1.45f), 0.2f, 0.18f, Palette.Cream)
            .Capsule(new(side * 0.95f, -1.05f, 1.45f), new(side * 1.1f, -0.75f, 2.1f), 0.18f, 0.13f, Palette.Cream)
            .Capsule(new(side * 1.1f, -0.75f, 2.1f), new(side * 0.95f, -0.1f, 2.35f), 0.13f, 0.03f, Palette.Cream)).Build();

    /// <summary>
    /// The root of the trunk is the origin, so it swings from the face.
    /// </summary>
    private static readonly Mesh Trunk = new MeshBuilder()
        .Capsule(default, new(0, -0.8f, 0.5f), 0.42f, 0.32f, Fur, sides: 10)
        .Capsule(new(0, -0.8f, 0.5f), new(0, -1.6f, 0.6f), 0.32f, 0.24f, Fur, sides: 10)
        .Capsule(new(0, -1.6f, 0.6f), new(0, -1.85f, 1.05f), 0.24f, 0.2f, Fur, sides: 10).Build();

    // The clip lasts twice the time to the stamp, which so falls in its middle.
    private static readonly Clip Stamp = new Clip(AnimPl.MammothClip, 2 * AnimPl.StampTime)
        .Turn("Body", Curve.Timed((0, default), (0.32f, new(-36, 0, 0)), (0.5f, new(3, 0, 0)), (0.62f, new(-3, 0, 0)), (1, default)))
        .Turn("Body/Head", Curve.Timed((0, default), (0.3f, new(-14, 0, 0)), (0.55f, new(12, 0, 0)), (1, default)))
        .Turn("Body/Head/Trunk", Curve.Timed((0, default), (0.25f, new(-95, 0, 0)), (0.6f, new(-50, 0, 0)), (1, default)))
        .When(0.5f, mammoth => mammoth.Add(Effects.Puff(Jungles.Sand).At(0, 0.3f, 1.4f).Scaled(4)));

    /// <summary>It faces +z.</summary>
    public static Entity Create(out ClipPlayer clips) => new Model(HindLegs, "Mammoth").With(
        new ClipPlayer(Stamp).As(out clips),
        new Model(Body, "Body").At(Hips).With(new Model(Head, "Head").At(0, 1.6f, 3).With(new Model(Trunk, "Trunk").At(0, -0.2f, 0.8f))));

    /// <summary>
    /// The hip's height sets the leg's length, as the foot stands at y 0. Toes 0, 1 and 2 lie 0.28
    /// apart, the middle one 0.1 further forward.
    /// </summary>
    private static MeshBuilder Leg(MeshBuilder mesh, Vector3 hip) => mesh
        .Rod(hip with { Y = 0 }, hip, 0.52f, 0.56f, new Paint(Shag, Fur), sides: 9)
        .Repeat(3, (_, toe) =>
            mesh.Ball(new(hip.X + ((toe - 1) * 0.28f), 0.12f, hip.Z + (toe == 1 ? 0.5f : 0.4f)), 0.15f, Palette.Cream, sides: 6));

    /// <summary>
    /// Index 0 to 11 goes once round an oval in steps of 30 degrees. The height doesn't alter x and
    /// z, so a lock hangs straight down.
    /// </summary>
    private static Vector3 Fringe(int index, float height) =>
        (Maths.Direction(index * 30) * new Vector2(1.1f, 1.55f)).X0Z with { Y = height };
}
