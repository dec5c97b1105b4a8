namespace Gambolia.Racing;

/// <summary>What a race leaves for the scenes after it. It is <see cref="App.Shared{T}()"/>.</summary>
public sealed class RaceCarryOver
{
    /// <summary>Whether the first race's tutorial is under way.</summary>
    public bool isTutorial { get; set; }

    /// <summary>Whether the last race was won.</summary>
    public bool isNextLevel { get; set; }

    /// <summary>The scene that the last race unlocked, or empty.</summary>
    public string NextLevel_name { get; set; } = "";
}
