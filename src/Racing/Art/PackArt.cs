namespace Gambolia.Racing;

/// <summary>The looks of the six kinds of pack. The displays show cash as a coin, stamina as a bone, health as a heart,
/// boost as a bolt and slow motion as a clock.</summary>
public static class PackArt
{
    /// <summary>A pack floats as little as 1.1 above the road, so nothing of it reaches farther from its origin.</summary>
    public const float Radius = 1.05f;

    private const float Range = 170;

    private static readonly Color Gold = Color.Hex(0xF2A81D);
    private static readonly Mesh[] Figures = [Coin(), Bone(), Heart(), Bolt(), AlarmClock(), Star()];
    private static readonly Clip Rock = new Clip(nameof(Rock), 1.2f, ClipEnd.Loop)
        .Turn("", t => new Vector3(0, 40 * Maths.Wave(t), 8 * Maths.Wave(t + 0.25f)))
        .Scale("", t => 1 + (0.05f * Maths.Wave(t * 2)));

    /// <summary>A pack centred on its origin. It rocks by itself, on a child: the race moves the returned entity.</summary>
    /// <param name="look">Another figure for the kind, for a race whose racers are not dogs.</param>
    public static Entity Pack(PackKind kind, Mesh? look = null)
    {
        // It rocks rather than spins, so that its outline can always be read. Coins glitter by night too; the rarer kinds have a halo.
        var figure = new Model(look ?? Figures[(int)kind], "Figure") { Unlit = kind == PackKind.Cash }.With(ClipPlayer.Playing(Rock));
        var pack = new Entity(kind.ToString()).With(new FaceCamera(), figure);
        if (kind != PackKind.Cash)
        {
            var halo = new Sprite(Motes.Glow).Tinted(ColorOf(kind).Lighter(0.4f));
            pack.With(halo.At(0, 0.3f, 0.6f).Scaled(Radius * 3.8f / halo.Size.X));
        }

        return pack.SeenWithin(Range);
    }

    /// <summary>The colour of the sparkle when the pack is collected.</summary>
    public static Color ColorOf(PackKind kind) => kind switch
    {
        PackKind.Cash => Palette.Yellow,
        PackKind.Fuel => Palette.Green,
        PackKind.Health => Palette.Red,
        PackKind.Boost => Palette.Orange,
        PackKind.SlowMotion => Palette.Blue,
        _ => Palette.Violet,
    };

    private static Mesh Coin() => new MeshBuilder()
        .Rod(new(0, 0, -0.13f), new(0, 0, 0.13f), 0.95f, 0.95f, new Paint(Gold, Gold.Darker(0.25f)), sides: 14)
        .Dot(new(0, 0, -0.14f), new(0.78f), new Paint(Palette.Yellow.Lighter(0.55f), Palette.Yellow), sides: 14)
        .Placed(new(0, 0, -0.16f), null, 0.58f, face => face.Paw(Gold.Darker(0.06f)))
        .Build();

    private static Mesh Bone() => new MeshBuilder()
        .Placed(default, Turn.Z(28), 1, mesh => mesh
            .Bone(new Paint(Palette.Cream, Palette.White), sides: 10)
            .Rod(new(-0.16f, 0, 0), new(0.16f, 0, 0), 0.28f, 0.28f, Palette.Green))
        .Build();

    private static Mesh Heart() => Cushion(Palette.Red, [.. Enumerable.Range(0, 20).Select(i => i * 18f).Select(angle => new Vector2(
        MathF.Pow(Maths.Sin(angle), 3), 0.15f + (0.81f * Maths.Cos(angle)) - (0.31f * Maths.Cos(2 * angle)) - (0.13f * Maths.Cos(3 * angle))))]);

    private static Mesh Bolt() => new MeshBuilder()
        .Repeat(2, (mesh, half) => mesh.Prism(
            default, [new(-0.66f, -0.18f), new(0.3f, 1.02f), new(0.1f, -0.18f)], 0.36f, Palette.Yellow.Lighter(0.2f), Turn.Z(half * 180)))
        .Rod(new(0, 0, 0.05f), new(0, 0, 0.15f), 0.86f, 0.86f, Color.Hex(0xF2581E), sides: 14)
        .Build();

    private static Mesh AlarmClock() => new MeshBuilder()
        .Rod(new(0, -0.1f, -0.22f), new(0, -0.1f, 0.22f), 0.86f, 0.86f, Palette.Blue, sides: 14)
        .Dot(new(0, -0.1f, -0.24f), new(0.66f), Palette.White, sides: 14)
        .Box(new(0, 0.14f, -0.26f), new(0.12f, 0.56f, 0.04f), Palette.Ink)
        .Box(new(0.17f, -0.1f, -0.26f), new(0.44f, 0.12f, 0.04f), Palette.Ink)
        .BothSides((mesh, side) => mesh.Ball(new(side * 0.52f, 0.66f, 0), 0.26f, Palette.Yellow, sides: 6))
        .Build();

    private static Mesh Star() =>
        Cushion(Palette.Violet, [.. Enumerable.Range(0, 10).Select(i => Maths.Direction(90 - (i * 36)) * (i % 2 == 0 ? Radius : Radius / 2))]);

    /// <summary>A clockwise outline that swells towards its middle on both faces.</summary>
    private static Mesh Cushion(Color color, Vector2[] outline) => new MeshBuilder().Sheet(outline.Length, 6, (column, row) =>
    {
        var swell = Maths.Direction((row * 30) - 90);
        var rim = outline[column % outline.Length];
        var normal = new Vector3(rim.Unit * swell.X, swell.Y).Unit;
        return new MeshVertex(new(rim * swell.X, swell.Y * 0.42f), normal, color.Lighter(0.3f * (1 - swell.X)).Pack());
    }).Build();
}
