namespace Gambolia.Party;

/// <summary>The cup of three chosen team games, two against two.</summary>
public sealed class VsTournamentScript() : ChosenCup(MatchKeys.CupRounds);
