/*
 * Composes the card as one string of SVG markup: each helper returns a fragment, and the order in
 * which Of joins them is the painting order, so later pieces cover earlier ones. One Dice, seeded
 * from the setting, is handed to the helpers that scatter things. The road, kerbs, lanes and
 * finish line are worked out from the two edge curves by blending between them. The small figures
 * are drawn about their own origin and then placed. Most other coordinates are plain numbers on
 * the fixed canvas, so moving the track or resizing the card means adjusting them by hand.
 */
namespace Gambolia.Racing;

/// <summary>
/// The picture on a level's card: its setting's sky, mountains and plants, with the track sweeping from the front left to a finish
/// line at the back right, where the card puts its dog and its cup.
/// </summary>
internal static class LevelCards
{
    /// <summary>
    /// The canvas in SVG units, with y growing downwards. Mountain feet, bunting, sun and moon use
    /// literal positions that suit this size and do not stretch with it.
    /// </summary>
    public const float Width = 760;
    public const float Height = 450;

    /// <summary>Where the ground meets the hills.</summary>
    private const float Horizon = 232;

    /// <summary>
    /// By night these two replace the landscape's sky gradient; the tint that Night lays over the
    /// picture then darkens them further, along with everything else.
    /// </summary>
    private static readonly Color NightTop = Color.Hex(0x141450);
    private static readonly Color NightHorizon = Color.Hex(0x5A4FA8);
    private static readonly Color Trunk = Color.Hex(0x9A6440);
    private static readonly Color CactusSkin = Color.Hex(0x4DB86A);
    private static readonly Color Glow = Color.Hex(0xFFE58A);

    /// <summary>The track's edges, near to far, as the points of one cubic curve each.</summary>
    private static readonly Vector2[] LeftEdge = [new(-80, 470), new(90, 350), new(380, 272), new(520, Horizon)];
    /// <summary>
    /// Needs four points, as LeftEdge does, because the two are paired by index and Track reads
    /// index 3. Both edges start at y = 470, which is 20 below the picture, so the road's front end
    /// stays out of view. They end on the horizon 46 apart, against 680 at the front, which gives
    /// the perspective.
    /// </summary>
    private static readonly Vector2[] RightEdge = [new(600, 470), new(640, 360), new(560, 270), new(566, Horizon)];

    /// <summary>How far along the track, from the front, the finish line lies.</summary>
    private const float Finish = 0.52f;

    /// <summary>
    /// Paints from back to front: sky, sun and clouds, mountains, hills, ground, the row on the
    /// horizon, track, verge, bunting. The wavy hills and ground cover the mountains' straight
    /// feet, and the track covers whatever of the row stands in its way.
    /// </summary>
    public static Art Of(RaceTrack track)
    {
        var land = Landscapes.Of(track.Setting);
        // The seed depends on the setting alone, so tracks that share a setting start from the
        // same scatter. An added or removed draw changes the draws after it.
        var dice = new Dice(3 + (int)track.Setting);
        var (top, horizon) = track.IsNight ? (NightTop, NightHorizon) : (land.SkyTop, land.Horizon);
        var picture = Svg.Gradient(Width, Height, top, horizon)
            + (track.IsNight ? string.Empty : Sun() + Cloud(470, 120, 0.9f) + Cloud(250, 150, 0.6f))
            + Mountains(land, track.Setting)
            + Svg.Shape($"M0 {Horizon - 30}q120-34 250-8t260-6 250 4V{Height}H0Z", land.Hills)
            + Svg.Shape($"M0 {Horizon - 8}q200-16 380-2t380-4V{Height}H0Z", land.Ground)
            + Backdrop(track.Setting, land, dice)
            + Track(land)
            + Verge(track.Setting, land, dice)
            + Bunting();
        // Night is drawn last because its tint must lie over the whole scene while its moon, stars
        // and lights stay bright. Its draws also come after the others, so a night card keeps the
        // same plants as the day card of its setting.
        return Art.Draw(Width, Height, track.IsNight ? picture + Night(dice) : picture);
    }

    private static string Sun() => Svg.Circle(690, 78, 58, Palette.Yellow.Faded(0.3f)) + Svg.Circle(690, 78, 38, Glow);

    private static string Cloud(float x, float y, float scale) => Svg.Place(
        Svg.Ellipse(0, 0, 60, 22, Palette.White) + Svg.Circle(-22, -12, 24, Palette.White) + Svg.Circle(14, -18, 30, Palette.White), x, y, scale);

