using Gambolia.Party;

namespace Gambolia.Tests;

/// <summary>Starts and plays the round of any party game.</summary>
public static class PartyRounds
{
    private const int Leftover = 99;

    /// <summary>Every seating: the number of people, and whether bots fill up.</summary>
    public static TheoryData<int, bool> Seatings => new() { { 1, true }, { 2, false }, { 2, true }, { 3, false }, { 3, true }, { 4, false } };

    /// <summary>Opens a round. In a cup, every seat starts with a leftover from the round before.</summary>
    public static Driver Start(string scene, int people = 1, bool bots = false, bool cup = false, int seed = 1, Action<App>? before = null) =>
        new(scene, new DriverSetup
        {
            Seed = seed,
            Before = app =>
            {
                (app.Match.PlayerNumers, app.Match.NeedBot) = (people, bots);
                if (cup)
                {
                    app.Match.BeginCup([scene, scene, scene]);
                    Enumerable.Range(0, MatchKeys.SeatCount).ToList().ForEach(seat => app.Match.SetNewCount(seat, Leftover));
                }

                before?.Invoke(app);
            },
        });

    public static T Round<T>(this Driver driver)
        where T : RoundController => driver.Scene.Find<T>()!;

    public static RoundController Round(this Driver driver) => driver.Round<RoundController>();

    public static Driver UntilPlay(this Driver driver) => driver.Until(() => driver.Round().IsStart, 2);

    /// <summary>Lets the autopilot play every person to the end, and follows the way on: to the buttons or, in a cup, the standings.</summary>
    public static RoundResult PlayOut(this Driver driver, float seconds = 180)
    {
        var round = driver.Round();
        var before = Enumerable.Range(0, MatchKeys.SeatCount).Select(driver.Game.Match.NewCount).ToList();
        Assert.True(driver.Autoplay(seconds), $"\"{driver.Scene.Name}\" is not over after {seconds} s.");
        var result = round.Result!;
        var panel = round.Frame.GameOverPanel;
        Assert.Equal(result.IsDraw, panel.GameOverTie.IsLive);
        Assert.Equal(result.Winners.Order(), Enumerable.Range(0, MatchKeys.SeatCount).Where(seat => panel.WinObject[seat].IsLive));
        if (round.IsCups)
        {
            var expected = result.Points.Select((points, seat) => result.Written.Contains(seat) ? points : before[seat]);
            Assert.Equal(expected, Enumerable.Range(0, MatchKeys.SeatCount).Select(driver.Game.Match.NewCount));
            driver.UntilScene(round.Standings, 3.1f);
        }
        else
        {
            driver.UntilButton(nameof(panel.RestartButton), 3);
        }

        return result;
    }

    /// <summary>Plays a cup round through each of the <see cref="Seatings"/>. <paramref name="hurry"/> may shorten it.</summary>
    public static void PlayEverySeating(string scene, float seconds = 180, Action<Driver>? hurry = null)
    {
        foreach (var row in Seatings)
        {
            var people = (int)row[0];
            var driver = Start(scene, people, bots: (bool)row[1], cup: true);
            Assert.Equal(people, driver.Round().ActivePlayers.Count(player => !player.IsAIPlayer));
            hurry?.Invoke(driver);
            driver.PlayOut(seconds);
        }
    }
}
