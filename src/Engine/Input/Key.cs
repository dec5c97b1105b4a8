namespace Gambolia.Engine;

/// <summary>The keys that the games use, by their physical place on an English keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    I,
    J,
    K,
    L,
    T,
    F,
    G,
    H,
    Keypad8,
    Keypad4,
    Keypad5,
    Keypad6,
    Space,
    Enter,
    Escape,

    /// <summary>Picks the next button; with Shift held, the one before.</summary>
    Tab,
    Shift,
}
