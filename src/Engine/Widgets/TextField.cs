using System.Globalization;

namespace Gambolia.Engine;

/// <summary>One line of typed text, in any script. A click gives it the keyboard; Enter, Escape or a touch elsewhere takes it back.</summary>
public sealed class TextField : Widget, IPointerHandler
{
    public TextField(string name)
        : base(name) => TakesPointer = true;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Edited;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Entity? Placeholder { get; init; }

    /// <summary>The most characters, as a reader counts them, that can be typed.</summary>
    public int MaxLength { get; set; } = 24;

    public string Text
    {
        get => Display.Text;
        set => Display.Text = value;
    }

    protected internal override bool HasHandlers => true;

    public void TakeFocus() => Input.Focus = this;

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Press)
        {
            TakeFocus();
        }
    }

    /// <summary>Takes what was typed in one frame in its order, so that a backspace deletes what stood just before it.</summary>
    internal void Type(string typed)
    {
        var runs = typed.Split(Input.Backspace);
        var text = Text;
        for (var i = 0; i < runs.Length; i++)
        {
            text = Fitted((i > 0 ? Shortened(text, 1) : text) + string.Concat(runs[i].Where(character => !char.IsControl(character))));
        }

        Text = text;
        Edited?.Invoke(Text);
    }

    private static string Shortened(string text, int by)
    {
        var elements = new StringInfo(text);
        return elements.LengthInTextElements > by ? elements.SubstringByTextElements(0, elements.LengthInTextElements - by) : "";
    }

    private string Fitted(string text)
    {
        var elements = new StringInfo(text);
        return elements.LengthInTextElements > MaxLength ? elements.SubstringByTextElements(0, MaxLength) : text;
    }

    internal void Submit() => Submitted?.Invoke(Text);

    protected internal override void OnLateFrame()
    {
        Display.ShowsCaret = Input.Focus == this && Time.RealNow % 1 < 0.6f;
        Placeholder?.Active = Input.Focus != this && Text.Length == 0;
    }
}
