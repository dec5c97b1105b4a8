namespace Gambolia.Kit;

/// <summary>The shared texts, buttons and panels. Each returns a plain widget tree, to be placed and added to like any other.</summary>
public static class Ui
{
    private const float Radius = 44;

    /// <summary>Outlined text, white unless coloured: for anything over a picture or a coloured slab.</summary>
    public static Label Title(string text, float size, Color? color = null) => new(text, size) { Color = color ?? Palette.White, Outline = Palette.Ink };

    /// <summary>Plain text, ink unless coloured: for cream panels.</summary>
    public static Label Text(string text, float size, Color? color = null) => new(text, size) { Color = color ?? Palette.Ink };

    /// <summary>An outlined caption. Its lines are the children "Text" and "English".</summary>
    public static Widget Title(Caption caption, float size, Color? color = null) =>
        Stack(Title(caption.Chinese, size, color), Title(caption.English, EnglishSize(size)));

    /// <summary>A plain caption. Its lines are the children "Text" and "English".</summary>
    public static Widget Text(Caption caption, float size) => Stack(Text(caption.Chinese, size), Text(caption.English, EnglishSize(size), Palette.Muted));

    /// <summary>A raised slab that is only a background; cream unless coloured.</summary>
    public static Widget Panel(float width, float height, Color? color = null, float radius = Radius) =>
        new Widget("Panel").Sized(width, height).With(new Picture(Slabs.Raised(width, height, color ?? Palette.Cream, radius)).Named("Slab"));

    /// <summary>A flat rounded background, with round ends unless given a radius.</summary>
    public static Widget Pill(float width, float height, Color color, float radius = 999, float outline = 0) =>
        new Widget("Pill").Sized(width, height).With(new Picture(Slabs.Flat(width, height, color, radius, outline)).Named("Slab"));

    /// <summary>A slab that sinks and clicks when pressed, with any content. The content lies below the child "Face".</summary>
    public static Button Slab(string name, float width, float height, Color color, params IEnumerable<Node> content) => Pressable(
        name,
        width,
        height,
        [new Picture(Slabs.Raised(width, height, color, Math.Min(Radius, height * 0.3f))).Named("Slab").At(0, -Slabs.Lip(height) / 2), .. content],
        lift: Slabs.Lip(height) / 2);

    /// <summary>A button whose whole look is its content, such as a bare picture.</summary>
    public static Button Pressable(string name, float width, float height, IEnumerable<Node> content, float lift = 0) =>
        new Button(name).Sized(width, height).With(new Widget("Face").At(0, lift).With(content).As(out var face), new ButtonFeel { Face = face });

    /// <summary>The usual button: an icon and a caption.</summary>
    public static Button Button(string name, Caption caption, Art icon, Color color, float width = 520, float height = 150)
    {
        var iconSize = height * 0.6f;
        var textWidth = Math.Min(width - iconSize - (height * 0.4f), Math.Max(caption.Chinese.Length * height * 0.44f, caption.English.Length * height * 0.125f));
        var words = color == Palette.Cream ? Text(caption, height * 0.38f) : Title(caption, height * 0.38f);
        return Slab(name, width, height, color, new Picture(icon, iconSize).Named("Icon").At((-textWidth / 2) - 6, 0), words.Sized(textWidth, height).At((iconSize / 2) + 6, 0));
    }

    /// <summary>A square button with only an icon.</summary>
    public static Button IconButton(string name, Art icon, Color color, float size = 120) =>
        Slab(name, size, size, color, new Picture(icon, size * 0.64f).Named("Icon"));

    /// <summary>A cream button with a picture over its caption.</summary>
    public static Button Tile(string name, Caption caption, Art picture, float width = 200, float height = 240) => Slab(
        name,
        width,
        height,
        Palette.Cream,
        new Picture(picture, Math.Min(width * 0.8f, height * 0.54f)).Named("Icon").At(0, height * 0.15f),
        Text(caption, height * 0.16f).Sized(width - 24, 0).At(0, -height * 0.28f));

