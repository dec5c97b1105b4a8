namespace Gambolia.Kit;

/// <summary>The shapes of buttons and panels, drawn to size so that their outlines never stretch.</summary>
public static class Slabs
{
    /// <summary>The room around a slab for its outline and shadow.</summary>
    private const float Margin = 16;

    /// <summary>The height of the darker edge along the bottom of a slab.</summary>
    public static float Lip(float height) => Math.Clamp(height * 0.09f, 7, 15);

    /// <summary>An outlined slab with a lip, a gloss and a shadow.</summary>
    public static Art Raised(float width, float height, Color color, float radius)
    {
        var (x, y, lip) = (-width / 2, -height / 2, Lip(height));
        radius = Math.Min(radius, Math.Min(width, height) / 2);
        var (glossInset, glossHeight) = (Math.Min((radius * 0.6f) + 4, width * 0.3f), Math.Clamp(height * 0.11f, 8, 20));
        return Art.Centered(width + (2 * Margin), height + (2 * Margin),
            Svg.Rect(x, y + 12, width, height, Palette.Shadow, radius)
            + Svg.Rect(x, y, width, height, Palette.Shade(color), radius)
            + Svg.Rect(x, y, width, height - lip - 3, color, radius)
            + Svg.Rect(x + glossInset, y + 11, width - (2 * glossInset), glossHeight, Palette.White.Faded(0.35f), glossHeight / 2)
            + Svg.Rect(x, y, width, height, Color.Clear, radius, Svg.Outline()));
    }

    /// <summary>A flat rounded rectangle, with an outline of the given width.</summary>
    public static Art Flat(float width, float height, Color color, float radius, float outline = 0) => Art.Centered(
        width + outline + 2,
        height + outline + 2,
        Svg.Rect(-width / 2, -height / 2, width, height, color, Math.Min(radius, Math.Min(width, height) / 2), outline > 0 ? Svg.Outline(outline) : ""));
}
