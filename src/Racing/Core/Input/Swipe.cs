namespace Gambolia.Racing;

/// <summary>The gesture that a drag amounts to.</summary>
public enum Swipe
{
    None,
    Right,
    Left,
    Up,
    Down,
}