    /// <summary>An amount beside its icon, such as a coin balance.</summary>
    public static Widget Counter(Art icon, out Label amount, float width = 300) => Pill(width, 76, Palette.Ink.Faded(0.55f)).Named("Counter").With(
        new Picture(icon, 104).Named("Icon").Anchored(Anchors.Left, 14),
        Title("0", 50).Sized(width - 100, 76).At(26, 2).As(out amount));

    /// <summary>A progress bar; set the <see cref="Picture.Fill"/> of <paramref name="fill"/>.</summary>
    public static Widget Bar(float width, float height, Color color, out Picture fill)
    {
        var (w, h) = (width - 12, height - 12);
        var art = Art.Draw(w, h, Svg.Rect(0, 0, w, h, color, h / 2) + Svg.Rect(h / 3, h * 0.14f, w - (h * 2 / 3), h * 0.26f, Palette.White.Faded(0.4f), h * 0.13f));
        return Pill(width, height, Palette.Ink.Lighter(0.18f), outline: 6).Named("Bar").With(new Picture(art).Named("Fill").As(out fill));
    }

    /// <summary>A field to type in, with a hint while it is empty.</summary>
    public static TextField Field(string name, string hint, float width = 620, float height = 110)
    {
        var (display, placeholder) = (Text("", height * 0.46f).Sized(width - 60, height), Text(hint, height * 0.36f, Palette.Grey).Named("Hint"));
        return new TextField(name) { Display = display, Placeholder = placeholder }.Sized(width, height)
            .With(Pill(width, height, Palette.White, radius: 30, outline: 6), placeholder.Sized(width - 60, height), display);
    }

    /// <summary>Darkens and blocks all that is behind it. It fades in each time it is shown.</summary>
    public static Widget Veil(string name, float opacity = 0.6f) =>
        new Widget(name).Blocking().With(new Picture(Palette.Ink.Faded(opacity)).Named("Dim").With(Motion.FadeIn()));

    /// <summary>A veil with a titled cream panel that pops in. The content lies below the child "Panel", measured from its centre.</summary>
    public static Widget Dialog(string name, Caption title, float width, float height, Color color, params IEnumerable<Node> content) => Veil(name).With(
        Panel(width, height, radius: 60).With(
            Motion.PopIn(),
            Panel(Math.Min(width - 120, 620), 150, color).Named("Heading").Anchored(Anchors.Top).With(Title(title, 64).Sized(Math.Min(width - 170, 570), 0).At(0, 8)))
            .With(content));

    /// <summary>Spreads widgets evenly along a row, about its centre.</summary>
    public static Widget Row(float spacing, params IEnumerable<Entity> items) => Grid(int.MaxValue, new Vector2(spacing, 0), items);

    /// <summary>Spreads widgets evenly down a column, about its centre.</summary>
    public static Widget Column(float spacing, params IEnumerable<Entity> items) => Grid(1, new Vector2(0, spacing), items);

    /// <summary>Lays widgets out in rows from the top left, about the grid's centre. A short last row is centred.</summary>
    public static Widget Grid(int columns, Vector2 spacing, params IEnumerable<Entity> items)
    {
        var rows = items.Chunk(columns).ToList();
        return new Widget("Grid").With(rows.SelectMany((row, y) => row.Select((item, x) =>
            item.At(spacing * new Vector2(x - ((row.Length - 1) / 2f), ((rows.Count - 1) / 2f) - y)))));
    }

    /// <summary>Leaves a button's click to the game's own sound rules.</summary>
    public static Button Silent(this Button button)
    {
        button.Need<ButtonFeel>().Sound = null;
        return button;
    }

    private static float EnglishSize(float size) => Math.Clamp(size * 0.5f, 24, 44);

    private static Widget Stack(Label chinese, Label english) => english.Text.Length == 0
        ? new Widget("Caption").With(chinese)
        : new Widget("Caption").With(chinese.At(0, english.FontSize * 0.56f), english.Named("English").At(0, -chinese.FontSize * 0.6f));
}
