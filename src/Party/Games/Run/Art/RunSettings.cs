/*
 * Composes the landscapes of the run from small SVG pieces. A layer is a string of bands in
 * painting order, the farthest first, and most bands go through Across, which spaces random
 * variants evenly and repeats them past the edges so that the layer can wrap. The dice have fixed
 * seeds, so a landscape looks the same each time it is built. The properties are filled once, when
 * the class is first used.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The four landscapes of the run. Their backgrounds are pale or dark and have no outlines, so that the course stands out.</summary>
internal static class RunSettings
{
    /// <summary>
    /// The layers are centred on the origin, so they run from minus half this width to plus half of
    /// it.
    /// </summary>
    private const float Width = Field.Width * Art.UnitsPerWorldUnit;
    /// <summary>
    /// Half the height of the view, which is the y of its lower edge, since y grows downwards in
    /// SVG.
    /// </summary>
    private const float Bottom = Field.Height * Art.UnitsPerWorldUnit / 2;

    /// <summary>
    /// It has to stand above the landscapes, whose initialisers read it as they run from top to
    /// bottom.
    /// </summary>
    private static readonly Color Neon = Color.Hex(0x40D6C9);

    public static RunSetting City { get; } = new(Color.Hex(0x2F2878), Color.Hex(0x7A55C0), Neon, Color.Hex(0x36507F),
        Far: Skyline(13, top: -70, Color.Hex(0x5A4DB5), seed: 2) + Skyline(9, top: 70, Color.Hex(0x453A94), seed: 5),
        Near: Strew(Svg.Shape("M0-11 3-3 11 0 3 3 0 11-3 3-11 0-3-3Z", Palette.Cream.Faded(0.7f)), 30, -520, 40)
            + Strew(Cloud(Palette.White.Faded(0.14f)), 4, -170, 20),
        [Lamp(Palette.Yellow), Lamp(Palette.Pink)]);

    public static RunSetting Hills { get; } = new(Color.Hex(0x5FB4FA), Color.Hex(0xD6F5FF), Palette.Grass, Color.Hex(0xB9773F),
        Far: Peaks(4, top: -130, Color.Hex(0x9CCBF2), Palette.White) + Mounds(5, top: 70, Color.Hex(0xA5E3B4))
            + Strew(Tree(Color.Hex(0x7CCF9C)), 11, 150, 200) + Mounds(3, top: 190, Color.Hex(0x86D59A))
            + Strew(Tree(Color.Hex(0x5DBB85)), 15, 520, 570),
        Near: Strew(Cloud(Palette.White.Faded(0.8f)), 5, -190, 10) + Strew(Cloud(Palette.White.Faded(0.8f)), 4, -490, -430),
        [Bloom(Palette.White), Bloom(Palette.Pink), Svg.Place(Tuft(Palette.Grass), 0, -8, 1.2f)]);

    /// <summary>
    /// The first peaks are turned half round and hang from the ceiling: a tip made at 20 to 130
    /// below the middle ends up as far above it, pointing down.
    /// </summary>
    public static RunSetting Cave { get; } = new(Color.Hex(0x173F78), Color.Hex(0x2A86B8), Color.Hex(0xF0FAFF), Color.Hex(0x7FB9EA),
        Far: Svg.Place(Peaks(11, top: 20, Color.Hex(0x2766A3), Color.Hex(0x3F86BF)), 0, 0, angle: 180)
            + Peaks(9, top: 0, Color.Hex(0x3A8FC7), Color.Hex(0x7CC6EA)) + Peaks(6, top: 130, Color.Hex(0x24629F), Color.Hex(0x4B9BD0)),
        Near: Strew(Svg.Stroke("M-11 0H11M-6-10 6 10M6-10-6 10", Palette.White.Faded(0.55f), 3), 44, -520, 520),
        [Crystal(Palette.Pink), Crystal(Neon)]);

    public static RunSetting Sweets { get; } = new(Color.Hex(0xFF9EBB), Color.Hex(0xFFE6B8), Color.Hex(0xFFF0F6), Color.Hex(0x8A5140),
        Far: Mounds(6, top: 10, Color.Hex(0xFFC2C4)) + Strew(Lollipop(Color.Hex(0xF5A0C4)), 7, -60, 90)
            + Mounds(4, top: 150, Color.Hex(0xF2A3BC)) + Strew(Lollipop(Color.Hex(0xE383B4)), 9, 470, 530),
        Near: Strew(Cloud(Palette.White.Faded(0.5f)), 6, -500, 0) + Strew(Svg.Circle(0, 0, 12, Palette.White.Faded(0.45f)), 19, -500, 500),
        [Cherry(Palette.Red), Cherry(Neon)]);

    /// <summary>A piece at even steps across the layer, at random heights. The first comes again at the far end, so the ends meet.</summary>
    private static string Strew(string piece, int count, float top, float bottom) => Across(count, seed: count, (dice, step) =>
        Svg.Place(piece, dice.Spread(step / 4), dice.Float(top, bottom), dice.Float(0.7f, 1.2f)));

    /// <summary>
    /// The variants are made once, in a list, so that a repeat is the very same piece. With a count
    /// of 4, seven pieces are laid from one step before the left edge to one step after the right,
    /// as 0 1 2 3 0 1 2. Variant 1 falls on both edges, and what spills over one edge is matched at
    /// the other.
    /// </summary>
    private static string Across(int count, int seed, Func<Dice, float, string> piece)
    {
        var (dice, step) = (new Dice(seed), Width / count);
        var pieces = Enumerable.Range(0, count).Select(_ => piece(dice, step)).ToList();
        return Svg.Repeat(count + 3, i => Svg.Place(pieces[i % count], ((i - 1) * step) - (Width / 2), 0));
    }

    /// <summary>
    /// A house takes 0.92 of its step, which leaves a narrow gap. Its wall is as tall as the whole
    /// view, so its foot stays out of sight however the roof shifts. The windows are eleven rows of
    /// three, and only the lit ones are drawn.
    /// </summary>
    private static string Skyline(int count, float top, Color wall, int seed) => Across(count, seed, (dice, step) => Svg.Place(
        Svg.Rect(-step * 0.46f, 0, step * 0.92f, 2 * Bottom, wall, 8) + Svg.Rect(-step * 0.2f, -22, step * 0.3f, 30, wall, 4)
        + Svg.Repeat(33, i => dice.Chance(0.45f)
            ? Svg.Rect((((i % 3) - 1) * step / 4) - 9, 28 + (i / 3 * 48), 18, 24, Palette.Yellow.Faded(0.3f), 3)
            : ""), 0, top + dice.Spread(80)));

    /// <summary>
    /// Half the base is 1.25 steps, so neighbours cross 320 below tips of equal height and no sky
    /// shows at their feet. The cap follows the flanks: at a depth of 106 the rock is 0.166 of a
    /// step wide either way, close to the cap's sixth. The count is also the seed, so changing it
    /// reshuffles the heights.
    /// </summary>
    private static string Peaks(int count, float top, Color rock, Color cap) => Across(count, seed: count, (dice, step) => Svg.Place(
        Svg.Shape($"M0 0L{step * 1.25f} 800H{-step * 1.25f}Z", rock)
        + Svg.Shape($"M0 0L{step / 6} 106 {step / 20} 84 0 118 {-step / 14} 84 {-step / 6} 106Z", cap),
        0, top + dice.Float(0, 110)));

    /// <summary>
    /// The crests lie from the given top to 70 below it. Neighbouring mounds overlap, and the
    /// rectangle fills in beneath them from 200 down.
    /// </summary>
    private static string Mounds(int count, float top, Color color) => Svg.Rect(-Width / 2, top + 200, Width, Bottom, color)
        + Across(count, seed: count, (dice, step) => Svg.Ellipse(0, top + 300 + dice.Float(0, 70), step * 0.8f, 300, color));

    private static string Cloud(Color color) =>
        Svg.Shape("M-100 30A30 30 0 0 1-82-26A50 50 0 0 1 10-44A42 42 0 0 1 76-16A26 26 0 0 1 100 30Z", color);

    private static string Tree(Color color) => Svg.Rect(-6, -30, 12, 120, color) + Svg.Ellipse(0, -60, 36, 46, color);

    /// <summary>
    /// The stick is long enough to run down behind the mounds or out of the view, so its end is not
    /// seen.
    /// </summary>
    private static string Lollipop(Color color) => Svg.Rect(-7, 0, 14, 400, Palette.White.Faded(0.6f)) + Svg.Circle(0, 0, 66, color)
        + Svg.Stroke("M0 0a10 10 0 0 1 20 0a22 22 0 0 1-44 0a34 34 0 0 1 68 0a46 46 0 0 1-70 40", Palette.White.Faded(0.6f), 9);

    private static string Lamp(Color light) =>
        Svg.Circle(0, -24, 17, light.Faded(0.25f)) + Svg.Stroke("M0 0V-20", Palette.Ink, 5) + Svg.Circle(0, -24, 7, light);

    private static string Bloom(Color petals) =>
        Svg.Stroke("M0 0V-22", Palette.Shade(Palette.Green), 4) + Svg.Place(Flower(petals), 0, -26, 0.8f);

    private static string Crystal(Color color) =>
        Svg.Shape("M-12 0-15-18-6-28 2-18V0Z", color) + Svg.Shape("M0 0 4-13 13-18 15-8 11 0Z", color.Lighter(0.4f));

    private static string Cherry(Color color) =>
        Svg.Stroke("M0-18Q2-30 10-34", Palette.Shade(Palette.Green), 3) + Svg.Circle(0, -10, 11, color) + Svg.Circle(-4, -14, 3, Palette.White);
}
