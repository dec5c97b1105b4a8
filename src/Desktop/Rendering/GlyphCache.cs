using System.Text;
using SkiaSharp;

namespace Gambolia.Desktop;

/// <summary>A character's pixels, and where they lie from the pen, in pixels with y up.</summary>
internal readonly record struct Glyph(Region Region, Rect Area);

/// <summary>White characters and their outlines, kept in the atlas at each size in use.</summary>
internal sealed class GlyphCache(Atlas atlas, Fonts fonts)
{
    /// <summary>The width of the outline's stroke, in font sizes; half of it shows.</summary>
    public const float OutlineWidth = 0.2f;

    private readonly Dictionary<(Rune, int, bool), Glyph> glyphs = [];

    public Glyph Get(Rune character, int pixelSize, bool outline)
    {
        var key = (character, pixelSize, outline);
        return glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Make(character, pixelSize, outline);
    }

    public void Clear() => glyphs.Clear();

    private Glyph Make(Rune character, int pixelSize, bool outline)
    {
        var text = character.ToString();
        using var font = fonts.Font(character, pixelSize);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = pixelSize * OutlineWidth };
        font.MeasureText(text, out var bounds);
        var margin = 1 + (outline ? paint.StrokeWidth / 2 : 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, margin, margin), outwards: true);
        var region = atlas.Add(box.Width, box.Height, canvas =>
        {
            canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
            if (outline)
            {
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
            }
        });
        return new Glyph(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
