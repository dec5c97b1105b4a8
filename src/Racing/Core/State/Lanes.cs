namespace Gambolia.Racing;

/// <summary>The three lanes, as numbers that times the spacing give their offset to the right of the path.</summary>
public static class Lanes
{
    public const int Left = -1;
    public const int Center = 0;
    public const int Right = 1;

    /// <summary>From the middle of one lane to the middle of the next, in the dog races.</summary>
    public const float Spacing = 4.7f;

    public static bool Exists(int lane) => lane is >= Left and <= Right;

    public static Vector3 Offset(int lane) => new(lane * Spacing, 0, 0);
}
