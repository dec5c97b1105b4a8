/*
 * Plays the ghost game, in which a caught runner leaves the round and comes back as a ghost. Catch
 * puts the first ghost beside a runner and hands back the ghost that results. The tests that use
 * it wait for play to begin, then read the round's result, its names or the new ghost's state.
 * Others run seeded rounds to check how the bots flee and who wins.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

/// <summary>The Ghost game.</summary>
public class GhostTests
{
    private const string Scene = PartySceneNames.Ghost;

    [Fact]
    public void EverySeatingReachesTheStandings() => PartyRounds.PlayEverySeating(Scene);

    [Fact]
    public void WithAnIdlePersonTheRoundEndsAndTheBotsStayInTheYard()
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            var driver = PartyRounds.Start(Scene, seed: seed);
            var round = driver.Round();
            driver.Advanced += () => Assert.All(round.ActivePlayers, player => Assert.True(Math.Abs(player.Entity.Position.Y) < 4));
            driver.Until(() => round.IsGameOver, 180);
            Assert.True(driver.Scene.Age > 10, "The bots did not flee.");
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void PeopleAndBotsCanBothWin(int seed, bool personWins) =>
        Assert.Equal(personWins, PartyRounds.Start(Scene, seed: seed).PlayOut().Winners.Contains(Seat.Red));

    [Fact]
    public void AFleeingBotRunsAtItsTopSpeedWithItsWalkingClipAndAFrozenOneStands()
    {
        // One second after the start play has not begun, so the bot must still show its stop clip.
        var driver = PartyRounds.Start(Scene).Wait(1);
        var round = driver.Round<GhostGameController>();
        var bot = round.ActivePlayers[Seat.Blue].Entity;
        Assert.Equal(Gait.StopClip, bot.Need<Gait>().Anim.Current);

        driver.UntilPlay();
        bot.Need<Body2D>().Teleport(new Vector2(1, -1.3f));
        // The division applies to the whole vector, so the ghost stands at about (−0.67, −0.87),
        // some 1.7 units from the bot, which has to flee.
        round.GhostObject.Need<Body2D>().Teleport(new Vector2(-1, -1.3f) / 1.5f);
        driver.Wait(1.2f);
        Assert.Equal(Gait.MoveClip, bot.Need<Gait>().Anim.Current);
        Assert.True(bot.Need<Body2D>().Velocity.Length() > 3.3f);
    }

    [Fact]
    public void ACaughtPersonSteersAGhostThatGrowsInAndACaughtBotHunts()
    {
        var driver = PartyRounds.Start(Scene, people: 2, bots: true).UntilPlay().Wait(1);
        var round = driver.Round<GhostGameController>();
        var red = Catch(driver, Seat.Red);
        Assert.True(red.Entity.Scale.X < GhostAiPlayer.NormalScale / 4);
        var green = Catch(driver, Seat.Green);
        Assert.Equal((false, true), (red.IsAIPlayer, green.IsAIPlayer));
        Assert.Equal(["PlayerRed", "PlayerGreen"], round.Names);

        var start = red.Entity.Position.Y;
        driver.Press(Key.W, 1);
        Assert.InRange(red.Entity.Position.Y - start, 1.5f, 2.8f);
        // Growing takes longer than the press: after it the scale is still 0.6 to 0.7 of normal.
        Assert.InRange(red.Entity.Scale.X / GhostAiPlayer.NormalScale, 0.6f, 0.7f);
        Assert.True(green.MoveSpeed > 0.5f);
    }

    [Fact]
    public void AWinnerWhoIsCaughtAfterTheEndKeepsTheWin()
    {
        var driver = PartyRounds.Start(Scene, people: 2, cup: true).UntilPlay().Wait(1);
        var round = driver.Round<GhostGameController>();
        Catch(driver, Seat.Red);
        // Blue has already won when it is caught, so the result, the 3 cup points and the
        // uncrossed plate must stay as they are.
        Catch(driver, Seat.Blue);

        Assert.Equal([Seat.Blue], round.Result!.Winners);
        Assert.Equal((0, 3), (driver.Game.Match.NewCount(Seat.Red), driver.Game.Match.NewCount(Seat.Blue)));
        Assert.False(round.Frame.CornerOf(round.Frame.Seats[Seat.Blue])!.Plate.Active);
    }

    /// <summary>Puts the first ghost beside a runner, and returns the ghost that the runner becomes.</summary>
    private static GhostAiPlayer Catch(Driver driver, int seat)
    {
        var round = driver.Round<GhostGameController>();
        var (runner, ghost) = (round.ActivePlayers[seat], round.GhostObject.Need<Body2D>());
        ghost.Teleport(runner.Entity.Position2D + new Vector2(0.6f, 0));
        driver.Until(() => runner.IsDestroyed, 0.2f);
        // Sends the ghost back to the middle, away from where it made the catch. Two frames later
        // the runner's new ghost is the last in the scene's list.
        ghost.Teleport(Vector2.Zero);
        return driver.Frames(2).Scene.All<GhostAiPlayer>()[^1];
    }
}
