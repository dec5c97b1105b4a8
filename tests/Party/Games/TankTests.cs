/*
 * Checks firing, reloading, bonuses, respawning, blasts, bots, seating and flag scoring on live
 * tank rounds. Most tests call Duel, which returns a round already in play with its Red and Blue
 * tanks, then place tanks by writing their positions and let the driver run frames. Hit spawns a
 * shell on its target and returns before a frame has passed, so a caller must advance the driver
 * to see the effect. Timed rules are bracketed: a wait ends just short of the expected moment,
 * then Until allows a short margin beyond it.
 */
using Gambolia.Kit;
using Gambolia.Party;

namespace Gambolia.Tests;

/// <summary>The rules of the three tank games.</summary>
public class TankTests
{
    private const string Battle = "TankMap1";
    private const string Deathmatch = "TankDeathmatch1";
    private const string FlagGame = "TankFlag1";

    [Fact]
    public void APressFiresAndDrivesAndTheReleaseSpinsTheOtherWay()
    {
        var (driver, red, _) = Duel(Battle);
        // Both values are taken before the press, because the release reverses curSpeed and the
        // drive changes the position.
        var (spin, start) = (red.curSpeed, red.Entity.Position2D);
        red.Entity.Angle = 0;

        driver.Press(Key.W, 0.4f).Frames(2);

        Assert.Equal(4, red.Magazine.BulletCount);
        // Holding the key for 0.4 seconds covers about 2 units, which is a speed of roughly 5
        // units a second.
        Assert.InRange(Vector2.Distance(start, red.Entity.Position2D), 1.8f, 2.2f);
        Assert.Equal((true, -spin), (red.IsRotation, red.curSpeed));
    }

    [Fact]
    public void AnEmptyTankOnlyTurnsAboutAndReloadsAShellAtATime()
    {
        var (driver, red, _) = Duel(Battle);
        var (spin, shots) = (red.curSpeed, 0);
        driver.Game.Audio.Played += sound => shots += sound == TankSounds.ShotFiring ? 1 : 0;
        // Seven taps meet five shells, so the last two find the magazine empty. Each tap still
        // reverses the spin, and seven being odd leaves it at -spin; an even number would bring it
        // back to where it began.
        for (var tap = 0; tap < 7; tap++)
        {
            driver.Press(Key.W).Frames(1);
        }

        Assert.Equal((5, 0, -spin), (shots, red.Magazine.BulletCount, red.curSpeed));
        driver.Wait(1.5f);
        Assert.Equal(1, red.Magazine.BulletCount);
        // Nine seconds after the last tap the magazine is back at five. The single shell found at
        // 1.5 seconds rules out a refill of the whole magazine at once.
        driver.Wait(7.5f);
        Assert.Equal(5, red.Magazine.BulletCount);
    }

    [Fact]
    public void TwinLasersCostNoShellAndScoreOneKill()
    {
        var (driver, red, blue) = Duel(Deathmatch);
        red.Bonus.Grant(TankBonusKind.Laser);
        (blue.Entity.Position2D, red.Entity.Angle) = (red.Entity.Position2D + new Vector2(1.8f, 0), 0);

        // The extra 0.2 seconds give the second beam time to count as well, so a double score
        // would show in ColorCount.
        driver.Press(Key.W).Until(() => !blue.Entity.Active, 0.3f).Wait(0.2f);

        Assert.Equal([1, 0, 0, 0], driver.Round<RankingRound>().ColorCount);
        Assert.Equal(5, red.Magazine.BulletCount);
    }

