using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Gambolia.Desktop;

/// <summary>A glyph that shaping chose, and where it lies from its cluster's pen, in font sizes with y up.</summary>
internal readonly record struct ShapedGlyph(SKTypeface Face, ushort Id, Vector2 Offset);

/// <summary>
/// What the layout moves as one, in reading order: a character, or a cluster of shaped glyphs (a letter with its marks, a ligature).
/// <paramref name="Direction"/> is 1 for a left-to-right letter, −1 for a right-to-left one, and 0 for a space or a sign, which follows its neighbours.
/// </summary>
internal readonly record struct Cluster(Rune First, Rune Last, float Advance, sbyte Direction, int Glyph = 0, int Glyphs = 0);

/// <summary>A text in clusters, and the glyphs that its shaped clusters point into.</summary>
internal sealed record ShapedText(Cluster[] Clusters, ShapedGlyph[] Glyphs);

/// <summary>
/// Shapes the runs of a text that cannot be drawn one character at a time: right-to-left and joining scripts, scripts that reorder
/// their letters, and combining marks. The rest of such a text stays in single characters, drawn as everywhere else.
/// </summary>
internal sealed class TextShaper(Fonts fonts)
{
    /// <summary>The size at which runs are shaped; clusters scale with the font size.</summary>
    private const float Em = 100;

    private const int Remembered = 512;

    private readonly Dictionary<string, ShapedText> texts = [];
    private readonly Dictionary<SKTypeface, SKShaper> shapers = [];
    private readonly List<Cluster> clusters = [];
    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<(int Start, Cluster Cluster)> pieces = [];

    /// <summary>
    /// Loads the shaping library and runs it once, which would otherwise cost the frame that first shows a text in such a script.
    /// Best done on another thread at start.
    /// </summary>
    public static void WarmUp()
    {
        using var shaper = new SKShaper(SKTypeface.Default);
        using var font = Fonts.Font(SKTypeface.Default, Em);
        using var buffer = new HarfBuzzSharp.Buffer { Direction = Direction.RightToLeft };
        buffer.AddUtf16("\u0645\u0631\u062D\u0628\u0627");
        buffer.GuessSegmentProperties();
        _ = shaper.Shape(buffer, font);
    }

