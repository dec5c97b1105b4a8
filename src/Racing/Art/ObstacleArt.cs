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

    /// <summary>The two posts, standing on the ground to the left and right of the origin.</summary>
    public static Entity HurdleFrame(Color color) => new MeshBuilder()
        .BothSides((mesh, side) => mesh.Box(new(side * HurdleWidth / 2, PostHeight / 2, 0), new(0.3f, PostHeight, 0.3f), color)).ToModel("Frame");

    /// <summary>One rod, along x and centred on its origin.</summary>
    public static Entity HurdleRod(Color color) => new MeshBuilder().Box(default, new(HurdleWidth, RodRadius * 2, RodRadius * 2), color).ToModel("Rod");

    /// <summary>An upright barrel, centred on its origin.</summary>
    public static Entity Barrel() =>
        new MeshBuilder().Rod(new(0, -BarrelHeight / 2, 0), new(0, BarrelHeight / 2, 0), BarrelRadius, BarrelRadius, Palette.Orange).ToModel("Barrel");
}
