/*
 * Plays the older race scenes in game time and checks opponents, the player's car, fuel, winning,
 * tutorials and the pause. A test opens a scene, forces the situation it needs by writing to
 * movers, bars or lap counts, then waits and reads the scene objects and the stored preferences.
 * Waits add up, so an extra wait or frame early in a test moves the later timed checks.
 */
using Gambolia.Racing;
using Gambolia.Racing.Legacy;

namespace Gambolia.Tests;

public sealed class OlderRaceTests
{
    [Fact]
    public void A_passed_car_races_ahead_as_a_ghost_and_reappears_at_its_shift()
    {
        var race = new OlderRace("Scene2", keys: (RaceKeys.ChosenRacer, 1));
        var car = race.Driver.Scene.All<Opponent_AI>().Single(car => car.CarNumber == 1);
        // The speed manager is switched off before the speed is set to 0, so that it cannot set
        // the player moving again. The player then stays at the waypoint given below.
        race.Find<PlayerCarSpeedManager>().Enabled = false;
        race.Mover.ChangeSpeed(0);
        race.Driver.Wait(3.1f);
        Assert.True(car.Once && car.MyCarMesh.Active);

        // Put the player just ahead of the car, in the next lane.
        race.Mover.CurrentWaypoint = car.Mover.CurrentWaypoint + 1;
        // Being passed is noticed within 12 frames; CarShifting is the first sign, and the move to
        // the shift point follows during the next wait.
        race.Driver.Frames(12);
        Assert.True(car.CarShifting);
        race.Driver.Wait(1.1f);
        var pattern = race.Preferences.GetInt(RaceKeys.CarsPattern);
        // The expected place comes from the same table the car uses, read with the stored pattern,
        // so the test holds for whichever pattern the scene runs. The arguments are level 2, shift
        // 1, car 1.
        var (waypoint, lane) = ShiftPoints.Shift(pattern, 2, 1, 1)!.Value;
        Assert.Equal((waypoint, 1, lane), (car.StartingPoint, car.ShiftsDone, car.MyLane));
        // The negated "or" demands that both are off: as a ghost the car has neither a visible
        // mesh nor a collision box.
        Assert.False(car.MyCarMesh.Active || car.Entity.Need<Box3D>().Enabled);
        var ground = (Visual)car.CarParent["Ground/GroundMesh"];
        Assert.False(ground.Visible);

        // Once turns true again when the car comes back, which has to happen at exactly the
        // waypoint and lane of the shift.
        race.Driver.Until(() => car.Once, 3);
        Assert.Equal(waypoint, car.Mover.CurrentWaypoint);
        // Lanes are -1, 0 and 1, so the sideways position is minus one offset, zero or plus one
        // offset.
        Assert.Equal(lane * Opponent_AI.LaneOffset, car.Entity.LocalPosition.X);
        Assert.True(car.MyCarMesh.Active && !car.MyCarMesh2.Active);
        Assert.Equal(50, car.Mover.Speed);
        Assert.True(ground.Visible);
        // The ground mesh follows the car sideways but keeps its own fixed local height, whatever
        // the car body does.
        Assert.Equal((lane * Opponent_AI.LaneOffset, FreezeMyPosition.Height), (ground.LocalPosition.X, ground.LocalPosition.Y));
        Assert.Equal(car.CarParent.Position.Y, ground.Position.Y, 0.01f);
    }

