/*
 * Turns a distance, a tenth of the score, into score text and stars.
 */
using System.Globalization;

namespace Gambolia.Runner;

/// <summary>How a distance is shown and rated.</summary>
public static class Score
{
    public static int Rounded(float distance) => (int)MathF.Round(distance, MidpointRounding.AwayFromZero);

    /// <summary>
    /// 12.5 rounds to 13 and gives "130"; digits counts the places before the added zero.
    /// </summary>
    public static string Text(float distance, int digits = 1) =>
        Rounded(distance).ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0') + "0";

    public static int Stars(float distance) => distance switch
    {
        > 100 => 3,
        > 50 => 2,
        > 10 => 1,
        _ => 0,
    };
}
