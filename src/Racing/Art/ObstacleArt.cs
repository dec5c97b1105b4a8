using System.Collections.Concurrent;

namespace Gambolia.Racing;

/// <summary>The looks of hurdles and barrels. The race adds their colliders and throws them about; it has about forty in a scene.</summary>
public static class ObstacleArt
{
    /// <summary>From the middle of one post to the middle of the other. A hurdle closes one lane.</summary>
    public const float HurdleWidth = 4.2f;
    public const float PostHeight = 2.2f;
    public const float RodRadius = 0.2f;

    public const float BarrelRadius = 0.75f;
    public const float BarrelHeight = 1.9f;

    /// <summary>Where the three rods lie, the top one first.</summary>
    public static readonly IReadOnlyList<float> RodHeights = [1.7f, 1.15f, 0.6f];

    private const float Range = 200;

    private static readonly ConcurrentDictionary<Color, (Mesh Frame, Mesh Rod)> Hurdles = [];
    private static readonly Mesh Cask = BuildCask();
    private static readonly Mesh RodShadow = new MeshBuilder().Box(default, new(HurdleWidth, RodRadius * 1.6f, RodRadius * 1.6f), Palette.White).Build();
    private static readonly Mesh CaskShadow = new MeshBuilder()
        .Rod(new(0, -BarrelHeight / 2, 0), new(0, BarrelHeight / 2, 0), BarrelRadius, BarrelRadius, Palette.White, sides: 6).Build();

    /// <summary>The two posts, standing on the ground to the left and right of the origin.</summary>
    public static Entity HurdleFrame(Color color) => new Model(Hurdle(color).Frame, "Frame") { Range = Range };

    /// <summary>One rod, along x and centred on its origin.</summary>
    public static Entity HurdleRod(Color color) => new Model(Hurdle(color).Rod, "Rod") { Range = Range, CastsShadow = true, ShadowMesh = RodShadow };

    /// <summary>An upright barrel, centred on its origin.</summary>
    public static Entity Barrel() => new Model(Cask, "Barrel") { Range = Range, CastsShadow = true, ShadowMesh = CaskShadow };

    private static (Mesh Frame, Mesh Rod) Hurdle(Color color) => Hurdles.GetOrAdd(color, static paint => (BuildFrame(paint), BuildRod(paint)));

    private static Mesh BuildFrame(Color color) => new MeshBuilder().BothSides((mesh, side) =>
    {
        var foot = new Vector3(side * HurdleWidth / 2, 0, 0);
        mesh.Rod(foot, foot with { Y = PostHeight }, 0.19f, 0.17f, Palette.White, sides: 6)
            .Ball(foot with { Y = PostHeight + 0.1f }, 0.32f, Paint.Shaded(color), sides: 8)
            .Box(foot with { Y = 0.14f }, new(0.44f, 0.28f, 1.4f), Paint.Shaded(color));
    }).Build();

    private static Mesh BuildRod(Color color)
    {
        const int Stripes = 5;
        return new MeshBuilder().Repeat(Stripes, (mesh, i) => mesh.Revolve(
            End(i), End(i + 1), i % 2 == 0 ? color : Palette.White, sides: 6,
            [(new(RodRadius, 0), Vector2.UnitX), (new(RodRadius, HurdleWidth / Stripes), Vector2.UnitX)]))
            .BothSides((mesh, side) => mesh.Placed(new(side * HurdleWidth / 2, 0, 0), Turn.Z(-side * 90), 1, cap => cap
                .Disc(default, new(RodRadius), color, sides: 6)))
            .Build();

        static Vector3 End(float stripe) => new(HurdleWidth * ((stripe / Stripes) - 0.5f), 0, 0);
    }

    /// <summary>Blue with yellow hoops, which stands out on every road.</summary>
    private static Mesh BuildCask()
    {
        (float Height, float Radius)[] staves = [(0, 0.8f), (0.2f, 0.95f), (0.31f, 1), (0.69f, 1), (0.8f, 0.95f), (1, 0.8f)];
        var foot = new Vector3(0, -BarrelHeight / 2, 0);
        return new MeshBuilder()
            .Repeat(staves.Length - 1, (mesh, i) => mesh.Revolve(
                foot, -foot, i % 2 == 0 ? Paint.Shaded(Palette.Blue) : Palette.Yellow, sides: 10, [Point(i), Point(i + 1)]))
            .BothSides((mesh, end) => mesh.Placed(foot * end, Turn.X(90 + (end * 90)), 1, lid => lid
                .Disc(default, new(BarrelRadius * 0.8f), new Paint(Palette.Blue.Lighter(0.5f), Palette.Blue.Lighter(0.2f)), sides: 10)))
            .Build();

        (Vector2, Vector2) Point(int i) =>
            (new(staves[i].Radius * BarrelRadius, staves[i].Height * BarrelHeight), new Vector2(1, (staves[i].Height - 0.5f) * 0.8f).Unit);
    }
}
