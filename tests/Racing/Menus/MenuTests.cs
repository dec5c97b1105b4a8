/*
 * Drives the racing menu by taps and keys: the first start, the settings, the dog shop, leaving,
 * and the dogs that run and play in the background. Tests open the menu on a store with only the
 * keys they name, act, wait for the screens to change and then compare buttons, scenes and
 * preferences. Steps in the shop need more than half a second between them, or they are ignored.
 */
using Gambolia.Desktop;
using Gambolia.Racing;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class RaceMenuTests
{
    [Fact]
    public void A_first_start_welcomes_the_player_once_and_both_switches_work_at_once()
    {
        var game = Menus.Open(RaceSceneNames.Menu);
        Assert.Equal((1, 1, 2, 2), (game.Pref(RaceKeys.MenuSeen), game.Pref(RaceKeys.Sound), game.Pref(RaceKeys.BoostStock), game.Pref(RaceKeys.SlowStock)));

        game.Tap("Settings").Wait(0.4f).Tap("Sound").Tap("Music");
        Assert.Equal((0, 0), (game.Pref(RaceKeys.Sound), game.Pref(RaceKeys.Music)));
        // Each switch holds its pictures under Face, and Single throws unless exactly one is
        // active, so the test also catches both or neither showing.
        Assert.Equal(["Off", "Off"], game.Named("SettingObjects").Below<Button>().Where(b => b.Name is "Sound" or "Music")
            .Select(button => button.Find("Face")!.Children.Single(image => image.Active).Name));

        // An emptied stock shows whether the welcome gift is given again: it must still be 0 after
        // the restart, while both switches keep their last state.
        game.Game.Preferences.SetInt(RaceKeys.BoostStock, 0);
        game = game.Tap("Sound").Restart(RaceSceneNames.Menu).Wait(0.5f);
        Assert.Equal((0, 1, 0), (game.Pref(RaceKeys.BoostStock), game.Pref(RaceKeys.Sound), game.Pref(RaceKeys.Music)));
    }

    [Theory]
    [InlineData(false, RaceSceneNames.Tutorial)]
    [InlineData(true, "Level1")]
    public void The_keys_alone_lead_from_the_menu_to_the_next_race(bool trained, string race)
    {
        var game = trained ? Menus.Open(RaceSceneNames.Menu, (RaceKeys.Tutorial, 1)) : Menus.Open(RaceSceneNames.Menu);
        // With the tutorial already done the way to the race has one more screen, so it takes four
        // presses instead of three.
        foreach (var _ in Enumerable.Range(0, trained ? 4 : 3))
        {
            game.Wait(1).Press(Key.Enter);
        }

        Assert.Equal(race, game.Until(() => game.Scene.Name == race, 6).Scene.Name);
    }

    /// <summary>
    /// The price may use up the cash exactly: 50000 buys dog 3 and leaves 0, while 49999 buys
    /// nothing and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 50000, true, 0)]
    [InlineData(3, 49999, false, 49999)]
    [InlineData(2, 15000, true, 0)]
    [InlineData(4, 100000, true, 0)]
    public void The_carousel_sells_dogs_two_to_four_at_its_own_prices(int dog, int cash, bool bought, int left)
    {
        var game = Menus.Open(RaceSceneNames.Menu, (RaceKeys.TotalCash, cash)).Tap("Dogs").Wait(0.6f);
        // The carousel opens on dog 1, so dog 3 takes two steps. The 0.6 second wait lets each
        // step count.
        for (var step = 1; step < dog; step++)
        {
            game.Tap("Next").Wait(0.6f);
        }

        game.Tap("Buy").Wait(0.1f);
        Assert.Equal((bought, left, bought ? dog : 0), (game.Game.Preferences.IsOn(RaceKeys.RacerOwned(dog)), game.Pref(RaceKeys.TotalCash), game.Pref(RaceKeys.ChosenRacer)));
        Assert.Equal(bought, game.Offers("Choose"));
        Assert.Equal(!bought, game.Named("InsuffTextObj").Active);
    }

    [Fact]
    public void A_second_step_within_half_a_second_is_ignored_and_the_ring_closes()
    {
        var game = Menus.Open(RaceSceneNames.Menu).Tap("Dogs").Wait(0.6f);
        var menu = game.Find<Game_Manager_Main_Menu_New>();
        // The second tap follows at once and is dropped, so the carousel stands at 2 and not at 3.
        game.Tap("Next").Tap("Next");
        Assert.Equal(2, menu.CurrentActiveBike);
        // The first step back leads from 2 to 1, and the next goes round the ring to 4, which has
        // not been bought and so cannot be chosen.
        game.Wait(0.6f).Tap("Previous").Wait(0.6f).Tap("Previous");
        Assert.Equal(4, menu.CurrentActiveBike);
        Assert.False(game.Offers("Choose"));
        game.Tap("CloseShop").Wait(0.2f);
        Assert.True(game.Offers("Race"));
    }

    [Theory]
    [InlineData(1, SceneNames.MainUI)]
    [InlineData(2, SceneNames.MainUI2)]
    public void The_back_key_asks_before_leaving_for_the_main_screen_of_either_layout(int layout, string mainScreen)
    {
        // Starting from the loading scene lets the layout decide the main screen, which is also
        // the one that leaving must return to.
        var game = new Driver(SceneNames.Loading, new DriverSetup { Host = new HostSettings { Layout = layout } }).UntilScene(mainScreen, 10).Wait(0.5f)
            .Tap("Racing").Press(Key.Enter).UntilScene(RaceSceneNames.Splash, 2).UntilScene(RaceSceneNames.Menu, 4).Wait(0.5f);
        game.Press(Key.Escape).Wait(0.2f);
        Assert.True(game.Offers("Leave"));
        // A second Escape answers the question with no and brings the menu back, so only the Leave
        // button leaves.
        game.Press(Key.Escape).Wait(0.2f);
        Assert.True(game.Offers("Race"));
        game.Press(Key.Escape).Wait(0.2f).Tap("Leave").UntilScene(mainScreen, 2);
    }

    [Fact]
    public void The_way_to_the_store_ignores_the_back_key()
    {
        var game = Menus.Open(RaceSceneNames.Menu).Tap("Race").Press(Key.Escape).Wait(0.1f);
        Assert.False(game.Named("QuitObjects").Active);
        game.UntilScene(RaceSceneNames.Store, 3);
    }

    /// <summary>
    /// The runners circle a loop of 100 waypoints. One more than 10 ahead is sent to 4 behind the
    /// centre dog: with the centre at 95, a runner at 7 is 12 ahead and goes to 91, while one at 5
    /// is 10 ahead and stays. With the centre at 2, the target -2 wraps to 98.
    /// </summary>
    [Theory]
    [InlineData(95, 7, 91)]
    [InlineData(95, 5, null)]
    [InlineData(50, 61, 46)]
    [InlineData(50, 60, null)]
    [InlineData(2, 13, 98)]
    [InlineData(2, 12, null)]
    public void A_runner_too_far_ahead_drops_back_behind_the_centre_dog(int centre, int runner, int? sentTo) =>
        Assert.Equal(sentTo, MenuOppAI.SendBack(centre, runner));

    [Fact]
    public void The_runners_stay_close_to_the_centre_dog_and_vanish_while_they_drop_back()
    {
        var game = Menus.Open(RaceSceneNames.Menu);
        var runners = game.Scene.All<MenuOppAI>();
        var hidden = 0;
        // Counted while the game advances, because a runner is hidden only briefly and a check at
        // the end could miss it.
        game.Advanced += () => hidden += runners.Count(runner => !runner.MyInnerBody.Active);
        game.Wait(40);
        Assert.True(hidden > 0);
        // Adding 50 before the wrap and taking it off afterwards gives a signed distance: a runner
        // at 7 with the centre at 95 gives -88, then -38, 62 and finally 12 ahead.
        Assert.All(runners, runner => Assert.InRange(
            MenuStage.Loop.Wrap(runner.MyPathMover.CurrentWaypoint - runner.CenterBike.CurrentWaypoint + 50) - 50, -12, 11));
    }

    [Fact]
    public void The_dogs_at_play_idle_dig_and_eat_on_their_timetables()
    {
        var game = Menus.Open(RaceSceneNames.Menu);
        var plays = game.Scene.All<model_anim>().ToDictionary(play => play.model_no, play => play.modl_anim);
        // Dog 1 barks as soon as it starts eating, one time in two.
        var timetable = new (float At, int Model, string Clip)[]
        {
            (0.5f, 1, DogArt.Idle), (0.5f, 5, DogArt.Idle), (6.2f, 5, DogArt.Dig), (8.0f, 1, DogArt.Idle),
            (8.9f, 1, DogArt.LookAbout), (10.9f, 5, DogArt.Eat), (12.9f, 1, $"{DogArt.Eat}|{DogArt.Bark}"),
        };
        // The timetable is in order of scene age, and each wait covers only the rest up to the
        // next entry, so new entries must keep that order.
        foreach (var (at, model, clip) in timetable)
        {
            game.Wait(at - game.Scene.Age);
            // An entry may name several clips separated by a bar, and any one of them is accepted.
            Assert.Contains(plays[model].Current, clip.Split('|'));
        }
    }
}
