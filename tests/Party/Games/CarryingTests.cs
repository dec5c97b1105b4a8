/*
 * Runs the Chicken and Bank games, which share ChikkenPlayer as their carrier: it picks up an
 * item, takes it home and scores. Carrying puts Red on an item and waits for the pick-up; a test
 * then moves Red to bring about a delivery or a crash. Other tests watch bots over fixed seeds,
 * count the money boxes, or go through the menus as a player would.
 */
using Gambolia.Party;
using Gambolia.Shell;

namespace Gambolia.Tests;

/// <summary>The Chicken and Bank games.</summary>
public class CarryingTests
{
    [Theory]
    [InlineData("ChickenGame", PartySceneNames.Chicken)]
    [InlineData("BankGame", PartySceneNames.Bank)]
    public void AGameIsPlayedFromTheMainScreenAndBack(string tile, string scene)
    {
        // The preference has to be set before the app is used, hence Before; its key and value are
        // both the tile's name.
        var driver = new Driver(SceneNames.MainUI, new DriverSetup { Before = app => app.Preferences.SetString(tile, tile) });
        driver.UntilButton("Party").Tap("Party").UntilScene(PartySceneNames.Menu).UntilButton(tile).Tap(tile).UntilScene(scene);
        var round = driver.Round<RankingRound>();
        driver.PlayOut(90);
        Assert.All(round.ColorCount, count => Assert.True(count > 0));

        // Enter after the end leads to another round, so the round is looked up again instead of
        // being read from the old variable.
        driver.Press(Key.Enter);
        Assert.False(driver.Round().IsGameOver);

        // A round is left only by the buttons that follow its end.
        driver.Wait(2);
        Assert.DoesNotContain(driver.Buttons, button => button.Name.Contains("Menu", StringComparison.Ordinal));
        driver.Round<RankingRound>().time = 1;
        driver.PlayOut();
        driver.Tap("MainMenuButton").UntilScene(PartySceneNames.Menu).Wait(1).Press(Key.Escape).UntilScene(SceneNames.MainUI);
    }

    [Theory]
    [InlineData(PartySceneNames.Chicken)]
    [InlineData(PartySceneNames.Bank)]
    public void EverySeatingReachesTheStandings(string scene) =>
        PartyRounds.PlayEverySeating(scene, 12, driver => driver.Round<RankingRound>().time = 10);

