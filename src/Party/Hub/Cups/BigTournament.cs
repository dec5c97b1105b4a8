namespace Gambolia.Party;

/// <summary>The cup of five chosen four-colour games.</summary>
public sealed class BigTournament() : ChosenCup(MatchKeys.BigCupRounds)
{
    protected override void StoreCup(IReadOnlyList<string> scenes)
    {
        base.StoreCup(scenes);
        App.Match.IsBigTournament = true;
    }
}
