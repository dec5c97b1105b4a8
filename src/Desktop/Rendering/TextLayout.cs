using System.Text;

namespace Gambolia.Desktop;

/// <summary>Breaks a text into lines and shrinks it until it fits its box. One instance is reused for every text.</summary>
internal sealed class TextLayout(Func<Rune, float> advance)
{
    private const float LineHeight = 1.25f;

    /// <summary>How far the baseline lies below the middle of a line, in font sizes.</summary>
    private const float Baseline = 0.37f;

    private const float SmallestWrapped = 0.3f;
    private const string NeverFirstOnALine = "，。！？、：；）”";

    private readonly List<Rune> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Each visible character and its pen position, from the centre of the box.</summary>
    public List<(Rune Character, Vector2 Pen)> Placed { get; } = [];

    /// <summary>The pen position after the last character.</summary>
    public Vector2 End { get; private set; }

    public void Arrange(in TextRun run)
    {
        characters.Clear();
        foreach (var character in run.Text.EnumerateRunes())
        {
            characters.Add(character);
        }

        var margin = run.Outline.A > 0 ? GlyphCache.OutlineWidth : 0;
        var wraps = run.Wraps && run.Box.X > 0;
        for (FontSize = run.FontSize; ; FontSize *= 0.92f)
        {
            Break(wraps ? (run.Box.X / FontSize) - margin : float.MaxValue);
            if (!wraps || lines.Count * LineHeight * FontSize <= run.Box.Y || FontSize < run.FontSize * SmallestWrapped)
            {
                break;
            }
        }

        foreach (var line in lines)
        {
            FontSize = run.Box.X > 0 ? Math.Min(FontSize, run.Box.X / (line.Width + margin)) : FontSize;
        }

        Place(run, margin);
    }

    private static bool MayBreakBefore(Rune before, Rune character) =>
        before.Value == ' ' || (character.Value >= 0x2E80 && !NeverFirstOnALine.Contains((char)character.Value));

    private void Break(float limit)
    {
        lines.Clear();
        var (start, width, breakAt, widthAtBreak) = (0, 0f, 0, 0f);
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i].Value == '\n')
            {
                lines.Add((start, i, width));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBefore(characters[i - 1], characters[i]))
            {
                (breakAt, widthAtBreak) = (i, width);
            }

            width += advance(characters[i]);
            if (width > limit && breakAt > start && characters[i].Value != ' ')
            {
                lines.Add((start, breakAt, widthAtBreak - (characters[breakAt - 1].Value == ' ' ? advance(characters[breakAt - 1]) : 0)));
                (start, width) = (breakAt, width - widthAtBreak);
            }
        }

        lines.Add((start, characters.Count, width));
    }

    private void Place(in TextRun run, float margin)
    {
        Placed.Clear();
        var edge = (run.Box.X - (margin * FontSize)) / 2;
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            var x = run.Align switch
            {
                Align.Left => -edge,
                Align.Right => edge - (width * FontSize),
                _ => -width * FontSize / 2,
            };
            var y = (((((lines.Count - 1) / 2f) - row) * LineHeight) - Baseline) * FontSize;
            for (var i = start; i < end; i++)
            {
                if (!Rune.IsWhiteSpace(characters[i]))
                {
                    Placed.Add((characters[i], new Vector2(x, y)));
                }

                x += advance(characters[i]) * FontSize;
            }

            End = new Vector2(x, y);
        }
    }
}
