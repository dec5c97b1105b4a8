namespace Gambolia.Party;

/// <summary>Capture the flag: two teams of tanks with respawns. The first to bring the other's flag home wins.</summary>
public sealed class FlagGameController : RoundController, ITankGame
{
    private static readonly int[] BotOrder = [Seat.Orange, Seat.Yellow, Seat.Blue, Seat.Violet, Seat.Green];

    /// <summary>The red team's flag and the blue team's.</summary>
    public required IReadOnlyList<Entity> Flag { get; init; }

    public int RedGoals { get; private set; }

    public int BlueGoals { get; private set; }

    public override string Standings => PartySceneNames.TeamStandings;

    protected override MapPanel OpenMap => MapPanel.Tank;

    public static int Opponent(int team) => team == Seat.Red ? Seat.Blue : Seat.Red;

    /// <summary>The people and then, for a lone player or where they were asked for, bots up to three a side.</summary>
    public static IReadOnlyList<Seat> SeatsOf(MatchKeys match)
    {
        var people = Seating.Of(match.PlayerNumers, match.PlayerNumers);
        var fillsUp = people.Count == 1 || (people.Count > 1 && match.NeedBot);
        return [.. people, .. BotOrder.Where(index => fillsUp && index >= people.Count).Select(index => new Seat(index, IsBot: true))];
    }

    public void Strike(Tank tank, string shooter)
    {
        if (tank.Entity.Need<FlagCarrier>().IsGetFlag)
        {
            Flag[Opponent(tank.Seat.Team)].Active = true;
            App.Audio.Play(TankSounds.FlagReturned);
        }

        tank.Entity.Active = false;
    }

    /// <summary>A team has brought the enemy's flag home. Only the first capture counts.</summary>
    public void Capture(int team)
    {
        if (!IsGameOver)
        {
            (RedGoals, BlueGoals) = team == Seat.Red ? (1, 0) : (0, 1);
            EndRound(RoundResult.Teams(Frame.Seats, RedGoals, BlueGoals));
        }
    }

    protected override void OnRoundStart()
    {
        foreach (var tank in ActivePlayers)
        {
            tank.Entity.Tag = TankTags.Team(tank.Seat.Team);
        }
    }
}