    [Fact]
    public void A_car_that_runs_into_a_crashing_car_leaves_the_road_with_it_for_good()
    {
        var race = new OlderRace("Scene2", keys: (RaceKeys.ChosenRacer, 1));
        race.Find<PlayerCarSpeedManager>().Enabled = false;
        race.Mover.ChangeSpeed(0);
        race.Driver.Wait(1);
        var cars = race.Driver.Scene.All<Opponent_AI>().OrderBy(car => car.CarNumber).ToList();
        // The list is sorted by car number and counted from zero, so index CrashingCars - 1 is the
        // car at position CrashingCars. The last but one car, far, is left alone as a control.
        var (first, second, crashing, other, far) = (cars[0], cars[1], cars[LegacyTraffic.CrashingCars - 1], cars[LegacyTraffic.CrashingCars - 2], cars[^2]);
        // Two pairs are put on top of each other: two ordinary cars, and an ordinary car with the
        // crashing one. Only the second pair may set once, which shows that contact alone does not
        // wreck a car.
        foreach (var (behind, ahead) in ((Opponent_AI, Opponent_AI)[])[(second, first), (other, crashing)])
        {
            behind.SetCarLane(ahead.MyLane);
            behind.Mover.CurrentWaypoint = ahead.Mover.CurrentWaypoint;
        }

        race.Driver.Until(() => crashing.OCM.once && other.OCM.once, 2);
        Assert.False(first.OCM.once || second.OCM.once || far.OCM.once);
        Assert.False(crashing.Mover.Entity.Active || other.Mover.Entity.Active);
        Assert.Equal(BodyKind.Dynamic, crashing.Entity.Need<Body3D>().Kind);

        // The ground mesh stays under the wreck, turned as it is.
        race.Driver.Wait(1);
        var (wreck, ground) = (crashing.Entity, crashing.CarParent["Ground/GroundMesh"]);
        // A wreck still at Z 0 would let the next comparison pass without the ground having
        // followed it, so the test first makes sure that it has moved.
        Assert.NotEqual(0, wreck.LocalPosition.Z);
        Assert.Equal((wreck.LocalPosition.X, FreezeMyPosition.Height, wreck.LocalPosition.Z), (ground.LocalPosition.X, ground.LocalPosition.Y, ground.LocalPosition.Z));
        Assert.Equal(wreck.LocalEuler.Y, ground.LocalEuler.Y, 0.01f);

        // Together with the second waited above, this is 5.1 seconds after the crash, by which
        // time both cars' parents must be gone while the untouched ones remain.
        race.Driver.Wait(4.1f);
        Assert.True(crashing.CarParent.IsDestroyed && other.CarParent.IsDestroyed);
        Assert.False(first.CarParent.IsDestroyed || far.CarParent.IsDestroyed);
        // The other car left through the crash and not through a ghost shift, so its shift count
        // never rose.
        Assert.Equal(0, other.ShiftsDone);
    }

    [Fact]
    public void The_car_takes_lane_swipes_and_packs_and_knocks_up_what_it_hits()
    {
        var race = new OlderRace("Scene1");
        var driver = race.Find<CarDriver>();
        race.Driver.Press(Key.Right).Wait(0.5f).Press(Key.Right).Wait(0.5f);
        Assert.Equal(Lanes.Right, driver.CarLane);
        Assert.False(race.Find<Racing.Legacy.Swipe>().wait_for_touch_again);
        // A press towards the edge from the rightmost lane must change nothing, and the touch flag
        // must be down again after only 0.1 seconds. A flag left up would show here.
        race.Driver.Press(Key.Right).Wait(0.1f);
        Assert.Equal(Lanes.Right, driver.CarLane);
        Assert.False(race.Find<Racing.Legacy.Swipe>().wait_for_touch_again);
        race.Driver.Press(Key.Left).Wait(0.5f);
        Assert.Equal(Lanes.Center, driver.CarLane);

        var fuel = race.Find<PlayerFuelManager>();
        fuel.Bar.Fill = 0.5f;
        // The pack is dropped from 3 units above the car, so it is taken by contact within the
        // three frames that follow.
        var pack = race.Driver.Scene.Spawn(PackTemplates.Pack(PackKind.Fuel, 2.6f), driver.Entity.Position + new Vector3(0, 3, 0));
        race.Driver.Frames(3);
        // Either outcome counts as taken: the pack is gone, or it is still there with its collider
        // off so that it cannot be taken twice.
        Assert.True(pack.IsDestroyed || !pack.Need<Collider>().Enabled);
        // The bar was set to 0.5, so one fuel pack is worth about 0.1; the margin leaves room for
        // fuel burnt in the three frames.
        Assert.InRange(fuel.Bar.Fill, 0.59f, 0.61f);

        var cars = race.Driver.Scene.All<Opponent_AI>();
        race.Driver.Until(() => driver.CarsHit > 0, 30);
        // The car just hit is known by its SolidAgainAt still lying in the future. Single throws
        // unless exactly one car matches, so this must be read right after the hit, before another
        // follows.
        var hit = cars.Single(car => car.OCM.SolidAgainAt > race.Driver.Game.Time.Now);
        race.Driver.Wait(0.5f);
        Assert.True(hit.MyCarMesh.Need<OppCarHitAnim>().PlayAnim);
        Assert.True(hit.MyCarMesh.Position.Y > 10);
        Assert.True(race.Find<PlayerCarSpeedManager>().temp < 150);
    }

