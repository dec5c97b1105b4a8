namespace Gambolia.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public static Color Blend(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Saturate(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color Lighter(float amount) => Blend(this, White with { A = A }, amount);

    /// <summary>Towards a deep violet rather than black, which keeps shades lively.</summary>
    public Color Darker(float amount) => Blend(this, new Color(R * 0.2f, G * 0.12f, (B * 0.25f) + 0.12f, A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Pack() => Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);

    /// <summary>"#RRGGBB", so that a colour can be written straight into SVG text.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private static uint Byte(float channel) => (uint)((Maths.Saturate(channel) * 255) + 0.5f);
}
