using System.Text;
using HarfBuzzSharp;

namespace Gambolia.Desktop;

/// <summary>
/// Unicode's composed normal form, so that a letter typed whole and the same letter typed as a base and its marks compare
/// equal. The game runs without the system's culture data, so it takes the character data from the text shaper.
/// </summary>
internal static class ComposedForm
{
    public static string Of(string text)
    {
        if (Ascii.IsValid(text))
        {
            return text;
        }

        var unicode = UnicodeFunctions.Default;
        List<(uint Point, int Class)> points = [];
        foreach (var rune in text.EnumerateRunes())
        {
            Decompose((uint)rune.Value);
        }

        // Marks in a row go in the order of their classes, those of one class keeping theirs.
        for (var i = 1; i < points.Count; i++)
        {
            for (var j = i; j > 0 && points[j].Class != 0 && points[j - 1].Class > points[j].Class; j--)
            {
                (points[j - 1], points[j]) = (points[j], points[j - 1]);
            }
        }

        // Each mark joins the last starter if it can and no mark of its class or a starter stands between them.
        var (composed, starter, lastClass) = (new List<uint>(points.Count), -1, 0);
        foreach (var (point, pointClass) in points)
        {
            if (starter >= 0 && (lastClass < pointClass || lastClass == 0) && unicode.TryCompose(composed[starter], point, out var joined))
            {
                composed[starter] = joined;
                continue;
            }

            if (pointClass == 0)
            {
                starter = composed.Count;
            }

            lastClass = pointClass;
            composed.Add(point);
        }

        var result = new StringBuilder(text.Length);
        composed.ForEach(point => result.Append(new Rune(point).ToString()));
        return result.ToString();

        void Decompose(uint point)
        {
            if (unicode.TryDecompose(point, out var first, out var second))
            {
                Decompose(first);
                if (second != 0)
                {
                    Decompose(second);
                }
            }
            else
            {
                points.Add((point, (int)unicode.GetCombiningClass(point)));
            }
        }
    }
}
