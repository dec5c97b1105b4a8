using System.Runtime.InteropServices;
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
    private readonly Dictionary<(SKTypeface, ushort, int, bool), Glyph> shaped = [];

    public Glyph Get(Rune character, int pixelSize, bool outline)
    {
        var key = (character, pixelSize, outline);
        return glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Make(character, pixelSize, outline);
    }

    /// <summary>A glyph that shaping chose, by its number in its font.</summary>
    public Glyph Get(SKTypeface face, ushort id, int pixelSize, bool outline)
    {
        var key = (face, id, pixelSize, outline);
        if (!shaped.TryGetValue(key, out var glyph))
        {
            using var font = Fonts.Font(face, pixelSize);
            using var blob = SKTextBlob.Create(MemoryMarshal.AsBytes(new ReadOnlySpan<ushort>(in id)), SKTextEncoding.GlyphId, font, default);
            font.MeasureText([id], out var bounds);
            shaped[key] = glyph = Make(bounds, pixelSize, outline, (canvas, x, y, paint) => canvas.DrawText(blob, x, y, paint));
        }

        return glyph;
    }

    public void Clear()
    {
        glyphs.Clear();
        shaped.Clear();
    }

    private Glyph Make(Rune character, int pixelSize, bool outline)
    {
        var text = character.ToString();
        using var font = fonts.Font(character, pixelSize);
        font.MeasureText(text, out var bounds);
        return Make(bounds, pixelSize, outline, (canvas, x, y, paint) => canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint));
    }

    /// <summary>Paints a glyph whose ink lies within <paramref name="bounds"/> of the pen, and its outline if asked.</summary>
    private Glyph Make(SKRect bounds, int pixelSize, bool outline, Action<SKCanvas, float, float, SKPaint> draw)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = pixelSize * OutlineWidth };
        var margin = 1 + (outline ? paint.StrokeWidth / 2 : 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, margin, margin), outwards: true);
        var region = atlas.Add(box.Width, box.Height, canvas =>
        {
            draw(canvas, -box.Left, -box.Top, paint);
            if (outline)
            {
                paint.Style = SKPaintStyle.Stroke;
                draw(canvas, -box.Left, -box.Top, paint);
            }
        });
        return new Glyph(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
