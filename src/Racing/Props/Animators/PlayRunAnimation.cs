namespace Gambolia.Racing;

/// <summary>Marks a figure that runs.</summary>
public sealed class PlayRunAnimation : Behaviour;
