using System.Globalization;

namespace Gambolia.Engine;

/// <summary>One stored value: exactly one of an integer, a float or a text.</summary>
public readonly record struct PreferenceValue
{
    public PreferenceValue(int value) => Int = value;

    public PreferenceValue(float value) => Float = value;

    public PreferenceValue(string value) => Text = value;

    public int? Int { get; }

    public float? Float { get; }

    public string? Text { get; }

    public override string ToString() =>
        Int?.ToString(CultureInfo.InvariantCulture) ?? Float?.ToString(CultureInfo.InvariantCulture) ?? Text ?? "";
}
