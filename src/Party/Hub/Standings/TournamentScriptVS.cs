namespace Gambolia.Party;

/// <summary>The standings of two teams: Red with Yellow, against Blue with Green.</summary>
public sealed class TournamentScriptVS : CupStandings
{
    public override IReadOnlyList<int[]> Sides { get; } = [[0, 3], [1, 2]];

    public override int Rounds => MatchKeys.CupRounds;

    protected override int SidesPlaying => Sides.Count;
}
