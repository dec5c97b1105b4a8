/*
 * Supplies the game's pictures in two ways: figures, animals and ice blocks come by name from the
 * art folder, some of them tinted, while the sea, its ripples and the pointer are drawn here as
 * SVG. Sea is painted from back to front, with the ring last. It only shows the ring: SumoScene
 * makes the trigger that decides a fall, from RingRadius.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The pictures of the Sumo game.</summary>
internal static class SumoArt
{
    /// <summary>
    /// In world units. The ring's trigger and the swimmers' distance follow from it, but the ice
    /// blocks' distance of 3.7 and the scattered marks on the snow do not.
    /// </summary>
    public const float RingRadius = 4.2f;

    private const float Rim = RingRadius * Art.UnitsPerWorldUnit;

    /// <summary>
    /// Static members are set in the order they stand in, so the colours must stay above Wave and
    /// Sea, which draw with them.
    /// </summary>
    public static readonly Color Ice = Color.Hex(0x8CD3F2);

    private static readonly ArtFolder Folder = new(typeof(SumoArt), "Games/Sumo/Art");
    private static readonly Color Water = Color.Hex(0x3FB5F0);
    private static readonly Color Snow = Color.Hex(0xF1FCFF);

    public static Art IceBlock => Folder["ice-block"];

    public static Art Face => Folder["face"];

    public static Art Penguin => Folder["penguin"];

    public static Art Whale => Folder["whale"];

    public static Art Seal => Folder["seal"];

    public static Art Wave { get; } = Art.Centered(80, 24, Ripple(Water.Lighter(0.3f)));

    public static Art Sea { get; } = Field.Paint(
        Ground(Water.Darker(0.14f)) + Svg.Ellipse(0, 0, 900, 640, Water.Darker(0.07f)) + Svg.Ellipse(0, 0, 690, 570, Water)
        + Scatter(Ripple(Water), 70, seed: 4) + Scatter(Floe(0.3f), 22, seed: 12, IsOpenWater)
        + At(Floe(1.25f), -8.2f, 0.2f) + At(Floe(1.1f), 8.3f, 0.7f) + At(Floe(0.6f), 6.9f, 2.3f) + At(Floe(0.55f), -6.7f, -1.9f)
        + At(Floe(1.3f), -8.8f, 4.5f) + At(Floe(1.3f), 8.8f, -4.5f)
        + Ring());

    public static Art Belly(Color color) => Folder["belly"].InColor(color);

    public static Art Arm(Color color) => Folder["arm"].InColor(color);

    public static Art Head(Color color) => Folder["head"].InColor(color);

    public static Art Swimmer(Color color) => Folder["swimmer"].InColor(color);

    public static Art Pointer(Color color) => Art.Centered(64, 52, Svg.Shape("M0-20 25 18 0 8-25 18Z", color, Svg.Outline(5)));

    /// <summary>
    /// Keeps the middles of scattered floes off the ring and out of the side waters where swimmers
    /// rest: (5, 2) fails, while (6, 3.5) passes, at about 6.9 from the middle.
    /// </summary>
    private static bool IsOpenWater(Vector2 place) => place.Length() > 5.6f && Math.Abs(place.Y) > 2.9f && Math.Abs(place.X) < 7;

    private static string Ring()
    {
        // Y runs down in SVG, so the ice disc shows below the snow as the thickness of the floe.
        const float depth = 26;
        var arm = Svg.Stroke("M0 0V-112M0-52-26-76M0-52 26-76M0-84-14-98M0-84 14-98", Ice.Lighter(0.5f), 10);
        return Svg.Circle(0, depth, Rim + 46, Water.Lighter(0.2f)) + Svg.Circle(0, depth, Rim + 18, Water.Lighter(0.65f))
            + Svg.Circle(0, depth, Rim, Ice, Svg.Outline())
            + Svg.Circle(0, 0, Rim, Snow, Svg.Outline())
            + Svg.Circle(0, 0, Rim - 44, Ice.Lighter(0.74f), $"""stroke="{Palette.Pink}" stroke-width="13" """)
            + Svg.Stroke("M-270-90-90-270M-262-36-190-108M120 262 262 120M214 104 270 48", Palette.White.Faded(0.75f), 16)
            + Scatter(Svg.Stroke("M-22 4Q0-8 24-2", Ice.Lighter(0.35f), 3), 150, seed: 6, place => place.Length() is > 1.7f and < 3.4f)
            + Svg.Circle(0, 0, 142, Snow, $"""stroke="{Ice.Lighter(0.3f)}" stroke-width="7" """)
            + Svg.Repeat(6, i => Svg.Place(arm, 0, 0, angle: i * 60));
    }

    private static string Floe(float scale)
    {
        const string outline = "M-104-10-66-62 8-74 84-48 108 8 62 58-14 68-82 44Z";
        // The scale shrinks the line too, so the width is divided by it first: 5 / 1.25 = 4 is
        // drawn as 5. At 0.3 the cap cuts 16.7 to 14, drawn as 4.2.
        var ink = Svg.Outline(Math.Min(5 / scale, 14));
        return Svg.Place(
            Svg.Ellipse(0, 18, 134, 92, Water.Lighter(0.25f)) + Svg.Place(Svg.Shape(outline, Ice, ink), 0, 18) + Svg.Shape(outline, Snow, ink),
            0,
            0,
            scale);
    }
}
