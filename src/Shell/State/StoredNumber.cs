using System.Globalization;

namespace Gambolia.Shell;

/// <summary>How numbers are written inside stored texts, whatever the player's locale.</summary>
internal static class StoredNumber
{
    public const string FloatFormat = "G7";

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Format(float value) => value.ToString(FloatFormat, CultureInfo.InvariantCulture);
}
