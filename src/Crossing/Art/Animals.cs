/*
 * Holds six fixed looks, each pairing colours and a voice with a callback that models the head
 * and, for five of them, one that models the tail. The callbacks are stored as method references,
 * so they add no shapes until a caller hands them a MeshBuilder. Each works in the local space of
 * its own part: faces look along +Z and the longer tails reach towards −Z. Paired features go
 * through BothSides, whose side factor mirrors X and the turns that go with it.
 */
namespace Gambolia.Crossing;

/// <summary>The six walkers, in the order of their turns.</summary>
public static class Animals
{
    private const float EyeSize = 0.14f;

    private static readonly Color Snow = Color.Hex(0xFFFDF5);
    private static readonly Color Piglet = Color.Hex(0xFFA9BC);
    private static readonly Color Pond = Color.Hex(0x4FCB5B);
    private static readonly Color Ginger = Color.Hex(0xFF9838);
    private static readonly Color Lilac = Color.Hex(0xC3AEF5);
    private static readonly Color Soot = Color.Hex(0x3A3558);

    /// <summary>
    /// Static initialisers run in the order they are written, so the colours must stay above this
    /// list; below it, they would still hold their default value when the entries read them.
    /// DemoChar.WalkerCount is a separate constant of 6 and does not follow the length of this
    /// list.
    /// </summary>
    public static IReadOnlyList<Animal> All { get; } =
    [
        new()
        {
            Coat = Snow, Belly = Palette.Cream, Limbs = Snow, Feet = Palette.Orange, Scarf = Palette.Blue,
            Voice = CrossingSounds.Cluck, Face = Hen, Tail = Plumes,
        },
        new()
        {
            Coat = Piglet, Belly = Piglet.Lighter(0.5f), Limbs = Piglet, Feet = Palette.Pink, Scarf = Palette.Green,
            Voice = CrossingSounds.Oink, Face = Pig, Tail = Curl,
        },
        new()
        {
            Coat = Pond, Belly = Palette.Cream, Limbs = Pond, Feet = Palette.Yellow, Scarf = Palette.Red,
            Voice = CrossingSounds.Croak, Face = Frog,
        },
        new()
        {
            Coat = Ginger, Belly = Snow, Limbs = Ginger, Feet = Soot, Scarf = Palette.Violet,
            Voice = CrossingSounds.Yip, Face = Fox, Tail = Brush,
        },
        new()
        {
            Coat = Lilac, Belly = Snow, Limbs = Lilac, Feet = Snow, Scarf = Palette.Yellow,
            Voice = CrossingSounds.Squeak, Face = Rabbit, Tail = Bob,
        },
        new()
        {
            Coat = Snow, Belly = Snow, Limbs = Soot, Feet = Soot, Scarf = Palette.Red,
            Voice = CrossingSounds.Bleat, Face = Panda, Tail = Bob,
        },
    ];

    private static void Hen(MeshBuilder head) => head.Features(Animal.HeadRadii, EyeSize)
        .Rod(new(0, -0.06f, 0.7f), new(0, -0.1f, 1.2f), 0.24f, 0.02f, new Paint(Palette.Orange, Palette.Yellow))
        .Ball(new(0, -0.38f, 0.74f), new Vector3(0.11f, 0.18f, 0.1f), Palette.Red, sides: 6)
        .Repeat(3, (_, i) => head.Ball(new(0, i == 1 ? 0.92f : 0.8f, (i - 1) * 0.33f), new Vector3(0.17f, 0.32f, 0.23f), Palette.Red, sides: 8));

    private static void Pig(MeshBuilder head) => head.Features(Animal.HeadRadii, EyeSize, eyesUp: 14)
        .Ball(new(0, -0.12f, 0.78f), new Vector3(0.33f, 0.24f, 0.2f), Palette.Pink, squareness: 0.3f, sides: 10)
        .BothSides((_, side) => head
            .Ball(new(side * 0.12f, -0.1f, 0.96f), new Vector3(0.05f, 0.09f, 0.04f), Palette.Pink.Darker(0.5f), sides: 6)
            .Capsule(new(side * 0.52f, 0.52f, 0.05f), new(side * 0.8f, 0.85f, 0.25f), 0.27f, 0.08f, new Paint(Piglet, Palette.Pink)));

    /// <summary>
    /// The eyes sit on bulges above the face. The white ball has to reach further forward than the
    /// green one to show: 0.38 + 0.27 = 0.65 against 0.25 + 0.36 = 0.61. Four rods join the points
    /// Smile(0) to Smile(4) into the mouth.
    /// </summary>
    private static void Frog(MeshBuilder head) => head.Eyes(new(0.44f, 0.68f, 0.6f), EyeSize * 1.15f)
        .BothSides((_, side) => head
            .Ball(new(side * 0.44f, 0.62f, 0.25f), 0.36f, Pond, sides: 10)
            .Ball(new(side * 0.44f, 0.66f, 0.38f), 0.27f, Snow, sides: 10)
            .Ball(RoundShapes.OnBall(Animal.HeadRadii, side * 46, 6) * 0.93f, 0.14f, Palette.Pink, sides: 6))
        .Repeat(4, (_, i) => head.Rod(Smile(i), Smile(i + 1), 0.04f, 0.04f, Soot, sides: 4));

