/*
 * Draws the backdrop as one SVG picture and looks up the pickups' icons. Distance paints from back
 * to front: sky, sun, clouds, mountains, volcano, trees. All but the sky use coordinates with 0 at
 * the top of the screen and are moved down together by Top. Fade defines a gradient and Fill
 * refers to it by id, so the ids must differ within the picture.
 */
namespace Gambolia.Runner;

/// <summary>The runner's pictures: the icons of its pickups, and the painted distance.</summary>
public static class RunnerArt
{
    private const float Width = 1240;

    /// <summary>The picture's y at the top of the screen, before it slides.</summary>
    public const float Top = 390;

    /// <summary>
    /// Comes to 1150; the sky's path runs on to 1200, so it covers the lower edge.
    /// </summary>
    private const float Height = Top + 760;

    /// <summary>
    /// Pickup asks for a tag in lower case, except for the heart, which comes from Icons.
    /// </summary>
    private static readonly ArtFolder Pickups = new(typeof(RunnerArt), "Art/Pickups");

    /// <summary>An evening sky over a volcano, fading into the haze where the track ends. It overhangs the screen, to slide.</summary>
    public static Art Distance { get; } = Art.Draw(Width, Height,
        Fade("sky", Color.Hex(0x5D8FEA), Color.Hex(0xFFB48E), Top - 60, Top + 470) + Fill("M0 0H1240V1200H0Z", "sky")
        + Svg.Place(Sun() + Clouds() + Mountains() + Volcano() + Jungle(), 0, Top));

    /// <summary>The icon of the pickup with a tag.</summary>
    public static Art Pickup(string tag) => tag == Tags.Heart ? Icons.Heart : Pickups[tag.ToLowerInvariant()];

    /// <summary>
    /// Radii 190, 142 and 94; the two outer rings are faint and overlap into a glow, and the last
    /// is solid.
    /// </summary>
    private static string Sun() =>
        Svg.Repeat(3, ring => Svg.Circle(900, 440, 190 - (ring * 48), Color.Hex(0xFFF3B0).Faded(ring == 2 ? 1 : 0.25f)));

    private static string Clouds()
    {
        // Drawn twice, with the pink copy 4 right and 10 down beneath the cream one, as a shaded
        // underside. Two clouds have a negative y, above the screen's top until the picture
        // slides.
        const string puffs = "M-110 30q-40 0-36-34q6-30 44-24q10-50 62-44q34 4 46 36q46-20 66 20q44-2 44 24q0 22-36 22Z";
        var cloud = Svg.Place(Svg.Shape(puffs, Color.Hex(0xFFD3C4)), 4, 10) + Svg.Shape(puffs, Palette.Cream);
        var bird = Svg.Stroke("M-20-4Q-9-13 0 0Q9-13 20-4", Color.Hex(0x7A5C9E), 5);
        return Svg.Place(cloud, 170, 330, 0.9f) + Svg.Place(cloud, 700, 280, 0.7f) + Svg.Place(cloud, 1100, 370, 0.8f)
            + Svg.Place(cloud, 330, -120, 1.2f) + Svg.Place(cloud, 950, -110)
            + Svg.Place(bird, 660, 400) + Svg.Place(bird, 720, 370, 0.75f) + Svg.Place(bird, 735, 425, 0.6f);
    }

    private static string Mountains() => Fade("far", Color.Hex(0xC99AD0), Color.Hex(0xFFCBA8), 470, 680)
        + Fill("M0 560 110 470 230 560 560 590 690 500 780 560 850 530 960 575 1090 455 1240 570V800H0Z", "far");

    /// <summary>
    /// The smoke drifts right ever faster as it climbs: puff 4 is at x 501, y 229, with radius 56
    /// and opacity 0.35.
    /// </summary>
    private static string Volcano() =>
        Svg.Repeat(5, i => Svg.Circle(405 + (i * i * 6), 365 - (i * 34), 24 + (i * 8), Color.Hex(0xF3DDE6).Faded(0.95f - (i * 0.15f))))
        + Fade("cone", Color.Hex(0x7F5CA8), Color.Hex(0xF5BFAE), 400, 720)
        + Fill("M60 740Q290 600 350 392Q405 376 460 392Q520 600 780 740Z", "cone")
        + Svg.Shape(
            "M350 392Q405 372 460 392L474 436Q456 450 446 428Q444 520 424 510"
            + "Q414 470 408 440Q392 424 382 470Q362 484 364 432Q350 446 338 430Z",
            Color.Hex(0xFF7A45))
        + Svg.Ellipse(405, 391, 46, 8, Palette.Yellow);

    private static string Jungle()
    {
        // The fixed seed gives the same treetops each time. The arcs end at x 70, 140 and so on to
        // 1260, past the right edge.
        var dice = new Dice(4);
        var crowns = Svg.Repeat(18, i => $"A42 {dice.Int(34, 52)} 0 0 1 {(i + 1) * 70} {672 + dice.Int(-16, 16)}");
        return Fade("trees", Color.Hex(0xA9C99A), Jungles.Haze, 610, 745) + Fill($"M0 800V680{crowns}V800Z", "trees");
    }

    /// <summary>
    /// In user space, from and to are y values in the coordinates of the shape that is filled, not
    /// fractions of its height.
    /// </summary>
    private static string Fade(string id, Color top, Color bottom, float from, float to) =>
        $"""<linearGradient id="{id}" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{from}" y2="{to}">"""
        + $"""<stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";

    private static string Fill(string path, string gradient) => $"""<path d="{path}" fill="url(#{gradient})"/>""";
}
