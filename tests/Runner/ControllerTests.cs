/*
 * Drives the runner's character with swipes, key presses and an autopilot, and checks lane,
 * animation, sounds, landing times and deaths. Most tests build a RunRig on named segments without
 * pickups, steer it through its Driver, and then read state, player and recorded sounds. Durations
 * come from TimeUntil, so they are game time and do not depend on the speed of the machine. The
 * autopilot test at the end plays a seeded track that no rig has altered.
 */
using Gambolia.Runner;

namespace Gambolia.Tests.Runner;

public class ControllerTests
{
    /// <summary>
    /// With 1080 as the size, 72 is still too short and 73 is enough. The longer axis decides, so
    /// (-90, 80) is Left, and equal lengths such as (400, -400) give Null.
    /// </summary>
    [Theory]
    [InlineData(72, 0, SwipeDirection.Null)]
    [InlineData(73, 0, SwipeDirection.Right)]
    [InlineData(-90, 80, SwipeDirection.Left)]
    [InlineData(0, 73, SwipeDirection.Jump)]
    [InlineData(80, -90, SwipeDirection.Duck)]
    [InlineData(400, -400, SwipeDirection.Null)]
    public void ASwipeIsLongEnoughAndNotDiagonal(float x, float y, SwipeDirection expected) =>
        Assert.Equal(expected, SwipeRecogniser.DirectionOf(new(x, y), 1080));

    [Fact]
    public void EachPressChangesOneLaneAndTheEdgeBumps()
    {
        var run = new RunRig();
        // The lane goes 0, 2, 0, -2: the drag counts as a single move although it lasts 20 frames.
        run.Driver.Drag(new(200, 900), new(1000, 900), frames: 20).Press(Key.Left).Press(Key.A).Wait(1);
        Assert.Equal(-2, run.Position.X, 0.01f);
        Assert.Equal(AnimationState.Run, run.Animation);

        // At -2 there is no lane further left, so this press leaves curPosition alone and adds a
        // Hit where the three earlier moves each added a Swipe.
        run.Driver.Press(Key.Left).Frames(1);
        Assert.Equal((-2, AnimationState.TurnRight), (run.Player.curPosition, run.Animation));
        Assert.Equal(["Swipe", "Swipe", "Swipe", "Hit"], run.Sounds.Where(name => name is "Swipe" or "Hit"));
    }

    [Fact]
    public void ARollCutShortByAJumpLeavesTheNextRollWhole()
    {
        var run = new RunRig();
        run.Driver.Wait(0.2f).Press(Key.Down).Wait(0.3f).Press(Key.Up).Wait(1).Press(Key.Down);
        Assert.Equal((AnimationState.Roll, 0), (run.Animation, run.Player.controller.Height));
        // The first roll was cut 0.3 s into its 0.55 s. Were its remaining 0.25 s carried over,
        // this roll would end far outside the tolerance.
        Assert.Equal(0.55f, run.TimeUntil(() => run.Animation == AnimationState.Run), 0.04f);
    }

    [Theory]
    [InlineData(false, Key.Up, 0.43f, 1)]
    [InlineData(true, Key.Up, 0.78f, 2)]
    [InlineData(false, Key.Down, 0.15f, 1)]
    public void InMidJumpOnlyThePowerJumpsAgainAndDownDropsFast(bool power, Key key, float secondsToLand, int jumps)
    {
        var run = new RunRig();
        run.State.doubleJump = power;
        // The second key comes 0.2 s into the jump, and the landing is timed from there. Without
        // the power another Up adds no jump and the landing follows 0.43 s later; with it the
        // landing moves to 0.78 s.
        run.Driver.Wait(0.2f).Press(Key.Up).Wait(0.2f).Press(key);
        Assert.Equal(secondsToLand, run.TimeUntil(() => run.Player.controller.IsGrounded), 0.05f);
        Assert.Equal(jumps, run.Sounds.Count(name => name == "Jump"));
        Assert.False(run.State.iRoll);
    }

    [Theory]
    [InlineData("Hurdles")]
    [InlineData("Bars")]
    [InlineData("Guardian")]
    [InlineData("Choice")]
    [InlineData("Rampart")]
    [InlineData("Chasm")]
    public void RunningStraightOnIsFatal(string segment)
    {
        var run = new RunRig([segment]);
        run.Driver.Until(() => run.State.iDie, 12);
        Assert.Equal(segment != "Chasm", run.Sounds.Contains("Hit"));
    }

    [Fact]
    public void LavaCallsTheChaserOnceAndKillsWhileItFollows()
    {
        var run = new RunRig(["Lava river", "Lava pools"]);
        run.RunTo("Lava river", 0);
        Assert.Equal((AnimationState.Lava, true), (run.Animation, run.State.zombieFollow));
        run.RunTo("Lava pools", -3);
        Assert.Equal((AnimationState.Run, 2), (run.Animation, run.Sounds.Count(name => name == "Zomb")));
        run.Driver.Until(() => run.State.iDie, 1);
    }

    [Fact]
    public void ASideHitBouncesBackAndTheSecondKills()
    {
        var run = new RunRig(["Furnace"]);
        run.RunTo("Furnace", -3).Press(Key.Up);
        run.RunTo("Furnace", -1.5f).Press(Key.Right).Until(() => run.State.zombieFollow, 0.5f).Frames(3);
        Assert.Equal((0, false), (run.Player.curPosition, run.State.iDie));
        // The first hit put curPosition back to 0, so the same move meets the same side again,
        // this time fatally.
        run.Driver.Press(Key.Right).Until(() => run.State.iDie, 0.4f);
    }

    [Theory]
    [InlineData(RunState.StartSpeed)]
    [InlineData(7.5f)]
    public void EverySegmentCanFollowEveryOther(float speed)
    {
        // In this order each pair, either way round and with itself, stands side by side.
        var names = SegmentPlan.All.Select(plan => plan.Name).ToList();
        // For A, B, C this gives A A B A C B B C C A. In general n names give n * n + 1 entries,
        // whose n * n neighbouring pairs all differ.
        var order = names.SelectMany((first, i) => names.Skip(i + 1).SelectMany(second => new[] { first, second }).Prepend(first))
            .Append(names[0]).ToList();
        Assert.Equal(names.Count * names.Count, order.Zip(order.Skip(1)).Distinct().Count());

        var run = new RunRig(order);
        var (state, player, stumbles) = (run.State, run.Player, 0);
        player.Stumbled += () => stumbles++;
        run.Driver.Advanced += () => state.speed = speed;
        // Autoplay returns whether the character died. The time allows for six segments more than
        // the order holds, at 2 * speed units a second.
        Assert.False(run.Driver.Autoplay((order.Count + 6) * Generation.obstracleLength / (2 * speed)),
            $"Died on {run.Track.obstracles.First!.Next!.Value}");
        Assert.True(run.HasPassedAll);
        Assert.Equal(0, stumbles);
        Assert.InRange(player.Entity.Position.Z, 0, Generation.HomingDistance + 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheAutopilotLastsThreeMinutesAndGetsFaster(int seed)
    {
        var game = new Driver("Paoku", new DriverSetup { Seed = seed });
        Assert.False(game.Autoplay(180));
        var state = game.Game.Instance<RunState>()!;
        Assert.InRange(state.Distance, 160, 320);
        Assert.Equal(6.3f, state.speed, 0.01f);
        Assert.True(state.coin > 500);
    }
}
