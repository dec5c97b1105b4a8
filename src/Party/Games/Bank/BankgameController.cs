namespace Gambolia.Party;

/// <summary>The Bank game: 85 seconds to bring the most money boxes into one's vault.</summary>
public sealed class BankgameController() : RankingRound(length: 85);
