using System.Globalization;

namespace Gambolia.Engine;

/// <summary>A text that shrinks to fit its box. Outside a canvas it stands in the world: scale it by about 0.01.</summary>
public sealed class Label : Widget
{
    private int? shownNumber;

    public Label(string text, float fontSize)
        : base("Text") => (Text, FontSize) = (text, fontSize);

    public string Text
    {
        get;
        set => (field, shownNumber) = (value, null);
    }

    public float FontSize { get; set; }

    /// <summary>The colour of the outline; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public Align Align { get; set; }

    /// <summary>Whether long lines break at the box's width before the text shrinks.</summary>
    public bool Wraps { get; set; }

    internal bool ShowsCaret { get; set; }

    /// <summary>Shows a whole number. Showing the same one again costs nothing, so it may be done in every frame.</summary>
    public void Show(int number)
    {
        if (shownNumber != number)
        {
            Text = number.ToString(CultureInfo.InvariantCulture);
            shownNumber = number;
        }
    }

    /// <summary>Aligned in a box of the given width.</summary>
    public Label Aligned(Align align, float width)
    {
        Align = align;
        return this.Sized(width, 0);
    }

    /// <summary>Broken into lines within a box.</summary>
    public Label Wrapped(float width, float height)
    {
        Wraps = true;
        return this.Sized(width, height);
    }

    protected internal override void Draw(Painter painter) =>
        painter.Text(new TextRun(Text, FontSize, Size, Color, Outline, Align, Wraps, ShowsCaret), WorldMatrix);
}