    [Theory]
    [InlineData(PartySceneNames.Chicken)]
    [InlineData(PartySceneNames.Bank)]
    public void BotsScoreOnEverySeed(string scene)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            var driver = PartyRounds.Start(scene, seed: seed);
            var round = driver.Round<RankingRound>();
            // Skip(1) leaves out seat 0, so the other three seats must each score twice within 60
            // s.
            driver.Until(() => round.ColorCount.Skip(1).All(count => count >= 2), 60);
        }
    }

    /// <summary>
    /// A seed fixes the round, so each row pins one known outcome; a change to the play or to the
    /// use of random numbers can call for other seeds.
    /// </summary>
    [Theory]
    [InlineData(PartySceneNames.Chicken, 1, true)]
    [InlineData(PartySceneNames.Chicken, 2, false)]
    [InlineData(PartySceneNames.Bank, 1, true)]
    [InlineData(PartySceneNames.Bank, 3, false)]
    public void PeopleAndBotsCanBothWin(string scene, int seed, bool personWins) =>
        Assert.Equal(personWins, PartyRounds.Start(scene, seed: seed).PlayOut(90).Winners.Contains(Seat.Red));

    [Fact]
    public void AHenScoresForThePenItEntersAndTheTwentiethEndsTheRound()
    {
        var (driver, red) = Carrying(PartySceneNames.Chicken);
        var round = driver.Round<ChickenGameController>();
        // Red carries the hen but is put in Blue's pen, so Blue scores. 19 + 1 makes 20 across the
        // seats, which ends the round though no seat has 20 itself.
        round.ColorCount[Seat.Red] = 19;

        red.Entity.Position = ((ChikkenPlayer)round.ActivePlayers[Seat.Blue]).HomeTransform.Position;
        driver.Frames(3);

        Assert.Equal([19, 1, 0, 0], round.ColorCount);
        Assert.False(red.IsHaveChikken);
        Assert.True(round.IsGameOver);
        Assert.Contains("00 : 00", driver.Texts);
    }

    [Theory]
    [InlineData(PartySceneNames.Chicken)]
    [InlineData(PartySceneNames.Bank)]
    public void ACarTakesTheLoadAndKnocksTheCarrierDownForAMoment(string scene)
    {
        var (driver, red) = Carrying(scene);
        var car = driver.Scene.FindTagged(ChikkenPlayer.CarTag)!;
        // Puts Red 2.5 units from the car along its Up, in the way of its drive.
        red.Entity.Position = car.Position + (car.Up * 2.5f);

        driver.Until(() => !red.Entity.Active, 1);
        var place = red.Entity.Position;
        // Red must still be down 1.4 s after the hit and up again by about 1.6 s, at the same
        // place and without its load.
        driver.Wait(1.4f);
        Assert.False(red.Entity.Active);
        driver.Until(() => red.Entity.Active, 0.2f);

        Assert.Equal(place, red.Entity.Position);
        Assert.False(red.IsHaveChikken);
        Assert.Empty(red.Entity.Below<CarriedItem>());
        Assert.Equal(0, driver.Round<RankingRound>().ColorCount[Seat.Red]);
    }

    [Fact]
    public void ACarryingBotWaitsWhileACarIsAhead()
    {
        var driver = PartyRounds.Start(PartySceneNames.Chicken);
        // With the lanes off, the car spawned below is the one that stops the bot. It is put at
        // the bot's home, where a loaded bot is heading.
        driver.Scene.All<CarSpawner>().ForEach(lane => lane.Entity.Active = false);
        var bot = (ChikkenPlayer)driver.Round().ActivePlayers[Seat.Blue];
        driver.Until(() => bot.IsHaveChikken, 10).Frames(2);
        var car = driver.Scene.Spawn(new Entity().Tagged(ChikkenPlayer.CarTag).With(new Box2D(1, 1)), bot.HomeTransform.Position);

        driver.Frames(2);
        var place = bot.Entity.Position;
        driver.Wait(0.3f);
        Assert.True(Vector3.Distance(place, bot.Entity.Position) < 0.01f);

        car.Destroy();
        driver.Wait(0.3f);
        Assert.True(Vector3.Distance(place, bot.Entity.Position) > 0.3f);
    }

    [Fact]
    public void FourMoneyBoxesAreOutAtMostAndOneReturnsAfterAPickUp()
    {
        var driver = PartyRounds.Start(PartySceneNames.Bank, people: 2).Wait(6);
        Assert.Equal(4, Boxes().Select(box => box.Position).Distinct().Count());

        var red = (ChikkenPlayer)driver.Round().ActivePlayers[Seat.Red];
        red.Entity.Position = Boxes()[0].Position;
        // There must be 3 boxes 0.6 s after the pick-up and 4 again 3 s later; Boxes searches the
        // scene anew at each call.
        driver.Until(() => red.IsHaveChikken, 0.1f).Wait(0.6f);
        Assert.Equal(3, Boxes().Count);
        driver.Wait(3);
        Assert.Equal(4, Boxes().Count);

        List<Entity> Boxes() => driver.Scene.AllTagged(ChikkenPlayer.ItemTag);
    }

    private static (Driver Driver, ChikkenPlayer Red) Carrying(string scene)
    {
        var driver = PartyRounds.Start(scene, people: 2).UntilPlay();
        var red = (ChikkenPlayer)driver.Round().ActivePlayers[Seat.Red];
        red.Entity.Position = driver.Scene.FindTagged(ChikkenPlayer.ItemTag)!.Position;
        return (driver.Until(() => red.IsHaveChikken, 0.1f), red);
    }
}
