/*
 * Plays the bumper car game and checks the cars, the balls and the way seats run out of lives.
 * Some tests set the scene by hand: FirstBall waits until a ball is in play, and the test then
 * gives it a place and a velocity. Others let seeded rounds run, and one of them watches through
 * the driver's Advanced event and the sounds played.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class BumperTests
{
    private const string Bumper = PartySceneNames.Bumper;

    [Fact]
    public void ACarStandsUntilItsFirstPressThenTurnsAboutAtEachAndStopsAtTheEndsOfItsTrack()
    {
        var driver = PartyRounds.Start(Bumper, people: 2).UntilPlay().Wait(0.3f);
        var red = driver.Round().ActivePlayers[Seat.Red].Entity;
        // Red's place along its track, signed by the car's own right: the first press must take it
        // to −Reach and the second to +Reach, while X stays at −Lane.
        float Along() => Vector3.Dot(red.Position, red.Right);

        Assert.Equal(0, Along(), 0.001f);
        driver.Press(Key.W).Wait(1.2f);
        Assert.Equal(-BumperRink.Reach, Along(), 0.001f);
        driver.Press(Key.A).Wait(1.2f);
        Assert.Equal(BumperRink.Reach, Along(), 0.001f);
        Assert.Equal(-BumperRink.Lane, red.Position.X, 0.001f);
    }

    /// <summary>
    /// A ball at 4.5 comes back 1.5 times as fast, at 6.75, while one at 5.5 keeps its speed. The
    /// sign turns, since the ball ran left.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 6.75f)]
    [InlineData(5.5f, 5.5f)]
    public void ACarSendsABallBackAndSpeedsUpASlowOne(float before, float after)
    {
        var driver = PartyRounds.Start(Bumper, people: 2).UntilPlay();
        var ball = FirstBall(driver);
        ball.Teleport(new Vector2(-2.5f, 0));
        ball.Velocity = new Vector2(-before, 0);

        driver.Wait(0.3f);
        Assert.Equal(after, ball.Velocity.X, 0.01f);
    }

    [Fact]
    public void ABallBouncingStraightBetweenTwoStandingCarsStillScoresAndOnlyOnce()
    {
        var driver = PartyRounds.Start(Bumper, people: 2).UntilPlay();
        var (round, ball) = (driver.Round<BumperCarGameController>(), FirstBall(driver));
        // With the controller switched off, its own updates cannot interfere, yet the goal must
        // still take one life in all.
        round.Enabled = false;
        ball.Teleport(Vector2.Zero);
        ball.Velocity = new Vector2(0, 4);

        driver.Until(() => !ball.Exists(), 90);
        Assert.Equal((4 * BumperCarGameController.FullLives) - 1, round.Lives.Sum());
    }

    [Fact]
    public void SeatsThatRunOutTogetherGoOneByOneAndThreeSeatsGetThreeOneAndNothing()
    {
        var driver = PartyRounds.Start(Bumper, people: 3, cup: true).UntilPlay();
        var round = driver.Round<BumperCarGameController>();
        Assert.Equal([false, false, false, true], round.WallLines.Select(wall => wall.Active));
        // Three seats reach zero together, but they go out in turn: after one frame Red's wall is
        // up beside that of the empty fourth seat. Green, the last left, wins with 3 points and
        // Blue gets 1.
        Array.Fill(round.Lives, 0, 0, 3);

        driver.Frames(1);
        Assert.Equal([true, false, false, true], round.WallLines.Select(wall => wall.Active));
        Assert.Equal([false, true, true, false], round.PlayerLines.Select(line => line.Active));
        var result = driver.Frames(2).PlayOut();
        Assert.Equal([Seat.Green], result.Winners);
        Assert.Equal([0, 1, 3, 0], result.Points);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void BotsReturnBallsAndEndTheRoundWithAtMostFourInPlayAndNoneOutside(int seed)
    {
        var driver = PartyRounds.Start(Bumper, seed: seed);
        var round = driver.Round<BumperCarGameController>();
        var (returns, mostBalls, farthest) = (0, 0, Vector2.Zero);
        driver.Game.Audio.Played += sound => returns += sound == BumperSounds.CarHit ? 1 : 0;
        driver.Advanced += () =>
        {
            mostBalls = Math.Max(mostBalls, round.BallCount);
            // Keeps the largest |X| and |Y| separately, so the two may come from different balls
            // or moments.
            farthest = round.Balls.Children.Aggregate(farthest, (most, ball) => Vector2.Max(most, Vector2.Abs(ball.Position2D)));
        };

        driver.Until(() => round.IsGameOver, 180);
        Assert.InRange(returns, 15, 1000);
        Assert.InRange(mostBalls, 2, 4);
        Assert.InRange(Math.Max(farthest.X, farthest.Y), 0, BumperRink.GoalLine + 0.5f);
    }

    [Fact]
    public void TheAutopilotWinsSomeRoundsAndTheBotsSome() => Assert.Equal(2, Enumerable.Range(1, 10)
        .Select(seed => PartyRounds.Start(Bumper, seed: seed).PlayOut().Winners is [Seat.Red]).Distinct().Take(2).Count());

    [Fact]
    public void EverySeatingReachesTheStandings() => PartyRounds.PlayEverySeating(Bumper);

    /// <summary>The first ball, once it has finished entering.</summary>
    private static Body2D FirstBall(Driver driver)
    {
        var balls = driver.Round<BumperCarGameController>().Balls.Children;
        // The Balls layer marks the end of the entry, so the ball is not handed over before it has
        // changed to that layer.
        driver.Until(() => balls.Count > 0 && balls[0].Layer == BumperLayers.Balls, 2.4f);
        return balls[0].Need<Body2D>();
    }
}
