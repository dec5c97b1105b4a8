namespace Gambolia.Racing;

/// <summary>The traffic of the endless race. A vehicle stands on its origin, looks along z, and brings its shadow.</summary>
public static class VehicleArt
{
    public const int CarCount = 5;

    /// <summary>The name of the one white model in a vehicle whose <see cref="Visual.Color"/> is its paint.</summary>
    public const string Paintwork = "Paintwork";

    /// <summary>The name of every entity that turns about its own x axis as the vehicle drives.</summary>
    public const string Wheel = "Wheel";

    /// <summary>Width, height and length. The height is what a jumping dog must clear; a driver may stick out above it.</summary>
    public static readonly Vector3 CarSize = new(3, 2.2f, 5);

    public static readonly Vector3 QuadSize = new(2.4f, 2, 3.6f);

    private const float TyreRadius = 0.58f;

    private static readonly Color Rubber = Color.Hex(0x353050);
    private static readonly Color Chrome = Color.Hex(0xE4E4F2);
    private static readonly Paint Glass = new(Color.Hex(0x3F6FB5), Color.Hex(0xA9E2FF));
    private static readonly Paint Primer = Paint.Shaded(Palette.White);
    private static readonly Mesh Tyre = BuildTyre();
    private static readonly Body[] Cars = [Hatchback(), Roadster(), Pickup(), Camper(), Jeep()];
    private static readonly Body Quad = BuildQuad();
    private static readonly Mesh WhipMesh = new MeshBuilder()
        .Rod(new(0.45f, 1.3f, -1.45f), new(0.45f, 3.4f, -1.45f), 0.04f, 0.03f, Palette.White, sides: 5)
        .Pennant(new(0.45f, 2.8f, -1.45f), 0.6f, Palette.White)
        .Build();

    /// <summary>Car 1 to 5. A race makes fifteen and shows three, so the meshes are shared.</summary>
    public static Entity Car(int number) => Assemble($"Car{number}", Cars[number - 1], CarSize);

    public static Entity QuadBike() => Assemble("QuadBike", Quad, QuadSize);

    /// <summary>A loose wheel, standing on its tread.</summary>
    public static Model Spare() => new(Tyre, Wheel);

    /// <summary>A quad bike's whip: a tall pole with a pennant at the back, white to be tinted.</summary>
    public static Model Whip() => new(WhipMesh, "Whip");

    private static Entity Assemble(string name, Body body, Vector3 size) => new Entity(name)
        .With(new Model(body.Painted, Paintwork) { CastsShadow = true }, new Model(body.Trim, "Trim"))
        .With(Enumerable.Range(0, 4).Select(corner => new Model(Tyre, Wheel)
            .At(((corner % 2 * 2) - 1) * ((size.X / 2) - 0.27f), TyreRadius, ((corner / 2 * 2) - 1) * size.Z * 0.3f)));

    private static Mesh BuildTyre() => new MeshBuilder()
        .Rod(new(-0.27f, 0, 0), new(0.27f, 0, 0), TyreRadius, TyreRadius, Rubber, sides: 10)
        .Rod(new(-0.29f, 0, 0), new(0.29f, 0, 0), 0.33f, 0.33f, Chrome, sides: 5)
        .Build();

    private static Body Hatchback() => Shell((painted, trim) => Cabin(painted, trim, z: -0.4f, length: 3.3f));

    private static Body Roadster() => Shell((painted, trim) =>
    {
        painted.Box(new(0, 1.95f, -2.2f), new(2.9f, 0.12f, 0.7f), Primer, Turn.X(8));
        trim.Box(new(0, 1.7f, 0.9f), new(2.3f, 0.8f, 0.1f), Glass, Turn.X(-25))
            .Box(new(0, 1.41f, 0), new(0.6f, 0.04f, 4.1f), Palette.White)
            .BothSides((_, side) => trim.Box(new(side * 0.9f, 1.6f, -2.15f), new(0.12f, 0.6f, 0.3f), Rubber))
            .Placed(new(-0.5f, 0.9f, -0.2f), null, 1, _ => Cat(trim, Palette.White));
    });

    private static Body Pickup() => Shell((painted, trim) =>
    {
        Cabin(painted, trim, z: 0.6f, length: 2.1f);
        trim.Box(new(0, 1.4f, -1.35f), new(2.1f, 0.06f, 1.6f), Rubber).BothSides((_, side) => trim
            .Placed(new(side * 0.55f, 1.4f, -1.4f - (side * 0.25f)), null, 0.95f, _ => trim.Pumpkin()));
    });

