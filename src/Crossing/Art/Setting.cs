/*
 * Describes four ready-made landscapes as shared instances, each combining ground colours with a
 * function that picks and adds a plant from a seed. The properties at the end hold defaults, which
 * an instance's initialiser replaces where its look differs; Meadow keeps them all. Landscape
 * reads the colours and calls Tree for each plant it places, while Air supplies the atmosphere.
 */
namespace Gambolia.Crossing;

/// <summary>A landscape that layouts are played in: its colours, its light and what grows there.</summary>
public sealed record Setting(Caption Name, Color Ground, Color Path, Color Leaves, Setting.Plant Tree)
{
    private static readonly Color Blossom = Color.Hex(0xFFA8CF);
    /// <summary>
    /// Snowfield reads this while it is being constructed, so it must be initialised first and has
    /// to stay above the settings.
    /// </summary>
    private static readonly Color Frost = Color.Hex(0xEDF6FF);

    /// <summary>Adds a tall plant. Each seed gives another.</summary>
    public delegate MeshBuilder Plant(MeshBuilder mesh, Vector3 at, float size, int seed);

    /// <summary>
    /// The seed's remainder by 5 picks the kind: 0 a pine, 1 a blossom tree, the rest green. Seed 7
    /// leaves 2, so it is green, and 7 % 3 = 1 darkens it by 0.06.
    /// </summary>
    public static Setting Meadow { get; } = new(
        new("青青牧场", "Meadow"), Color.Hex(0x80D254), Color.Hex(0xEBC88C), Scenery.Leaf,
        (mesh, at, size, seed) => (seed % 5) switch
        {
            0 => mesh.Pine(at, size, Scenery.Needle),
            1 => mesh.Tree(at, size, Blossom, seed),
            _ => mesh.Tree(at, size, Scenery.Leaf.Darker(seed % 3 * 0.06f), seed),
        });

    public static Setting Oasis { get; } = new(
        new("沙漠绿洲", "Oasis"), Color.Hex(0xF2CD84), Color.Hex(0xDE9F62), Color.Hex(0x7DBB55),
        (mesh, at, size, seed) => seed % 3 == 0 ? mesh.Cactus(at, size, Scenery.Needle) : mesh.Palm(at, size, Palette.Green, seed))
    {
        Asphalt = Color.Hex(0x6F6078),
        Walls = Palette.White,
        Roof = Color.Hex(0x2FB5B0),
        Fence = Scenery.Bark.Lighter(0.2f),
        HasFlowers = false,
    };

    public static Setting Snowfield { get; } = new(
        new("冰雪小镇", "Snowfield"), Color.Hex(0xD9E6FA), Color.Hex(0xA9C4EE), Frost,
        (mesh, at, size, seed) => mesh.Pine(at, size * 1.15f, Scenery.Needle.Darker(seed % 3 * 0.12f), Frost))
    {
        Asphalt = Color.Hex(0x59648C),
        Walls = Color.Hex(0xD9584F),
        Roof = Frost,
        Fence = Scenery.Bark,
        HasFlowers = false,
        Air = () => new Atmosphere { Sun = new(0.36f, 0.31f, 0.16f), FogStart = 70 },
    };

    /// <summary>
    /// The blend takes the steps 0, 0.29, 0.57 and 0.86, so trees range from yellow to nearly red.
    /// </summary>
    public static Setting Autumn { get; } = new(
        new("金秋黄昏", "Autumn Dusk"), Color.Hex(0xA3CE5C), Color.Hex(0xEBD3A4), Color.Hex(0xE8903A),
        (mesh, at, size, seed) => mesh.Tree(at, size, Color.Blend(Palette.Yellow, Palette.Red, seed % 4 / 3.5f), seed))
    {
        Roof = Palette.Violet,
        IsDusk = true,
        Air = () => new Atmosphere
        {
            SkyTop = Color.Hex(0x7C6BE0),
            Horizon = Color.Hex(0xFFC4A0),
            AmbientAbove = new(0.7f, 0.69f, 0.88f),
            Sun = new(0.62f, 0.43f, 0.14f),
            TowardsSun = new(0.74f, 0.55f, -0.38f),
            FogStart = 60,
        },
    };

    public Color Asphalt { get; init; } = Palette.Road;

    public Color Walls { get; init; } = Color.Hex(0xFFF0B8);

    public Color Roof { get; init; } = Palette.Red;

    public Color Fence { get; init; } = Palette.White;

    public bool HasFlowers { get; init; } = true;

    public bool IsDusk { get; init; }

    /// <summary>
    /// A function rather than a value, so that each call makes a new Atmosphere instead of sharing
    /// one through the static settings.
    /// </summary>
    public Func<Atmosphere> Air { get; init; } = () => new Atmosphere { FogStart = 70 };
}
