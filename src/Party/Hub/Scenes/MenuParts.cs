namespace Gambolia.Party;

/// <summary>The pieces from which the menu's panels are put together. Their buttons leave the sound to their handlers.</summary>
internal static class MenuParts
{
    /// <summary>The height of the middle of the bar that holds each panel's heading and its way out.</summary>
    public const float BarY = 458;

    public const float CornerX = 870;

    private const float TileMargin = 18;

    /// <summary>Outlined text in the stored language.</summary>
    public static Label Words(string chinese, float size) => Localised(Ui.Title(chinese, size));

    /// <summary>Ink text in the stored language.</summary>
    public static Label InkWords(string chinese, float size) => Localised(Ui.Text(chinese, size));

    /// <summary>A hidden full-screen panel with a heading and, if given one, a back button. Its content slides in.</summary>
    public static Widget Page(string name, string heading, Art icon, Action? back, params IEnumerable<Node> content)
    {
        var width = (heading.Length * 62) + 200;
        var page = new Widget(name).Hidden().With(
            new Widget("Content").With(Motion.SlideIn(new Vector2(0, -50)), Motion.FadeIn(0.15f)).With(content),
            Ui.Panel(width, 116, Palette.Orange).Named("Heading").At(0, BarY).With(
                Motion.PopIn(),
                new Picture(icon, 92).Anchored(Anchors.Left, 78, 6),
                Words(heading, 60).At(48, 8)));
        return back is null ? page : page.With(WayOut("Back", Icons.Back, back).Silent());
    }

    /// <summary>Stands the fair's tents and big wheel behind a page whose cards leave them room.</summary>
    public static Widget AtTheFair(this Widget page)
    {
        page.Add(new Widget("Fair").With(
            new Picture(HubScenery.TentsArt).At(HubScenery.TentsAt),
            new Picture(HubScenery.WheelArt).At(HubScenery.WheelAt))).MoveToIndex(0);
        return page;
    }

    /// <summary>The button in the top left corner.</summary>
    public static Button WayOut(string name, Art icon, Action leave) => Ui.IconButton(name, icon, Palette.Blue, 112)
        .At(-CornerX, BarY).OnClick(leave);

    /// <summary>Makes this the button that Enter presses, and shows that on its corner: on its edge, or a little within where
    /// another card lies close below.</summary>
    public static Button ByEnter(this Button button, float inset = 0) =>
        button.Main().With(KeyCaps.Of(Key.Enter, 38).Anchored(Anchors.BottomRight, -42, inset));

    /// <summary>A 16:9 picture in a frame, for a cream card.</summary>
    public static Picture Framed(Art art, float width) =>
        new Picture(art, width, width * 9 / 16).With(new Picture(HubScenery.Frame(width, width * 9 / 16, Palette.Cream)));

    /// <summary>A button with a 16:9 picture over its caption.</summary>
    public static Button Tile(string name, Art picture, string caption, float width)
    {
        var image = Framed(picture, width - (2 * TileMargin));
        var textSize = Math.Min(width * 0.13f, 52);
        var height = image.Size.Y + (textSize * 1.4f) + (2 * TileMargin);
        return Ui.Slab(name, width, height, Palette.Cream,
            image.At(0, (textSize * 0.7f) - 8),
            InkWords(caption, textSize).At(0, (-image.Size.Y / 2) - 8)).Silent();
    }

    /// <summary>A tall button with a coloured window for any figures, over its caption.</summary>
    public static Button Card(string name, string caption, Color color, Vector2 size, params IEnumerable<Node> figures) =>
        Ui.Slab(name, size.X, size.Y, Palette.Cream,
            Ui.Pill(size.X - 44, size.Y - 150, color.Lighter(0.55f), radius: 28, outline: 5).At(0, 44)
                .With(new Picture(Motes.Sunburst, Math.Min(size.X - 60, size.Y - 170)).Faded(0.7f))
                .With(figures),
            InkWords(caption, 58).At(0, 72 - (size.Y / 2))).Silent();

    /// <summary>A number on a disc.</summary>
    public static Widget Disc(string text, Color color, float size, out Label label) =>
        Ui.Pill(size, size, color, outline: 5).Named("Disc").With(Ui.Title(text, size * 0.62f).At(0, 2).As(out label));

    private static Label Localised(Label label) => label.With(new InTextLanguage { Texts = { [Languages.ChinaS] = label.Text } });
}
