/*
 * Describes a skin's look as colours, a crest and an optional striping, and lists one such outfit
 * for each skin number. A skin is matched to its outfit by position alone, so inserting or
 * reordering entries dresses the later skins differently. The five colours share a type and are
 * told apart by their order: head, shirt, limbs, trim, shoes.
 */
namespace Gambolia.Runner;

/// <summary>The colours and the crest of a <see cref="Skin"/>.</summary>
internal sealed record Outfit(Color Head, Color Shirt, Color Limbs, Color Trim, Color Shoes, Crest Crest, bool Striped = false)
{
    /// <summary>
    /// These colours must stay above All: static initialisers run in the order they are written, so
    /// an entry would otherwise take a colour that is not yet set. A colour that a single entry
    /// uses once is written in place, as 0x7FE3FF is.
    /// </summary>
    private static readonly Color Coal = Color.Hex(0x45406B);
    private static readonly Color Peach = Color.Hex(0xFFD0A6);
    private static readonly Color Tan = Color.Hex(0xC98A5B);
    private static readonly Color Steel = Color.Hex(0xC3CCE6);
    private static readonly Color Teal = Color.Hex(0x2CC9C0);
    private static readonly Color Blush = Color.Hex(0xFFC6DA);

    /// <summary>In the order of the skins' numbers.</summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        new(Palette.Blue, Palette.Blue, Palette.Blue, Palette.Yellow, Palette.White, Crest.Headband),
        new(Palette.Red, Palette.White, Palette.Red, Coal, Coal, Crest.Headband),
        new(Palette.Orange, Palette.Orange, Palette.Orange, Palette.Cream, Palette.Cream, Crest.CatEars, Striped: true),
        new(Palette.White, Palette.White, Coal, Coal, Palette.Green, Crest.RoundEars),
        new(Palette.Cream, Palette.Green, Scenery.Bark, Palette.Grass, Palette.Orange, Crest.Sprout),
        new(Blush, Palette.Pink, Blush, Palette.White, Palette.Violet, Crest.LongEars),
        new(Steel, Steel, Palette.Road, Teal, Palette.Red, Crest.Aerial),
        new(Peach, Palette.White, Coal, Palette.Red, Scenery.Bark, Crest.None, Striped: true),
        new(Tan, Coal, Coal, Palette.White, Palette.Red, Crest.None),
        new(Palette.Green, Palette.Green, Palette.Green, Palette.Orange, Palette.Yellow, Crest.Spikes),
        new(Palette.Yellow, Palette.Yellow, Coal, Coal, Palette.Yellow, Crest.Feelers, Striped: true),
        new(Palette.Violet, Coal, Palette.Violet, Palette.Cream, Palette.Orange, Crest.Horns),
        new(Peach, Coal, Teal, Palette.Pink, Palette.Pink, Crest.None, Striped: true),
        new(Peach, Palette.Red, Palette.White, Palette.Yellow, Palette.Yellow, Crest.Crown),
        new(Tan, Palette.White, Palette.Yellow, Color.Hex(0x7FE3FF), Palette.White, Crest.None),
    ];
}