    /// <summary>
    /// A parabola bends the mouth. For i from 0 to 4 the sideways angle runs −30, −15, 0, 15, 30
    /// and the upward one 2, −7, −10, −7, 2, which lifts the corners.
    /// </summary>
    private static Vector3 Smile(int i) => RoundShapes.OnBall(Animal.HeadRadii, (i - 2) * 15, (3 * (i - 2) * (i - 2)) - 10);

    private static void Fox(MeshBuilder head) => head.Eyes(RoundShapes.OnBall(Animal.HeadRadii, 26, 12), EyeSize)
        .Capsule(new(0, -0.2f, 0.55f), new(0, -0.14f, 0.92f), 0.32f, 0.14f, Snow)
        .Ball(new(0, -0.06f, 1.05f), 0.1f, Soot, sides: 6)
        .BothSides((_, side) => head
            .Capsule(new(side * 0.35f, -0.26f, 0.42f), new(side * 0.88f, -0.25f, 0.25f), 0.32f, 0.07f, Snow)
            .Rod(new(side * 0.45f, 0.45f, 0), new(side * 0.72f, 1.3f, 0), 0.36f, 0.02f, new Paint(Ginger, Ginger.Darker(0.55f))));

    /// <summary>
    /// The pink inner ear is thinner than the lilac one but sits 0.09 further forward, so its front
    /// comes out at 0.19 against 0.15 while its back stays buried. Both take the same turn and must
    /// keep it to stay aligned.
    /// </summary>
    private static void Rabbit(MeshBuilder head) => head.Features(Animal.HeadRadii, EyeSize)
        .Ball(new(0, -0.04f, 0.83f), 0.08f, Palette.Pink, sides: 6)
        .Box(new(0, -0.36f, 0.77f), new(0.17f, 0.2f, 0.06f), Snow)
        .BothSides((_, side) => head
            .Ball(new(side * 0.13f, -0.18f, 0.73f), 0.16f, Snow, sides: 8)
            .Ball(new(side * 0.42f, 1.2f, 0), new Vector3(0.24f, 0.7f, 0.15f), Lilac, sides: 10, turn: Turn.Z(-side * 12))
            .Ball(new(side * 0.42f, 1.2f, 0.09f), new Vector3(0.13f, 0.5f, 0.1f), Piglet, sides: 6, turn: Turn.Z(-side * 12)));

    /// <summary>
    /// Each eye is layered from back to front: the dark patch reaches to about Z 0.81 and the white
    /// ball to 0.84, with the eye placed at 0.82. Pushing a layer back would bury it in the one
    /// beneath.
    /// </summary>
    private static void Panda(MeshBuilder head) => head.Eyes(new(0.35f, 0.1f, 0.82f), EyeSize * 0.7f)
        .Ball(new(0, -0.22f, 0.68f), new Vector3(0.28f, 0.2f, 0.2f), Palette.Cream, sides: 8)
        .Ball(new(0, -0.13f, 0.87f), new Vector3(0.11f, 0.07f, 0.06f), Soot, sides: 6)
        .BothSides((_, side) => head
            .Ball(new(side * 0.37f, 0.07f, 0.66f), new Vector3(0.2f, 0.27f, 0.15f), Soot, sides: 8, turn: Turn.Euler(0, side * 24, side * 25))
            .Ball(new(side * 0.35f, 0.1f, 0.77f), new Vector3(0.12f, 0.14f, 0.07f), Snow, sides: 8)
            .Ball(new(side * 0.62f, 0.62f, 0), new Vector3(0.28f, 0.28f, 0.18f), Soot, sides: 10));

    private static void Plumes(MeshBuilder tail) =>
        tail.Repeat(3, (_, i) => tail.Capsule(default, new((i - 1) * 0.28f, 0.5f, -0.35f), 0.14f, 0.17f, new Paint(Snow, Palette.Yellow), sides: 6));

    private static void Curl(MeshBuilder tail) => tail.Ring(new(0, 0.1f, -0.1f), 0.14f, 0.06f, Palette.Pink, sides: 8, turn: Turn.X(70));

    /// <summary>
    /// The white tip starts about 0.16 from the end of the ginger part, well inside its radius of
    /// 0.33, so the two join without a gap.
    /// </summary>
    private static void Brush(MeshBuilder tail) => tail
        .Capsule(default, new(0, 0.35f, -0.45f), 0.14f, 0.33f, Ginger).Capsule(new(0, 0.47f, -0.56f), new(0, 0.85f, -0.75f), 0.27f, 0.06f, Snow);

    private static void Bob(MeshBuilder tail) => tail.Ball(default, 0.25f, Snow, sides: 8);
}
