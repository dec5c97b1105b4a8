namespace Gambolia.Shell;

/// <summary>The pieces that the secondary launchers share.</summary>
internal static class LauncherParts
{
    private const float CardWidth = 412;
    private const float CardHeight = 250;

    /// <summary>The way out, to the main screen.</summary>
    public static Button Home(App app) =>
        Ui.IconButton("Home", Icons.Home, Palette.Orange, 104).Anchored(Anchors.TopRight, -88, -84).Back().OnClick(app.LoadMainScreen);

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

    /// <summary>Rays and stars over a hill, framed like the games' own cards.</summary>
    private static Art Stage(Color color)
    {
        var (x, y, w, h) = ((-CardWidth / 2) + 3, (-CardHeight / 2) + 3, CardWidth - 6, CardHeight - 6);
        var spark = Svg.Shape("M0-16Q3-3 16 0Q3 3 0 16Q-3 3-16 0Q-3-3 0-16Z", Palette.White);
        return Art.Centered(CardWidth, CardHeight,
            $"""<clipPath id="frame">{Svg.Rect(x, y, w, h, color, 24)}</clipPath><g clip-path="url(#frame)">"""
            + Svg.Rect(x, y, w, h, color.Lighter(0.4f))
            + Svg.Repeat(12, i => Svg.Place(Svg.Shape("M0 0 300-40V40Z", Palette.White.Faded(0.25f)), 0, 0, angle: i * 30))
            + Svg.Ellipse(0, 190, 330, 120, color)
            + Svg.Place(spark, -140, 20) + Svg.Place(spark, 128, -70, 1.3f) + Svg.Place(spark, 158, 24, 0.7f)
            + "</g>"
            + Svg.Rect(x, y, w, h, Color.Clear, 24, Svg.Outline()));
    }
}
