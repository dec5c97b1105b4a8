namespace Gambolia.Party;

/// <summary>What the menu keeps from one of its visits to the next.</summary>
public sealed class MenuMemory
{
    /// <summary>The map panel that the next menu opens on. A game with maps sets it as it leaves.</summary>
    public MapPanel isOpenMap { get; set; }

    /// <summary>The name of the game button whose unlock video is pending.</summary>
    public string? itemToUnlock { get; set; }
}