    /// <summary>Whether any character of the text needs shaping. Cheap, since it runs for every text drawn.</summary>
    public static bool Needs(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value >= 0x300 && (IsComplex(character) || Attaches(character)))
            {
                return true;
            }
        }

        return false;
    }

    public ShapedText Shape(string text)
    {
        if (!texts.TryGetValue(text, out var shaped))
        {
            if (texts.Count == Remembered)
            {
                texts.Clear();
            }

            texts[text] = shaped = Make(text);
        }

        return shaped;
    }

    /// <summary>A mark that sits on the character before it, or a joiner or selector that changes it.</summary>
    private static bool Attaches(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
        || character.Value is 0x200C or 0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF) or (>= 0xE0020 and <= 0xE007F)
            or (>= 0xE0100 and <= 0xE01EF);

    /// <summary>A letter of a script written right to left; its digits are read left to right and need no shaping.</summary>
    private static bool IsRightToLeft(Rune character) =>
        character.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFE) or (>= 0x10800 and <= 0x10FFF)
            or (>= 0x1E800 and <= 0x1EFFF)
        && Rune.GetUnicodeCategory(character) != UnicodeCategory.DecimalDigitNumber;

    /// <summary>A letter of a script that joins, stacks or reorders: right-to-left, Indic, Southeast Asian, or Hangul in parts.</summary>
    private static bool IsComplex(Rune character) =>
        IsRightToLeft(character)
        || (character.Value is (>= 0x0900 and <= 0x109F) or (>= 0x1100 and <= 0x11FF) or (>= 0x1700 and <= 0x1CFF) or (>= 0xA800 and <= 0xABFF)
                or (>= 0xD7B0 and <= 0xD7FF) or (>= 0x11000 and <= 0x11FFF)
            && Rune.GetUnicodeCategory(character) != UnicodeCategory.DecimalDigitNumber);

    private static sbyte DirectionOf(Rune character) =>
        IsRightToLeft(character) ? (sbyte)-1 : Rune.IsLetterOrDigit(character) ? (sbyte)1 : (sbyte)0;

    /// <summary>The character at a place; half of a broken pair reads as the replacement character.</summary>
    private static Rune RuneAt(string text, int at)
    {
        Rune.DecodeFromUtf16(text.AsSpan(at), out var character, out _);
        return character;
    }

    private static Rune RuneBefore(string text, int end)
    {
        Rune.DecodeLastFromUtf16(text.AsSpan(0, end), out var character, out _);
        return character;
    }

    private ShapedText Make(string text)
    {
        clusters.Clear();
        glyphs.Clear();
        for (var at = 0; at < text.Length;)
        {
            var character = RuneAt(text, at);
            if (!IsComplex(character) && !Attaches(character))
            {
                clusters.Add(new Cluster(character, character, fonts.Advance(character), DirectionOf(character)));
                at += character.Utf16SequenceLength;
                continue;
            }

            // A mark belongs with the letter before it, so that letter is shaped along with it.
            var start = at;
            if (!IsComplex(character) && clusters.Count > 0 && clusters[^1].Glyphs == 0 && !Rune.IsWhiteSpace(clusters[^1].First))
            {
                start -= clusters[^1].First.Utf16SequenceLength;
                clusters.RemoveAt(clusters.Count - 1);
            }

            at = EndOfComplexRun(text, at);
            ShapeRun(text, start, at);
        }

        return new ShapedText([.. clusters], [.. glyphs]);
    }

    /// <summary>Where a run of letters to shape ends: at a character that needs no shaping, unless a joiner asks for it.</summary>
    private static int EndOfComplexRun(string text, int at)
    {
        var joined = false;
        while (at < text.Length)
        {
            var character = RuneAt(text, at);
            if (!joined && !IsComplex(character) && !Attaches(character))
            {
                break;
            }

            joined = character.Value == 0x200D;
            at += character.Utf16SequenceLength;
        }

        return at;
    }

    /// <summary>Splits a run where the font or the direction changes, and shapes each piece.</summary>
    private void ShapeRun(string text, int start, int end)
    {
        var (pieceStart, face, direction) = (start, (SKTypeface?)null, (sbyte)0);
        for (var at = start; at < end;)
        {
            var character = RuneAt(text, at);
            var ownFace = fonts.Face(character);
            var own = (Face: Attaches(character) && face is not null && (Fonts.Covers(face, character) || !Fonts.Covers(ownFace, character)) ? face : ownFace,
                Direction: IsRightToLeft(character) ? (sbyte)-1 : IsComplex(character) ? (sbyte)1 : direction != 0 ? direction : DirectionOf(character));
            if (face is not null && (own.Face != face || own.Direction != direction))
            {
                ShapePiece(text, pieceStart, at, face, direction);
                pieceStart = at;
            }

            (face, direction) = own;
            at += character.Utf16SequenceLength;
        }

        ShapePiece(text, pieceStart, end, face!, direction);
    }

    private void ShapePiece(string text, int start, int end, SKTypeface face, sbyte direction)
    {
        if (!shapers.TryGetValue(face, out var shaper))
        {
            shapers[face] = shaper = new SKShaper(face);
        }

        using var font = Fonts.Font(face, Em);
        using var buffer = new HarfBuzzSharp.Buffer { Direction = direction < 0 ? Direction.RightToLeft : Direction.LeftToRight };
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        var result = shaper.Shape(buffer, font);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        var units = 0;
        foreach (var position in positions)
        {
            units += position.XAdvance;
        }

        // The shaper gives pens with offsets added; its widths tell how its units scale, and so where each pen stood.
        var scale = units == 0 ? 0 : result.Width / units;
        pieces.Clear();
        var (pen, i) = (0f, 0);
        while (i < infos.Length)
        {
            var (from, origin, advance) = (glyphs.Count, pen, 0f);
            var cluster = (int)infos[i].Cluster;
            for (; i < infos.Length && infos[i].Cluster == cluster; i++)
            {
                var point = result.Points[i];
                glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, new Vector2(point.X - origin, -point.Y) / Em));
                var step = positions[i].XAdvance * scale;
                (pen, advance) = (pen + step, advance + step);
            }

            pieces.Add((cluster, new Cluster(RuneAt(text, cluster), default, advance / Em, direction, from, glyphs.Count - from)));
        }

        // Right-to-left glyphs come in the order they are seen; the layout wants them in the order they are read.
        if (direction < 0)
        {
            pieces.Reverse();
        }

        for (var c = 0; c < pieces.Count; c++)
        {
            var next = c + 1 < pieces.Count ? pieces[c + 1].Start : end;
            clusters.Add(pieces[c].Cluster with { Last = RuneBefore(text, Math.Max(next, pieces[c].Start + 1)) });
        }
    }
}