    /// <summary>Night falls over the whole picture; the moon and stars come out over it.</summary>
    private static string Night(Dice dice) => Svg.Rect(0, 0, Width, Height, Color.Hex(0x1C1660).Faded(0.38f))
        + Svg.Circle(682, 74, 46, Color.Hex(0xFFF4C4).Faded(0.25f)) + Svg.Circle(682, 74, 32, Color.Hex(0xFFF4C4))
        + Svg.Circle(670, 68, 6, Color.Hex(0xE8DCA8)) + Svg.Circle(692, 86, 4, Color.Hex(0xE8DCA8))
        + Svg.Repeat(22, _ => Sparkle(dice.Float(300, Width - 10), dice.Float(14, 200), dice.Float(0.5f, 1.1f)))
        + Svg.Repeat(8, i => Svg.Circle(80 + (i * 90) + dice.Spread(20), Horizon - 6 + dice.Spread(4), 5, Palette.Yellow.Faded(0.9f)));

    /// <summary>
    /// A four-pointed star: the outline alternates between points 9 out on the axes and corners 2
    /// out on the diagonals.
    /// </summary>
    private static string Sparkle(float x, float y, float scale) =>
        Svg.Place(Svg.Shape("M0-9 2-2 9 0 2 2 0 9-2 2-9 0-2-2Z", Palette.White.Faded(0.9f)), x, y, scale);

    /// <summary>
    /// Five overlapping peaks, painted left to right. Even ones are wider, lower and in the far
    /// colour; odd ones are narrower, taller and in the near colour.
    /// </summary>
    private static string Mountains(Landscape land, TrackSetting setting)
    {
        var (far, near) = (land.Mountains.From, land.Mountains.To);
        var peaks = "";
        float[] feet = [-40, 150, 330, 520, 700];
        for (var i = 0; i < feet.Length; i++)
        {
            var (foot, width, height) = (feet[i], i % 2 == 0 ? 260f : 220f, i % 2 == 0 ? 120f : 150f);
            // Half the width of the flat top. A Plateau of 0 gives a sharp peak; for the first
            // mountain, 260 wide, a Plateau of 0.5 gives 65, so its top runs from x = 25 to 155
            // around the peak at 90.
            var shelf = width * land.Plateau / 2;
            var (peakX, peakY) = (foot + (width / 2), Horizon - 20 - height);
            peaks += Svg.Shape($"M{foot} {Horizon}L{peakX - shelf} {peakY}H{peakX + shelf}L{foot + width} {Horizon}Z", i % 2 == 0 ? far : near);
            if (setting is TrackSetting.Snow)
            {
                // The snow reaches down 0.32 of the height, and its half-width is the same share
                // of the mountain's half-width: 38.4 down and 41.6 to each side for a 120 high
                // peak. The relative steps at the end of the path make its lower edge jagged.
                var cap = height * 0.32f;
                peaks += Svg.Shape(
                    $"M{peakX - (width * cap / height / 2)} {peakY + cap}L{peakX} {peakY}L{peakX + (width * cap / height / 2)} {peakY + cap}l-20-10-16 12-18-10Z",
                    Palette.White);
            }
            else if (land.Plateau > 0.3f)
            {
                // A lighter band 12 high along the flat top. It is as wide as the top itself, so
                // it stays inside the slopes, which only widen below it.
                peaks += Svg.Rect(peakX - shelf, peakY, shelf * 2, 12, far.Lighter(0.25f));
            }
        }

        return peaks;
    }

