using Gambolia.Party;

namespace Gambolia.Tests;

/// <summary>Whole cups, from the menu to the winners and back, with every round played by the autopilots.</summary>
public sealed class WholeCupTests
{
    [Theory]
    [InlineData(1, "Player1", "RandomCup", 3)]
    [InlineData(2, "Player2 BotsNo", "TankCup", 3)]
    [InlineData(3, "Player3 BotsYes", "BigCup Tanks RacingCar RunAnte Tanks RunAnte", 5)]
    [InlineData(4, "Player4", "VSCup TankFlag1 FootBall TankFlag3", 3)]
    public void TheWinnersStandOnTheSumOfEveryRoundsPoints(int seed, string seats, string cup, int rounds)
    {
        var play = new Driver(PartySceneNames.Menu, new DriverSetup { Seed = seed });
        play.TapAll(["Tournament", .. seats.Split(' '), .. cup.Split(' ')]);
        play.Until(() => play.Scene.Name != PartySceneNames.Menu, 4.5f);
        var (sums, played) = (new int[MatchKeys.SeatCount], new List<string>());
        while (play.Round() is { } round)
        {
            played.Add(play.Scene.Name);
            var points = play.PlayOut(180).Points;
            var isTeams = round.Standings == PartySceneNames.TeamStandings;
            for (var seat = 0; seat < sums.Length; seat++)
            {
                // The two teams' standings show the red team's sum on Red and Yellow, the blue team's on Blue and Green.
                sums[seat] += points[isTeams ? (seat is Seat.Red or Seat.Yellow ? Seat.Red : Seat.Blue) : seat];
            }

            play.Until(() => play.Scene.Name != round.Standings || play.Buttons.Any(button => button.Name == "Menu"), 12);
        }

        Assert.Equal(rounds, played.Count);
        Assert.Equal(string.Join(' ', sums), string.Join(' ', play.Scene.All<Podium>().Select(podium => podium.CountText.Text)));
        play.Tap("Menu").UntilScene(PartySceneNames.Menu, 1);
        Assert.False(play.Game.Match.IsCups);
    }
}
