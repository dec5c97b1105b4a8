/*
 * Lays out a text run and queues a textured quad for each glyph through Batch, so that glyphs on
 * the same atlas page share a draw call. The layout is shared by all texts and is arranged afresh
 * for each one.
 */
using System.Text;

namespace Gambolia.Desktop;

// Texts: a quad for each character, outlines first.
internal sealed partial class GlRenderer
{
    private const int LargestGlyph = 400;

    /// <summary>How far below the text its outline is drawn a second time, in font sizes: it makes the letters look thick.</summary>
    private const float OutlineDrop = 0.07f;

    public void DrawText(in TextRun run, in Matrix4x4 world, float density)
    {
        layout.Arrange(run);
        if (run.Caret)
        {
            layout.Placed.Add((new Ink(new Rune('|')), layout.End));
        }

        var pixelSize = Math.Clamp((int)MathF.Round(layout.FontSize * density), 6, LargestGlyph);
        // Rounding alone keeps the density: size 42 at 1.01 gives 42 pixels and stays at 1.01.
        // Clamping does not: at density 20 the glyphs stop at 400 pixels, and the scale 400 / 42
        // lets the matrix enlarge them.
        var pixelsPerLocalUnit = Math.Abs((pixelSize / layout.FontSize) - density) < 0.1f * density ? density : pixelSize / layout.FontSize;
        var pixelsToWorld = Matrix4x4.CreateScale(1 / pixelsPerLocalUnit) * world;
        if (view.Atmosphere is null)
        {
            // On the screen, characters that sit on whole pixels stay sharp.
            pixelsToWorld.Translation = Vector3.Round(world.Translation * PixelsPerUnit) / PixelsPerUnit;
        }

        if (run.Outline.A > 0)
        {
            // The whole outline goes first, or a letter's outline would cover its neighbour.
            DrawGlyphs(pixelsToWorld, pixelsPerLocalUnit, pixelSize, run.Outline, outline: true, drop: MathF.Round(pixelSize * OutlineDrop));
            DrawGlyphs(pixelsToWorld, pixelsPerLocalUnit, pixelSize, run.Outline, outline: true);
        }

        DrawGlyphs(pixelsToWorld, pixelsPerLocalUnit, pixelSize, run.Color, outline: false);
    }

    private void DrawGlyphs(Matrix4x4 pixelsToWorld, float pixelsPerLocalUnit, int pixelSize, Color color, bool outline, float drop = 0)
    {
        // Colours are multiplied by alpha to suit the blend function set in the constructor.
        var ink = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).Pack();
        foreach (var (drawn, pen) in layout.Placed)
        {
            var (region, area) = drawn.Face is null ? glyphs.Get(drawn.Character, pixelSize, outline) : glyphs.Get(drawn.Face, drawn.Glyph, pixelSize, outline);
            var origin = Vector2.Round(pen * pixelsPerLocalUnit) + area.Min - new Vector2(0, drop);
            Batch(region, [Vertex(0, 0), Vertex(0, 1), Vertex(1, 1), Vertex(0, 0), Vertex(1, 1), Vertex(1, 0)]);

            // The picture's top row has the lowest texture coordinate while y points up, hence 1 -
            // y.
            FlatVertex Vertex(float x, float y) =>
                new(Vector3.Transform((origin + (area.Size * new Vector2(x, y))).XY0, pixelsToWorld), new Vector2(x, 1 - y), ink);
        }
    }
}
