/*
 * Walks through the older racing menus as a player would: menu, shop, level selection and the
 * start of a race, plus the showroom props around them. OlderRace opens a scene with chosen
 * preference values, and its Driver taps buttons, presses keys and lets time pass. The checks read
 * both the screen objects and the stored preferences, since purchases, the chosen car and unlocked
 * levels carry over between scenes through those keys. Waits after a tap or a scene change are
 * part of the tests, because some screens refuse input for a while.
 */
using Gambolia.Racing;
using Gambolia.Racing.Legacy;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class OlderMenuTests
{
    [Theory]
    [InlineData(LegacySceneNames.Menu)]
    [InlineData(LegacySceneNames.Tutorial)]
    [InlineData("Scene2")]
    public void The_older_screens_write_their_chinese_with_the_wide_comma(string scene)
    {
        var driver = new Driver(scene).Frames(1);
        var texts = driver.Scene.Roots.SelectMany(root => root.Below<Label>()).Select(label => label.Text).ToList();
        Assert.Contains(texts, text => text.Contains('，', StringComparison.Ordinal));
        // Looks for a Chinese character followed by an ASCII comma, with or without space between.
        // Commas in Latin text do not match and stay allowed.
        Assert.DoesNotContain(texts, text => System.Text.RegularExpressions.Regex.IsMatch(text, @"\p{IsCJKUnifiedIdeographs}\s*,"));
    }

    [Fact]
    public void From_the_menu_a_car_is_bought_and_raced()
    {
        var menu = new OlderRace(LegacySceneNames.Menu, keys: (RaceKeys.TotalCash, 20000)).Driver;
        // The first visit to the menu writes these defaults itself: the seen mark, sound on and a
        // boost stock of 2.
        Assert.Equal((1, 1, 2), (menu.Game.Preferences.GetInt(RaceKeys.OlderMenuSeen), menu.Game.Preferences.GetInt(RaceKeys.Sound), menu.Game.Preferences.GetInt(RaceKeys.BoostStock)));
        // The shop refuses steps during its first two seconds, so the wait has to come before the
        // tap on Right.
        menu.Tap("Shop").UntilScene(LegacySceneNames.Shop).Wait(2.1f).Tap("Right").Wait(0.6f);
        var shop = menu.Scene.Find<ShopManager>()!;
        Assert.Equal(2, shop.Page);
        // Car 2 is not owned yet, so the way on is hidden until it is bought.
        Assert.DoesNotContain(menu.Buttons, button => button.Name == "Next");

        menu.Tap("Buy").Wait(0.2f);
        var prefs = menu.Game.Preferences;
        // The cash matches the price exactly: 20000 - 20000 = 0. Buying also makes the car the
        // chosen one, which the race later reads to show Car2.
        Assert.Equal((0, 1, 2), (prefs.GetInt(RaceKeys.TotalCash), prefs.GetInt(RaceKeys.CarOwned(2)), prefs.GetInt(RaceKeys.ChosenRacer)));
        menu.Tap("Next").UntilScene(LegacySceneNames.LevelSelection).Wait(0.2f).Tap("Play").UntilScene(LegacySceneNames.Race(1)).Frames(1);
        Assert.True(menu.Scene.Find<Game_Manager>()!.Car2.Active);
    }

    [Theory]
    [InlineData(175000, 0, 5)]
    [InlineData(174999, 174999, 1)]
    public void The_last_car_costs_all_of_it(int cash, int left, int chosen)
    {
        var driver = new OlderRace(LegacySceneNames.Shop, keys: [(RaceKeys.TotalCash, cash), (RaceKeys.ChosenRacer, 1)]).Driver;
        // Stepping left from page 1 wraps round to the last page, 5.
        driver.Wait(2.1f).Press(Key.Left).Wait(0.6f);
        var shop = driver.Scene.Find<ShopManager>()!;
        Assert.Equal(5, shop.Page);
        driver.Tap("Buy").Wait(0.2f);
        Assert.Equal((left, chosen), (driver.Game.Preferences.GetInt(RaceKeys.TotalCash), driver.Game.Preferences.GetInt(RaceKeys.ChosenRacer)));
        // Cash is unchanged only when the purchase was refused, so the comparison doubles as the
        // expected state of the lock and the notice. Pages count from 1 and the lock images from
        // 0, hence index 4 for page 5.
        Assert.Equal(cash == left, shop.CarLockImg[4]!.IsLive);
        Assert.Equal(cash == left, shop.InsuffCashImg.IsLive);
    }

    [Fact]
    public void A_step_within_two_seconds_is_refused_and_a_car_of_the_live_store_shows_no_page()
    {
        var driver = new OlderRace(LegacySceneNames.Shop, keys: (RaceKeys.ChosenRacer, 3)).Driver;
        var shop = driver.Scene.Find<ShopManager>()!;
        driver.Press(Key.Right).Wait(0.2f);
        Assert.Equal((3, false), (shop.Page, shop.CanNavigate));
        // Together with the 0.2 s above, this passes the two-second limit, so the same key now
        // moves from page 3 to 4.
        driver.Wait(2).Press(Key.Right).Wait(0.2f);
        Assert.Equal(4, shop.Page);
        Assert.Equal(WheelRotatorShop.SpinUp, driver.Scene.All<WheelRotatorShop>().First().Entity.Need<ClipPlayer>().Current);

        driver = new OlderRace(LegacySceneNames.Shop, keys: [(RaceKeys.ChosenRacer, 6), (RaceKeys.TotalCash, 999999)]).Driver;
        // Waiting past the limit makes sure that the step is not refused for being early. Racer 6
        // has no page here, so Page stays 0, and the purchase must touch neither the cash nor the
        // choice.
        driver.Wait(2.2f).Press(Key.Right).Wait(0.2f);
        Assert.Equal(0, driver.Scene.Find<ShopManager>()!.Page);
        driver.Scene.Find<ShopManager>()!.OnPurchaseButtonPressed();
        Assert.Equal((6, 999999), (driver.Game.Preferences.GetInt(RaceKeys.ChosenRacer), driver.Game.Preferences.GetInt(RaceKeys.TotalCash)));
    }

    [Fact]
    public void The_level_selection_leaves_the_live_story_levels_unlocked()
    {
        var driver = new OlderRace(LegacySceneNames.LevelSelection, keys: [(RaceKeys.LevelUnlocked(5), 1), (RaceKeys.LevelUnlocked(6), 1)]).Driver;
        // Keys 5 and 6 were set before the scene opened; opening it must not reset them.
        Assert.Equal((1, 1), (driver.Game.Preferences.GetInt(RaceKeys.LevelUnlocked(5)), driver.Game.Preferences.GetInt(RaceKeys.LevelUnlocked(6))));
    }

    [Fact]
    public void A_locked_page_hides_play_and_a_chosen_race_ignores_the_back_key()
    {
        var driver = new OlderRace(LegacySceneNames.LevelSelection, keys: (RaceKeys.LevelUnlocked(3), 1)).Driver;
        var pages = driver.Scene.Find<LevelSelectionManager>()!;
        // Page 2 is locked although page 3 is open: each page follows its own key, and a locked
        // one can still be viewed and passed.
        driver.Tap("Right").Wait(0.2f);
        Assert.Equal(2, pages.CurrentViewingLevel);
        Assert.DoesNotContain(driver.Buttons, button => button.Name == "Play");
        driver.Tap("Right").Wait(0.2f).Tap("Play");
        // Once Play is tapped the scene change is under way. The flag makes the Escape below do
        // nothing, so the race is reached and not the shop.
        Assert.True(pages.DisableBack);
        driver.Press(Key.Escape).UntilScene(LegacySceneNames.Race(3));

        // After the restart the pages begin at 1 again, and Left wraps to 4. With no race chosen,
        // Escape leads back to the shop.
        driver = driver.Restart(LegacySceneNames.LevelSelection).Frames(1).Press(Key.Left).Wait(0.1f);
        Assert.Equal(4, driver.Scene.Find<LevelSelectionManager>()!.CurrentViewingLevel);
        driver.Press(Key.Escape).UntilScene(LegacySceneNames.Shop);
    }

    [Fact]
    public void The_menu_switches_the_sound_and_asks_before_leaving()
    {
        var driver = new OlderRace(LegacySceneNames.Menu, keys: [(RaceKeys.Sound, 0), (RaceKeys.OlderMenuSeen, 1)]).Driver;
        var prefs = driver.Game.Preferences;
        // The seen mark is already set, so the menu keeps the stored 0 and does not write its
        // first-visit defaults.
        Assert.Equal(0, prefs.GetInt(RaceKeys.Sound));
        driver.Tap("Sound").Wait(0.2f);
        Assert.Equal(1, prefs.GetInt(RaceKeys.Sound));
        // The first Escape opens the question and the second closes it, which brings the Shop
        // button back. Only Quit, after a third Escape, asks the host to exit.
        driver.Press(Key.Escape).Wait(0.3f).Press(Key.Escape).Wait(0.3f);
        Assert.Contains(driver.Buttons, button => button.Name == "Shop");
        Assert.True(driver.Press(Key.Escape).Wait(0.3f).Tap("Quit").Runtime.Host.ExitRequested);
    }
}

