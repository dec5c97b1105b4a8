/*
 * Checks what pickups and bought rides do to a run: how long powers last, what coins and hearts
 * add, and which items are announced. RunRig lays a track without pickups, so what a test collects
 * is what it placed with Take or added to the scene ahead. Remaining times are measured with
 * TimeUntil from the step before.
 */
using Gambolia.Runner;

namespace Gambolia.Tests.Runner;

public class PickupTests
{
    /// <summary>
    /// Seconds covers both takes: 2 * 10 for the magnet at level 0, 2 * 15 for the double jump at
    /// level 1. Level 9 lies above the top level and lasts 10 s a take. Flight's 23.1 is 2 * 10
    /// plus 3.1 s that count once.
    /// </summary>
    [Theory]
    [InlineData(Tags.Magnet, "m_LvL", 0, 20)]
    [InlineData(Tags.DoubleJump, "b_LvL", 1, 30)]
    [InlineData(Tags.DoubleCoin, "d_LvL", 9, 20)]
    [InlineData(Tags.Fly, "k_LvL", 0, 23.1f)]
    public void APowerTakenTwiceLastsTwiceItsLevelsTimeUnderOneBar(string tag, string key, int level, float seconds)
    {
        var run = new RunRig(saved: saved => saved.SetInt(key, level));
        var list = run.Driver.Scene.Find<PowerList>()!.Entity;
        run.Take(tag);
        run.Driver.Wait(2);
        var bar = (Picture)list[$"{tag}/Bar/Fill"];
        Assert.InRange(bar.Fill, 0.75f, 0.9f);

        run.Take(tag);
        // The second take refills the same bar instead of adding another.
        Assert.Equal((1, 1f), (list.Children.Count, bar.Fill));
        Assert.Equal(seconds - 2, run.TimeUntil(() => list.Children.Count == 0), 0.1f);
    }

    [Theory]
    [InlineData("FreePlane", 18.1f, AnimationState.Plane)]
    [InlineData("FreeFlight", 13.1f, AnimationState.Fly)]
    public void AVideoBuysARideAmongAirCoinsThatEndsUnderAShield(string button, float seconds, AnimationState cruising)
    {
        var run = new RunRig(videos: true);
        run.Driver.UntilButton(button).Tap(button).Until(() => run.State.IsAloft, 5).Wait(4);
        Assert.Equal((11, cruising, true, false), (run.Position.Y, run.Animation, run.Shows("Air coins"), run.Shows(button)));
        Assert.Equal(seconds - 4, run.TimeUntil(() => run.State.SaveMe), 0.1f);
        Assert.Equal(4, run.TimeUntil(() => !run.State.SaveMe), 0.1f);
        Assert.Equal((AnimationState.Run, false, true), (run.Animation, run.Shows("Air coins"), run.Shows(button)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void TheMagnetFetchesARowFromTheFarLane(bool magnet, int coins)
    {
        var run = new RunRig();
        run.State.iMagnet = magnet;
        // Seven coins lie in the lane at 2 while the character runs at -2, out of reach without
        // the magnet.
        run.Driver.Press(Key.Left).Scene.Add(Enumerable.Range(0, 7).Select(i => PickupModels.Coin(new(2, 0.8f, 12 + (i * 1.4f)))));
        run.Driver.Wait(5);
        Assert.Equal(coins, run.State.coin);
    }

    [Fact]
    public void CoinsDoubleAndHeartsAreStoredAtOnce()
    {
        var run = new RunRig();
        Array.ForEach([Tags.Coin, Tags.GoldPack, Tags.DoubleCoin, Tags.Coin, Tags.GoldPack, Tags.Heart], run.Take);
        // DoubleCoin was taken between the two rounds, so the second coin and pack count 2 and
        // 300.
        Assert.Equal((1 + 150 + 2 + 300, 1), (run.State.coin, run.Saved.GetInt(RunnerKeys.Hearts)));
        Assert.Superset(new HashSet<string> { "453", "1", "成就达成!\n +150 金币." }, run.Driver.Texts.ToHashSet());
    }

    [Fact]
    public void OnlyTheItemThatReachesATargetIsAnnouncedAndClaimedOnesLeaveTheTrack()
    {
        var run = new RunRig();
        run.Saved.SetInt("Pigs", 34);
        run.Saved.SetInt("eg", 1);
        run.Take("Pig");
        Assert.Contains("成就达成!\n 你获得奖励: 20000 金币.", run.Driver.Texts);
        Assert.Equal(5, run.TimeUntil(() => !run.Shows("Achievement")), 0.05f);

        // Both items lie 10 ahead in the character's lane. The pig still counts, from 35 to 36,
        // but brings no new announcement; the egg adds nothing.
        run.Driver.Scene.Add(PickupModels.Token("Pig", run.Position + new Vector3(0, 1, 10)),
            PickupModels.Token("Egg", run.Position + new Vector3(0, 1, 10)));
        run.Driver.Wait(2);
        Assert.Equal((36, 0, false), (run.Saved.GetInt("Pigs"), run.Saved.GetInt("Eggs"), run.Shows("Achievement")));
    }

    [Fact]
    public void TheMammothShakesTheCamera()
    {
        var run = new RunRig();
        run.Track.buildPrefs = [SceneryBlocks.All[^1]];
        run.Driver.Until(() => run.Sounds.Contains("Mammoth"), 15);
        Assert.Equal(0.85f, run.TimeUntil(() => run.Driver.Scene.MainCamera.Jolt != default), 0.05f);
    }
}
