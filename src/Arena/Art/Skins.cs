/*
 * Builds the table of skins once, from a head and a tail picture for each. Make lays three kinds
 * of eyes over the head, and hands the tail's elements to Base, which sets them around the rug.
 * ArenaSave stores a skin as its place in All, counted from 1, so moving an entry changes which
 * skin a saved choice or unlock means.
 */
namespace Gambolia.Arena;

/// <summary>The fifteen skins. Each is a drawn head and tail piece; its three faces and its base are composed from those.</summary>
public static class Skins
{
    private const float HeadSize = 256;
    private const float BaseRadius = 160;

    /// <summary>
    /// Has to stay above All, whose initializer copies it: static initializers run in textual
    /// order, and a copy of null would throw.
    /// </summary>
    private static readonly Eyes Plain = new(9, -8, 56);

    /// <summary>In the order of their numbers.</summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        Make("berry", new("莓莓", "Berry"), 0xFF7A93, Plain),
        Make("cat", new("橘猫", "Ginger"), 0xFF9F45, Plain with { Y = -4, Gap = 62 }),
        Make("frog", new("呱呱", "Hopper"), 0x6BD455, new(5, -48, 78, 21) { HasWhites = true }),
        Make("chick", new("蛋壳鸡", "Hatchling"), 0xFFDE55, Plain with { Y = -14, Radius = 12 }),
        Make("robot", new("铁头", "Bolts"), 0xA9C4E8, Plain with { X = 6, Color = Color.Hex(0x6FF7E8) }),
        Make("ghost", new("小幽", "Wisp"), 0xB79CFF, Plain with { Y = -16, Gap = 50 }),
        Make("panda", new("滚滚", "Bamboo"), 0x8BDB6A, new(9, -7, 62, 14) { HasWhites = true, Color = Palette.White }),
        Make("octopus", new("八爪", "Squiggle"), 0xC685F7, new(9, -14, 54, 19) { HasWhites = true }),
        Make("cactus", new("刺刺", "Prickles"), 0x4FD08C, new(7, -14, 48, 12)),
        Make("star", new("闪闪", "Twinkle"), 0xFFC93F, new(6, -10, 48, 13)),
        Make("imp", new("独眼怪", "Grumble"), 0xF2585B, new(8, -14, 0, 32) { HasWhites = true }),
        Make("bunny", new("萝卜兔", "Clover"), 0xFFB3CE, Plain with { Y = 6, Radius = 12 }),
        Make("melon", new("瓜瓜", "Slice"), 0xFF6470, new(6, -20, 52, 13)),
        Make("whale", new("喷喷", "Spout"), 0x4FA8FF, new(32, -8, 54, 12)),
        Make("mushroom", new("菇菇", "Button"), 0x2FC4C0, new(6, 22, 48, 12)),
    ];

    private static Skin Make(string file, Caption name, int rgb, Eyes eyes)
    {
        // Elements drops the outer tag and any view box with it, so heads and tails have to be
        // drawn around 0,0 to meet the eyes and the rug.
        var (head, tail, color) = (ArenaArt.Elements(ArenaArt.Folder[$"Heads/{file}"]), ArenaArt.Folder[$"Tails/{file}"], Color.Hex(rgb));
        return new Skin(name, color, Face(eyes.Opened), Face(eyes.Closed), Face(eyes.Happy), tail, Base(color, ArenaArt.Elements(tail)));

        Art Face(string lids) => Art.Centered(HeadSize, HeadSize, head + lids);
    }

    /// <summary>A round, frilled rug with a ring of the skin's pieces around a cottage.</summary>
    private static Art Base(Color color, string piece)
    {
        const int frills = 16;
        // One point more than there are frills, since the last arc has to return to the start.
        // Neighbouring points are about 58.5 apart, which an arc of radius 32 can span; below 15
        // frills the gap would exceed 64 and SVG would enlarge the arcs.
        var edge = Svg.Repeat(frills + 1, i =>
            $"{(i == 0 ? "M" : "A32 32 0 0 1")} {150 * Maths.Cos(360f * i / frills):0.0} {150 * Maths.Sin(360f * i / frills):0.0}");
        var rug = Svg.Shape(edge, Palette.Shade(color), Svg.Outline())
            + Svg.Circle(0, 0, BaseRadius - 22, color.Lighter(0.55f))
            + Svg.Circle(0, 0, 78, color.Lighter(0.8f), $"""stroke="{color}" stroke-width="6" stroke-dasharray="10 14" """);
        var cottage = Svg.Ellipse(0, 46, 54, 11, Palette.Shadow)
            + Svg.Rect(-38, -8, 76, 54, Palette.Cream, 8, Svg.Outline())
            + Svg.Shape("M-13 46V26a13 13 0 0 1 26 0V46Z", Palette.Shade(color), Svg.Outline(5))
            + Svg.Shape("M-54-2 0-54 54-2Z", color, Svg.Outline())
            + Svg.Circle(0, -21, 8, Palette.Cream, Svg.Outline(4));
        var size = (2 * BaseRadius) + 30;
        // The pieces sit at 108, midway between the rug's circles of 78 and 138.
        return Art.Centered(size, size, rug + Around(6, 108, Svg.Place(piece, 0, 0, 0.44f)) + cottage);
    }

    private static string Around(int count, float radius, string elements) =>
        Svg.Repeat(count, i => Svg.Place(elements, radius * Maths.Cos(360f * i / count), radius * Maths.Sin(360f * i / count)));
}