/// <summary>
/// Covers the displays around the menus: the garage camera, the cars that change model, the rug and
/// the car spun by a swipe.
/// </summary>
public sealed class ShowroomTests
{
    [Fact]
    public void The_garage_camera_drifts_the_way_it_was_last_dragged_and_keeps_its_pitch()
    {
        var driver = new OlderRace(LegacySceneNames.Shop).Driver;
        var camera = driver.Scene.Find<camRot>()!;
        var yaw = camera.Yaw;
        driver.Wait(1);
        // The camera turns by RotationSpeed once a frame, which makes 60 steps in one second,
        // downwards in yaw until a drag says otherwise.
        Assert.Equal(yaw - (60 * camera.RotationSpeed), camera.Yaw, 0.01f);

        // The drag goes 300 to the right but 1000 along the other axis. Pitch must stay at its
        // lower limit all the same, so the vertical part has no effect.
        driver.Drag(new(400, 500), new(700, 1500), frames: 20).Wait(0.1f);
        Assert.True(camera.right);
        Assert.Equal(camera.yMinLimit, camera.Pitch);
        Assert.InRange(Vector3.Distance(camera.Entity.Position, camera.target!.Position), camera.distanceMin, camera.distanceMax);
    }

    /// <summary>The big car of the menu in three models, and the little roadster by the garage button, which shows up after a second, in nine paints.</summary>
    [Theory]
    [InlineData("Showcase", 3)]
    [InlineData("Roadster", 9)]
    public void A_menu_car_shows_its_models_one_at_a_time_and_a_tap_shows_the_next(string display, int models)
    {
        var driver = new OlderRace(LegacySceneNames.Menu).Driver.Wait(1.1f);
        var switcher = driver.Named(display).Behaviours.OfType<ModelSwitcher>().Single();
        Assert.Equal(models, switcher.Cars.Count);
        // One tap more than there are models shows the wrap: three models give 2, 3, 1, 2. ToList
        // carries out the taps here, once; a lazy sequence would tap again for each assertion
        // below.
        var shown = Enumerable.Range(0, models + 1).Select(_ =>
        {
            driver.Tap(display).Wait(0.1f);
            Assert.Single(switcher.Cars, car => car.Active);
            return (switcher.CarNumber, switcher.Cars.ToList().FindIndex(car => car.Active) + 1);
        }).ToList();
        Assert.Equal([.. Enumerable.Range(2, models - 1), 1, 2], shown.Select(each => each.CarNumber));
        Assert.All(shown, each => Assert.Equal(each.CarNumber, each.Item2));
    }

