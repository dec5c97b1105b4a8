/*
 * Composes the hub's pictures from SVG text. Each helper returns a fragment, and the public
 * members join fragments into finished art, where a later fragment covers an earlier one, so the
 * order of the sums decides what stands in front. The fairground comes whole as Fair, or split
 * into FairGround, TentsArt and WheelArt, which TentsAt and WheelAt put back in the same places.
 * The pictures held in properties are drawn once, when the class is initialised, while Podium and
 * Frame draw anew on each call.
 */
namespace Gambolia.Party;

/// <summary>The backdrops and frames of the party's hub, drawn by code.</summary>
internal static class HubScenery
{
    /// <summary>
    /// Several paths below have 1920, 1080 or 960 written into them, so a change of size here does
    /// not reach them.
    /// </summary>
    private const float Width = Screen.LongSide;
    private const float Height = Screen.ShortSide;

    // Where the tents and the big wheel stand on the fairground, in its own units (y down).
    private static readonly Vector2 WheelHub = new(1640, 640);
    /// <summary>
    /// Static initialisers run in the order of the text, so these fields have to stay above Fair
    /// and TentsArt; further down they would still be zero when the tents are drawn.
    /// </summary>
    private static readonly Vector2 TentsCorner = new(20, 570);
    private static readonly Vector2 TentsSize = new(520, 340);
    /// <summary>
    /// Half the side of WheelArt: the radius of 230 plus the 38 that a cabin hangs below its point
    /// makes 268, which just fits.
    /// </summary>
    private const float WheelReach = 270;
    private const float GrassLine = 225;

    /// <summary>A fairground at sunset, behind the splash.</summary>
    public static Art Fair { get; } = Art.Draw(Width, Height,
        Sky(Color.Hex(0x7B4FE0), Color.Hex(0xFFB3C7))
        + Svg.Place(BigWheel(legs: 300), WheelHub.X, WheelHub.Y)
        + BackGrass()
        + Svg.Place(Tents(), TentsCorner.X, TentsCorner.Y)
        + FrontGrass()
        + Bunting());

    /// <summary>The fairground without its tents and big wheel, behind the menu's panels: those that leave room stand
    /// <see cref="TentsArt"/> and <see cref="WheelArt"/> on it, so that no panel hides half of one.</summary>
    public static Art FairGround { get; } = Art.Draw(Width, Height,
        Sky(Color.Hex(0x7B4FE0), Color.Hex(0xFFB3C7)) + BackGrass() + Flowers() + FrontGrass() + Bunting());

    public static Art TentsArt { get; } = Art.Draw(TentsSize.X, TentsSize.Y, Tents());

    /// <summary>The big wheel, its legs ending where they meet the grass.</summary>
    public static Art WheelArt { get; } = Art.Centered(2 * WheelReach, 2 * WheelReach, BigWheel(legs: GrassLine));

    /// <summary>Where <see cref="TentsArt"/> and <see cref="WheelArt"/> stand on a full-screen canvas, from its middle (y up).</summary>
    public static Vector2 TentsAt => FromTop(TentsCorner + (TentsSize / 2));

    public static Vector2 WheelAt => FromTop(WheelHub);

    /// <summary>
    /// Moves the origin from the top left corner to the middle and turns y over. On 1920 by 1080
    /// the wheel's (1640, 640) becomes (680, -100), and the tents' middle (280, 740) becomes (-680,
    /// -200).
    /// </summary>
    private static Vector2 FromTop(Vector2 point) => new(point.X - (Width / 2), (Height / 2) - point.Y);

    /// <summary>A stage between curtains, behind the standings.</summary>
    public static Art Stage { get; } = Art.Draw(Width, Height,
        Sky(Color.Hex(0x33237A), Color.Hex(0x9B5DE5))
        + Svg.Rect(0, 800, Width, 280, Color.Hex(0xE0A263))
        + Svg.Repeat(17, i => Svg.Stroke($"M{i * 120} 800L{(i * 150) - 240} 1080", Color.Hex(0xC4844A), 5))
        + Svg.Stroke("M0 800H1920", Palette.Ink, 6)
        + Curtain() + $"""<g transform="translate({Width} 0) scale(-1 1)">{Curtain()}</g>"""
        + Svg.Repeat(12, i => Svg.Ellipse(80 + (i * 160), 0, 88, 62, Palette.Red, Svg.Outline())
            + Svg.Stroke($"M{18 + (i * 160)} 22q62 50 124 0", Palette.Yellow, 7)));

