/*
 * Checks the sumo round: the one-button control, shoves, ice blocks, leaving the ring and the
 * balance between Red and the bots. Wrestler fetches a seat's player and Body its physics body,
 * which the tests place and set in motion directly so that each meeting is exact. Short waits then
 * let the collision or the fall happen before the result is read.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class SumoTests
{
    private const string Sumo = PartySceneNames.Sumo;

    [Fact]
    public void EverySeatingReachesTheStandings() => PartyRounds.PlayEverySeating(Sumo);

    [Fact]
    public void TheBotsFinishARoundByThemselvesAndEitherSideCanWin()
    {
        var seeds = Enumerable.Range(1, 8).ToList();
        // No key is pressed for Red in this loop, so the round has to end through the bots alone.
        // The same seeds are then started afresh and played out to count Red's wins, which must
        // lie between 1 and 7.
        foreach (var driver in seeds.Select(seed => PartyRounds.Start(Sumo, seed: seed)))
        {
            var round = driver.Round();
            driver.Until(() => round.IsGameOver, 180);
        }

        var wins = seeds.Count(seed => PartyRounds.Start(Sumo, seed: seed).PlayOut().Winners.Contains(Seat.Red));
        Assert.InRange(wins, 1, seeds.Count - 1);
    }

    [Fact]
    public void TheButtonChargesOnlyInPlayAndItsReleaseSpinsAgain()
    {
        var driver = PartyRounds.Start(Sumo, people: 2);
        var red = Wrestler(driver, Seat.Red);
        var (place, angle) = (red.Entity.Position2D, red.Entity.Angle);
        // Before play the button must not move the wrestler, and its spin goes on: 90 to 120
        // degrees in this half second.
        driver.Press(Key.W, 0.5f);
        Assert.Equal(place, red.Entity.Position2D);
        Assert.InRange(Maths.AngleDelta(angle, red.Entity.Angle), 90, 120);

        driver.UntilPlay().Feed.KeyDown(Key.W);
        // The facing is read one frame after the key goes down, when the charge has fixed it. The
        // path covered from the start must then point the same way.
        var facing = driver.Frames(1).Round().ActivePlayers[Seat.Red].Entity.Up.XY;
        driver.Wait(0.3f);
        Assert.True(Vector2.Distance(facing, (red.Entity.Position2D - place).Unit) < 0.01f);

        driver.Feed.KeyUp(Key.W);
        driver.Wait(0.2f);
        // A product below 0.9 means a turn of more than about 25 degrees since the release, while
        // the wrestler still slides on.
        Assert.True(Vector2.Dot(facing, red.Entity.Up.XY) < 0.9f);
        Assert.True(Body(red).Velocity.Length() > 1);
    }

    /// <summary>
    /// The last number is the direction of the shove: 1 when Red shoves Blue, -1 when Blue shoves
    /// Red. At 1.9 Red is too slow to shove, and at 4 against -4 neither is faster.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1)]
    [InlineData(3, -5, -1)]
    [InlineData(1.9f, 0, 0)]
    [InlineData(4, -4, 0)]
    public void OnlyTheFasterShovesAndOnlyAtSpeed(float redSpeed, float blueSpeed, int shove)
    {
        var driver = PartyRounds.Start(Sumo, people: 2).UntilPlay();
        // Damping is switched off below, as it would change the sum of the velocities that the
        // test measures.
        var (red, blue) = (Body(Wrestler(driver, Seat.Red)), Body(Wrestler(driver, Seat.Blue)));
        (red.Damping, blue.Damping) = (0, 0);
        red.Teleport(new Vector2(-0.8f, 0));
        blue.Teleport(new Vector2(0.8f, 0));
        (red.Velocity, blue.Velocity) = (new Vector2(redSpeed, 0), new Vector2(blueSpeed, 0));

        driver.Wait(0.35f);

        // The collision itself keeps the sum of the velocities; only a shove adds to it.
        var gained = red.Velocity.X + blue.Velocity.X - redSpeed - blueSpeed;
        // A shove is a force of 5 during one tick, which divided by the mass gives the speed
        // gained. At 4 against 0 the sum starts at 4 and may grow by only that amount.
        Assert.Equal(shove * 5 * Clock.Tick / red.Mass, gained, 0.05f);
    }

    [Fact]
    public void AnIceBlockThrowsAWrestlerBackAndBreaks()
    {
        var driver = PartyRounds.Start(Sumo, people: 2).UntilPlay();
        var (red, ice) = (Body(Wrestler(driver, Seat.Red)), driver.Scene.FindTagged(PartyTags.Hazard)!);
        var outwards = ice.Position2D.Unit;
        // Red starts 1.2 units further in than the block and runs outwards at 2. It must come back
        // at more than 4, which a plain bounce could not give.
        red.Teleport(ice.Position2D - (outwards * 1.2f));
        red.Velocity = outwards * 2;

        driver.Until(() => ice.IsDestroyed, 1).Frames(2);

        Assert.True(Vector2.Dot(red.Velocity, outwards) < -4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhoLeavesTheRingShrinksAndIsOutAMomentLater(bool together)
    {
        var driver = PartyRounds.Start(Sumo, people: 2, cup: true).UntilPlay();
        var (round, red) = (driver.Round(), Wrestler(driver, Seat.Red));
        red.Entity.Position2D = new Vector2(-4.4f, 0);
        // The edge lies between 4.1 and 4.4, so Blue either stays just inside and wins or leaves
        // together with Red, and then nobody wins.
        Wrestler(driver, Seat.Blue).Entity.Position2D = new Vector2(together ? 4.4f : 4.1f, 0);

        // A tenth of a second outside is enough to shrink but not to end the round, which must
        // follow within another 0.15 seconds.
        driver.Wait(0.1f);
        Assert.Equal(red.NewScale, red.Entity.Scale);
        Assert.False(round.IsGameOver);

        driver.Until(() => round.IsGameOver, 0.15f);
        Assert.Equal(together ? [] : [Seat.Blue], round.Result!.Winners);
    }

    private static SumoPlayer Wrestler(Driver driver, int seat) => (SumoPlayer)driver.Round().ActivePlayers[seat];

    private static Body2D Body(SumoPlayer player) => player.Entity.Need<Body2D>();
}