    [Fact]
    public void ACrateGivesABonusForTenSecondsAndASecondOneIsLost()
    {
        var (driver, red, _) = Duel(Battle);
        // Two crates must lie there together. The list is kept so that the same entities can be
        // asked later whether they were destroyed.
        driver.Until(() => driver.Scene.AllTagged(PartyTags.Box).Count == 2, 13);
        var crates = driver.Scene.AllTagged(PartyTags.Box);

        red.Entity.Position = crates[0].Position;
        driver.Until(() => red.Bonus.IsBonus, 0.1f).Wait(5);
        var kind = red.Bonus.RandomBonus;
        red.Entity.Position = crates[1].Position;
        // This ends 9.9 seconds after the first crate was taken, 4.9 after the second. The bonus
        // must still be of the first kind here and end within the next 0.2 seconds, so the second
        // crate neither replaced nor prolonged it.
        driver.Wait(4.9f);

        Assert.All(crates, crate => Assert.True(crate.IsDestroyed));
        Assert.Equal((true, kind), (red.Bonus.IsBonus, red.Bonus.RandomBonus));
        driver.Until(() => !red.Bonus.IsBonus, 0.2f);
    }

    [Fact]
    public void AShrunkenTankRegrowsAndAShieldRestoresItAtOnce()
    {
        var (driver, red, _) = Duel(Battle);
        var full = red.Entity.Scale.X;
        red.Bonus.Grant(TankBonusKind.Shrink);
        // The size is read just after ten seconds, when the tank should be near its smallest, at
        // about half its full scale.
        driver.Wait(10.1f);
        var smallest = red.Entity.Scale.X;
        Assert.InRange(smallest / full, 0.45f, 0.6f);

        driver.Wait(2);
        // Two seconds on it must have grown by at least a tenth and still be below nine tenths of
        // full size. That gap matters: without it the shield would have nothing left to restore.
        Assert.InRange(red.Entity.Scale.X, smallest * 1.1f, full * 0.9f);
        red.Bonus.Grant(TankBonusKind.Shield);
        // No frame runs between the grant and this check, so the shield has to set the scale
        // inside Grant itself.
        Assert.Equal(full, red.Entity.Scale.X);
    }

    [Fact]
    public void TheLastTwoTanksDestroyedTogetherDraw()
    {
        var (driver, red, blue) = Duel(Battle);
        // No frame passes between the two hits, so both shells strike together. A Frames call in
        // between would let one tank win.
        Hit(driver, red, by: blue);
        Hit(driver, blue, by: red);
        driver.Frames(3);

        Assert.True(driver.Round().Result!.IsDraw);
        Assert.Equal(2, driver.Scene.Roots.Count(entity => entity.Name == "Wreck"));
    }

    [Fact]
    public void ADeathmatchTankReturnsAfterTwoSecondsUnderAShortShield()
    {
        var (driver, red, blue) = Duel(Deathmatch);
        // The kills are read again after later hits, so ColorCount has to hand out its live
        // collection; a copy would stay at its first values.
        var (home, kills) = (blue.Entity.Position, driver.Round<RankingRound>().ColorCount);
        // Blue is moved away from its start so that coming back to home can be told from staying
        // put.
        blue.Entity.Position = Vector3.Zero;
        Hit(driver, blue, by: red).Wait(1.9f);
        Assert.False(blue.Entity.Active);
        driver.Until(() => blue.Entity.Active, 0.2f);
        Assert.Equal(home, blue.Entity.Position);

        // The wait is an argument and so runs before the shell is spawned. The shell strikes 2.3
        // seconds after the return and is shrugged off; the next, at about 2.6 seconds, destroys
        // the tank and makes the second kill.
        Hit(driver.Wait(2.3f), blue, by: red).Wait(0.3f);
        Assert.Equal((true, 1), (blue.Entity.Active, kills[Seat.Red]));
        Hit(driver, blue, by: red).Frames(2);
        Assert.Equal((false, 2), (blue.Entity.Active, kills[Seat.Red]));
    }