    /// <summary>
    /// The beam widens from 100 at the top to about 420 at the floor, and goes from clear to 0.4
    /// opaque on the way down.
    /// </summary>
    public static Art Spotlight { get; } = Art.Draw(440, 800, """
        <linearGradient id="beam" x2="0" y2="1"><stop stop-color="#FFF8E7" stop-opacity="0"/>
        <stop offset="1" stop-color="#FFF8E7" stop-opacity="0.4"/></linearGradient>
        <path d="M170 0H270L430 750Q220 830 10 750Z" fill="url(#beam)"/>
        """);

    /// <summary>
    /// Drawn from back to front: shadow, drum, shaded foot, gleam and top. The canvas reaches 145
    /// up and down from the middle, and the shadow ends at 96 + 44 = 140.
    /// </summary>
    public static Art Podium(Color color) => Art.Centered(380, 290,
        Svg.Ellipse(0, 96, 186, 44, Palette.Shadow)
        + Svg.Shape("M-165-96V84A165 40 0 0 0 165 84V-96Z", color, Svg.Outline())
        + Svg.Shape("M-162 56A165 40 0 0 0 162 56V84A162 37 0 0 1-162 84Z", Palette.Shade(color))
        + Svg.Stroke("M-138-44V40", Palette.White.Faded(0.35f), 14)
        + Svg.Ellipse(0, -96, 165, 40, Palette.Cream, Svg.Outline()));

    /// <summary>An outline for a picture, with a rim in the card's colour that rounds the picture's corners off.</summary>
    public static Art Frame(float width, float height, Color card) => Art.Centered(width + 16, height + 16,
        Svg.Rect((-width / 2) - 2, (-height / 2) - 2, width + 4, height + 4, Color.Clear, 15, $"""stroke="{card}" stroke-width="11" """)
        + Svg.Rect(3 - (width / 2), 3 - (height / 2), width - 6, height - 6, Color.Clear, 14, Svg.Outline(5)));

    private static string Sky(Color top, Color bottom)
    {
        // Made afresh in each call, so that the stars of one backdrop do not depend on which
        // others were drawn before it.
        var dice = new Dice(3);
        var twinkle = Svg.Shape("M0-14Q2-2 14 0Q2 2 0 14Q-2 2-14 0Q-2-2 0-14Z", Palette.White.Faded(0.55f));
        // Eighteen rays at steps of 20 degrees fill the circle. Each is about 10 degrees wide,
        // which leaves equal gaps, and 1400 long, which reaches past the farthest corner.
        return Svg.Gradient(Width, Height, top, bottom)
            + Svg.Repeat(18, i => Svg.Place(Svg.Shape("M0 0 1400-120V120Z", Palette.White.Faded(0.06f)), Width / 2, 620, angle: i * 20))
            + Svg.Repeat(44, _ => Svg.Place(twinkle, dice.Float(0, Width), dice.Float(60, 760), dice.Float(0.4f, 1.2f)));
    }

    /// <summary>
    /// Covers the feet of the wheel in Fair, whose legs run down to 640 + 300 = 940.
    /// </summary>
    private static string BackGrass() => Svg.Shape("M0 900Q420 790 900 880T1920 850V1080H0Z", Palette.Grass);

    private static string FrontGrass() => Svg.Shape("M0 990Q520 900 1040 975T1920 960V1080H0Z", Palette.Grass.Darker(0.16f));

    /// <summary>
    /// Subtracting the corner gives places within TentsArt: the red tent stands at (170, 330) on a
    /// canvas of 520 by 340. Fair adds the corner again, which puts it at (190, 900).
    /// </summary>
    private static string Tents() => Svg.Place(Tent(Palette.Red), 190 - TentsCorner.X, 900 - TentsCorner.Y)
        + Svg.Place(Tent(Palette.Blue), 430 - TentsCorner.X, 880 - TentsCorner.Y, 0.6f);

