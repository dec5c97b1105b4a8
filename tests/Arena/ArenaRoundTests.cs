/*
 * Plays arena rounds through a Driver, which feeds taps, keys and time to a running game, and
 * checks the standings, the purse and the hints that come out. ArenaPlay supplies the starting
 * save and the Round and Save shorthands, while ArenaStaging sets down heads and pieces. Watch has
 * to be called once the round's scene is reached and before the round is played, because it notes
 * the heads at that moment and then checks them whenever the driver advances. AssertLively later
 * reads the sound list that Watch returned.
 */
using Gambolia.Arena;
using Gambolia.Shell;

namespace Gambolia.Tests.Arena;

/// <summary>Whole rounds, from the menu and back.</summary>
public sealed class ArenaRoundTests
{
    [Fact]
    public void AGoodPlayerWinsASoloRoundAndIsPaidOnce()
    {
        var driver = ArenaPlay.Open(SceneNames.ArenaMenu, coins: 10, videos: true).Press(Key.Enter).UntilScene(ArenaScenes.Solo);
        // The round is kept in a local because its score is still compared at the end, when the
        // driver is back in the menu.
        var (round, heard) = (driver.Round, Watch(driver));
        Assert.True(driver.Autoplay(120));

        Assert.Equal(116, driver.Scene.Age, 0.1f);
        AssertLively(round, heard);
        // Read before the late banking below raises the count, so that the pay checks use what was
        // banked in time.
        var banked = round.Player.Face.MyTailSaved;
        var counts = round.OurPlayers.Select(head => head.Face.MyTailSaved).OrderDescending();
        Assert.Equal(counts.Select(count => $"X{count}"), round.Ranking.Rows.Select(row => row.Count.Text));
        Assert.Equal($"1: 小可爱 ({banked})", round.Ranking.Rows[0].Text.Text);
        // One coin for each banked piece on top of the 10 in the save: 7 banked pieces make 17.
        Assert.Equal(10 + banked, driver.Save.Coins);

        // A late banking still scores, but pays nothing.
        driver.Wait(1).Hand(round.Player, 2).Place(round.Player, round.Player.Chain.TeamBase.Entity.Position).Wait(3);
        // Hand drops two free pieces, so the score rises by at least 2 while the purse stays where
        // it was.
        Assert.True(driver.Save.LastScore >= banked + 2);
        Assert.Equal(10 + banked, driver.Save.Coins);
        Assert.Equal(ArenaRound.OverviewHalfHeight, driver.Scene.MainCamera.HalfHeight, 0.1f);

        driver.Tap("EndWatch").WatchVideo();
        // The video triples the whole purse, the 10 coins from before the round included: 17
        // becomes 51.
        Assert.Equal(3 * (10 + banked), driver.Save.Coins);
        Assert.Equal(["Menu"], driver.Buttons.Select(button => button.Name));
        driver.Press(Key.Enter).UntilScene(SceneNames.ArenaMenu).Frames(2);
        Assert.Contains($"上局得分 : {round.CurrentScore}", driver.Texts);
    }

    [Fact]
    public void AnIdlePlayerComesLastAndEarnsNothing()
    {
        var driver = ArenaPlay.Open(ArenaScenes.Solo);
        var round = driver.Round;
        Assert.Contains("1:54", driver.Wait(1).Texts);
        // The image comes on as the last ten seconds begin, so the clock is read at that very
        // moment.
        driver.Until(() => round.Display.timeLEFTIMAGE.Active, 120);
        Assert.Equal("0:10", round.Display.timeleftText.Text);
        driver.Until(() => !round.gameStart, 12).Wait(1);

        Assert.Equal("10: 小可爱 (0)", round.Ranking.Rows[9].Text.Text);
        // Exactly one row has its effect switched on, and it is the one the player came in at.
        Assert.Same(round.Ranking.Rows[9], Assert.Single(round.Ranking.Rows, row => row.Need<QuibButtonEffect>().Enabled));
        Assert.Equal(0, driver.Save.Coins);
        Assert.Equal(["Menu"], driver.Buttons.Select(button => button.Name));
        // After the end the heads must stand still, so their places are compared exactly, a second
        // apart.
        var places = round.OurPlayers.Select(head => head.Entity.Position).ToList();
        driver.Wait(1);
        Assert.Equal(places, round.OurPlayers.Select(head => head.Entity.Position));
    }

