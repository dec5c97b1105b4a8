using System.Globalization;

namespace Gambolia.Engine;

/// <summary>A vector picture: SVG text, sized by its viewBox. Equal texts are one picture, so making one again costs no second texture.</summary>
public sealed class Art : IEquatable<Art>
{
    /// <summary>A <see cref="Sprite"/> shows this many art units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    private const string ViewBox = "viewBox=\"";

    private readonly int hash;

    public Art(string svg)
    {
        var start = svg.IndexOf(ViewBox, StringComparison.Ordinal) is >= 0 and var at
            ? at + ViewBox.Length
            : throw new FormatException("A picture needs a viewBox.");
        var box = svg[start..svg.IndexOf('"', start)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        Size = new Vector2(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
        Svg = svg;
        hash = svg.GetHashCode();
    }

    public string Svg { get; }

    public Vector2 Size { get; }

    /// <summary>A picture from SVG elements, with the origin at its top left.</summary>
    public static Art Draw(float width, float height, string elements) => Wrap(0, 0, width, height, elements);

    /// <summary>A picture from SVG elements, with the origin at its centre.</summary>
    public static Art Centered(float width, float height, string elements) => Wrap(-width / 2, -height / 2, width, height, elements);

    /// <summary>The same picture with colours, written as #RRGGBB, exchanged: one drawing serves every seat.</summary>
    public Art Recolored(params ReadOnlySpan<(Color From, Color To)> swaps)
    {
        // Through placeholders, so that one swap's result is never taken for the next one's source.
        var svg = Svg;
        for (var i = 0; i < swaps.Length; i++)
        {
            svg = svg.Replace(swaps[i].From.ToString(), $"\0{i}\0", StringComparison.OrdinalIgnoreCase);
        }

        for (var i = 0; i < swaps.Length; i++)
        {
            svg = svg.Replace($"\0{i}\0", swaps[i].To.ToString(), StringComparison.Ordinal);
        }

        return new Art(svg);
    }

    public bool Equals(Art? other) => ReferenceEquals(this, other) || (hash == other?.hash && Svg == other.Svg);

    public override bool Equals(object? obj) => Equals(obj as Art);

    public override int GetHashCode() => hash;

    private static Art Wrap(float x, float y, float width, float height, string elements) => new(FormattableString.Invariant(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {width} {height}" stroke-linejoin="round" stroke-linecap="round">{elements}</svg>"""));
}
