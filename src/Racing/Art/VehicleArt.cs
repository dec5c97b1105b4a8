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

    /// <summary>Car 1 to 5. A race makes fifteen and shows three, so the meshes are shared.</summary>
    public static Entity Car(int number) => Block($"Car{number}", CarSize);

    public static Entity QuadBike() => Block("QuadBike", QuadSize);

    private static Entity Block(string name, Vector3 size) =>
        new Entity(name).With(new MeshBuilder().Box(new(0, size.Y / 2, 0), size, Palette.White).ToModel(Paintwork));
}