    [Fact]
    public void The_car_gets_up_to_speed_in_a_few_seconds_and_rolls_to_a_stop_on_an_empty_tank()
    {
        var race = new OlderRace("Scene3");
        // Without traffic there are no hits to knock the speed down, so the acceleration can be
        // measured alone.
        race.Driver.Scene.Find("Traffic")!.Active = false;
        race.Driver.Wait(3.5f);
        // The mover may still be a little below 191 while the text already shows 191.
        Assert.InRange(race.Mover.Speed, 180, 191);
        Assert.Equal("191 Mph", race.Find<PlayerCarSpeedManager>().CarSpeedText.Text);

        race.Find<PlayerFuelManager>().Bar.Fill = 0;
        race.Driver.Frames(2);
        // Both the flag and the reason are stored as soon as the tank is empty, about three
        // seconds before the failed screen appears.
        Assert.Equal((1, FailReason.OutOfStamina), (race.Preferences.GetInt(RaceKeys.FuelEnded), race.Preferences.FailedReason));
        var manager = race.Find<Game_Manager>();
        // The two waits bracket the delay of the failed screen: not yet at 2.9 seconds, shown at
        // 3.1.
        race.Driver.Wait(2.9f);
        Assert.False(manager.Level_Failed_Screen);
        race.Driver.Wait(0.2f);
        Assert.True(manager.Level_Failed_Screen);
        // The speed was at least 180 at 3.5 seconds, so a value of at most 110 here shows that the
        // car has been slowing down during the delay.
        Assert.InRange(race.Mover.Speed, 0, 110);
        race.Driver.Wait(2.5f);
        Assert.Equal(0f, race.Driver.Game.Time.Scale);
        Assert.Contains("油箱空了", race.Driver.Texts);
    }

    [Theory]
    [InlineData("Scene1", "IS_LEVEL2_LOCKED")]
    [InlineData("Scene3", "IS_LEVEL4_LOCKED")]
    [InlineData("Scene4", null)]
    public void Winning_a_race_unlocks_the_next_and_adds_to_both_stocks(string scene, string? unlocked)
    {
        var race = new OlderRace(scene, keys: [(RaceKeys.BoostStock, 3), (RaceKeys.SlowStock, 0)]);
        // A lap count one past the final lap ends the race without driving it.
        race.Laps.CurrentLap = race.Laps.FinalLap + 1;
        race.Driver.Wait(3.2f);
        Assert.True(race.Find<Game_Manager>().Level_Complete_Screen);
        // Starting from 3 and 0, the stocks become 4 and 1: the win adds one to each, even to an
        // empty one.
        Assert.Equal((4, 1, 1), (race.Preferences.GetInt(RaceKeys.BoostStock), race.Preferences.GetInt(RaceKeys.SlowStock), race.Preferences.GetInt(RaceKeys.RaceCompleted)));
        if (unlocked is not null)
        {
            // The key's name says LOCKED, but the stored value 1 means that the level is open.
            Assert.Equal(1, race.Preferences.GetInt(unlocked));
        }

        Assert.Equal(0, race.Preferences.GetInt(RaceKeys.LevelUnlocked(5)));
        // A win in Scene1 leads to Scene2; Scene4 has no next race, so its button returns to the
        // level selection.
        race.Driver.Tap("Next").UntilScene(unlocked is null ? LegacySceneNames.LevelSelection : $"Scene{LegacySceneNames.LevelOf(scene) + 1}");
    }

    /// <summary>
    /// The stored choice is reduced to the two cars that exist and written back: 0 becomes 1, 4
    /// becomes 2, and 2 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(4, 2, false)]
    [InlineData(2, 2, false)]
    public void The_stored_car_picks_one_of_the_two_models(int stored, int becomes, bool first)
    {
        var race = new OlderRace("Scene2", keys: (RaceKeys.ChosenRacer, stored));
        Assert.Equal(becomes, race.Preferences.GetInt(RaceKeys.ChosenRacer));
        Assert.Equal((first, !first), (race.Find<Game_Manager>().Car1.Active, race.Find<Game_Manager>().Car2.Active));
        var pattern = race.Preferences.GetInt(RaceKeys.CarsPattern);
        Assert.InRange(pattern, 1, 10);
        // StartLane returns null outside its table, so this also proves that the car numbers and
        // the pattern lie within it.
        Assert.All(race.Driver.Scene.All<Opponent_AI>(), car => Assert.Equal(ShiftPoints.StartLane(pattern, 2, car.CarNumber), car.MyLane));
    }