    [Fact]
    public void ATeamRoundCountsBothSidesAndTheNextStartsFromZero()
    {
        var driver = ArenaPlay.Open(SceneNames.ArenaMenu).Tap("Team").UntilScene(ArenaScenes.Team);
        var (round, heard) = (driver.Round, Watch(driver));
        Assert.True(driver.Autoplay(120));

        AssertLively(round, heard);
        var sides = round.OurPlayers.ToLookup(head => head.Side, head => head.Face.MyTailSaved);
        Assert.Equal([5, 5], sides.Select(side => side.Count()));
        // The alliance stands first in the expected rows, so the autopilot's side has to win as
        // well as be summed correctly.
        Assert.Equal(
            [$"1: 友军联盟 ({sides[Side.Alliance].Sum()})", $"2: 敌军联盟 ({sides[Side.Enemy].Sum()})"],
            round.Ranking.Rows.Select(row => row.Text.Text));
        // The pay is the player's own count, not the sum of the side; the purse began at 0.
        Assert.Equal(round.Player.Face.MyTailSaved, driver.Save.Coins);

        driver.UntilButton("Menu").Tap("Menu").UntilScene(SceneNames.ArenaMenu).Tap("Team").UntilScene(ArenaScenes.Team).Frames(1);
        // Round is looked up again through the driver, since the local still holds the round that
        // has ended.
        Assert.Equal(["1: 友军联盟 (0)", "2: 敌军联盟 (0)"], driver.Round.Ranking.Rows.Select(row => row.Text.Text));
    }

    [Fact]
    public void TheFirstGamesHintsLeadToABankingThatFreesTheCarousel()
    {
        // Built without ArenaPlay.Open, which would mark the first game as over in the save.
        var driver = new Driver(SceneNames.ArenaMenu).Frames(1).Tap("Next");
        Assert.Equal(1, driver.Save.SkinNumber);
        Assert.NotNull(driver.Scene.Find("FirstStart"));

        driver.Tap("Solo").UntilScene(ArenaScenes.Solo).Frames(2);
        Assert.Equal(["FirstTouch", "MoveHint"], Hints());
        driver.Press(Key.D);
        Assert.Equal(["Pad", "CollectHint"], Hints());
        // Short steps stop the loop soon after the first piece is attached, before the autopilot
        // can bank it and take the bank hint away. The assertion ends the loop if the round
        // finishes first.
        while (driver.Round.Player.Chain.BodyParts.Count == 0)
        {
            Assert.False(driver.Autoplay(0.1f));
        }

        Assert.Equal(["Pad", "BankHint"], Hints());
        driver.Autoplay(15);
        Assert.Equal(["Pad"], Hints());

        // The round offers no way out until its end panel.
        Assert.Empty(driver.Buttons);
        Assert.True(driver.Autoplay(110));
        driver.UntilButton("Menu", 2).Tap("Menu").UntilScene(SceneNames.ArenaMenu).Frames(1).Tap("Next");
        Assert.Equal(2, driver.Save.SkinNumber);
        Assert.Null(driver.Scene.Find("FirstStart"));

        // Names come back in the order of this array, whatever their order in the scene, so
        // expected lists must follow it.
        string[] Hints() =>
            Array.FindAll(["Pad", "FirstTouch", "MoveHint", "CollectHint", "BankHint"], name => driver.Scene.Find(name) is not null);
    }

    /// <summary>Fails as soon as a head leaves the arena or a bot stalls, and returns the sounds as they are played.</summary>
    private static List<Sound> Watch(Driver driver)
    {
        const float longestDawdle = 8;
        var (round, heard) = (driver.Round, new List<Sound>());
        // Time starts at 0 of the scene's age, so a bot has the first 8 seconds to get away from
        // its starting place.
        var lastMoves = round.OurPlayers.ToDictionary(head => head, head => (Place: head.Entity.Position, Time: 0f));
        driver.Game.Audio.Played += heard.Add;
        driver.Advanced += () =>
        {
            // Before the start and after the end the list is empty, as heads may then stand still.
            foreach (var head in round.gameStart ? round.OurPlayers : [])
            {
                var place = head.Entity.Position;
                // A head inside the area is its own nearest point, which gives a distance of 0;
                // the margin covers rounding.
                Assert.InRange(Vector3.Distance(round.Area.Nearest(place), place), 0, 0.01f);
                // Measured from the last noted place, not from the previous frame, so a bot that
                // trembles on the spot still counts as stalled.
                if (Vector3.Distance(place, lastMoves[head].Place) > 2)
                {
                    lastMoves[head] = (place, driver.Scene.Age);
                }

                Assert.True(head == round.Player || driver.Scene.Age - lastMoves[head].Time < longestDawdle, "A bot has stalled.");
            }
        };
        return heard;
    }

    /// <summary>
    /// Needs the list from a Watch that was running during play, since earlier sounds are not in
    /// it.
    /// </summary>
    private static void AssertLively(ArenaRound round, List<Sound> heard)
    {
        Assert.All(round.OurPlayers, head => Assert.True(head.Face.MyTailSaved > 0));
        Assert.Contains(ArenaSounds.Steal, heard);
        Assert.Contains(ArenaSounds.Robbed, heard);
    }
}
