namespace Gambolia.Arena;

/// <summary>The tags of what is in an arena, and the layer on which bots look for pieces.</summary>
public static class ArenaTags
{
    public const string Player = "Player";
    public const string Ai = "Ai";
    public const string Tail = "Tail";
    public const string Spaces = "Spaces";

    public const int PieceLayer = 1;
}
