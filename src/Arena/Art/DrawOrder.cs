namespace Gambolia.Arena;

/// <summary>What lies over what in the arena.</summary>
internal static class DrawOrder
{
    public const int Sea = -1;
    public const int Island = 0;
    public const int Scenery = 1;
    public const int Beach = 2;
    public const int Base = 3;
    public const int Halo = 4;
    public const int FreePiece = 5;
    public const int Bot = 500;
    public const int Player = 501;

    /// <summary>Each piece of a chain, counted from 1, lies under the one before it.</summary>
    public static int Carried(int place) => Math.Max(FreePiece, Bot - place);
}
