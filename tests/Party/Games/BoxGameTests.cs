/*
 * Plays the boxing game, in which a punch scores the value on the box's face, be it positive or
 * negative. Bot rounds run over several seeds to show that the seats score and either side can
 * win. The timed tests start from TwoPeople, which returns once play has begun, then send W for
 * Red's punch and Up for Blue's and read the round between waits.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class BoxGameTests
{
    private const string Box = PartySceneNames.Box;

    [Fact]
    public void EverySeatingReachesTheStandings() =>
        PartyRounds.PlayEverySeating(Box, 8, driver => driver.Round<RankingRound>().time = 6);

    [Fact]
    public void EveryBotsFistReachesItsButtonAndEitherSideCanWin()
    {
        var outcomes = Enumerable.Range(1, 10).Select(seed =>
        {
            var driver = PartyRounds.Start(Box, seed: seed);
            var (round, scorers) = (driver.Round<BoxGameController>(), new HashSet<int>());
            // A total may go below zero or come back to it, so a seat is noted at any advance
            // where it differs from zero. The seeds run lazily and stop once both outcomes are
            // seen.
            driver.Advanced += () => scorers.UnionWith(Enumerable.Range(0, MatchKeys.SeatCount).Where(seat => round.ColorCount[seat] != 0));
            var result = driver.PlayOut(42);
            Assert.Equal(MatchKeys.SeatCount, scorers.Count);
            return result.Winners.Contains(Seat.Red);
        });
        Assert.Equal(2, outcomes.Distinct().Take(2).Count());
    }

    [Theory]
    [InlineData(5, "+5")]
    [InlineData(-5, "-5")]
    public void APunchScoresTheFaceAndRestsTheBox(int value, string text)
    {
        var (driver, round, _) = TwoPeople();
        // Waiting for the value to be gone and then to come up catches the face just as it
        // appears, which leaves time for the punch.
        driver.Until(() => round.BlockCount != value, 5).Until(() => round.BlockCount == value, 10);

        // Blue's punch, 0.2 s later, meets a resting box, so Blue's count stays at 0.
        driver.Press(Key.W).Wait(0.2f).Press(Key.Up).Wait(0.3f);

        Assert.Equal([value, 0, 0, 0], round.ColorCount);
        Assert.Equal(text, driver.Scene.Find("Prize")!.Below<Label>().Single().Text);
        Assert.Equal([true, false, false, false], round.BoxLight.Select(light => light.Active));
        Assert.Equal(BoxGameController.Values.Select(face => face == value), round.Img.Select(face => face.Active));
        driver.Until(() => !round.PressButton, 0.4f);
        Assert.False(round.BoxLight[Seat.Red].Active);
    }

    [Fact]
    public void TheFourthQuickPunchMakesASeatDizzyForThreeSeconds()
    {
        var (driver, _, red) = TwoPeople();
        // Two presses at once make one punch, so the presses after 0.2, 0.9 and 0.2 s are the
        // second, third and fourth; the last of them stops Red.
        driver.Press(Key.W).Press(Key.W);
        Assert.Equal(0, red.PunchCount);

        driver.Wait(0.2f).Press(Key.W).Wait(0.9f).Press(Key.W);
        Assert.True(red.IsMove);
        driver.Wait(0.2f).Press(Key.W);
        Assert.True(red.Dizzy.Active);

        driver.Wait(2.8f).Press(Key.W);
        Assert.Null(red.Anim.Current);
        driver.Until(() => red.IsMove, 0.3f);
        Assert.False(red.Dizzy.Active);
    }

    [Fact]
    public void NothingScoresAfterTheEnd()
    {
        var (driver, round, red) = TwoPeople();
        while (red.IsMove)
        {
            driver.Press(Key.W).Wait(0.2f);
        }

        // Red comes round after the end, and Blue's fist is under way as it comes.
        driver.Wait(1).Press(Key.Up);
        // Copies the counts, because the round's own collection would change along with any later
        // score.
        var counts = round.ColorCount.ToArray();
        round.time = 0;
        driver.Wait(3);
        red.PressButton();
        driver.Wait(0.3f);

        Assert.False(red.IsMove);
        Assert.Equal(counts, round.ColorCount);
    }

    private static (Driver Driver, BoxGameController Round, Boxplayer Red) TwoPeople()
    {
        var driver = PartyRounds.Start(Box, people: 2).UntilPlay();
        var round = driver.Round<BoxGameController>();
        return (driver, round, (Boxplayer)round.ActivePlayers[Seat.Red]);
    }
}
