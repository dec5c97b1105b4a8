using System.Globalization;
using System.Text;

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

    /// <summary>A letter with more marks on it is typed with its first ones only.</summary>
    public const int MostMarks = 2;

    /// <summary>
    /// The UTF-16 units that a field's letters may take, on average: one letter can join any number of characters, and each
    /// costs its drawing. It leaves room for a row of joined emoji.
    /// </summary>
    private const int UnitsPerLetter = 8;

    /// <summary>The most letters, as a reader counts them, that can be typed.</summary>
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
            text = Bounded((i > 0 ? Shortened(text, 1) : text) + string.Concat(runs[i].Where(character => !char.IsControl(character))), MaxLength);
        }

        Text = text;
        Edited?.Invoke(Text);
    }

    private static string Shortened(string text, int by)
    {
        var elements = new StringInfo(text);
        return elements.LengthInTextElements > by ? elements.SubstringByTextElements(0, elements.LengthInTextElements - by) : "";
    }

    /// <summary>
    /// What a field of this many letters holds of a text: the first letters that fit within its letters and its UTF-16 units,
    /// each with at most <see cref="MostMarks"/> marks. Callers bound stored texts with it, which may have been edited by hand.
    /// </summary>
    public static string Bounded(string text, int maxLength)
    {
        var (bounded, letters) = (new StringBuilder(), 0);
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (letters < maxLength && elements.MoveNext())
        {
            var letter = WithFewMarks(elements.GetTextElement());
            if (bounded.Length + letter.Length > maxLength * UnitsPerLetter)
            {
                break;
            }

            bounded.Append(letter);
            letters++;
        }

        return bounded.Length == text.Length ? text : bounded.ToString();
    }

    private static string WithFewMarks(string letter)
    {
        var marks = 0;
        return letter.Length <= MostMarks + 1 || letter.Count(IsMark) <= MostMarks
            ? letter
            : string.Concat(letter.Where(character => !IsMark(character) || ++marks <= MostMarks));
    }

    private static bool IsMark(char character) => char.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    internal void Submit() => Submitted?.Invoke(Text);

    protected internal override void OnLateFrame()
    {
        Display.ShowsCaret = Input.Focus == this && Time.RealNow % 1 < 0.6f;
        Placeholder?.Active = Input.Focus != this && Text.Length == 0;
    }
}