    [Theory]
    [InlineData(Battle, false)]
    [InlineData(Deathmatch, true)]
    [InlineData(FlagGame, true)]
    public void TheBigBlastStandsWhereTheShellWasOrInTheBattleOverTheWreck(string scene, bool atTheShell)
    {
        var (driver, red, blue) = Duel(scene, people: scene == FlagGame ? 4 : 2);
        // The shell is spawned here and not fired by a tank, so the shooter's name has to be put
        // on it by hand, as Hit does too.
        var (place, shot) = (blue.Entity.Position2D, red.Parts.BulletPrefab().Named(red.Entity.Name));
        // The shell starts one unit to the left of Blue and is turned by 30 degrees, an angle that
        // shows later whether the blast took its turn from the shell or from the tank.
        driver.Scene.Spawn(shot, (place - new Vector2(1, 0)).XY0, Turn.Z(30));
        driver.Until(() => shot.IsDestroyed, 0.5f);

        var blast = Assert.Single(driver.Scene.Roots, entity => entity.Name == "Blast");
        Assert.Equal(atTheShell, Vector2.Distance(place, blast.Position2D) > 0.2f);
        Assert.Equal(atTheShell ? 30 : blue.Entity.Angle, blast.Angle, 0.01f);
    }

    [Fact]
    public void APlaneDropsOneCrateFromItsHatchForMarkersCrossedTogether()
    {
        var (driver, _, _) = Duel(Battle);
        var plane = driver.Scene.Add(TankAirDrops.Plane().At(-6, 0));
        // The markers stand 0.1 apart, so the plane is over both at nearly the same time. Further
        // apart they would test two separate crossings.
        driver.Scene.Add(Marker(-5.5f), Marker(-5.4f));
        driver.Until(() => driver.Scene.AllTagged(PartyTags.Box).Count > 0, 1);
        var crate = driver.Scene.AllTagged(PartyTags.Box).Single();
        // Until stops on the frame that brings the crate, before the plane has flown on, so the
        // two positions can be compared exactly.
        Assert.Equal(plane.Find("SpawnTransform")!.Position, crate.Position);

        driver.Wait(1);
        Assert.Single(driver.Scene.AllTagged(PartyTags.Box));

        Entity Marker(float x) => new Entity("Marker").Tagged(TankTags.DropMarker).At(x, 0).With(new Box2D(0.1f, 0.1f) { IsTrigger = true });
    }

    [Fact]
    public void ABotWaitsForAnEnemyAbeamAndFiresWhenItsGunComesRound()
    {
        var driver = PartyRounds.Start(Battle).UntilPlay();
        var (red, bot) = (driver.Round().ActivePlayers[Seat.Red], (TankAI)driver.Round().ActivePlayers[Seat.Blue]);
        // The bot must be driving, neither standing nor turning about, before it is moved.
        // Otherwise the state asserted below might already have been there.
        driver.Until(() => !bot.IsStand && !bot.IsRotation, 10);
        (bot.Entity.Position2D, bot.Entity.Angle, red.Entity.Position2D) = (new Vector2(7, 4), 90, new Vector2(4, 4));

        // The bot at (7, 4) faces 90 degrees, straight up, and Red stands three units to its left,
        // square to its gun. Within two frames the bot has to stop and spin.
        driver.Frames(2);
        Assert.True(bot is { IsStand: true, IsRotation: true });
        driver.Until(() => red.IsDestroyed, 3);
    }

    /// <summary>
    /// One person gets five bots even when none are wanted, while two or three people get bots on
    /// request. A count of 5 seats nobody, and the side check then passes on an empty list.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Red", "Orange Yellow Blue Violet Green")]
    [InlineData(2, false, "Red Blue", "")]
    [InlineData(2, true, "Red Blue", "Orange Yellow Violet Green")]
    [InlineData(3, false, "Red Blue Green", "")]
    [InlineData(3, true, "Red Blue Green", "Orange Yellow Violet")]
    [InlineData(4, true, "Red Blue Green Yellow", "Orange Violet")]
    [InlineData(5, true, "", "")]
    public void TheFlagGameSeatsPeopleAndThenBots(int count, bool wanted, string people, string bots)
    {
        var tanks = PartyRounds.Start(FlagGame, count, wanted).UntilPlay().Frames(2).Round().ActivePlayers;

        Assert.Equal((people, bots), (Names(tanks.OfType<TankScript>()), Names(tanks.OfType<TankAI>())));
        // The tag follows the half of the map a tank stands on, not its own colour: left of zero
        // is the red team, the rest the blue.
        Assert.All(tanks, tank => Assert.Equal(tank.Entity.Position.X < 0 ? "PlayerRed" : "PlayerBlue", tank.Entity.Tag));

        static string Names(IEnumerable<Tank> group) => string.Join(' ', group.Select(tank => tank.Entity.Name["Player".Length..]));
    }

