/*
 * Holds the shared colours as static fields, with lists and a table of darker companions built
 * from them. Static fields are set in the order they are written, so a colour must stand above
 * whatever reads it, as Ink does above Shadow; otherwise the reader would get a default value.
 * Shade looks in the table first and computes a darker colour only when there is no entry.
 */
namespace Gambolia.Kit;

/// <summary>The colours that every game shares. Each game adds those of its own settings.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2350);
    public static readonly Color Shadow = Ink.Faded(0.2f);
    public static readonly Color Muted = Color.Hex(0x7A6F9E);
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF8E7);
    public static readonly Color Violet = Color.Hex(0x9B5DE5);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Pink = Color.Hex(0xFF7FA5);
    public static readonly Color Grey = Color.Hex(0xA9A4C2);
    public static readonly Color Grass = Color.Hex(0x8FE06A);
    public static readonly Color Road = Color.Hex(0x5B5878);
    public static readonly Color Sky = Color.Hex(0x3D8BF2);
    public static readonly Color Haze = Color.Hex(0xA8E9FF);
    public static readonly Color Red = Color.Hex(0xF2484B);
    public static readonly Color Blue = Color.Hex(0x3B8BFF);
    public static readonly Color Green = Color.Hex(0x35C46A);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);

    /// <summary>The four seats' colours: Red, Blue, Green, Yellow.</summary>
    public static readonly IReadOnlyList<Color> Seats = [Red, Blue, Green, Yellow];

    public static readonly IReadOnlyList<Color> Festive = [Red, Blue, Green, Yellow, Violet, Orange, Pink];

    /// <summary>
    /// Keys match by the colour's value, so a lightened Red misses its entry and falls back to
    /// Darker, as Pink does. If two keys were equal, the later entry would silently replace the
    /// earlier.
    /// </summary>
    private static readonly Dictionary<Color, Color> Shades = new()
    {
        [Red] = Color.Hex(0xB92B3A),
        [Blue] = Color.Hex(0x2459C4),
        [Green] = Color.Hex(0x1E8A4C),
        [Yellow] = Color.Hex(0xD9981B),
        [Cream] = Color.Hex(0xE3CFA0),
        [White] = Color.Hex(0xCFCBE8),
        [Violet] = Color.Hex(0x6E3BB8),
        [Orange] = Color.Hex(0xD45F1E),
    };

    /// <summary>The darker companion of a colour, for lips and shaded sides.</summary>
    public static Color Shade(Color color) => Shades.TryGetValue(color, out var shade) ? shade : color.Darker(0.3f);
}
