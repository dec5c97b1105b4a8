/*
 * Paints the whole ground as one still picture and sets eight bobbing rows of fans on top. The
 * pieces of the picture are SVG strings joined from back to front, so their order decides what
 * covers what. Most end pieces are drawn for the right side and BothEnds adds a copy turned by 180
 * degrees. Fans are drawn from seeded dice, which give the same crowd each time.
 */
using static Gambolia.Party.Dressing;

namespace Gambolia.Party;

/// <summary>The painted pitch, and the fans around it. Measures are in art units, places in world units.</summary>
internal static class SoccerStadium
{
    /// <summary>
    /// These five come from SoccerPitch, so the painted edges and goals stay in step with the
    /// outline that it traces.
    /// </summary>
    private const float Length = SoccerPitch.HalfLength * Art.UnitsPerWorldUnit;
    private const float Width = SoccerPitch.HalfWidth * Art.UnitsPerWorldUnit;
    private const float Corner = SoccerPitch.CornerRadius * Art.UnitsPerWorldUnit;
    private const float Mouth = SoccerPitch.HalfMouth * Art.UnitsPerWorldUnit;
    private const float Depth = SoccerPitch.GoalDepth * Art.UnitsPerWorldUnit;
    /// <summary>
    /// Keep this odd: the whole-number half, 6, then puts the middle fan at 0 and the outer ones at
    /// -324 and 324. An even count would sit off centre.
    /// </summary>
    private const int FansInARow = 13;
    private const float FanSpacing = 54;

    private static readonly Color Turf = Color.Hex(0x6FD060);
    private static readonly Color Track = Color.Hex(0xE58B62);
    private static readonly Color Terrace = Color.Hex(0x7A6F9E);
    private static readonly Color Chalk = Palette.White.Faded(0.85f);
    private static readonly Color[] Skins = [Color.Hex(0xFFE9CF), Color.Hex(0xF2C59B), Color.Hex(0xC68B5E)];

    /// <summary>
    /// Static fields are set in the order in which they are written, so the colours above must stay
    /// above this one. Grass covers the inner rim of the boards, and End comes after both to open
    /// the goals through them.
    /// </summary>
    private static readonly Art Picture = Field.Paint(
        Ground(Track) + Svg.Repeat(4, Lane) + BothEnds(_ => Stand()) + BothEnds(Boards) + Grass() + BothEnds(_ => End())
        + Svg.Stroke($"M0 {-Width}V{Width}M-125 0a125 125 0 1 0 250 0a125 125 0 1 0-250 0", Chalk, 7) + Svg.Circle(0, 0, 11, Chalk)
        + BothEnds(_ => At(Cone(), 9.2f, 2.1f) + At(Cone(), 9.2f, -2.1f)));

    /// <summary>
    /// The seed differs for all eight rows: 5.17 gives 51, and the side makes it 50 or 52. It also
    /// shifts the phase of the bobbing, so the rows do not move as one. The outer rows stand 0.27
    /// further along, which staggers them against the inner ones.
    /// </summary>
    public static Entity Create() => new Sprite(Picture).With(
        from side in (int[])[-1, 1]
        from y in (float[])[5.17f, 4.72f, -4.68f, -5.13f]
        let seed = (int)(y * 10) + side
        select new Sprite(Fans(side < 0 ? Palette.Red : Palette.Blue, seed), DrawOrder.Ground)
            .At(side * (3.7f + (Math.Abs(y) > 5 ? 0.27f : 0)), y).With(Motion.Bob(0.035f, 0.55f, seed * 0.37f)));

    /// <summary>A piece drawn for Blue's end, and turned about for Red's.</summary>
    private static string BothEnds(Func<Color, string> piece) => piece(Palette.Blue) + Svg.Place(piece(Palette.Red), 0, 0, angle: 180);

    /// <summary>
    /// The corner radius grows with the margin, which keeps the outlines parallel round the bends.
    /// A negative margin draws inside the pitch.
    /// </summary>
    private static string Rounded(float margin, Color fill, string more = "") =>
        Svg.Rect(-Length - margin, -Width - margin, 2 * (Length + margin), 2 * (Width + margin), fill, Corner + margin, more);

    /// <summary>
    /// The margins are 70, 118, 166 and 214, from the inmost line outwards.
    /// </summary>
    private static string Lane(int index) =>
        Rounded(70 + (index * 48), Palette.White.Faded(0), """stroke="#FFF8E7" stroke-opacity="0.55" stroke-width="4" """);

    private static string Stand() => At(Block(1560, 130, Terrace, radius: 24) + Svg.Rect(-776, -12, 1552, 6, Palette.Shadow), 0, 5.03f);

