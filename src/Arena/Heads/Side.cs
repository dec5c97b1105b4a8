namespace Gambolia.Arena;

/// <summary>The two sides of a team round.</summary>
public enum Side
{
    Enemy,

    /// <summary>The player's side.</summary>
    Alliance,
}
