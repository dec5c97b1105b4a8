/*
 * Plays tank maps through a Driver to check starting places, bot movement, crate drops, flag runs
 * and the way back to the menu. The theory sources take their scene names from PartySceneNames, so
 * a map added there is tested with no change here. A test starts a scene, reads or alters its live
 * round, lets time pass and then asserts. The check on idle bots hangs on the driver's Advanced
 * event, so it has to be attached before PlayOut runs.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

/// <summary>Every tank map is fair, and can be played to its end.</summary>
public class TankMapTests
{
    public static TheoryData<string> Battles => [.. PartySceneNames.TankMaps];

    public static TheoryData<string> AllMaps => [.. PartySceneNames.TankMaps, .. PartySceneNames.TankDeathmatches, .. PartySceneNames.TankFlags];

    [Theory]
    [MemberData(nameof(AllMaps))]
    public void NoStartIsUnderFireNoBotSticksAndTheRoundEnds(string scene)
    {
        const float longestStay = 20;
        var driver = PartyRounds.Start(scene).UntilPlay();
        var tanks = driver.Round().ActivePlayers.Cast<Tank>().ToList();
        var inTheWayOfShells = Layers.Except(TankLayers.Effector, TankLayers.Water);
        // Both orders of each pair are tried, so the line between two tanks is checked from either
        // end. A ray that meets nothing gives null, which passes as long as PlayerTag is set.
        foreach (var (tank, other) in tanks.SelectMany(tank => tanks.Where(other => other != tank).Select(other => (tank, other))))
        {
            var (from, to) = (tank.Entity.Position2D, other.Entity.Position2D);
            Assert.NotEqual(tank.PlayerTag, driver.Game.Physics2D.Ray(from, to - from, layers: inTheWayOfShells)?.Collider.Tag);
        }

        // Since starts at 0, so the lead-in before play already counts towards a bot's first stay.
        var stays = tanks.Where(tank => tank.IsAIPlayer).ToDictionary(bot => bot, bot => (Place: bot.Entity.Position2D, Since: 0f));
        var round = driver.Round();
        driver.Advanced += () =>
        {
            foreach (var (bot, stay) in stays)
            {
                // A stay restarts when the bot is not live or has moved more than 1 unit from the
                // noted place. A bot noted at age 12 that keeps within that unit fails at age 32.
                var isAway = !bot.Entity.IsLive || Vector2.Distance(stay.Place, bot.Entity.Position2D) > 1;
                // Replacing the value of an existing key does not break the running enumeration in
                // current .NET; adding a key here would.
                stays[bot] = isAway ? (bot.Entity.Position2D, driver.Scene.Age) : stay;
                Assert.True(isAway || driver.Scene.Age - stay.Since < longestStay);
            }
        };
        (round as TimedRound)?.time = 30;
        // A draw is accepted from an EliminationRound, where the last tanks can fall together, but
        // not from another kind of round.
        Assert.False(driver.PlayOut().IsDraw && round is not EliminationRound);
    }

    [Theory]
    [MemberData(nameof(Battles))]
    public void CratesLandOnOpenGroundFromBothSides(string scene)
    {
        var driver = PartyRounds.Start(scene, people: 2);
        var round = driver.Round<TankGameController>();
        driver.Scene.Find<TurretSwitch>()?.Entity.Active = false;
        // Six planes start on each runway, so two runways make 12 planes, the least number of
        // crates accepted below.
        foreach (var runway in round.PlaneStartPos.SelectMany(runway => Enumerable.Repeat(runway, 6)))
        {
            driver.Scene.Spawn(round.PlanePrefab(), runway.Position, runway.Rotation);
        }

        var (crates, under) = (driver.Wait(6.6f).Scene.AllTagged(PartyTags.Box), new List<Collider2D>());
        Assert.True(crates.Count >= 12);
        Assert.True(driver.Scene.All<PlaneScript>().Count <= 1);
        foreach (var crate in crates)
        {
            // Tanks are left out of the probe, so a crate may land on one. The list is shared
            // between crates, and the assertion proves it empty before the next probe.
            driver.Game.Physics2D.Overlap(crate.Position2D, 0.3f, Layers.Except(TankLayers.Effector, PartyLayers.Players), under);
            Assert.Empty(under);
        }
    }

    [Theory]
    [InlineData("TankFlag1")]
    [InlineData("TankFlag2")]
    [InlineData("TankFlag3")]
    public void EitherFlagCanBeBroughtHome(string scene)
    {
        foreach (var team in (int[])[Seat.Red, Seat.Blue])
        {
            var driver = PartyRounds.Start(scene, people: 2).UntilPlay();
            // Seat numbers double as indexes into ActivePlayers, so the opposing team's number
            // picks the tank to hold still.
            driver.Round().ActivePlayers[FlagGameController.Opponent(team)].IsSMove = false;
            Assert.Equal([team], driver.PlayOut(60).Winners);
        }
    }

    [Fact]
    public void EverySeatingOfABattleReachesTheStandings() => PartyRounds.PlayEverySeating("TankMap2");

    [Theory]
    [InlineData("Battle", "TankMap3")]
    [InlineData("Deathmatch", "TankDeathmatch2")]
    [InlineData("Flag", "TankFlag1")]
    public void TheMenuReopensOnTheTankMaps(string mode, string scene)
    {
        var driver = PartyRounds.Start(PartySceneNames.Menu, before: app => app.Preferences.SetString("Tanks", "Tanks"));
        driver.UntilButton("Tanks").Tap("Tanks").UntilButton(mode).Tap(mode).UntilButton(scene).Tap(scene).UntilScene(scene);
        (driver.Round() as TimedRound)?.time = 3;
        driver.PlayOut();
        // TankMap1 is expected for the three modes alike: the menu comes back on the battle maps,
        // even after a deathmatch or a flag game.
        driver.Wait(0.5f).Tap("MainMenuButton").UntilScene(PartySceneNames.Menu).UntilButton("TankMap1", 2);
    }
}