    /// <summary>
    /// Traces the right half of the boards from the halfway line round to the halfway line. The
    /// flat ends let it meet the turned copy there without overlapping. Moving the path out by 11
    /// puts the inner edge of the 21 wide coloured band right at the pitch's edge.
    /// </summary>
    private static string Boards(Color team)
    {
        const float half = 11;
        var (x, y, radius) = (Length + half, Width + half, Corner + half);
        var path = $"M0 {-y}H{x - radius}a{radius} {radius} 0 0 1 {radius} {radius}V{y - radius}a{radius} {radius} 0 0 1 {-radius} {radius}H0";
        const string flatEnds = """stroke-linecap="butt" """;
        return Svg.Stroke(path, Palette.Ink, 32, flatEnds) + Svg.Stroke(path, team, 21, flatEnds)
            + Svg.Stroke(path, Palette.White.Faded(0.8f), 6, """stroke-dasharray="0 70 40 0" """ + flatEnds);
    }

    /// <summary>
    /// The clip cuts stripes and tufts to the rounded pitch. Stripes are an eighth of Length wide
    /// and start a quarter apart, so dark and light alternate. Of the 30 wide edge stroke about 11
    /// shows, as the clip lies 4 inside the line.
    /// </summary>
    private static string Grass() => $"""<clipPath id="pitch">{Rounded(-4, Turf)}</clipPath><g clip-path="url(#pitch)">"""
        + Ground(Turf) + Svg.Repeat(8, i => Svg.Rect((i * Length / 4) - Length, -Width, Length / 8, 2 * Width, Turf.Darker(0.07f)))
        + Scatter(Svg.Stroke("M-7 5-10-4M0 5V-8M7 5 10-4", Turf.Darker(0.17f), 4), 130, seed: 6)
        + Rounded(0, Turf.Faded(0), $"""stroke="{Palette.Ink}" stroke-opacity="0.15" stroke-width="30" """) + "</g>";

    /// <summary>
    /// The goal floor starts 8 before the line and runs through the boards to the back of the net,
    /// hiding them across the mouth.
    /// </summary>
    private static string End() => Svg.Rect(Length - 230, -200, 226, 400, Palette.White.Faded(0.14f))
        + Svg.Rect(Length - 8, -Mouth, Depth + 8, 2 * Mouth, Turf.Darker(0.22f))
        + Svg.Stroke($"M{Length - 8}-200h-222v400h222M{Length - 230}-80a95 95 0 0 0 0 160M{Length} {-Mouth}V{Mouth}", Chalk, 7)
        + Svg.Circle(Length - 150, 0, 8, Chalk);

    private static string Cone() => Svg.Rect(-19, -19, 38, 38, Palette.Shade(Palette.Yellow), 8, Svg.Outline(4))
        + Svg.Circle(0, 0, 12, Palette.Yellow, Svg.Outline(3)) + Svg.Circle(0, 0, 4, Palette.White);

    /// <summary>
    /// The team's colour is in the list twice, so about half the shirts have it. The canvas is one
    /// spacing wider than the fans need, which leaves 54 beyond the outer centres for raised arms.
    /// </summary>
    private static Art Fans(Color team, int seed)
    {
        var dice = new Dice(seed);
        Color[] shirts = [team, team, team.Lighter(0.35f), Palette.Cream];
        return Art.Centered((FansInARow + 1) * FanSpacing, 84, Svg.Repeat(FansInARow, i => Svg.Place(
            Fan(team, dice.Pick(shirts), dice.Pick(Skins), cheers: dice.Chance(0.4f)), (i - (FansInARow / 2)) * FanSpacing, dice.Spread(3))));
    }

    /// <summary>
    /// Arms go first so that the body covers the shoulders. Ink 12 wide under skin 6 wide leaves an
    /// outline of 3 on either side.
    /// </summary>
    private static string Fan(Color team, Color shirt, Color skin, bool cheers) =>
        (cheers ? Svg.Stroke("M-14 14-23-14M14 14 23-14", Palette.Ink, 12) + Svg.Stroke("M-14 14-23-14M14 14 23-14", skin, 6) : "")
        + Svg.Shape("M-19 28Q-19 4 0 4T19 28Z", shirt, Svg.Outline(3.5f)) + Svg.Circle(0, -6, 16, skin, Svg.Outline(3.5f))
        + Svg.Shape("M-15-12Q0-36 15-12Z", team, Svg.Outline(3)) + Svg.Stroke("M-6-5v1M6-5v1", Palette.Ink, 4)
        + (cheers ? Svg.Circle(0, 3, 3.5f, Palette.Ink) : Svg.Stroke("M-4 2Q0 6 4 2", Palette.Ink, 2.5f));
}
