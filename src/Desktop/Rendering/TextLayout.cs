using System.Text;
using SkiaSharp;

namespace Gambolia.Desktop;

/// <summary>What the pen puts down: a character from the usual fonts, or a glyph that shaping chose from <paramref name="Face"/>.</summary>
internal readonly record struct Ink(Rune Character, SKTypeface? Face = null, ushort Glyph = 0)
{
    public bool IsShaped => Face is not null;
}

/// <summary>
/// Breaks a text into lines and shrinks it until it fits its box. One instance is reused for every text. A text that needs shaping
/// comes from the shaper in clusters, and each of its lines is put in the order it is seen, right-to-left runs reversed.
/// </summary>
internal sealed class TextLayout(Func<Rune, float> advance, TextShaper? shaper = null)
{
    private const float LineHeight = 1.25f;

    /// <summary>How far the baseline lies below the middle of a line, in font sizes.</summary>
    private const float Baseline = 0.37f;

    private const float SmallestWrapped = 0.3f;
    private const string NeverFirstOnALine = "，。！？、：；）”";

    private readonly List<Cluster> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<sbyte> levels = [];
    private readonly List<int> order = [];
    private ShapedText? shaped;
    private bool rightToLeft;

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Each visible character or glyph and its pen position, from the centre of the box.</summary>
    public List<(Ink Ink, Vector2 Pen)> Placed { get; } = [];

    /// <summary>The pen position after the last character.</summary>
    public Vector2 End { get; private set; }

    public void Arrange(in TextRun run)
    {
        characters.Clear();
        shaped = shaper is not null && TextShaper.Needs(run.Text) ? shaper.Shape(run.Text) : null;
        if (shaped is null)
        {
            foreach (var character in run.Text.EnumerateRunes())
            {
                characters.Add(new Cluster(character, character, advance(character), 0));
            }
        }
        else
        {
            characters.AddRange(shaped.Clusters);
            Level();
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

    /// <summary>
    /// Gives each cluster its depth of reversal: a text that begins with a right-to-left letter reads right to left, with its
    /// left-to-right runs turned back again. Spaces and signs between two runs of one direction go with them, and otherwise with the text.
    /// </summary>
    private void Level()
    {
        levels.Clear();
        var text = characters.Find(cluster => cluster.Direction != 0).Direction < 0 ? (sbyte)-1 : (sbyte)1;
        rightToLeft = text < 0;
        var before = text;
        for (var i = 0; i < characters.Count; i++)
        {
            var direction = characters[i].Direction;
            if (direction == 0)
            {
                var after = text;
                for (var j = i + 1; j < characters.Count && characters[j].First.Value != '\n'; j++)
                {
                    if (characters[j].Direction != 0)
                    {
                        after = characters[j].Direction;
                        break;
                    }
                }

                direction = before == after ? before : text;
            }
            else
            {
                before = direction;
            }

            if (characters[i].First.Value == '\n')
            {
                before = text;
            }

            levels.Add((sbyte)(direction < 0 ? 1 : text < 0 ? 2 : 0));
        }
    }

    /// <summary>Puts a line's clusters in the order they are seen, by reversing each stretch at or above each depth, deepest first.</summary>
    private void Reorder(int start, int end)
    {
        order.Clear();
        var deepest = 0;
        for (var i = start; i < end; i++)
        {
            order.Add(i);
            deepest = Math.Max(deepest, levels[i]);
        }

        for (var depth = deepest; depth > 0; depth--)
        {
            for (var i = 0; i < order.Count; i++)
            {
                var from = i;
                while (i < order.Count && levels[order[i]] >= depth)
                {
                    i++;
                }

                order.Reverse(from, i - from);
            }
        }
    }

    private void Break(float limit)
    {
        lines.Clear();
        var (start, width, breakAt, widthAtBreak) = (0, 0f, 0, 0f);
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i].First.Value == '\n')
            {
                lines.Add((start, i, width));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBefore(characters[i - 1].Last, characters[i].First))
            {
                (breakAt, widthAtBreak) = (i, width);
            }

            width += characters[i].Advance;
            if (width > limit && breakAt > start && characters[i].First.Value != ' ')
            {
                lines.Add((start, breakAt, widthAtBreak - (characters[breakAt - 1].Last.Value == ' ' ? characters[breakAt - 1].Advance : 0)));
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
            if (shaped is null)
            {
                for (var i = start; i < end; i++)
                {
                    if (!Rune.IsWhiteSpace(characters[i].First))
                    {
                        Placed.Add((new Ink(characters[i].First), new Vector2(x, y)));
                    }

                    x += characters[i].Advance * FontSize;
                }
            }
            else
            {
                x = PlaceShaped(start, end, x, y, wrapped: row < lines.Count - 1);
            }

            End = new Vector2(x, y);
        }
    }

    /// <summary>Places a line of a shaped text in the order it is seen, and returns where its pen ends.</summary>
    private float PlaceShaped(int start, int end, float x, float y, bool wrapped)
    {
        // A space that a break left at the end of the line is not in its width, and so takes no place.
        while (wrapped && end > start && Rune.IsWhiteSpace(characters[end - 1].Last) && characters[end - 1].Glyphs == 0)
        {
            end--;
        }

        Reorder(start, end);
        var left = x;
        foreach (var i in order)
        {
            var cluster = characters[i];
            var pen = new Vector2(x, y);
            if (cluster.Glyphs == 0 && !Rune.IsWhiteSpace(cluster.First))
            {
                Placed.Add((new Ink(cluster.First), pen));
            }

            for (var g = cluster.Glyph; g < cluster.Glyph + cluster.Glyphs; g++)
            {
                var glyph = shaped!.Glyphs[g];
                Placed.Add((new Ink(default, glyph.Face, glyph.Id), pen + (glyph.Offset * FontSize)));
            }

            x += cluster.Advance * FontSize;
        }

        // A text read right to left goes on at its left end.
        return rightToLeft ? left - (advance(new Rune('|')) * FontSize) : x;
    }
}