    [Fact]
    public void The_first_race_teaches_the_four_swipes_and_gives_two_of_each()
    {
        // The driver is built directly because this test needs the tutorial key at 0, where
        // OlderRace writes 1 by default.
        var driver = new Driver("Scene1", new DriverSetup { Before = app => app.Preferences.SetInt(RaceKeys.ShowOlderTutorial, 0) }).Frames(1);
        var prefs = driver.Game.Preferences;
        var tutorial = driver.Scene.Find<TutorialManagerJS>()!;
        Assert.Equal((1, 2, 2), (prefs.GetInt(RaceKeys.ShowingOlderTutorial), prefs.GetInt(RaceKeys.BoostStock), prefs.GetInt(RaceKeys.SlowStock)));

        driver.Until(() => tutorial.CurrentHelp == 1, 4).Wait(1);
        // The first help stops game time, and it must still stand still a second later: the race
        // waits for the swipe.
        Assert.Equal(0, driver.Game.Time.Scale);
        driver.Press(Key.Escape).Wait(0.2f);
        // Escape is ignored while the help is up, since a pause and its resume would interfere
        // with the stopped time.
        Assert.False(driver.Scene.Find<Game_Manager>()!.Pause_Screen);
        driver.Press(Key.Left).Until(() => tutorial.CurrentHelp == 2, 6).Press(Key.Up).Wait(0.5f);
        // The boost swipe spends one of the two given boosts and doubles the time scale. The slow
        // swipe below halves it in the same way.
        Assert.Equal((2f, 1), (driver.Game.Time.Scale, prefs.GetInt(RaceKeys.BoostStock)));
        driver.Until(() => tutorial.CurrentHelp == 3, 9).Press(Key.Down).Wait(0.5f);
        Assert.Equal((0.5f, 1), (driver.Game.Time.Scale, prefs.GetInt(RaceKeys.SlowStock)));
        driver.Wait(10);
        // Once the slow effect has run out, the time scale is back at 1 and the tutorial is marked
        // as seen, which keeps the restart below from teaching again.
        Assert.Equal((0, 1f), (prefs.GetInt(RaceKeys.ShowingOlderTutorial), driver.Game.Time.Scale));
        Assert.Equal(1, prefs.GetInt(RaceKeys.ShowOlderTutorial));

        var stock = prefs.GetInt(RaceKeys.BoostStock);
        driver = driver.Restart("Scene1").Wait(4);
        // Restart returns the driver to go on with, so the preferences are fetched again from it.
        // The unchanged stock shows that the gift of two is not repeated.
        prefs = driver.Game.Preferences;
        Assert.Equal((0, stock, 1f), (prefs.GetInt(RaceKeys.ShowingOlderTutorial), prefs.GetInt(RaceKeys.BoostStock), driver.Game.Time.Scale));
    }

    [Fact]
    public void A_later_race_shows_the_three_swipes_in_turn_without_stopping_and_the_first_race_does_not()
    {
        // Find only silences the null warning, so it can return null here, and that is what is
        // being checked.
        Assert.Null(new OlderRace("Scene1").Find<TutorialManager>());
        var race = new OlderRace("Scene3");
        var help = race.Find<TutorialManager>();
        var groups = (help.RightLeftHelpObjects, help.UpHelpObjects, help.DownHelpObjects);
        foreach (var (at, shown) in ((float, int)[])[(1, 1), (5, 2), (9, 3)])
        {
            // Waiting for the difference to the clock puts the checks at seconds 1, 5 and 9, so
            // the frame already run and rounding do not add up.
            race.Driver.Wait(at - race.Driver.Game.Time.Now);
            Assert.Equal(shown, help.CurrentHelp);
            Assert.Equal((shown == 1, shown == 2, shown == 3), (groups.RightLeftHelpObjects.Active, groups.UpHelpObjects.Active, groups.DownHelpObjects.Active));
            Assert.Equal(1f, race.Driver.Game.Time.Scale);
        }

        race.Driver.Wait(4);
        Assert.False(help.Entity.Active);
    }

    [Fact]
    public void The_pause_shows_the_failed_group_with_the_race_cash_but_not_its_card_and_takes_back_the_interstitials()
    {
        var race = new OlderRace("Scene2", keys: (RaceKeys.CanShowAds, 0));
        var (manager, failed) = (race.Find<Game_Manager>(), race.Driver.Named("LevelFailedObjects"));
        race.Driver.Wait(3).Tap("Pause").Wait(0.2f);

        // The pause asks for both interstitials, and the request is taken back at once while it lasts.
        Assert.Equal(0, race.Preferences.GetInt(RaceKeys.ShowBothAds));
        // The pause reuses the failed group, with the earnings shown but the result card and Retry
        // hidden.
        Assert.True(manager.Pause_Screen && failed.IsLive && failed["Earnings"].IsLive);
        Assert.False(failed["Result"].IsLive || race.Driver.Offers("Retry"));
        Assert.True(race.Driver.Offers("Resume"));

        race.Driver.Tap("Resume").Wait(0.2f);
        Assert.False(failed.IsLive || manager.Pause_Screen);
        // Called after a pause and resume, this must bring the card and Retry back, so the pause
        // may not leave them hidden for good.
        manager.ShowLevelFailedObjects();
        race.Driver.Wait(0.2f);
        Assert.True(failed["Result"].IsLive && race.Driver.Offers("Retry"));
        Assert.False(race.Driver.Offers("Resume"));
    }
}
