namespace Gambolia.Engine;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>The screen in layout units, 1080×1920 or 1920×1080, with its origin at the bottom left. The window scales it.</summary>
public sealed class Screen
{
    public const float ShortSide = 1080;
    public const float LongSide = 1920;

    public Orientation Orientation { get; set; }

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Size => Orientation == Orientation.Portrait ? new(ShortSide, LongSide) : new(LongSide, ShortSide);

    public Vector2 Center => Size / 2;
}
