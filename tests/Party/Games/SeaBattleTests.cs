/*
 * Checks aiming, reloading, scoring and animation at the sling, and the balance of whole rounds.
 * RedAtTheSling starts a round for two people and returns Red's player for tests that need exact
 * control. Drawing is done by holding a direction key and firing by releasing it, so the tests
 * place their ships and checks around the release.
 */
using Gambolia.Kit;
using Gambolia.Party;

namespace Gambolia.Tests;

/// <summary>The Sea battle.</summary>
public class SeaBattleTests
{
    private const string Scene = PartySceneNames.SeaBattle;

    /// <summary>
    /// The time is set to 8 in each round to keep the many seatings short.
    /// </summary>
    [Fact]
    public void EverySeatingReachesTheStandings() => PartyRounds.PlayEverySeating(Scene, 10, driver => driver.Round<RankingRound>().time = 8);

    [Fact]
    public void EveryBotSinksShipsAndNoShipStaysForEver()
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            var driver = PartyRounds.Start(Scene, seed: seed);
            var round = driver.Round<RankingRound>();
            driver.Until(() => round.IsGameOver, 62).Wait(10);
            // Red's count is skipped, because nobody plays for Red here and only the bots have to
            // score.
            Assert.All(round.ColorCount.Skip(1), count => Assert.True(count >= 3));
            // Ten seconds after the end, whatever craft are left must lie within 9 units of the
            // centre, so those that sail off have to be removed.
            Assert.All(driver.Scene.All<SharkScript>(), craft => Assert.True(craft.Entity.Position.Length() < 9));
        }
    }

    /// <summary>
    /// Both seeds were chosen for their outcome. A change to the simulation or to its use of random
    /// numbers can move the winner and call for other seeds.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void PeopleAndBotsCanBothWin(int seed, bool personWins) =>
        Assert.Equal(personWins, PartyRounds.Start(Scene, seed: seed).PlayOut(65).Winners.Contains(Seat.Red));

    [Theory]
    [InlineData(Seat.Red, -1, "-1")]
    [InlineData(Seat.Green, 1, "+1")]
    public void AShipOfOnesOwnCostsAPointAndAnyOtherEarnsOne(int colour, int points, string text)
    {
        var (driver, red) = RedAtTheSling();
        var spawner = driver.Scene.Find<ShipSpawner>()!;
        driver.Feed.KeyDown(Key.D);
        driver.Wait(0.5f);
        // The ship appears only after the half second of drawing, three units away in the
        // direction of the shot, so it has little time to sail clear before the ball arrives.
        var ship = driver.Scene.Spawn(spawner.Ships[colour](spawner.Path), red.Entity.Position + new Vector3(3, 0, 0));
        driver.Feed.KeyUp(Key.D);

        driver.Until(() => ship.IsDestroyed, 0.5f);
        Assert.Equal([points, 0, 0, 0], driver.Round<RankingRound>().ColorCount);
        Assert.Contains(text, driver.Texts);
    }

    [Fact]
    public void TheSlingFiresOnReleaseAndNotAgainUntilItHasReloaded()
    {
        var (driver, red) = RedAtTheSling();
        var splashes = 0;
        driver.Game.Audio.Played += sound => splashes += sound == Sfx.Splash ? 1 : 0;

        // Drawing upwards must send a single ball off at 90 degrees, give or take 2.
        driver.Press(Key.W, 0.5f).Frames(6);
        var ball = Assert.Single(driver.Scene.All<CannonBallScript>());
        Assert.Equal(90, ball.Entity.Need<Body2D>().Velocity.Angle, 2f);

        // This second draw falls within the reload and must fire nothing, so there is still one
        // splash in total. Some 1.8 seconds after the first release the sling is still reloading,
        // and a quarter of a second later it must be loaded.
        driver.Press(Key.W, 0.2f).Wait(1.5f);
        Assert.Equal((SlingState.Reloading, 1), (red.State, splashes));
        Assert.Empty(driver.Scene.All<CannonBallScript>());
        driver.Wait(0.25f);
        Assert.Equal(SlingState.Loaded, red.State);
    }

    [Fact]
    public void ABotDrawsAndShootsWithItsOwnClips()
    {
        var driver = PartyRounds.Start(Scene).UntilPlay();
        var (person, bot) = ((SeaBattlePlayer)driver.Round().ActivePlayers[Seat.Red], (SeaBattlePlayer)driver.Round().ActivePlayers[Seat.Blue]);
        // Each set collects the clips seen at any advance, with null for no clip. A person showing
        // a bot's clip, or the reverse, would add an entry and fail the comparison.
        HashSet<string?> personClips = [], botClips = [];
        driver.Advanced += () =>
        {
            personClips.Add(person.Anim.Current);
            botClips.Add(bot.Anim.Current);
        };

        driver.Press(Key.W, 0.5f).Wait(8);
        Assert.Equal([null, SeaBattlePlayer.DrawClip, SeaBattlePlayer.ShootClip], personClips);
        Assert.Equal([null, SeaBattlePlayer.AiDrawClip, SeaBattlePlayer.AiShootClip], botClips);
    }

    private static (Driver, SeaBattlePlayer) RedAtTheSling()
    {
        var driver = PartyRounds.Start(Scene, people: 2).UntilPlay();
        return (driver, (SeaBattlePlayer)driver.Round().ActivePlayers[Seat.Red]);
    }
}
