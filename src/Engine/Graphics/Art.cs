using System.Globalization;

namespace Gambolia.Engine;

/// <summary>
/// A vector picture: SVG text, sized by its viewBox. Equal texts are one picture, so making one again costs no second texture. A picture
/// that may never be shown can be written when it is first drawn: see <see cref="Centered(float, float, Func{string})"/>.
/// </summary>
public sealed class Art : IEquatable<Art>
{
    /// <summary>A <see cref="Sprite"/> shows this many art units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    private const string ViewBox = "viewBox=\"";

    /// <summary>Held while the text of a picture that is written late is being written.</summary>
    private readonly Lock? writing;

    /// <summary>Writes the text of a picture that is written late, and is dropped once it has.</summary>
    private Func<string>? write;

    private string? svg;
    private int hash;

    public Art(string svg)
    {
        var start = svg.IndexOf(ViewBox, StringComparison.Ordinal) is >= 0 and var at
            ? at + ViewBox.Length
            : throw new FormatException("A picture needs a viewBox.");
        var box = svg[start..svg.IndexOf('"', start)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        Size = new Vector2(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
        (this.svg, hash) = (svg, svg.GetHashCode());
    }

    private Art(Vector2 size, Func<string> write) => (Size, this.write, writing) = (size, write, new Lock());

    public string Svg => Volatile.Read(ref svg) ?? Write();

    public Vector2 Size { get; }

    /// <summary>A picture from SVG elements, with the origin at its top left.</summary>
    public static Art Draw(float width, float height, string elements) => new(Wrap(0, 0, width, height, elements));

    /// <summary>A picture from SVG elements, with the origin at its centre.</summary>
    public static Art Centered(float width, float height, string elements) => new(Wrap(-width / 2, -height / 2, width, height, elements));

    /// <summary>
    /// The same, for elements that take long to write and may never be shown: they are written when the picture is first drawn or
    /// compared, on whichever thread needs them first, and so must depend only on what never changes.
    /// </summary>
    public static Art Centered(float width, float height, Func<string> elements) =>
        new(new Vector2(width, height), () => Wrap(-width / 2, -height / 2, width, height, elements()));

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

    public bool Equals(Art? other) => ReferenceEquals(this, other) || (other is not null && GetHashCode() == other.GetHashCode() && Svg == other.Svg);

    public override bool Equals(object? obj) => Equals(obj as Art);

    public override int GetHashCode()
    {
        // The hash is set before the text is published, so a text that has been read vouches for it.
        _ = Svg;
        return hash;
    }

    private string Write()
    {
        lock (writing!)
        {
            if (svg is null)
            {
                var text = write!();
                hash = text.GetHashCode();
                Volatile.Write(ref svg, text);
                write = null;
            }

            return svg;
        }
    }

    private static string Wrap(float x, float y, float width, float height, string elements) => FormattableString.Invariant(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {width} {height}" stroke-linejoin="round" stroke-linecap="round">{elements}</svg>""");
}
