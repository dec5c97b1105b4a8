/*
 * Supplies the pictures of the sea battle in two ways. Ships, wrecks, slings and balls come from
 * the art folder, with the player's colour put in where they take one. The strait and the sight
 * are composed here from SVG text, in which later pieces cover earlier ones. The strait's island
 * is drawn for one corner only, and InEachCorner mirrors it into the others.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the Sea battle. All that turns is drawn from above, pointing right.</summary>
internal static class SeaArt
{
    /// <summary>Where Blue's sling stands; the others mirror it.</summary>
    public static readonly Vector2 SlingPlace = new(7.1f, 1.75f);

    public static readonly Color Wood = Color.Hex(0xC4844A);

    /// <summary>
    /// SVG counts y downwards, so these negative heights put the coast in the upper right corner.
    /// </summary>
    private const string Coast = "M1000-20Q920-56 850-42T700-42Q574-56 570-175Q568-270 590-330T545-450Q500-520 520-580H1000Z";

    private static readonly ArtFolder Folder = new(typeof(SeaArt), "Games/SeaBattle/Art");
    private static readonly Color Shallows = Color.Hex(0x5FD0F2);
    private static readonly Color Water = Color.Hex(0x3FB5F0);
    private static readonly Color Sand = Color.Hex(0xF5DA9C);

    public static Art Shark => Folder["shark"];

    public static Art Pouch => Folder["pouch"];

    /// <summary>
    /// Painted once, as the class is initialised, so the static colours and SlingPlace it uses must
    /// stay declared above it. The three ellipses shrink and overlap, which makes the middle of the
    /// water deepest. The shallows are strokes centred on the coast, and the islands come after
    /// them and the ripples to hide what falls on land. Rocks, starfish and crates lie in opposite
    /// pairs, which keeps the two halves fair to look at.
    /// </summary>
    public static Art Strait { get; } = Field.Paint(
        Ground(Water) + Svg.Repeat(3, i => Svg.Ellipse(0, 0, 400 - (i * 110), 760 - (i * 130), Palette.Blue.Faded(0.1f)))
        + InEachCorner(Svg.Stroke(Coast, Shallows.Faded(0.5f), 170)) + InEachCorner(Svg.Stroke(Coast, Shallows, 90))
        + Scatter(Ripple(Water), 70, seed: 11) + InEachCorner(Island())
        + At(Rock(Palette.Grey), -4.3f, 4.6f) + At(Rock(Palette.Grey), 4.3f, -4.6f)
        + At(Starfish(), -6.35f, -3.5f, angle: 20) + At(Starfish(), 6.35f, 3.5f) + At(Crate(Wood), -6.4f, 3.6f, 0.6f, 15)
        + At(Crate(Wood), 6.4f, -3.6f, 0.6f, -20));

    public static Art Ship(Color color) => Folder["ship"].InColor(color);

    public static Art WreckedBow(Color color) => Folder["wreck-bow"].InColor(color);

    public static Art WreckedStern(Color color) => Folder["wreck-stern"].InColor(color);

    public static Art Fork(Color color) => Folder["fork"].InColor(color);

    public static Art Ball(Color color) => Folder["ball"].InColor(color);

    /// <summary>A row of dots that shows where a shot will go.</summary>
    public static Art Sight(Color color) => Art.Draw(400, 30,
        Svg.Repeat(8, i => Svg.Circle(20 + (i * 52), 15, 11 - (i * 0.7f), color, """stroke="#fff" stroke-width="4" """)));

    private static string InEachCorner(string piece) =>
        Svg.Repeat(4, i => $"""<g transform="scale({(i % 2 * 2) - 1} {(i / 2 * 2) - 1})">{piece}</g>""");

    /// <summary>
    /// The sand covers the inner half of the white stroke, leaving a rim of surf. The turntable
    /// takes its place from SlingPlace, so that it moves along with the sling.
    /// </summary>
    private static string Island() => Svg.Stroke(Coast, Palette.White.Faded(0.85f), 30) + Svg.Shape(Coast, Sand, Svg.Outline())
        + Svg.Shape("M1000-130Q880-110 846-230T710-370Q610-440 660-580H1000Z", Palette.Grass)
        + At(Tuft(Palette.Grass), 7.2f, 4.4f) + At(Tuft(Palette.Grass), 8.8f, 2.6f) + At(Flower(Palette.White), 7.8f, 3.7f)
        + At(Turntable(), SlingPlace.X, SlingPlace.Y) + At(Palm(), 9.3f, 1.8f) + At(Palm(), 8.7f, 4.6f, 1.2f, 30)
        + At(Shot(), 8.35f, 0.85f);

    private static string Turntable() => Svg.Circle(0, 0, 104, Sand.Darker(0.1f)) + Svg.Circle(0, 0, 92, Wood.Lighter(0.4f), Svg.Outline(5))
        + Svg.Stroke("M-70-54H70M-86-18H86M-86 18H86M-70 54H70", Wood.Lighter(0.1f), 4);

    /// <summary>
    /// Seven leaves turn about one point, and the nuts are drawn last to cover the joint.
    /// </summary>
    private static string Palm() => Svg.Circle(0, 0, 76, Palette.Shadow.Faded(0.6f))
        + Svg.Repeat(7, i => Svg.Place(
            Svg.Shape("M0 0Q44-42 96 4Q50 22 0 0Z", Palette.Green, Svg.Outline(5)) + Svg.Stroke("M10-2Q48-14 80 0", Palette.Shade(Palette.Green), 4),
            0, 0, 1, i * 360f / 7))
        + Svg.Repeat(3, i => Svg.Circle(Maths.Cos(i * 120) * 11, Maths.Sin(i * 120) * 11, 11, Wood, Svg.Outline(4)));

    /// <summary>
    /// The balls' centres are about 27.7 apart, less than two radii of 15, so the three overlap
    /// into a heap.
    /// </summary>
    private static string Shot() => Svg.Repeat(3, i => Svg.Circle(Maths.Cos(i * 120) * 16, Maths.Sin(i * 120) * 16, 15, Palette.Road, Svg.Outline(4)));

    private static string Starfish() => Svg.Shape("M0-26 8-9 26-8 12 5 16 23 0 13-16 23-12 5-26-8-8-9Z", Palette.Pink, Svg.Outline(4));
}