    [Fact]
    public void OnlyAnEnemysHitReturnsTheFlagAndItsCarrierIsAwayForEightSeconds()
    {
        var (driver, red, blue) = Duel(FlagGame, people: 4);
        var flag = driver.Round<FlagGameController>().Flag[Seat.Blue];
        red.Entity.Position = flag.Position;
        driver.Until(() => !flag.Active, 0.1f);

        // Yellow plays on Red's side, so its hit must leave the flag with the carrier. The same
        // hit from Blue then brings the flag back.
        Hit(driver, red, by: (Tank)driver.Round().ActivePlayers[Seat.Yellow]).Frames(3);
        Assert.False(flag.Active);
        Hit(driver, red, by: blue).Frames(3);
        Assert.True(flag.Active);

        // The carrier is still away after 7.8 seconds and a few frames, and has to return within
        // 0.3 more, which puts the absence at about eight seconds.
        driver.Wait(7.8f);
        Assert.False(red.Entity.Active);
        driver.Until(() => red.Entity.Active, 0.3f);
        Assert.False(red.Entity.Need<FlagCarrier>().IsGetFlag);
    }

    [Fact]
    public void ACaptureAfterTheEndChangesNothing()
    {
        // The round belongs to a cup because the points and the move to the team standings are
        // checked at the end.
        var (driver, red, blue) = Duel(FlagGame, people: 4, cup: true);
        var round = driver.Round<FlagGameController>();
        var endings = 0;
        driver.Game.Audio.Played += sound => endings += sound == Sfx.Win || sound == Sfx.Lose ? 1 : 0;
        // These are the flags' home places, read before either flag is taken. Each tank is then
        // put on the other team's flag, so both carry one at the same time.
        var (west, east) = (round.Flag[Seat.Red].Position, round.Flag[Seat.Blue].Position);
        (red.Entity.Position, blue.Entity.Position) = (east, west);
        driver.Frames(2);

        // Blue comes home and scores, which ends the round. It stops one unit above the exact spot
        // because Red still stands there.
        blue.Entity.Position = east + Vector3.UnitY;
        driver.Frames(2);
        // Red now reaches its own home with Blue's flag, which would have been a goal a moment
        // earlier. RedGoals must stay 0 and no second ending sound may play.
        red.Entity.Position = west;
        driver.Frames(2);

        Assert.Equal((0, 1, 1), (round.RedGoals, round.BlueGoals, endings));
        Assert.Equal([Seat.Blue, Seat.Green], round.Result!.Winners);
        Assert.Equal((0, 3), (driver.Game.Match.NewCount(Seat.Red), driver.Game.Match.NewCount(Seat.Blue)));
        driver.UntilScene(PartySceneNames.TeamStandings, 3.1f);
    }

    /// <summary>A round in play, of people only, who touch nothing.</summary>
    private static (Driver Driver, Tank Red, Tank Blue) Duel(string scene, int people = 2, bool cup = false)
    {
        var driver = PartyRounds.Start(scene, people, cup: cup).UntilPlay();
        return (driver, (Tank)driver.Round().ActivePlayers[Seat.Red], (Tank)driver.Round().ActivePlayers[Seat.Blue]);
    }

    /// <summary>
    /// Puts a shell, named after the shooter's entity, right on the target. The driver is returned
    /// so that the caller can chain the frames in which the shell strikes.
    /// </summary>
    private static Driver Hit(Driver driver, Tank target, Tank by)
    {
        driver.Scene.Spawn(by.Parts.BulletPrefab().Named(by.Entity.Name), target.Entity.Position);
        return driver;
    }
}
