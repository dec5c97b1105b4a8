/*
 * Plays the color game, in which tiles are painted by standing on them and a pot turns one's wet
 * tiles into score. The rule tests use TwoPeople to reach play, Place to move a player and Give to
 * drop a pot or rocket box on one. Both of these run a few frames, so that the touch takes effect
 * before anything is read. The other tests run seeded rounds, or let time pass and watch the
 * boxes.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

/// <summary>The Color game.</summary>
public class ColorTests
{
    private const string Scene = PartySceneNames.Color;

    [Fact]
    public void EverySeatingReachesTheStandings() => PartyRounds.PlayEverySeating(Scene, 10, driver => driver.Round<RankingRound>().time = 8);

    /// <summary>
    /// The seeds are chosen by outcome: Red is among the winners with 1 and not with 6.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void PeopleAndBotsBothScoreAndBothCanWin(int seed, bool personWins)
    {
        var driver = PartyRounds.Start(Scene, seed: seed);
        var round = driver.Round<RankingRound>();
        driver.Advanced += () => Assert.All(round.ActivePlayers, player => Assert.True(Math.Abs(player.Entity.Position.Y) < 4));

        Assert.Equal(personWins, driver.PlayOut(65).Winners.Contains(Seat.Red));
        Assert.All(round.ColorCount, count => Assert.True(count > 10));
    }

    [Fact]
    public void APotBanksOnlyTheTilesThatAreStillWetWithOnesOwnPaint()
    {
        var (driver, round) = TwoPeople();
        var (red, blue) = (round.ActivePlayers[Seat.Red], round.ActivePlayers[Seat.Blue]);
        var row = driver.Scene.AllTagged(ColorPainter.TileTag).GetRange(5, 3);
        row.ForEach(tile => Place(driver, red, tile.Position2D));
        // Red steps back to the first tile so that Blue can take the third. Red then has two of
        // the row and its starting tile wet, which makes 3; Blue has two, and a third after
        // painting row[1].
        Place(driver, red, row[0].Position2D);
        Place(driver, blue, row[2].Position2D);

        // Each has also painted the tile on which it started.
        Give(driver, round.ColorBox, red);
        Assert.Equal([3, 0, 0, 0], round.ColorCount);
        Assert.Equal(ColorTile.FreeName, row[1].Name);

        // The first pot used up Red's wet tiles, so a second adds 0.
        Give(driver, round.ColorBox, red);
        Assert.Contains("+0", driver.Texts);

        Place(driver, blue, row[1].Position2D);
        Give(driver, round.ColorBox, blue);
        Assert.Equal([3, 3, 0, 0], round.ColorCount);
    }

    [Fact]
    public void RocketsClearWhoeverSetsThemOffAndStunARivalForThreeSeconds()
    {
        var (driver, round) = TwoPeople();
        var (red, blue) = (round.ActivePlayers[Seat.Red], round.ActivePlayers[Seat.Blue]);
        Place(driver, blue, red.Entity.Position2D + new Vector2(3, 0));

        Give(driver, round.RocketBox, red);
        // Blue is still stunned 2.9 s after it stops and moves again by 3.1 s, while Red, who set
        // the rockets off, can move.
        driver.Until(() => !blue.IsSMove, 0.5f).Wait(2.9f);
        Assert.Equal((true, false), (red.IsSMove, blue.IsSMove));

        driver.Wait(0.2f);
        Assert.True(blue.IsSMove);
    }

    [Fact]
    public void BoxesThatNobodyTakesExpireAndFreeTheirPointsWithinTheCaps()
    {
        var (driver, round) = TwoPeople();
        var (points, most, seen) = (round.Points.Count, (Pots: 0, Rockets: 0), new HashSet<Entity>());
        for (var glance = 0; glance < 120; glance++)
        {
            driver.Wait(0.25f);
            var (pots, rockets) = (driver.Scene.AllTagged(PartyTags.Finish), driver.Scene.AllTagged(ColorPainter.RocketTag));
            Assert.Equal((pots.Count, rockets.Count), (round.ColorBoxCount, round.RocketBoxCount));
            // Each box that is out holds one point, so free points and boxes add up to the number
            // at the start.
            Assert.Equal(points - pots.Count - rockets.Count, round.Points.Count);
            most = (Math.Max(most.Pots, pots.Count), Math.Max(most.Rockets, rockets.Count));
            seen.UnionWith(pots);
        }

        Assert.Equal((2, 3), most);
        // With at most 2 pots out at once, more than 4 different ones in 30 s show that old ones
        // went away.
        Assert.True(seen.Count > 4);
    }

    private static (Driver, ColorGameController) TwoPeople()
    {
        var driver = PartyRounds.Start(Scene, people: 2).UntilPlay();
        return (driver, driver.Round<ColorGameController>());
    }

    private static void Place(Driver driver, PartyPlayer player, Vector2 place)
    {
        player.Entity.Need<Body2D>().Teleport(place);
        driver.Frames(2);
    }

    private static void Give(Driver driver, Func<Entity> box, PartyPlayer player)
    {
        driver.Scene.Spawn(box(), player.Entity.Position);
        driver.Frames(3);
    }
}
