/*
 * Describes six dogs as data: colours, radii, lengths, and callbacks that paint markings. DogParts
 * turns a breed into meshes and calls the callbacks with the radii of the body or head, slightly
 * enlarged, so that markings lie just outside the surface. A marking's place is a direction from
 * Towards, which becomes a point on the body when multiplied by those radii. The static fields are
 * initialised from top to bottom, so the shared colours must stay above the breeds, and the breeds
 * above All.
 */
using static Gambolia.Racing.Breed;

namespace Gambolia.Racing;

/// <summary>The six breeds, in the order in which the shop sells them.</summary>
internal static class Breeds
{
    private static readonly Color Milk = Color.Hex(0xFFF6EA);
    private static readonly Color Soot = Color.Hex(0x39324F);
    private static readonly Color Wool = Color.Hex(0xFFB3D2);

    private static readonly Breed Shiba = new(Color.Hex(0xF59B35), Milk, EarShape.Pricked, TailShape.Curl)
    {
        HeadMarks = (mesh, skin) => mesh.Cheeks(skin, 30).Brows(skin),
    };

    /// <summary>
    /// The three milk patches on the head sit 2, 21 and 35 degrees up and shrink from 15 to 7,
    /// which makes a blaze that narrows towards the crown.
    /// </summary>
    private static readonly Breed Beagle = new(Color.Hex(0xD9924E), Milk, EarShape.Hanging, TailShape.Flag)
    {
        Body = new(0.74f, 0.68f, 1.36f),
        Muzzle = new(0.42f, 0.3f, 0.54f),
        Leg = 0.98f,
        EarColor = Color.Hex(0x8A4E2B),
        EarLength = 1.15f,
        BodyMarks = (mesh, skin) => mesh.Patch(default, skin, new(0, 1, -0.75f), 56, Soot, sides: 12),
        HeadMarks = (mesh, skin) => mesh.Patch(default, skin, Towards(0, 2), 15, Milk).Patch(default, skin, Towards(0, 21), 10, Milk)
            .Patch(default, skin, Towards(0, 35), 7, Milk),
    };

    /// <summary>
    /// Both brown patches lie on one side only, as they are not wrapped in BothSides.
    /// </summary>
    private static readonly Breed Bulldog = new(Color.Hex(0xEBD2A8), Milk, EarShape.Bat, TailShape.Stub)
    {
        Body = new(0.92f, 0.78f, 1.15f),
        Head = new(1, 0.76f, 0.8f),
        Muzzle = new(0.54f, 0.3f, 0.28f),
        Leg = 0.88f,
        LegRadius = 0.27f,
        EarColor = Color.Hex(0x8B6A55),
        EarLength = 0.95f,
        BodyMarks = (mesh, skin) => mesh.Patch(default, skin, Towards(150, 38), 25, Color.Hex(0x8B6A55), sides: 10),
        HeadMarks = (mesh, skin) => mesh.Patch(default, skin, Towards(32, 16), 24, Color.Hex(0x8B6A55), sides: 12),
    };

    /// <summary>
    /// EarColor also dyes the ankle cuffs and the tail's pompom. The topknot is three balls at x of
    /// −0.3, 0 and 0.3, the middle one larger and higher.
    /// </summary>
    private static readonly Breed Poodle = new(Color.Hex(0xFFE0EA), Milk, EarShape.Woolly, TailShape.Pompom)
    {
        Body = new(0.62f, 0.62f, 1.15f),
        Head = new(0.74f, 0.68f, 0.7f),
        Muzzle = new(0.28f, 0.22f, 0.54f),
        Leg = 1.35f,
        LegRadius = 0.15f,
        EarColor = Wool,
        HasCuffs = true,
        BodyMarks = (mesh, skin) => mesh.BothSides((_, side) => mesh
            .Ball(skin * new Vector3(side * 0.6f, 0.25f, -0.6f), 0.46f, Paint.Shaded(Wool, 0.1f), sides: 8)),
        HeadMarks = (mesh, skin) => mesh.Repeat(3, (_, i) => mesh
            .Ball(new((i - 1) * 0.3f, skin.Y * (i == 1 ? 1.1f : 0.85f), -0.1f), i == 1 ? 0.42f : 0.34f, Paint.Shaded(Wool, 0.1f), sides: 8)),
    };

    /// <summary>
    /// The body spots all lie more than 90 degrees round from the front, on the rear half, because
    /// the vest would cover them further forward.
    /// </summary>
    private static readonly Breed Dalmatian = new(Color.Hex(0xFAF8FF), Palette.White, EarShape.Hanging, TailShape.Whip)
    {
        Body = new(0.68f, 0.68f, 1.32f),
        Head = new(0.78f, 0.7f, 0.76f),
        Muzzle = new(0.34f, 0.26f, 0.56f),
        Leg = 1.4f,
        LegRadius = 0.19f,
        EarColor = Soot,
        BodyMarks = (mesh, skin) => mesh.Spots(skin, (160, 48), (-135, 56), (120, 36), (-160, 24), (172, 2), (-118, 26), (148, 20)),
        HeadMarks = (mesh, skin) => mesh.Spots(skin, (150, 30), (-160, 10), (-140, 52), (20, 55), (175, -18), (-50, -14)),
    };

    /// <summary>
    /// Each cheek tuft starts at 0.8 of the skin's radii, inside the head, so no gap shows at its
    /// root, and tapers to a point outside it.
    /// </summary>
    private static readonly Breed Husky = new(Color.Hex(0x76809E), Palette.White, EarShape.Pricked, TailShape.Plume)
    {
        Body = new(0.8f, 0.76f, 1.32f),
        Muzzle = new(0.36f, 0.26f, 0.54f),
        Leg = 1.3f,
        LegRadius = 0.24f,
        EarColor = Color.Hex(0x4D5574),
        EarLength = 0.95f,
        HeadMarks = (mesh, skin) => mesh.Cheeks(skin, 32).BothSides((_, side) => mesh
            .Patch(default, skin, Towards(side * 27, 12), 21, Milk, sides: 10)
            .Rod(Towards(side * 80, -22) * skin * 0.8f, Towards(side * 92, -26) * skin * 1.35f, 0.3f, 0, Milk, sides: 5)),
    };

    /// <summary>
    /// DogArt takes dog 1 from index 0 and picks its vest colour by the same index, so a change of
    /// order changes which dog a number gives, and a seventh breed needs a seventh vest.
    /// </summary>
    public static IReadOnlyList<Breed> All { get; } = [Shiba, Beagle, Bulldog, Poodle, Dalmatian, Husky];

    /// <summary>The direction that lies so many degrees to the right of the front, and so many up.</summary>
    public static Vector3 Towards(float right, float up) => RoundShapes.OnBall(Vector3.One, right, up);

    extension(MeshBuilder mesh)
    {
        private MeshBuilder Cheeks(Vector3 skin, float reach) =>
            mesh.BothSides((_, side) => mesh.Patch(default, skin, Towards(side * 34, -30), reach, Milk, sides: 10));

        private MeshBuilder Brows(Vector3 skin) => mesh.BothSides((_, side) => mesh.Patch(default, skin, Towards(side * 24, 34), 6, Milk));

        // The size follows the place in the list: 9, 11, 13, then 9 again, so reordering the spots
        // resizes them.
        private MeshBuilder Spots(Vector3 skin, params (float Right, float Up)[] spots) => mesh.Repeat(spots.Length, (_, i) =>
            mesh.Patch(default, skin, Towards(spots[i].Right, spots[i].Up), 9 + (i % 3 * 2), Soot));
    }
}