    /// <summary>Daisies and tufts on the grass, small enough that a panel may cover any of them.</summary>
    private static string Flowers()
    {
        var dice = new Dice(7);
        // Five petals at steps of 72 degrees close the circle, and the yellow disc comes last to
        // cover their inner ends.
        var daisy = Svg.Repeat(5, i => Svg.Place(Svg.Ellipse(0, -9, 6, 9, Palette.White), 0, 0, angle: i * 72))
            + Svg.Circle(0, 0, 6, Palette.Yellow);
        var tuft = Svg.Stroke("M-10 0Q-12-14-16-20M0 0Q0-16 2-24M10 0Q12-12 16-18", Palette.Grass.Darker(0.3f), 5);
        return Svg.Repeat(26, i =>
        {
            var x = dice.Float(0, Width);
            // Needs x first, since the upper limit is 930 on the left half and 900 on the right.
            var y = dice.Float(x < 960 ? 930 : 900, 1070);
            return Svg.Place(i % 3 == 0 ? daisy : tuft, x, y, dice.Float(0.8f, 1.3f));
        });
    }

    private static string BigWheel(float legs)
    {
        const float radius = 230;
        var steel = Palette.White.Faded(0.45f);
        // The spread shrinks with the length to keep the slope: legs of 300 end 110 to each side,
        // legs of 225 end 82.5.
        return Svg.Stroke($"M{-110 * legs / 300} {legs} 0 0 {110 * legs / 300} {legs}", steel, 16)
            + Svg.Circle(0, 0, radius, Color.Clear, """stroke="#fff" stroke-opacity="0.45" stroke-width="12" """)
            + Svg.Repeat(10, i =>
            {
                // Only the cabin's place goes round the rim; its box is not turned, so it hangs
                // upright wherever it is.
                var cabin = Maths.Direction(i * 36) * radius;
                return Svg.Stroke($"M0 0L{cabin.X} {cabin.Y}", steel, 6)
                    + Svg.Rect(cabin.X - 26, cabin.Y - 8, 52, 46, Palette.Festive[i % Palette.Festive.Count].Lighter(0.45f), 16);
            });
    }

    /// <summary>
    /// The origin is the middle of the base, with the tent rising to -322. The roof is drawn after
    /// the walls to hide their upper edge.
    /// </summary>
    private static string Tent(Color color) => Svg.Stroke("M0-270V-320", Palette.Ink, 6)
        + Svg.Shape("M0-322 52-304 0-286Z", Palette.Yellow, Svg.Outline(5))
        + Svg.Rect(-140, -130, 280, 130, Palette.Cream, 6, Svg.Outline())
        + Svg.Shape("M-52 0Q-10-50 0-120Q10-50 52 0Z", Palette.Ink)
        + Svg.Shape("M-165-125Q-60-170 0-270Q60-170 165-125Z", color, Svg.Outline())
        + Svg.Shape("M-55-125Q-20-180 0-270Q20-180 55-125Z", Palette.Cream, Svg.Outline());

    private static string Bunting()
    {
        const int flags = 9;
        const float span = Width / 3;
        const float sag = 56;
        // A quadratic curve sinks half as far as its control point, so a control at 2 * sag gives
        // a lowest point of 56.
        var swag = Svg.Stroke($"M0 0Q{span / 2} {2 * sag} {span} 0", Palette.Cream, 5) + Svg.Repeat(flags, i =>
        {
            // The half step centres the flags in their shares, from t = 0.06 to 0.94, so that none
            // hangs on a join.
            var t = (i + 0.5f) / flags;
            var flag = Svg.Shape("M-24 0H24L0 50Z", Palette.Festive[i % Palette.Festive.Count], Svg.Outline(4));
            // The height follows the string's own parabola, 56 at t = 0.5, and the angle leans
            // each flag with the slope, from about 17 degrees through 0 to -17.
            return Svg.Place(flag, t * span, 4 * sag * t * (1 - t), angle: (0.5f - t) * 38);
        });
        // Three swags of a third of the width span the picture, with their ends lifted just out of
        // sight.
        return Svg.Repeat(3, i => Svg.Place(swag, i * span, -14));
    }

    /// <summary>
    /// Drawn for the left edge, with its outer side at -10 to keep that outline out of view; Stage
    /// mirrors it for the right. The yellow tie lies over the narrowest point, at a height of 560.
    /// </summary>
    private static string Curtain() => Svg.Shape("M-10 0H170Q160 360 52 560Q90 700 84 850H-10Z", Palette.Red, Svg.Outline())
        + Svg.Stroke("M50 40Q50 340 14 540M108 40Q104 330 34 545M24 600Q44 720 38 830", Palette.Shade(Palette.Red), 12)
        + Svg.Rect(-20, 544, 84, 32, Palette.Yellow, 16, Svg.Outline());
}
