/*
 * Paints the square as one picture and holds the places and measures that BankScene shares, so
 * that streets, vaults and plinths are drawn where cars, triggers and boxes are put. Town joins
 * strings of SVG, which paints in order, so later pieces cover earlier ones. The box, bank and
 * vault come from a folder instead.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the Bank game.</summary>
internal static class BankArt
{
    /// <summary>How far the middle of each street is from that of the field.</summary>
    public const float RoadY = 2.3f;

    /// <summary>
    /// In drawing units, whereas RoadY and the places are in world units.
    /// </summary>
    private const float RoadWidth = 160;

    /// <summary>Where the top right vault is; the others mirror it.</summary>
    public static readonly Vector2 VaultPlace = new(4.1f, 4.4f);

    /// <summary>Where money boxes appear.</summary>
    public static readonly IReadOnlyList<Vector2> Plinths =
        [new(-4.2f, 0), new(4.2f, 0), new(0, 0), .. Mirrored(new(2.8f, 0.55f)), .. Mirrored(new(1.3f, 0.55f))];

    private static readonly ArtFolder Folder = new(typeof(BankArt), "Games/Bank/Art");
    private static readonly Color Pavement = Color.Hex(0xB9D4EE);
    private static readonly Color Marble = Color.Hex(0xFFE3C2);
    private static readonly Color Carpet = Color.Hex(0xA982E8);
    private static readonly Color Wood = Color.Hex(0xD9925A);

    public static Art MoneyBox => Folder["money-box"];

    public static Art Bank => Folder["bank"];

    /// <summary>
    /// Static initialisers run in written order, so this must stay below the colours and places it
    /// uses.
    /// </summary>
    public static Art Town { get; } = Field.Paint(
        Tiles(24, 14, 80, Pavement) + Tiles(30, 4, 64, Marble) + Runner() + Street(-1) + Street(1)
        + Each(Plinths, Plinth())
        + Each(Mirrored(new(8.3f, 4.5f)), Park())
        + Each(Mirrored(new(2.35f, 4.75f)), Planter())
        + Each(Mirrored(new(1.15f, 3.72f)), Bench()));

    public static Art Vault(Color color) => Folder["vault"].InColor(color);

    /// <summary>
    /// A place on an axis would come out twice, so Plinths lists (4.2, 0) and (-4.2, 0) by hand.
    /// </summary>
    private static Vector2[] Mirrored(Vector2 place) => [place, -place, place with { X = -place.X }, place with { Y = -place.Y }];

    private static string Each(IEnumerable<Vector2> places, string piece) => string.Concat(places.Select(place => At(piece, place.X, place.Y)));

    /// <summary>
    /// The road is built upright and then turned, which brings its crossings to 4.1 left and right
    /// of the middle, in line with the vaults.
    /// </summary>
    private static string Street(int side) =>
        At(Road(RoadWidth, 1920) + At(Zebra(RoadWidth), 0, VaultPlace.X) + At(Zebra(RoadWidth), 0, -VaultPlace.X), 0, side * RoadY, angle: 90);

    /// <summary>
    /// The dashed line is the same shape set 12 units further in, hence its radius of 100 - 12 =
    /// 88.
    /// </summary>
    private static string Runner() => Svg.Rect(-520, -100, 1040, 200, Carpet, 100, Svg.Outline(5))
        + Svg.Rect(-508, -88, 1016, 176, Color.Clear, 88, $"""stroke="{Palette.Yellow}" stroke-width="5" stroke-dasharray="16 14" """);

    private static string Plinth() => Svg.Ellipse(0, 10, 34, 22, Carpet.Darker(0.18f)) + Svg.Ellipse(0, 6, 34, 20, Carpet.Lighter(0.25f));

    private static string Park() => Block(230, 150, Palette.Grass, radius: 40) + At(Bush(Palette.Green), -0.4f, 0.1f)
        + At(Bush(Palette.Pink), 0.55f, 0.15f, 0.65f) + At(Flower(Palette.White), 0.4f, -0.4f) + At(Flower(Palette.White), 0.8f, -0.34f, 0.8f);

    private static string Planter() => Block(92, 92, Palette.Cream, radius: 22) + At(Bush(Palette.Green), 0, 0.08f, 0.6f);

    private static string Bench() => Block(130, 48, Wood, radius: 10) + Svg.Stroke("M-56-11H56M-56 1H56", Wood.Darker(0.3f), 3)
        + Svg.Stroke("M-46-24V24M46-24V24", Palette.Ink, 7);
}
