using System.Globalization;

namespace Gambolia.Shell;

/// <summary>
/// Keeps an array as one delimited text, the same in every locale. A writer stores nothing and returns false for an empty array;
/// a reader throws on a piece that does not convert, and uses its default only for a missing key.
/// </summary>
public sealed class PlayerPrefsExtend(Preferences preferences)
{
    private const char Bar = '|';
    private const char NewLine = '\n';

    public bool SetIntArray(string key, int[] intArray) => Write(key, Bar, intArray, StoredNumber.Format);

    public int[] GetIntArray(string key, int defaultValue = 0, int defaultSize = 0) =>
        Read(key, Bar, defaultValue, defaultSize, piece => int.Parse(piece, CultureInfo.InvariantCulture));

    public bool SetFloatArray(string key, float[] floatArray) => Write(key, Bar, floatArray, StoredNumber.Format);

    public float[] GetFloatArray(string key, float defaultValue = 0, int defaultSize = 0) =>
        Read(key, Bar, defaultValue, defaultSize, piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture));

    public bool SetBoolArray(string key, bool[] boolArray) => Write(key, Bar, boolArray, flag => flag.ToString());

    public bool[] GetBoolArray(string key, bool defaultValue = false, int defaultSize = 0) =>
        Read(key, Bar, defaultValue, defaultSize, bool.Parse);

    /// <summary>Nothing is escaped: an element that holds the separator reads back as two.</summary>
    public bool SetStringArray(string key, char separator, string[] stringArray) => Write(key, separator, stringArray, text => text);

    public bool SetStringArray(string key, string[] stringArray) => SetStringArray(key, NewLine, stringArray);

    public string[] GetStringArray(string key, char separator, string defaultValue = "", int defaultSize = 0) =>
        Read(key, separator, defaultValue, defaultSize, piece => piece);

    public string[] GetStringArray(string key, string defaultValue = "", int defaultSize = 0) =>
        GetStringArray(key, NewLine, defaultValue, defaultSize);

    public bool SetVector3(string key, Vector3 vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z]);

    public Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    private bool Write<T>(string key, char separator, T[] elements, Func<T, string> format)
    {
        if (elements.Length == 0)
        {
            return false;
        }

        preferences.SetString(key, string.Join(separator, elements.Select(format)));
        return true;
    }

    private T[] Read<T>(string key, char separator, T defaultValue, int defaultSize, Func<string, T> parse) => preferences.Has(key)
        ? [.. preferences.GetString(key).Split(separator).Select(parse)]
        : [.. Enumerable.Repeat(defaultValue, defaultSize)];
}
