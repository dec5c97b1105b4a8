/*
 * Tests goals, teams, the clock, the bot and the boards of the soccer game. Shoot scores for a
 * chosen team without any play, so tests can stage a goal exactly and then follow what the match
 * does with it. A goal makes the ball inactive until the next kick-off, and tests use that flag
 * both to notice a goal and to wait for the restart. The remaining tests let bots or the autopilot
 * play on.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class SoccerTests
{
    private const string Soccer = PartySceneNames.Soccer;

    [Fact]
    public void AGoalCountsForTheOtherTeamAndTheKickOffFollowsWithTheBallAtRest()
    {
        // The key press moves Red away from its starting place, so that the last check can show
        // that the kick-off puts it back.
        var driver = PartyRounds.Start(Soccer, people: 2).UntilPlay().Press(Key.W, 0.5f);
        var match = driver.Round<SoccerGameController>();
        Shoot(driver, Seat.Blue);
        Assert.Equal((0, 1, "1"), (match.RedGoals, match.BlueGoals, match.GoalsText[Seat.Blue].Text));

        // The break after a goal must last longer than 2.4 seconds and be over by 2.9.
        driver.Wait(2.4f);
        Assert.Equal((false, true), (match.BallObject.Active, match.GoalAnimation[Seat.Blue].Active));
        driver.Wait(0.5f);
        Assert.Equal((true, false), (match.BallObject.Active, match.GoalAnimation[Seat.Blue].Active));
        Assert.Equal(Vector2.Zero, match.BallObject.Position2D);
        Assert.Equal(match.Gametransform[Seat.Red], match.ActivePlayers[Seat.Red].Entity.Position2D);
    }

    /// <summary>
    /// Blue and Green form a team against Red alone when three play, and with four Yellow joins
    /// Red. Winners must name the whole team, whoever shot.
    /// </summary>
    [Theory]
    [InlineData(1, Seat.Blue, new[] { Seat.Blue })]
    [InlineData(3, Seat.Red, new[] { Seat.Red })]
    [InlineData(3, Seat.Blue, new[] { Seat.Blue, Seat.Green })]
    [InlineData(4, Seat.Red, new[] { Seat.Red, Seat.Yellow })]
    public void TheThirdGoalWinsAtOnceForTheWholeTeam(int people, int team, int[] winners)
    {
        var driver = PartyRounds.Start(Soccer, people, bots: true, cup: people == 4).UntilPlay();
        var match = driver.Round<SoccerGameController>();
        for (var goal = 0; goal < 3; goal++)
        {
            // The ball has to be back in play first. With an inactive ball Shoot would see its
            // goal condition met at once.
            Shoot(driver.Until(() => match.BallObject.Active, 3), team);
        }

        // More than 100 left on the clock shows that the third goal ended the match and not the
        // time.
        Assert.True(match is { IsGameOver: true, time: > 100 });
        Assert.Equal(winners, driver.PlayOut().Winners);
        Assert.Equal(people == 4, driver.Scene.Name == PartySceneNames.TeamStandings);
    }

    [Fact]
    public void ABallThatRollsInAfterTimeLeavesTheDraw()
    {
        var driver = PartyRounds.Start(Soccer, people: 2).UntilPlay();
        var match = driver.Round<SoccerGameController>();
        // One frame with no time left ends the match as a draw, and the goal reported after that
        // must change neither the result nor the count.
        match.time = 0;
        driver.Frames(1);
        match.RedGoal();

        Assert.Equal((true, 0), (match.Result!.IsDraw, match.RedGoals));
    }

    [Theory]
    [InlineData(-5.1f, 0, -4.5f, 0, Seat.Blue)]
    [InlineData(5.5f, 0, 2.8f, -0.9f, Seat.Red)]
    public void TheBotRunsAtTheBallAndCarriesItOnlyTowardsAFinishThatItFaces(float ballX, float ballY, float botX, float botY, int scorer)
    {
        var driver = PartyRounds.Start(Soccer).UntilPlay();
        var match = driver.Round<SoccerGameController>();
        var (ball, bot) = (match.BallObject.Need<Body2D>(), match.ActivePlayers[Seat.Blue].Entity);
        ball.Teleport(new Vector2(ballX, ballY));
        bot.Need<Body2D>().Teleport(new Vector2(botX, botY));
        driver.Frames(2);
        Assert.Same(ball, bot.Need<Sense>().Puck);
        // The bot's right side is its front. A product above 0.99 allows it to point about eight
        // degrees past the ball at most.
        Assert.True(Vector2.Dot(bot.Right.XY, (ball.Position - bot.Position2D).Unit) > 0.99f);

        // Behind the ball on the way to the back of Red's net it scores; from the ball's other side it knocks it into its own goal.
        driver.Until(() => !match.BallObject.Active, 20);
        Assert.Equal(scorer == Seat.Red ? (1, 0) : (0, 1), (match.RedGoals, match.BlueGoals));
    }

    [Fact]
    public void AScrumOfFourNeverPressesAnybodyOrTheBallThroughTheBoards()
    {
        var driver = PartyRounds.Start(Soccer, people: 4);
        var match = driver.Round<SoccerGameController>();
        var things = match.ActivePlayers.Select(player => player.Entity).Append(match.BallObject).ToList();
        // The check runs at each advance, so a body that slips through the boards and comes back
        // is caught too.
        driver.Advanced += () => Assert.DoesNotContain(things, thing => IsOutside(thing.Position2D));

        driver.Autoplay(60);
        // The third goal ends a match, so 3 to 2 gives the highest possible total of 5.
        Assert.InRange(match.RedGoals + match.BlueGoals, 1, 5);

        // A place without room on the pitch still counts as inside when it lies within the goal
        // mouth and no deeper than the goal.
        static bool IsOutside(Vector2 at) => SoccerPitch.RoomAt(at) < 0
            && (Math.Abs(at.Y) > SoccerPitch.HalfMouth || Math.Abs(at.X) > SoccerPitch.HalfLength + SoccerPitch.GoalDepth);
    }

    /// <summary>
    /// Take stops as soon as two different winners have turned up, so the later seeds are only
    /// played if they are needed.
    /// </summary>
    [Fact]
    public void TheAutopilotWinsSomeMatchesAndTheBotSome() => Assert.Equal(2, Enumerable.Range(1, 10)
        .SelectMany(seed => PartyRounds.Start(Soccer, seed: seed).PlayOut().Winners).Distinct().Take(2).Count());

    [Fact]
    public void EverySeatingReachesTheStandings() =>
        PartyRounds.PlayEverySeating(Soccer, hurry: driver => driver.Round<SoccerGameController>().time = 10);

    private static void Shoot(Driver driver, int team)
    {
        var ball = driver.Round<SoccerGameController>().BallObject;
        var goal = SoccerPitch.GoalAttackedBy(new Seat(team, IsBot: false));
        // The ball starts nine tenths of the way from the centre to the goal and rolls at 6 units
        // a second, which leaves players little chance to block it. The wait ends when the goal
        // takes the ball out of play.
        ball.Need<Body2D>().Teleport(goal * 0.9f);
        ball.Need<Body2D>().Velocity = goal.Unit * 6;
        driver.Until(() => !ball.Active, 1);
    }
}
