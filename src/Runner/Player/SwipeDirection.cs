namespace Gambolia.Runner;

/// <summary>What a swipe asks for.</summary>
public enum SwipeDirection
{
    Null,
    Duck,
    Jump,
    Right,
    Left,
}
