/*
 * Turns a track setting into its Landscape: a set of colours and ready-built meshes. Of picks one
 * method per setting, and those methods compose their lists from the small helpers at the end,
 * which all pass through Make. Properties that a setting leaves out keep the defaults in
 * Landscape. Roadside draws trees, shrubs and litter from the lists by dice and takes sights in
 * turn by number, so the length and the repeats of a list decide how often a thing is seen.
 */
namespace Gambolia.Racing;

/// <summary>The five settings.</summary>
internal static class Landscapes
{
    public static readonly Color Blossom = Color.Hex(0xFFA9CB);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Rust = Color.Hex(0xE8553A);
    /// <summary>
    /// Shared by the palms, the bushes and a tuft of the beach, so that its greens match.
    /// </summary>
    public static readonly Color Frond = Color.Hex(0x3FBF62);
    public static readonly Color Fir = Color.Hex(0x2C8F7C);
    public static readonly Color Sandstone = Color.Hex(0xD9703F);
    private static readonly Color Straw = Color.Hex(0xD8B24E);

    /// <summary>
    /// Each call builds the meshes of the chosen setting anew, so keep the result instead of asking
    /// again. A value without a case of its own gets the canyon.
    /// </summary>
    public static Landscape Of(TrackSetting setting) => setting switch
    {
        TrackSetting.Meadow => Meadow(),
        TrackSetting.Beach => Beach(),
        TrackSetting.Autumn => Autumn(),
        TrackSetting.Snow => Snow(),
        _ => Canyon(),
    };

    /// <summary>
    /// The leaf-green tree is listed twice with different seeds, which gives it two of the six
    /// entries. With two sights, numbers 0, 2, 4 give the house and 1, 3, 5 the kennel.
    /// </summary>
    private static Landscape Meadow() => new()
    {
        Ground = Color.Hex(0x7FD548),
        Road = Color.Hex(0xE9A561),
        Hills = Color.Hex(0x7FD68A),
        Mountains = new(Color.Hex(0x8DB9E8), Color.Hex(0x6F9BDE)),
        Trees = [Tree(Scenery.Leaf, 1), Tree(Color.Hex(0x8FD63F), 2), Tree(Blossom, 3), Tree(Gold, 4), Tree(Scenery.Leaf, 5), Pine(Scenery.Needle)],
        Shrubs = [Bush(Scenery.Leaf), Bush(Color.Hex(0x55B544)), Bush(Blossom)],
        Litter = [Flower(Palette.White), Flower(Palette.Pink), Flower(Palette.Yellow), Tuft(Color.Hex(0x58B238)), Tuft(Color.Hex(0xA8E85C))],
        Sights = [House(Palette.Cream, Palette.Red), Make(mesh => mesh.Kennel(Palette.Blue))],
    };

    /// <summary>
    /// The parasols are listed as trees, so Roadside treats them as such: it keeps them 6 clear of
    /// the road, lays a shadow beside them and scales them by 2 to 3 in the front row.
    /// </summary>
    private static Landscape Beach() => new()
    {
        Ground = Color.Hex(0xFCE6A8),
        Road = Color.Hex(0xE8946A),
        Kerb = Color.Hex(0x19BFD0),
        Water = Color.Hex(0x2FD0E0),
        Hills = Color.Hex(0x35B8E8),
        Mountains = new(Color.Hex(0x7CD6B8), Color.Hex(0x3FB58F)),
        Plateau = 0.15f,
        SkyTop = Color.Hex(0x1F9BF5),
        Trees = [Palm(1), Palm(2), Palm(3), Palm(4), Make(mesh => mesh.Parasol(Palette.Red)), Make(mesh => mesh.Parasol(Palette.Blue))],
        Shrubs = [Bush(Frond), Rock(Color.Hex(0xD9CDBE)), Make(mesh => mesh.BeachBall()), Bush(Frond.Lighter(0.2f))],
        Litter = [Starfish(Palette.Orange), Starfish(Palette.Pink), Tuft(Color.Hex(0x8FCB5A)), Tuft(Frond)],
        Sights = [Make(mesh => mesh.Lighthouse()), House(Color.Hex(0x9FE8F0), Palette.Orange)],
    };

    /// <summary>
    /// Pumpkins and toadstools count as shrubs, so they appear along the fence at 1.3 to 1.9 times
    /// their built size.
    /// </summary>
    private static Landscape Autumn() => new()
    {
        Ground = Color.Hex(0xB9C94A),
        Road = Color.Hex(0xB9805C),
        Kerb = Palette.Orange,
        Fence = Palette.Cream,
        Hills = Color.Hex(0xE3B562),
        Mountains = new(Color.Hex(0xD9AFB8), Color.Hex(0xA98BC9)),
        SkyTop = Color.Hex(0x5C9BE8),
        Horizon = Color.Hex(0xFFE6C4),
        Trees = [Tree(Gold, 1), Tree(Rust, 2), Tree(Palette.Orange, 3), Tree(Palette.Orange, 4), Tree(Gold, 5), Pine(Fir)],
        Shrubs = [Bush(Rust), Bush(Gold), Make(mesh => mesh.Pumpkin()), Make(mesh => mesh.Toadstool())],
        Litter = [Starfish(Rust), Starfish(Gold), Starfish(Palette.Orange), Tuft(Color.Hex(0x8FA336))],
        Sights = [House(Rust, Color.Hex(0x6E5A7E)), Make(mesh => mesh.Kennel(Palette.Green))],
    };