    /// <summary>The setting's plants and sights along the horizon, left of the finish.</summary>
    private static string Backdrop(TrackSetting setting, Landscape land, Dice dice)
    {
        var row = "";
        for (var i = 0; i < 9; i++)
        {
            // Nine places 62 apart, from x = 20 to 516 before the random shift. All three values
            // are drawn even where a figure ignores size, but a colour is picked only in the arms
            // that need one, so giving an index another figure can change the places after it.
            var (x, y, size) = (20 + (i * 62) + dice.Spread(14), Horizon - 2 + dice.Spread(4), dice.Float(1.2f, 1.5f));
            // Fixed indices hold the landmarks, and the first matching condition wins. On the
            // beach, 2 is the lighthouse, 1, 4 and 7 are parasols and the rest are palms, leaning
            // right at even indices and left at odd ones. The last arm, with rocks at 2, 5 and 8,
            // takes any setting not named above.
            row += setting switch
            {
                TrackSetting.Meadow => i == 3 ? House(x, y, Palette.Cream, Palette.Red) : Tree(x, y, size, dice.Pick([Scenery.Leaf, Landscapes.Blossom, Color.Hex(0x8FD63F)])),
                TrackSetting.Beach => i == 2 ? Lighthouse(x, y) : i % 3 == 1 ? Parasol(x, y, dice.Pick(Palette.Festive)) : Palm(x, y, size, i % 2 == 0 ? 1 : -1),
                TrackSetting.Autumn => i == 5 ? House(x, y, Landscapes.Rust, Color.Hex(0x6E5A7E)) : i % 4 == 0 ? Pine(x, y, size, Landscapes.Fir, false)
                    : Tree(x, y, size, dice.Pick([Landscapes.Gold, Landscapes.Rust, Palette.Orange])),
                TrackSetting.Snow => i == 4 ? Snowman(x, y) : Pine(x, y, size, i % 2 == 0 ? Landscapes.Fir : Scenery.Needle, true),
                _ => i % 3 == 2 ? RockStack(x, y, size) : Cactus(x, y, size),
            };
        }

        // The sea goes before the row so that palms and parasols stand in front of it. It reaches
        // 4 below the horizon line to meet the sand.
        return setting is TrackSetting.Beach
            ? Svg.Shape($"M300 {Horizon - 30}q110-6 230 2t230-4V{Horizon + 4}H300Z", land.Water) + Svg.Stroke($"M330 {Horizon - 16}h60m40 6h70m50-4h60", Palette.White.Faded(0.7f), 4) + row
            : row;
    }

    /// <summary>The track with its kerbs, its lanes, a hurdle and the chequered line.</summary>
    private static string Track(Landscape land)
    {
        // Runs up the left edge, across the far end and back down the right edge. The right edge's
        // points are listed in reverse, which traces the same curve from back to front, so the
        // outline closes without crossing itself.
        var road = $"M{LeftEdge[0].X} {LeftEdge[0].Y}C{Join(LeftEdge[1..])}L{RightEdge[3].X} {RightEdge[3].Y}"
            + $"C{RightEdge[2].X} {RightEdge[2].Y} {RightEdge[1].X} {RightEdge[1].Y} {RightEdge[0].X} {RightEdge[0].Y}Z";
        var kerbs = Edge(0) + Edge(1);
        var lanes = Lane(1 / 3f) + Lane(2 / 3f);
        var finish = Svg.Repeat(10, i => Chequer(i, 0)) + Svg.Repeat(10, i => Chequer(i, 1));
        // Stands at a literal spot on the road, not one taken from the edge curves, so it must be
        // moved by hand if they change.
        var hurdle = Svg.Place(
            Svg.Rect(-34, -26, 6, 28, Palette.White) + Svg.Rect(28, -26, 6, 28, Palette.White)
            + Svg.Rect(-38, -30, 76, 12, Palette.Red, 3) + Svg.Repeat(3, i => Svg.Rect(-26 + (i * 22), -30, 10, 12, Palette.White)),
            330,
            350,
            1.1f);
        // The second shape has an invisible fill and serves only for its outline. The kerbs run
        // along the same curves and are wider, so they cover it at the sides and leave it showing
        // across the far end.
        return Svg.Shape(road, land.Road) + Svg.Shape(road, Palette.White.Faded(0), $"""stroke="{land.Road.Darker(0.2f)}" stroke-width="3" """)
            + kerbs + lanes + finish + hurdle;

        // A solid stroke in the kerb colour lies under a dashed white one of equal width; the gaps
        // in the dashes let it through, which makes bands 16 long.
        string Edge(float t) => Svg.Stroke(Curve(t), land.Kerb, 10) + Svg.Stroke(Curve(t), Palette.White, 10, """stroke-dasharray="16 16" """);

        string Lane(float t) => Svg.Stroke(Curve(t), Palette.White.Faded(0.85f), 4);

        // One square of the chequered line: square i across the track, in row 0 or the row behind it.
        string Chequer(int i, int row)
        {
            // Row 0 spans 0.52 to 0.565 of the way along and row 1 spans 0.565 to 0.61. Adding the
            // row to the index shifts the colours by one, so square 3 is white in row 0 and ink in
            // row 1.
            var (near, far) = (Finish + (row * 0.045f), Finish + ((row + 1) * 0.045f));
            var (a, b) = (i / 10f, (i + 1) / 10f);
            return Svg.Shape($"M{Point(near, a)}L{Point(near, b)}L{Point(far, b)}L{Point(far, a)}Z", (i + row) % 2 == 0 ? Palette.Ink : Palette.White);
        }

        static string Point(float along, float across)
        {
            // Takes the same curve parameter on both edges and blends between the two points, so
            // the squares shrink with the road and sit on the same grid as the lanes.
            var point = Vector2.Lerp(At(LeftEdge, along), At(RightEdge, along), across);
            return $"{point.X} {point.Y}";
        }
    }

