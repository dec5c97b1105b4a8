/*
 * Composes each landscape from small SVG pieces, which private helpers return as strings drawn
 * round the origin. RaceArt covers the field with the ground, strews the specks and deals out the
 * props in turn. The settings are built once, when the class is initialised, from the colours
 * above them and the helpers below. Within a piece, what is added later is painted on top, so
 * shadows come first and details last.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The six landscapes of the race, and the things that stand in them.</summary>
internal static class RaceSettings
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the settings that
    /// read them; moved below, they would still be blank when used.
    /// </summary>
    private static readonly Color Sand = Color.Hex(0xF7D794);
    private static readonly Color Clay = Color.Hex(0xE08E5B);
    private static readonly Color Sea = Color.Hex(0x45C4E8);
    private static readonly Color Powder = Color.Hex(0xE4F1FF);
    private static readonly Color Lava = Color.Hex(0xFF7436);
    private static readonly Color Basalt = Color.Hex(0x5A4064);
    private static readonly Color Night = Color.Hex(0x453A94);
    private static readonly Color Neon = Color.Hex(0x40D6C9);
    private static readonly Color Wood = Color.Hex(0xB9773F);

    /// <summary>
    /// Repeats act as weights: each speck entry is strewn separately, so two equal tufts double
    /// their number, and two green bushes in five make up about two fifths of the props.
    /// </summary>
    public static RaceSetting Meadow { get; } = new(Lawn(Palette.Grass), Sand, Palette.Road, Palette.Red,
        [Tuft(Palette.Grass), Tuft(Palette.Grass), Flower(Palette.White), Flower(Palette.Pink)],
        [Bush(Palette.Green), Tent(Palette.Violet), Bush(Palette.Green), Tyres(), Bush(Palette.Pink)]);

    public static RaceSetting Desert { get; } = new(Ground(Sand) + Patches(Sand.Darker(0.05f)), Clay.Lighter(0.3f), Color.Hex(0x9A6A58),
        Palette.Orange,
        [Svg.Stroke("M-30 4Q-10-12 8 0T34-4", Sand.Darker(0.16f), 5), Tuft(Sand), Pebbles(Clay)],
        [Cactus(), Svg.Place(Rock(Clay), 0, 0, 1.4f), Cactus(), Pyramid()]);

    /// <summary>
    /// The ground is water, so what needs land gets an islet of its own.
    /// </summary>
    public static RaceSetting Island { get; } = new(Ground(Sea) + Patches(Sea.Lighter(0.14f)), Sand.Lighter(0.25f), Color.Hex(0x74719A),
        Palette.Blue,
        [Ripple(Sea)],
        [Islet(Palm()), Boat(), Islet(Tent(Palette.Pink)), Islet(Palm())]);

    public static RaceSetting Snow { get; } = new(Ground(Powder) + Patches(Palette.White), Color.Hex(0xBBD9F7), Color.Hex(0x6F88BA),
        Palette.Red,
        [Svg.Stroke("M-11 0H11M-6-10 6 10M6-10-6 10", Color.Hex(0xA9CBF2), 3), Pebbles(Color.Hex(0xC6DDF7))],
        [Pine(), Pine(), Snowman(), Pine(), Svg.Place(Rock(Palette.Haze), 0, 0, 1.3f)]);

    public static RaceSetting Volcano { get; } = new(Ground(Lava) + Patches(Color.Hex(0xFF9A3D)), Basalt, Color.Hex(0x7E7396), Palette.Ink,
        [Svg.Circle(0, 0, 10, Palette.Yellow) + Svg.Circle(18, 12, 5, Palette.Yellow), Ripple(Color.Hex(0xFFB02E))],
        [Crater(), Svg.Place(Rock(Basalt), 0, 0, 1.4f), Rock(Basalt) + Svg.Place(Rock(Basalt), 30, 24, 0.6f)]);

    public static RaceSetting City { get; } = new(Tiles(24, 14, 80, Night), Night.Lighter(0.18f), Color.Hex(0x38325F), Neon,
        [Svg.Circle(0, 0, 24, Palette.Yellow.Faded(0.14f)) + Svg.Circle(0, 0, 6, Palette.Yellow)],
        [Tower(Palette.Violet), Tower(Palette.Pink), Bush(Neon.Darker(0.15f)), Tower(Palette.Sky)]);

    /// <summary>
    /// Worked out at each read, because the settings above use it while the class is being
    /// initialised; a static field set here would still be null then.
    /// </summary>
    private static string Shadow => Svg.Ellipse(6, 44, 46, 14, Palette.Shadow);

    /// <summary>
    /// The fixed seed puts the patches in the same places in each landscape that has them.
    /// </summary>
    private static string Patches(Color color) =>
        Scatter(Svg.Ellipse(0, 0, 130, 52, color) + Svg.Ellipse(80, 40, 110, 44, color), 22, seed: 11);

    private static string Pebbles(Color color) => Svg.Ellipse(0, 0, 9, 6, color) + Svg.Ellipse(15, 8, 5, 4, color);

    /// <summary>
    /// Angles are in degrees and y points down: tyre 0 sits at (0, -28), and tyre 1, the white one,
    /// at about (24, 14).
    /// </summary>
    private static string Tyres() => Svg.Repeat(3, i => Svg.Place(
        Svg.Circle(4, 7, 25, Palette.Shadow) + Svg.Circle(0, 0, 23, i == 1 ? Palette.White : Palette.Red, Svg.Outline(5))
        + Svg.Circle(0, 0, 10, Palette.Ink), Maths.Sin(i * 120) * 28, Maths.Cos(i * 120) * -28));

    /// <summary>
    /// A wedge is 44 long and 18 to either side at its rim, about 44 * tan 22.5, so eight of them
    /// at 45 degrees just meet. An even number lets the two colours alternate all the way round.
    /// </summary>
    private static string Tent(Color cloth) => Svg.Circle(8, 12, 46, Palette.Shadow)
        + Svg.Repeat(8, i => Svg.Place(Svg.Shape("M0 0 44-18V18Z", i % 2 == 0 ? cloth : Palette.White, Svg.Outline(4)), 0, 0, 1, i * 45))
        + Svg.Circle(0, 0, 7, Palette.Yellow, Svg.Outline(4));

    private static string Cactus()
    {
        // Stroking the same path at 29 and then at 19 leaves an ink outline of 5 on each side.
        const string limbs = "M0 38V-40M-28-18V-2Q-28 12 0 12M28-28V-14Q28 0 0 0";
        return Shadow + Svg.Stroke(limbs, Palette.Ink, 29) + Svg.Stroke(limbs, Palette.Green, 19)
            + Svg.Stroke("M-3-38V30", Palette.Grass, 4) + Svg.Place(Flower(Palette.Pink), 6, -50, 0.7f);
    }

    private static string Pyramid() => Svg.Shape("M-50 40 20 58 74 34 0 0Z", Palette.Shadow)
        + Svg.Shape("M0-50-58 30 14 48Z", Palette.Yellow, Svg.Outline(5)) + Svg.Shape("M0-50 14 48 58 22Z", Clay, Svg.Outline(5))
        + Svg.Stroke("M-18-20 1-15M-36 4 5 14", Palette.Shade(Palette.Yellow), 4);

    /// <summary>
    /// The scale leaves a rim of sand: a palm's leaf of 62 shrinks to about 53, within the sand's
    /// half-width of 62.
    /// </summary>
    private static string Islet(string piece) =>
        Svg.Ellipse(0, 8, 72, 62, Palette.White.Faded(0.5f)) + Svg.Ellipse(0, 8, 62, 52, Sand) + Svg.Place(piece, 0, 0, 0.85f);

    private static string Palm() => Svg.Circle(10, 14, 44, Palette.Shadow) + Svg.Repeat(6, i => Svg.Place(
            Svg.Shape("M0 0Q28-30 62 4Q30 16 0 0Z", i % 2 == 0 ? Palette.Green : Palette.Grass, Svg.Outline(5)), 0, 0, 1, i * 60))
        + Svg.Circle(-6, 2, 9, Wood, Svg.Outline(4)) + Svg.Circle(8, -4, 9, Wood, Svg.Outline(4));

    private static string Boat() => Svg.Ellipse(0, 40, 58, 12, Palette.White.Faded(0.5f))
        + Svg.Shape("M-46 18H46L30 42H-30Z", Palette.Orange, Svg.Outline(5)) + Svg.Shape("M2-52Q38-24 38 8H2Z", Palette.White, Svg.Outline(5))
        + Svg.Shape("M-6-36-34 8H-6Z", Palette.Yellow, Svg.Outline(5));

    /// <summary>
    /// The tiers go up from the widest, at scales 1, 0.8 and 0.6, each over the one below. The
    /// outline grows with i to offset the shrinking: 5, then 6 * 0.8 = 4.8, then 7 * 0.6 = 4.2.
    /// </summary>
    private static string Pine() => Shadow + Svg.Rect(-8, 26, 16, 20, Wood, 3, Svg.Outline(5)) + Svg.Repeat(3, i => Svg.Place(
        Svg.Shape("M0-36 46 14Q0 26-46 14Z", Palette.Shade(Palette.Green), Svg.Outline(5 + i))
        + Svg.Stroke("M-32 10Q0 18 32 10", Palette.White, 8), 0, 14 - (i * 24), 1 - (i * 0.2f)));

    /// <summary>
    /// The arms come first, so that the body hides their inner ends.
    /// </summary>
    private static string Snowman() => Shadow + Svg.Stroke("M-24 6-48-12M24 6 48-12", Wood, 6)
        + Svg.Circle(0, 18, 30, Palette.White, Svg.Outline(5)) + Svg.Circle(0, -24, 22, Palette.White, Svg.Outline(5))
        + Svg.Stroke("M-18-4Q0 4 18-4L22 16", Palette.Red, 9) + Svg.Stroke("M-8-28v1M8-28v1M0 16v1M0 30v1", Palette.Ink, 6)
        + Svg.Shape("M-2-23 18-18-2-15Z", Palette.Orange) + Svg.Shape("M-20-42H20L12-46V-62H-12V-46Z", Palette.Violet, Svg.Outline(4));

    /// <summary>
    /// The mouth is drawn after the streams of lava, to hide where they start.
    /// </summary>
    private static string Crater() => Svg.Ellipse(0, 34, 68, 22, Palette.Yellow)
        + Svg.Shape("M-22-30-58 32Q0 56 58 32L22-30Z", Basalt, Svg.Outline(5)) + Svg.Stroke("M-10-24-16 4M8-24 12-6 20 16", Lava, 8)
        + Svg.Ellipse(0, -30, 23, 10, Palette.Yellow, Svg.Outline(5)) + Svg.Circle(6, -54, 11, Palette.Grey.Faded(0.8f));

    /// <summary>
    /// The windows fill two rows of four: i % 4 is the column and i / 4, in whole numbers, the row.
    /// Windows 1, 4 and 7 are dark.
    /// </summary>
    private static string Tower(Color wall) => Svg.Rect(-36, -44, 92, 108, Palette.Shadow, 8)
        + Svg.Rect(-44, -54, 88, 108, Palette.Shade(wall), 8, Svg.Outline(5)) + Svg.Rect(-44, -54, 88, 46, wall, 8, Svg.Outline(5))
        + Svg.Rect(-30, -42, 26, 20, wall.Lighter(0.5f), 4) + Svg.Circle(20, -32, 9, wall.Darker(0.3f))
        + Svg.Repeat(8, i => Svg.Rect(-34 + (i % 4 * 19), 4 + (i / 4 * 22), 11, 14, i % 3 == 1 ? Night : Palette.Yellow, 2));
}
