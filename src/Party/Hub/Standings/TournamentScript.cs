namespace Gambolia.Party;

/// <summary>The standings of four colours, each for itself.</summary>
public sealed class TournamentScript : CupStandings
{
    public override IReadOnlyList<int[]> Sides { get; } = [[0], [1], [2], [3]];

    public override int Rounds => App.Match.IsBigTournament ? MatchKeys.BigCupRounds : MatchKeys.CupRounds;

    protected override int SidesPlaying => App.Match.SeatsTaken;
}