    /// <summary>
    /// The white-tipped fir pine is listed twice to make it more frequent. The snowman, 2.75 tall
    /// as built, stands among the trees at the same scale of 2 to 3, so it ends up 5.5 to 8.25 tall
    /// in the front row.
    /// </summary>
    private static Landscape Snow() => new()
    {
        Ground = Color.Hex(0xF3F8FF),
        Road = Color.Hex(0x93B9E6),
        Fence = Color.Hex(0xB9784B),
        Water = Color.Hex(0x7FD8F5),
        Hills = Color.Hex(0xE6F0FF),
        Mountains = new(Color.Hex(0x7F9FDE), Palette.White),
        SkyTop = Color.Hex(0x4F86E8),
        Trees = [Pine(Fir, Palette.White), Pine(Scenery.Needle, Palette.White), Pine(Fir), Pine(Fir, Palette.White), Make(mesh => mesh.Snowman())],
        Shrubs = [Bush(Palette.White), Rock(Scenery.Stone), Bush(Color.Hex(0xCDE9FF))],
        Litter = [Tuft(Color.Hex(0xA9CDF0)), Starfish(Color.Hex(0xCDE2FA))],
        Sights = [House(Color.Hex(0xB9784B), Palette.White), Make(mesh => mesh.Kennel(Palette.Red))],
    };

    /// <summary>
    /// An openness of 2 doubles the spacing of both tree rows, from 17 and 30 to 34 and 60 before
    /// the track's own factor. Shrubs and flower beds are not thinned by it. The rock stack among
    /// the sights is enlarged 2.2 times here and 2.1 times more by Roadside, about 4.6 in all.
    /// </summary>
    private static Landscape Canyon() => new()
    {
        Ground = Color.Hex(0xF2B56E),
        Road = Color.Hex(0xC4704F),
        Kerb = Color.Hex(0x19B5B0),
        Fence = Palette.Cream,
        Hills = Color.Hex(0xF0B585),
        Mountains = new(Color.Hex(0xEBAA8C), Color.Hex(0xD9785C)),
        Plateau = 0.55f,
        Openness = 2,
        Horizon = Color.Hex(0xFFE3C2),
        Trees = [Cactus(1.2f), Cactus(0.9f), Cactus(1.05f), Make(mesh => mesh.RockStack(Sandstone, 1)), Make(mesh => mesh.RockStack(Rust, 5))],
        Shrubs = [Rock(Sandstone), Bush(Color.Hex(0x9CB558)), Rock(Sandstone.Lighter(0.3f))],
        Litter = [Tuft(Straw), Tuft(Color.Hex(0x9CB558)), Flower(Palette.Pink)],
        Sights = [Make(mesh => mesh.Placed(default, null, 2.2f, _ => mesh.RockStack(Sandstone, 9))), House(Palette.Cream, Color.Hex(0x19B5B0))],
    };

    /// <summary>
    /// Hands every mesh a fresh builder, so no shape carries over into the next one.
    /// </summary>
    private static Mesh Make(Func<MeshBuilder, MeshBuilder> build) => build(new MeshBuilder()).Build();

    /// <summary>
    /// Inside the lambda, Tree is the builder's method and not this helper; the same goes for the
    /// helpers below that share a builder method's name.
    /// </summary>
    private static Mesh Tree(Color leaves, int seed) => Make(mesh => mesh.Tree(default, 1, leaves, seed));

    private static Mesh Pine(Color needles, Color? tips = null) => Make(mesh => mesh.Pine(default, 1.1f, needles, tips));

    private static Mesh Palm(int seed) => Make(mesh => mesh.Palm(default, 1, Frond, seed));

    private static Mesh Cactus(float size) => Make(mesh => mesh.Cactus(default, size, Color.Hex(0x4DB86A)));

    /// <summary>
    /// Built at size 1, since FillWithPlants applies the final scale.
    /// </summary>
    private static Mesh Bush(Color leaves) => Make(mesh => mesh.Bush(default, 1, leaves));

    private static Mesh Rock(Color color) => Make(mesh => mesh.Rock(default, 1.3f, color));

    private static Mesh Flower(Color petals) => Make(mesh => mesh.Flower(default, 1, petals));

    /// <summary>
    /// Litter must stay cheap, because each flower bed holds seven pieces of it and beds line both
    /// verges. A bed scales its pieces by 1.6 to 2.4, which makes a tuft's final size 1.92 to 2.88.
    /// </summary>
    private static Mesh Tuft(Color color) => Make(mesh => mesh.Tuft(default, 1.2f, color));

    /// <summary>A flat star, which also passes for a maple leaf or a snow crystal.</summary>
    private static Mesh Starfish(Color color) => Make(mesh => mesh.Sheet(10, 1, (column, row) => new MeshVertex(
        (Maths.Direction(column * 36) * (column % 2 == 0 ? 0.28f : 0.13f) * (1 - row)).X0Z with { Y = 0.05f }, Vector3.UnitY, color.Pack())));

    private static Mesh House(Color walls, Color roof) => Make(mesh => mesh.House(default, 1, walls, roof, lit: true));
}
