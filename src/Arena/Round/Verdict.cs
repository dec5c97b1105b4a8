namespace Gambolia.Arena;

/// <summary>How a round went for the player.</summary>
public readonly record struct Verdict(Caption Heading, bool IsWin);
