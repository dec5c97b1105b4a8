namespace Gambolia.Party;

/// <summary>A place in a round, taken by a person or a bot. The four party colours come first; only the flag game has six.</summary>
public sealed record Seat(int Index, bool IsBot)
{
    public const int Red = 0;
    public const int Blue = 1;
    public const int Green = 2;
    public const int Yellow = 3;
    public const int Orange = 4;
    public const int Violet = 5;

    private static readonly (string Name, Color Color, Vector2 Corner, int Team)[] Table =
    [
        ("PlayerRed", Palette.Red, new(-1, -1), Red),
        ("PlayerBlue", Palette.Blue, new(1, 1), Blue),
        ("PlayerGreen", Palette.Green, new(-1, 1), Blue),
        ("PlayerYellow", Palette.Yellow, new(1, -1), Red),
        ("PlayerOrange", Palette.Orange, new(0, -1), Red),
        ("PlayerViolet", Palette.Violet, new(0, 1), Blue),
    ];

    /// <summary>The name of the seat's character, such as "PlayerRed".</summary>
    public string Name => Table[Index].Name;

    public Color Color => Table[Index].Color;

    /// <summary>The signs of the screen corner that holds the seat's controls. Multiply by it to lay out a fair field.</summary>
    public Vector2 Corner => Table[Index].Corner;

    /// <summary><see cref="Red"/> or <see cref="Blue"/>, in a game of two teams.</summary>
    public int Team => Table[Index].Team;

    /// <summary>The index of the seat whose character has this name, or −1.</summary>
    public static int IndexOf(string name) => Array.FindIndex(Table, row => row.Name == name);
}