    [Fact]
    public void The_garage_rug_is_drawn_anew_each_time_it_shows()
    {
        var driver = new OlderRace(LegacySceneNames.Shop).Driver;
        var rugs = driver.Scene.Find<MeshSelector>()!;
        // The sequence is lazy, so the switching off and on happens when Count enumerates it.
        // Draws may repeat, so the test asks for more than two different rugs in twelve, not for a
        // change each time.
        var drawn = Enumerable.Range(0, 12).Select(_ =>
        {
            rugs.Entity.Active = false;
            rugs.Entity.Active = true;
            Assert.Single(rugs.Colors, color => color.Active);
            return rugs.Colors.Count(color => color.Active) == 1 ? rugs.Colors.ToList().FindIndex(color => color.Active) : -1;
        }).Distinct();
        Assert.True(drawn.Count() > 2);
    }

    [Fact]
    public void A_sideways_drag_spins_the_menu_car_and_a_debug_label_tells_the_last_swipe()
    {
        var driver = new OlderRace(LegacySceneNames.Menu).Driver;
        var spinner = driver.Scene.Find<TouchCode>()!;
        // Finds the label by its left edge at mid-screen, and reads it afresh on each call because
        // the text changes.
        string Label() => driver.Game.Screen.DebugLabels.Single(label => label.Area.X == driver.Game.Screen.Width / 2).Text;
        Assert.Equal(" ", Label());

        var yaw = spinner.Entity.LocalEuler.Y;
        driver.Drag(new(200, 1400), new(900, 1400), frames: 10);
        Assert.Equal("No Touch !", Label());
        Assert.NotEqual(yaw, spinner.Entity.LocalEuler.Y);
        // A lifted finger turns the text into "No Touch !", so this one stays down while the label
        // is read. The frame between press and move lets the press be seen as the start of the
        // swipe.
        driver.Feed.FingerDown(InputFeed.Mouse + 1, new(900, 1400));
        driver.Frames(1).Feed.FingerMove(InputFeed.Mouse + 1, new(300, 1400));
        driver.Frames(1);
        Assert.Equal("LEFT", Label());
    }
}
