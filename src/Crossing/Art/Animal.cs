/*
 * Describes a walker by its colours, voice and two drawing callbacks, and builds its meshes from
 * them on first use. Create joins these meshes into a figure whose parts are named to match the
 * paths in AnimalClips, so a renamed part would no longer be found by its clips. Each mesh is kept
 * after that and shared by all figures of the same animal. Every moving part is modelled around
 * its joint, which lets the clips simply turn it.
 */
namespace Gambolia.Crossing;

/// <summary>A kind of walker. All share one build, about 3 units tall and facing +z; each adds its own parts to head and body.</summary>
public sealed class Animal
{
    public static readonly Vector3 HeadRadii = new(0.88f, 0.76f, 0.8f);

    /// <summary>
    /// The joint on which the head turns. The head's mesh is drawn above this point rather than
    /// around it, so it tips from the neck.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 1.35f, 0);
    private static readonly Vector3 HeadAboveNeck = new(0, 0.6f, 0.05f);
    private static readonly Vector3 BodyRadii = new(0.7f, 0.72f, 0.64f);
    private static readonly Vector3 BodyCentre = new(0, 0.88f, 0);

    /// <summary>
    /// One rough shadow shape serves every animal and leaves out limbs, ears and tail. Static
    /// fields are set in the order they are written, so this must stay below the vectors it uses.
    /// </summary>
    private static readonly Mesh Silhouette = new MeshBuilder()
        .Ball(BodyCentre, BodyRadii * 1.1f, Palette.Ink, sides: 10).Ball(Neck + HeadAboveNeck, HeadRadii, Palette.Ink, sides: 10).Build();

    public required Color Coat { get; init; }

    public required Color Belly { get; init; }

    public required Color Limbs { get; init; }

    public required Color Feet { get; init; }

    public required Color Scarf { get; init; }

    public required Sound Voice { get; init; }

    /// <summary>Adds eyes, ears and snout, measured from the middle of the head.</summary>
    public required Action<MeshBuilder> Face { get; init; }

    /// <summary>Adds the tail, measured from its root.</summary>
    public Action<MeshBuilder> Tail { get; init; } = _ => { };

    /// <summary>
    /// Built on first use because the colours and callbacks are set only after construction. The
    /// tail's root is at the back, since the figure faces +z.
    /// </summary>
    private Mesh BodyMesh => field ??= new MeshBuilder()
        .Ball(BodyCentre, BodyRadii, Paint.Shaded(Coat, 0.12f))
        .Ball(BodyCentre + new Vector3(0, -0.05f, 0.26f), BodyRadii * 0.7f, Belly, sides: 10)
        .Ring(Neck, 0.52f, 0.14f, Scarf, sides: 10)
        .Placed(new(0, 0.6f, -0.6f), null, 1, Tail).Build();

    private Mesh HeadMesh => field ??= new MeshBuilder()
        .Placed(HeadAboveNeck, null, 1, head => Face(head.Ball(default, HeadRadii, Paint.Shaded(Coat, 0.06f), sides: 16))).Build();

    /// <summary>
    /// Runs down from its origin, the shoulder, so that turning the model swings the arm.
    /// </summary>
    private Mesh ArmMesh => field ??= new MeshBuilder().Capsule(default, new(0, -0.45f, 0.08f), 0.19f, 0.2f, Limbs).Build();

    /// <summary>
    /// The foot hangs 0.32 below its joint. With the joint at 0.47 and a radius of 0.17, the sole
    /// comes to -0.02, about ground level.
    /// </summary>
    private Mesh FootMesh => field ??= new MeshBuilder().Ball(new(0, -0.32f, 0.18f), new Vector3(0.26f, 0.17f, 0.4f), Feet, sides: 8).Build();

    /// <summary>A figure that plays the <see cref="AnimalClips"/>.</summary>
    public Entity Create(Clip first, out ClipPlayer player) => new Entity("Figure").With(
        new Model(BodyMesh, AnimalClips.Body) { CastsShadow = true, ShadowMesh = Silhouette }.With(
            new Model(HeadMesh, "Head").At(Neck),
            new Model(ArmMesh, "LeftArm").At(-0.6f, 1.15f).Turned(-22),
            new Model(ArmMesh, "RightArm").At(0.6f, 1.15f).Turned(22),
            new Model(FootMesh, "LeftFoot").At(-0.33f, 0.47f),
            new Model(FootMesh, "RightFoot").At(0.33f, 0.47f)),
        new ClipPlayer(AnimalClips.All) { Default = first.Name }.As(out player));
}
