using System.Text;
using SkiaSharp;

namespace Gambolia.Desktop;

/// <summary>Finds each character in the system's fonts, preferring Simplified Chinese forms.</summary>
internal sealed class Fonts
{
    /// <summary>The size at which characters are measured.</summary>
    private const float Em = 100;

    private const string Family = "Noto Sans CJK SC";

    private readonly Dictionary<Rune, (SKTypeface Face, float Advance)> characters = [];
    private readonly SKTypeface main = Match('游') ?? throw new StartupException(
        "No Chinese font is installed. Install one (on Debian or Ubuntu: apt-get install fonts-noto-cjk) and start the game again.");

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    public float Advance(Rune character) => Find(character).Advance;

    /// <summary>Whether any installed font can draw a character.</summary>
    public bool Has(Rune character)
    {
        using var font = Font(character, Em);
        return font.ContainsGlyph(character.Value);
    }

    public SKFont Font(Rune character, float size) => Font(Find(character).Face, size);

    /// <summary>The font that draws a character: the Chinese one where it can, or else the system's choice.</summary>
    public SKTypeface Face(Rune character) => Find(character).Face;

    public static bool Covers(SKTypeface face, Rune character)
    {
        using var font = Font(face, Em);
        return font.ContainsGlyph(character.Value);
    }

    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, LinearMetrics = true, Embolden = !face.IsBold };

    private static SKTypeface? Match(int character) => SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, ["zh-CN"], character);

    private (SKTypeface Face, float Advance) Find(Rune character)
    {
        if (!characters.TryGetValue(character, out var found))
        {
            using var usual = Font(main, Em);
            var face = usual.ContainsGlyph(character.Value) ? main : Match(character.Value) ?? main;
            using var font = Font(face, Em);
            characters[character] = found = (face, font.MeasureText(character.ToString()) / Em);
        }

        return found;
    }
}
