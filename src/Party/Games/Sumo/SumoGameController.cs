namespace Gambolia.Party;

/// <summary>The Sumo game: the last wrestler on the ring wins.</summary>
public sealed class SumoGameController : EliminationRound;
