/*
 * Builds the meshes of a breed once, in its property initialisers, for DogArt to assemble into any
 * number of dogs. Each mesh has its joint at the origin, so that a clip can turn it there, and the
 * offsets in DogArt must agree with the shapes here. HeadCenter and MuzzleCenter are shared with
 * DogArt for that reason. The simpler shadow meshes stand in for the trunk, head and legs when
 * shadows are cast.
 */
using static Gambolia.Racing.Breed;
using static Gambolia.Racing.Breeds;

namespace Gambolia.Racing;

/// <summary>The meshes of one breed, each about its own joint. Every dog of the breed shares them.</summary>
internal sealed class DogParts(Breed breed)
{
    /// <summary>Markings lie this much outside the shape that they are on, the vest outside them, and its trim outside that.</summary>
    private const float Skin = 1.02f;
    /// <summary>
    /// Skin, Cloth and Trim must keep their rising order, or markings would show through the vest
    /// and the vest through its trim.
    /// </summary>
    private const float Cloth = 1.08f;
    private const float Trim = 1.1f;

    private static readonly Color Flesh = Color.Hex(0xFF9DB4);
    private static readonly Color Tongue = Color.Hex(0xFF5F84);
    private static readonly Color Nose = Color.Hex(0x2A2238);

    public Breed Breed => breed;

    public Mesh Trunk { get; } = BuildTrunk(breed);

    public Mesh TrunkShadow { get; } = new MeshBuilder().Ball(default, breed.Body, Palette.White, sides: 8).Build();

    /// <summary>
    /// A mesh of its own, and white, because DogArt tints it with the dog's colour. The trim is
    /// part of the trunk instead and so stays white.
    /// </summary>
    public Mesh Vest { get; } = new MeshBuilder().Band(default, breed.Body * Cloth, Vector3.UnitZ, 26, 114, Palette.White, sides: 14).Build();

    public Mesh Head { get; } = BuildHead(breed);

    public Mesh HeadShadow { get; } = new MeshBuilder().Ball(HeadCenter(breed), breed.Head, Palette.White, sides: 8).Build();

    public Mesh Jaw { get; } = BuildJaw(breed);

    public Mesh Ear { get; } = BuildEar(breed);

    public Mesh Tail { get; } = BuildTail(breed);

    /// <summary>
    /// The legs differ only in their width at the hip: with a leg radius of 0.22, the shoulder is
    /// 0.29 and the haunch 0.4.
    /// </summary>
    public Mesh Shoulder { get; } = BuildThigh(breed, 1.3f);

    public Mesh Haunch { get; } = BuildThigh(breed, 1.8f);

    public Mesh Shin { get; } = BuildShin(breed);

    /// <summary>
    /// One rod shades the whole leg. It hangs on the knee and reaches 0.4 of the leg's length up
    /// into the thigh, which casts no shadow itself, and half the length down to the ground.
    /// </summary>
    public Mesh LegShadow { get; } = new MeshBuilder()
        .Rod(new(0, breed.Leg * 0.4f, 0), new(0, -breed.Leg / 2, 0), breed.LegRadius, breed.LegRadius * 1.2f, Palette.White, sides: 4).Build();

    /// <summary>Where the middle of the head is, from the joint in the neck.</summary>
    public static Vector3 HeadCenter(Breed breed) => new(0, breed.Head.Y * 0.72f, 0.2f);

    /// <summary>Where the middle of the muzzle is, from the middle of the head.</summary>
    public static Vector3 MuzzleCenter(Breed breed) => new(0, -breed.Head.Y * 0.26f, breed.Head.Z * 0.88f);

