namespace Gambolia.Engine;

/// <summary>Four keys that stand for four directions.</summary>
public sealed record KeyCross(Key Up, Key Left, Key Down, Key Right)
{
    public static readonly KeyCross Wasd = new(Key.W, Key.A, Key.S, Key.D);
    public static readonly KeyCross Arrows = new(Key.Up, Key.Left, Key.Down, Key.Right);
    public static readonly KeyCross Ijkl = new(Key.I, Key.J, Key.K, Key.L);
    public static readonly KeyCross Tfgh = new(Key.T, Key.F, Key.G, Key.H);
    public static readonly KeyCross Keypad = new(Key.Keypad8, Key.Keypad4, Key.Keypad5, Key.Keypad6);

    /// <summary>The keys of someone who plays alone.</summary>
    public static readonly IReadOnlyList<KeyCross> Solo = [Wasd, Arrows];

    /// <summary>The keys of the four seats: Red, Blue, Green, Yellow. The first cross of each is the one to show.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<KeyCross>> Seats = [[Wasd], [Arrows], [Ijkl], [Tfgh, Keypad]];

    /// <summary>Each key with its direction; y runs up.</summary>
    public (Key Key, Vector2 Direction)[] Directions { get; } = [(Up, new(0, 1)), (Left, new(-1, 0)), (Down, new(0, -1)), (Right, new(1, 0))];

    public IEnumerable<Key> Keys => [Up, Left, Down, Right];
}