    private static Body Camper() => Shell((painted, trim) =>
    {
        Cabin(painted, trim, z: -0.05f, length: 4.5f, slope: 0.92f);
        trim.BothSides((_, side) => trim
            .Ball(new(side * 0.5f, 2.36f, 0), new Vector3(0.42f, 0.09f, 1.9f), side < 0 ? Palette.Orange : Palette.Haze, sides: 8));
    });

    private static Body Jeep() => Shell((painted, trim) =>
    {
        Cabin(painted, trim, z: -0.7f, length: 3.1f, slope: 0.94f);
        trim.Placed(new(0, 1.25f, -2.55f), Turn.Y(90), 0.9f, _ => trim.Add(Tyre))
            .Repeat(3, (_, i) => trim.Ball(new((i - 1) * 0.6f, 2.4f, 0.5f), 0.2f, Palette.Yellow, sides: 6));
    });

    /// <summary>A car up to its windows, with lights and bumpers, and whatever makes it a model of its own.</summary>
    private static Body Shell(Action<MeshBuilder, MeshBuilder> finish)
    {
        var (painted, trim, end) = (new MeshBuilder(), new MeshBuilder(), (CarSize.Z / 2) - 0.12f);
        painted.RoundBox(new(0, 0.88f, 0), new(CarSize.X - 0.2f, 1.04f, CarSize.Z - 0.1f), 0.42f, Primer);
        trim.Box(new(0, 0.92f, -end), new(0.8f, 0.32f, 0.2f), Palette.Cream).BothSides((_, side) => trim
            .Box(new(0, 0.52f, side * end), new(2.5f, 0.26f, 0.36f), Chrome)
            .Ball(new(side * 0.88f, 1, end), 0.28f, Palette.Yellow.Lighter(0.6f), sides: 6)
            .Ball(new(side * 0.88f, 1, -end), new Vector3(0.3f, 0.22f, 0.16f), Color.Hex(0xFF2E3E), sides: 8));
        finish(painted, trim);
        return new Body(painted.Build(), trim.Build());
    }

    private static void Cabin(MeshBuilder painted, MeshBuilder trim, float z, float length, float slope = 0.7f)
    {
        trim.RoundBox(new(0, 1.7f, z), new(2.5f, 0.9f, length), 0.2f, Glass, top: new(0.86f, slope));
        painted.RoundBox(new(0, 2.14f, z), new(2.3f, 0.28f, (length * slope) + 0.16f), 0.14f, Palette.White)
            .Box(new(0, 1.7f, z), new(2.46f, 0.8f, 0.22f), Palette.White);
    }

    private static Body BuildQuad() => new(
        new MeshBuilder()
            .RoundBox(new(0, 0.95f, 0), new(1.2f, 0.8f, 3.1f), 0.35f, Primer)
            .BothSides((mesh, end) => mesh.RoundBox(new(0, 1.3f, end * 1.1f), new(QuadSize.X, 0.3f, 1.25f), 0.15f, Primer))
            .Build(),
        new MeshBuilder()
            .Rod(new(-0.75f, 2, 0.7f), new(0.75f, 2, 0.7f), 0.08f, 0.08f, Rubber, sides: 5)
            .Rod(new(0, 1.3f, 0.95f), new(0, 2, 0.7f), 0.1f, 0.1f, Chrome, sides: 5)
            .Box(new(0, 1.28f, -1.74f), new(0.9f, 0.2f, 0.1f), Palette.Red)
            .Placed(new(0, 1.35f, -0.3f), null, 1.1f, mesh => Cat(mesh, Palette.Orange))
            .Build());

    /// <summary>Who else would a dog be chasing?</summary>
    private static void Cat(MeshBuilder mesh, Color fur) => mesh
        .Ball(new(0, 0.45f, 0), new Vector3(0.46f, 0.55f, 0.42f), Palette.Violet, sides: 8)
        .Capsule(new(0, 0.15f, -0.4f), new(0.3f, 0.8f, -0.95f), 0.1f, 0.13f, fur, sides: 5)
        .Placed(new(0, 1.3f, 0.1f), null, 1, head => head
            .Ball(default, new Vector3(0.56f, 0.46f, 0.48f), fur, sides: 10)
            .Eyes(new(0.22f, 0.06f, 0.42f), 0.09f)
            .BothSides((_, side) => head.Rod(new(side * 0.28f, 0.25f, 0), new(side * 0.44f, 0.76f, 0), 0.22f, 0, fur, sides: 4)));

    private sealed record Body(Mesh Painted, Mesh Trim);
}