    private static Mesh BuildTrunk(Breed breed)
    {
        // The white band from 112 to 117 degrees overlaps the rear edge of the vest, which ends at
        // 114, so no coat shows between them.
        var mesh = new MeshBuilder()
            .Ball(default, breed.Body, new Paint(Color.Blend(breed.Coat, breed.Pale, 0.7f), breed.Coat), sides: 12)
            .Patch(default, breed.Body * Skin, Towards(0, -8), 30, breed.Pale, sides: 10)
            .Band(default, breed.Body * Trim, Vector3.UnitZ, 112, 117, Palette.White, sides: 14);
        // A breed may have no body marks, as the Shiba and the husky do.
        breed.BodyMarks?.Invoke(mesh, breed.Body * Skin);
        return mesh.BothSides((_, side) => mesh.Patch(default, breed.Body * Trim, Towards(side * 82, 14), 17, Palette.White, sides: 12)).Build();
    }

    /// <summary>
    /// Placed shifts everything to HeadCenter, so the head marks can treat the middle of the head
    /// as their origin while the finished mesh still turns about the neck.
    /// </summary>
    private static Mesh BuildHead(Breed breed) => new MeshBuilder().Placed(HeadCenter(breed), null, 1, head =>
    {
        var (muzzle, size) = (MuzzleCenter(breed), breed.Muzzle);
        head.Ball(default, breed.Head, breed.Coat, sides: 14);
        breed.HeadMarks?.Invoke(head, breed.Head * Skin);
        head.Ball(muzzle, size, breed.Pale, squareness: 0.15f, sides: 10)
            .Ball(muzzle + new Vector3(0, size.Y * 0.55f, size.Z * 0.86f), new Vector3(0.17f, 0.12f, 0.12f), Nose, sides: 8)
            .Eyes(Towards(29, 11) * breed.Head * 0.99f, 0.16f);
    }).Build();

    private static Mesh BuildJaw(Breed breed)
    {
        // Lengths run forward from the hinge, which DogArt sets towards the back of the muzzle, so
        // a positive pitch opens the mouth.
        var size = breed.Muzzle;
        return new MeshBuilder()
            .Ball(new(0, -0.05f, size.Z * 0.7f), size * new Vector3(0.78f, 0.5f, 0.95f), breed.Pale, sides: 6)
            .Ball(new(0.04f, -0.02f, (size.Z * 1.4f) + 0.1f), new Vector3(0.15f, 0.05f, 0.27f), Tongue, sides: 6, turn: Turn.X(32))
            .Build();
    }

    private static Mesh BuildEar(Breed breed)
    {
        // Without an ear colour the ears take the coat's, as the Shiba's do.
        var (mesh, fur, length) = (new MeshBuilder(), breed.EarColor ?? breed.Coat, breed.EarLength);
        // Pricked and bat ears grow up from the root and the others hang down from it, which is
        // why DogArt roots and tilts the two groups differently. Woolly ears have a fixed size and
        // ignore the length.
        return (breed.Ears switch
        {
            EarShape.Pricked => mesh
                .Capsule(default, new(0, length * 0.8f, 0), 0.31f, 0.06f, new Paint(breed.Coat, fur), sides: 7)
                .Rod(new(0, 0.1f, 0.15f), new(0, length * 0.76f, 0.06f), 0.17f, 0.01f, Flesh, sides: 5),
            EarShape.Bat => mesh
                .Ball(new(0, length * 0.42f, 0), new Vector3(0.32f, length * 0.56f, 0.15f), fur, sides: 8)
                .Ball(new(0, length * 0.44f, 0.08f), new Vector3(0.21f, length * 0.42f, 0.1f), Flesh, sides: 6),
            EarShape.Hanging => mesh.Ball(new(0, -length * 0.42f, 0), new Vector3(0.15f, length * 0.56f, 0.36f), fur, squareness: 0.15f, sides: 10),
            _ => mesh
                .Ball(new(0, -0.2f, 0), 0.27f, Paint.Shaded(fur, 0.1f), sides: 8)
                .Ball(new(0, -0.62f, 0), 0.35f, Paint.Shaded(fur, 0.1f), sides: 8),
        }).Build();
    }