    /// <summary>The point a part <paramref name="u"/> of the way along a cubic curve.</summary>
    private static Vector2 At(Vector2[] curve, float u)
    {
        // The four weights add up to 1, so u = 0 gives the front point and u = 1 the one on the
        // horizon. Halfway along the left edge the result is (231.25, 321). The parameter is not a
        // distance: equal steps of u are not equal lengths.
        var v = 1 - u;
        return (v * v * v * curve[0]) + (3 * v * v * u * curve[1]) + (3 * v * u * u * curve[2]) + (u * u * u * curve[3]);
    }

    /// <summary>The curve a part <paramref name="t"/> of the way across the track, from its left edge.</summary>
    private static string Curve(float t)
    {
        // Blending the control points gives exactly the curve that lies the part t across at every
        // step, so lanes at 1/3 and 2/3 divide the road evenly all the way. For t = 0.5 it runs
        // from (260, 470) to (543, 232).
        var points = LeftEdge.Zip(RightEdge, (left, right) => Vector2.Lerp(left, right, t)).ToArray();
        return $"M{points[0].X} {points[0].Y}C{Join(points[1..])}";
    }

    private static string Join(Vector2[] points) => string.Join(' ', points.Select(point => $"{point.X} {point.Y}"));

    /// <summary>Flowers or stones in the front right corner, beside the track.</summary>
    private static string Verge(TrackSetting setting, Landscape land, Dice dice) => Svg.Repeat(10, _ =>
    {
        var (x, y) = (dice.Float(640, Width - 10), dice.Float(370, Height - 10));
        // Things lower in the picture are nearer and so larger: scale 1 at y = 370, up to about
        // 1.58 at y = 440.
        var scale = 1 + ((y - 370) / 120);
        return setting switch
        {
            TrackSetting.Snow => Svg.Place(Svg.Ellipse(0, 0, 16, 8, Color.Hex(0xCDE2FA)), x, y, scale),
            TrackSetting.Canyon => Svg.Place(Svg.Ellipse(0, 0, 14, 9, Landscapes.Sandstone) + Svg.Ellipse(-3, -3, 7, 4, Color.Hex(0xF0B585)), x, y, scale),
            _ => Svg.Place(Svg.Stroke("M-8 6-11-6M0 6V-9M8 6 11-6", land.Ground.Darker(0.3f), 4)
                + Svg.Circle(0, -12, 7, dice.Pick([Palette.White, Palette.Pink, Palette.Yellow])) + Svg.Circle(0, -12, 3, Palette.Orange), x, y, scale),
        };
    });

    /// <summary>A string of flags over the finish.</summary>
    private static string Bunting()
    {
        var flags = Svg.Repeat(9, i =>
        {
            var x = 330 + (i * 48);
            // Half a sine wave makes the row sag: the flags' tops hang at 22 at both ends and at
            // 46 in the middle, close to the string's own curve below. Change the two together.
            var y = 22 + (MathF.Sin(i / 8f * MathF.PI) * 24);
            return Svg.Shape($"M{x - 14} {y}h28l-14 26Z", Palette.Festive[i % Palette.Festive.Count]);
        });
        return Svg.Stroke("M300 16Q520 64 760 16", Palette.White, 3) + flags;
    }

    /// <summary>
    /// The trunk's foot is at the origin and the tree grows towards negative y, so scaling leaves
    /// it standing on the given point. The other figures on the horizon follow the same rule.
    /// </summary>
    private static string Tree(float x, float y, float size, Color leaves) => Svg.Place(
        Svg.Rect(-5, -34, 10, 34, Trunk) + Svg.Circle(0, -52, 30, leaves.Darker(0.15f)) + Svg.Circle(-4, -56, 25, leaves) + Svg.Circle(-12, -64, 8, leaves.Lighter(0.35f)),
        x,
        y,
        size);

    /// <summary>
    /// Each tier starts below the tip of the one beneath, so the tiers overlap. The snow comes
    /// after all the needles, or the tier above would hide the lower caps. The minus signs before
    /// the half-widths are part of the text, so those numbers must stay positive; a sixth tier
    /// would break the path.
    /// </summary>
    private static string Pine(float x, float y, float size, Color needles, bool snowy) => Svg.Place(
        Svg.Rect(-4, -16, 8, 16, Trunk)
        + Svg.Repeat(3, i => Svg.Shape($"M-{30 - (i * 7)} {-14 - (i * 22)}L0 {-50 - (i * 24)}L{30 - (i * 7)} {-14 - (i * 22)}Z", needles))
        + (snowy ? Svg.Repeat(3, i => Svg.Shape($"M-{11 - (i * 2)} {-36 - (i * 24)}L0 {-50 - (i * 24)}L{11 - (i * 2)} {-36 - (i * 24)}Z", Palette.White)) : ""),
        x,
        y,
        size);

