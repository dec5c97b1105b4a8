namespace Gambolia.Racing;

/// <summary>The looks of the six kinds of pack. The displays show cash as a coin, stamina as a bone, health as a heart,
/// boost as a bolt and slow motion as a clock.</summary>
public static class PackArt
{
    /// <summary>A pack floats as little as 1.1 above the road, so nothing of it reaches farther from its origin.</summary>
    public const float Radius = 1.05f;

    /// <summary>A pack centred on its origin. It turns by itself, on a child: the race moves the returned entity.</summary>
    public static Entity Pack(PackKind kind) => new Entity(kind.ToString()).With(new MeshBuilder().Ball(default, Radius, ColorOf(kind), sides: 8).ToModel());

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
}