    private static Mesh BuildTail(Breed breed)
    {
        var mesh = new MeshBuilder();

        // Each knot is its height, how far back it is, and the tail's radius there.
        (float Up, float Back, float Radius)[] knots = breed.Tail switch
        {
            TailShape.Curl => [(0, 0, 0.2f), (0.42f, 0.26f, 0.27f), (0.84f, 0.02f, 0.27f), (0.7f, -0.36f, 0.17f)],
            TailShape.Flag => [(0, 0, 0.16f), (0.45f, 0.3f, 0.15f), (0.85f, 0.36f, 0.13f), (1.2f, 0.26f, 0.08f)],
            TailShape.Stub => [(0, 0, 0.2f), (0.24f, 0.22f, 0.15f)],
            TailShape.Pompom => [(0, 0, 0.1f), (0.75f, 0.4f, 0.08f)],
            TailShape.Whip => [(0, 0, 0.14f), (0.2f, 0.5f, 0.11f), (0.62f, 0.85f, 0.09f), (1.1f, 0.9f, 0.05f)],
            _ => [(0, 0, 0.18f), (0.3f, 0.45f, 0.33f), (0.82f, 0.62f, 0.33f), (1.3f, 0.4f, 0.08f)],
        };
        // Each capsule starts with the radius and colour that the last one ended with, so the tail
        // looks unbroken. Back is negated because the dog looks along z; the curl's last knot, at
        // −0.36, therefore comes forward over the back.
        for (var i = 1; i < knots.Length; i++)
        {
            var (from, to) = (knots[i - 1], knots[i]);
            mesh.Capsule(new(0, from.Up, -from.Back), new(0, to.Up, -to.Back), from.Radius, to.Radius, new Paint(Fur(i - 1), Fur(i)), sides: 7);
        }

        if (breed.Tail == TailShape.Pompom)
        {
            // The ball's centre is about 0.22 beyond the last knot, less than its radius of 0.36,
            // so it swallows the tip.
            mesh.Ball(new(0, 0.95f, -0.5f), 0.36f, Paint.Shaded(breed.EarColor ?? breed.Coat, 0.1f), sides: 10);
        }

        return mesh.Build();

        // The weight of the pale colour is 0 at knot 1 and 0.7 at knot 2, so a tail of only two
        // knots, such as the stub, ends in the plain coat.
        Color Fur(int knot) => Color.Blend(breed.Coat, breed.Pale, (knot - 1) * 0.7f);
    }

    /// <summary>
    /// The knee end is slightly wider than the top of the shin, 1.05 against 1 leg radius, so it
    /// covers the joint when the leg bends.
    /// </summary>
    private static Mesh BuildThigh(Breed breed, float bulk) => new MeshBuilder()
        .Capsule(new(0, -breed.Leg / 2, 0), default, breed.LegRadius * 1.05f, breed.LegRadius * bulk, breed.Coat).Build();

    private static Mesh BuildShin(Breed breed)
    {
        var (length, radius) = (breed.Leg / 2, breed.LegRadius);
        // The knee is half a leg above the ground. The paw's centre is 0.17 above the ground and
        // its half height 0.18, so the sole sinks in by 0.01 and no gap shows beneath a standing
        // dog.
        var (paw, size) = (new Vector3(0, 0.17f - length, 0.07f), new Vector3(radius + 0.06f, 0.18f, radius + 0.13f));
        // The sole and the three toe pads use slightly enlarged radii, 1.04 and 1.06, to lie
        // outside the paw.
        var mesh = new MeshBuilder()
            .Rod(paw with { Z = 0 }, default, radius * 0.92f, radius, new Paint(breed.Pale, breed.Coat), sides: 6)
            .Ball(paw, size, breed.Pale, sides: 8)
            .Patch(paw, size * 1.04f, Towards(180, -76), 30, Flesh, sides: 6)
            .Repeat(3, (pads, toe) => pads.Patch(paw, size * 1.06f, Towards((toe - 1) * 42, -46), 13, Flesh, sides: 5));
        return (breed.HasCuffs ? mesh.Ball(paw + new Vector3(0, 0.32f, -0.07f), 0.27f, breed.EarColor ?? breed.Coat, sides: 6) : mesh).Build();
    }
}
