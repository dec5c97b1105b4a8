namespace Gambolia.Shell;

/// <summary>The pieces that the secondary launchers share.</summary>
internal static class LauncherParts
{
    private const float CardWidth = 412;
    private const float CardHeight = 250;

    /// <summary>The way out, to the main screen.</summary>
    public static Button Home(App app) =>
        Ui.IconButton("Home", Icons.Home, Palette.Orange, 104).Anchored(Anchors.TopRight, -88, -84).OnClick(app.LoadMainScreen);

    public static Button CodeButton(string name) => Ui.Button(name, new Caption("兑换码", "Exchange code"), Icons.Ticket, Palette.Violet, 480, 140)
        .Tagged(ButtonEffect.WobbleTag).With(new ButtonEffect());

    /// <summary>An entry's picture. That of a game which is not in the collection says so.</summary>
    public static Widget Picture(LauncherEntry entry, float width)
    {
        if (entry.Game is { } game)
        {
            return new Picture(game.Card, width);
        }

        var scale = width / CardWidth;
        return Stand(entry, width).With(
            Ui.Pill(300, 42, Palette.Ink.Faded(0.75f)).At(0, -92 * scale).Scaled(MathF.Sqrt(scale))
                .With(Ui.Text("未收录 · Not included", 26, Palette.White)));
    }

    /// <summary>The icon of an entry that is not in the collection, on a stage of its colour.</summary>
    public static Picture Stand(LauncherEntry entry, float width)
    {
        var scale = width / CardWidth;
        return new Picture(Stage(entry.Color), width).With(
            new Picture(entry.Icon, 156 * scale).At(0, 20 * scale).With(Motion.Sway(5, 2.4f)));
    }

    /// <summary>Rays and sparkles over a hill with a plinth on its crest, framed like the games' own cards.</summary>
    private static Art Stage(Color color)
    {
        var (x, y, w, h) = ((-CardWidth / 2) + 3, (-CardHeight / 2) + 3, CardWidth - 6, CardHeight - 6);
        var spark = Svg.Shape("M0-16Q3-3 16 0Q3 3 0 16Q-3 3-16 0Q-3-3 0-16Z", Palette.White);
        var puff = Svg.Shape("M-40 10Q-44-10-22-12Q-16-30 4-24Q18-36 32-18Q50-16 44 10Z", Palette.White.Faded(0.8f));
        var flower = Svg.Repeat(5, i => Svg.Circle(Maths.Cos(i * 72) * 6, Maths.Sin(i * 72) * 6, 5, Palette.White)) + Svg.Circle(0, 0, 4, Palette.Yellow);
        var tuft = Svg.Stroke("M-7 4-10-6M0 4V-9M7 4 10-6", Palette.Shade(color), 4);
        return Art.Centered(CardWidth, CardHeight,
            $"""<clipPath id="frame">{Svg.Rect(x, y, w, h, color, 24)}</clipPath><g clip-path="url(#frame)">"""
            + Svg.Rect(x, y, w, h, color.Lighter(0.4f))
            + Svg.Repeat(12, i => Svg.Place(Svg.Shape("M0 0 300-40V40Z", Palette.White.Faded(0.25f)), 0, 0, angle: i * 30))
            + Svg.Place(puff, -150, -80, 0.9f) + Svg.Place(puff, 165, -38, 0.6f)
            + Svg.Ellipse(0, 196, 340, 124, Palette.Shade(color))
            + Svg.Ellipse(0, 190, 330, 120, color)
            + Svg.Place(tuft, -150, 100) + Svg.Place(flower, -118, 112) + Svg.Place(tuft, 136, 96, 1.2f) + Svg.Place(flower, 170, 104)
            + Svg.Place(flower, -178, 96, 0.8f) + Svg.Place(tuft, 96, 114, 0.9f)
            + Svg.Ellipse(0, 82, 96, 22, Palette.Shadow)
            + Svg.Shape("M-84 64V76A84 18 0 0 0 84 76V64Z", Palette.Shade(Palette.Cream), Svg.Outline(5))
            + Svg.Ellipse(0, 64, 84, 18, Palette.Cream, Svg.Outline(5))
            + Svg.Place(spark, -140, 20) + Svg.Place(spark, 128, -70, 1.3f) + Svg.Place(spark, 158, 24, 0.7f)
            + "</g>"
            + Svg.Rect(x, y, w, h, Color.Clear, 24, Svg.Outline()));
    }
}
