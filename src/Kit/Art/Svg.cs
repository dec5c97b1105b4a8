namespace Gambolia.Kit;

/// <summary>Pieces of SVG text for pictures that are drawn by code, such as fields and maps.</summary>
public static class Svg
{
    /// <summary>The attributes of the ink outline.</summary>
    public static string Outline(float width = 6) => $"""stroke="{Palette.Ink}" stroke-width="{width}" """;

    public static string Rect(float x, float y, float width, float height, Color fill, float radius = 0, string more = "") =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" {Fill(fill)} {more}/>""";

    public static string Ellipse(float x, float y, float radiusX, float radiusY, Color fill, string more = "") =>
        $"""<ellipse cx="{x}" cy="{y}" rx="{radiusX}" ry="{radiusY}" {Fill(fill)} {more}/>""";

    public static string Circle(float x, float y, float radius, Color fill, string more = "") => Ellipse(x, y, radius, radius, fill, more);

    public static string Shape(string path, Color fill, string more = "") => $"""<path d="{path}" {Fill(fill)} {more}/>""";

    public static string Stroke(string path, Color color, float width, string more = "") =>
        $"""<path d="{path}" fill="none" stroke="{color}" stroke-opacity="{color.A}" stroke-width="{width}" {more}/>""";

    /// <summary>Elements scaled, turned clockwise and moved.</summary>
    public static string Place(string elements, float x, float y, float scale = 1, float angle = 0) =>
        $"""<g transform="translate({x} {y}) rotate({angle}) scale({scale})">{elements}</g>""";

    /// <summary>The elements of a picture, in its own coordinates, to be drawn into another.</summary>
    public static string Inline(Art art) => art.Svg[(art.Svg.IndexOf('>') + 1)..art.Svg.LastIndexOf('<')];

    public static string Repeat(int count, Func<int, string> element) => string.Concat(Enumerable.Range(0, count).Select(element));

    /// <summary>A rectangle from the origin that shades from top to bottom.</summary>
    public static string Gradient(float width, float height, Color top, Color bottom) =>
        $"""<linearGradient id="fall" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>"""
        + $"""<rect width="{width}" height="{height}" fill="url(#fall)"/>""";

    private static string Fill(Color color) => color.A < 1 ? $"""fill="{color}" fill-opacity="{color.A}" """ : $"""fill="{color}" """;
}