    /// <summary>
    /// A lean of 1 or -1 mirrors the trunk, and the crown moves with its tip. The five fronds are
    /// turned from -160 to -20 degrees in steps of 35, a fan evenly spread about straight up.
    /// </summary>
    private static string Palm(float x, float y, float size, float lean) => Svg.Place(
        Svg.Stroke($"M0 0q{lean * 4}-36 {lean * 14}-70", Trunk, 8)
        + Svg.Repeat(5, i => Svg.Place(Svg.Ellipse(20, 0, 22, 6, Landscapes.Frond), lean * 14, -70, 1, -160 + (i * 35)))
        + Svg.Circle(lean * 14, -68, 5, Color.Hex(0x8A5A34)),
        x,
        y,
        size);

    private static string Parasol(float x, float y, Color color) => Svg.Place(
        Svg.Rect(-2, -40, 4, 40, Palette.White) + Svg.Shape("M-30-36Q0-62 30-36Z", color) + Svg.Shape("M-10-36Q0-60 10-36Z", Palette.White),
        x,
        y);

    /// <summary>
    /// The red bands' corners follow the tapering tower, whose half-width falls from 14 at the foot
    /// to 9 at 76 up: about 12.6 at 22 up and 11.2 at 44 up. Reshaping the tower means working them
    /// out again.
    /// </summary>
    private static string Lighthouse(float x, float y) => Svg.Place(
        Svg.Shape("M-14 0-9-76H9L14 0Z", Palette.White) + Svg.Shape("M-12.6-22-11.2-44H11.2L12.6-22Z", Palette.Red)
        + Svg.Shape("M-10.4-56-9.4-70H9.4L10.4-56Z", Palette.Red) + Svg.Rect(-8, -90, 16, 14, Palette.Yellow) + Svg.Shape("M-12-90 0-102 12-90Z", Palette.Red),
        x,
        y);

    /// <summary>
    /// The roof starts 2 below the top of the walls, which leaves no gap, and overhangs them by 6
    /// on each side.
    /// </summary>
    private static string House(float x, float y, Color walls, Color roof) => Svg.Place(
        Svg.Rect(-26, -34, 52, 34, walls) + Svg.Shape("M-32-32 0-58 32-32Z", roof) + Svg.Rect(-6, -18, 12, 18, Palette.Ink.Faded(0.6f))
        + Svg.Rect(-20, -26, 9, 9, Glow) + Svg.Rect(11, -26, 9, 9, Glow),
        x,
        y);

    /// <summary>
    /// Head and body overlap by 3, and the red scarf is painted over the joint.
    /// </summary>
    private static string Snowman(float x, float y) => Svg.Place(
        Svg.Circle(0, -14, 16, Palette.White) + Svg.Circle(0, -38, 11, Palette.White) + Svg.Shape("M0-38 12-35 0-34Z", Palette.Orange)
        + Svg.Circle(-4, -41, 2, Palette.Ink) + Svg.Circle(4, -41, 2, Palette.Ink) + Svg.Rect(-11, -30, 22, 5, Palette.Red, 2),
        x,
        y);

    private static string Cactus(float x, float y, float size) => Svg.Place(
        Svg.Rect(-8, -60, 16, 60, CactusSkin, 8) + Svg.Rect(-24, -40, 10, 24, CactusSkin, 5) + Svg.Rect(-24, -22, 20, 8, CactusSkin, 4)
        + Svg.Rect(14, -50, 10, 22, CactusSkin, 5) + Svg.Rect(4, -32, 20, 8, CactusSkin, 4) + Svg.Rect(-3, -56, 4, 50, Color.Hex(0x7FD68A), 2),
        x,
        y,
        size);

    /// <summary>
    /// Drawn from the bottom up, each stone overlapping the one below by 3 so that no gap shows
    /// between them.
    /// </summary>
    private static string RockStack(float x, float y, float size) => Svg.Place(
        Svg.Ellipse(0, -12, 24, 13, Landscapes.Sandstone) + Svg.Ellipse(3, -34, 18, 12, Landscapes.Rust) + Svg.Ellipse(-2, -52, 12, 9, Landscapes.Sandstone)
        + Svg.Ellipse(-8, -16, 8, 4, Color.Hex(0xF0B585)),
        x,
        y,
        size);
}
