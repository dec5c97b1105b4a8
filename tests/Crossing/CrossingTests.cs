/*
 * Drives the crossing game from its menu to its results and checks level order, payments, hits,
 * revives and the count at the gate. Play stores a level and a balance before the scene opens;
 * Send, Struck and Hit then bring about a single moment, and WithoutTraffic clears the road so
 * that no other car interferes. Manager and Launcher search the current scene on every call, so
 * they stay right after a level change, whereas a walker kept in a local belongs to its own scene.
 */
using Gambolia.Crossing;
using Gambolia.Desktop;
using Gambolia.Kit;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class CrossingTests
{
    private const string Coins = SharedKeys.RewardCoins;
    private const string Level = LevelController.LevelKey;

    [Fact]
    public void The_autopilot_wins_every_layout_in_turn_without_a_revive()
    {
        // One driver goes through all the layouts, so each level follows from the progress the
        // game itself has stored.
        var game = new Driver(SceneNames.CrossingMenu).Frames(1).Press(Key.Enter).UntilScene(SceneNames.CrossingLevel);
        for (var level = 0; level < 33; level++)
        {
            var scene = game.Scene;
            Assert.Equal($"Level{level}", scene.Find<LevelController>()!._level!.Name);
            Assert.True(game.Autoplay(120) && Manager(game).GameWin, $"Level {level} was not won.");
            game.UntilButton("Next", 1.1f);
            // Both values are stored at the win, before Next is tapped. Each win adds 50: the
            // balance is 150 after level 0, 200 after level 1 and 1750 after level 32.
            Assert.Equal((level + 1, 150 + (50 * level)), (Stored(game, Level), Stored(game, Coins)));
            // The next level may have the same scene name, so the change is recognised by the
            // scene object.
            game.Tap("Next").Until(() => game.Scene != scene, 1);
        }

        // The last win stored 33, one past the end, and the tap on Next brought it back to 0.
        Assert.Equal(0, Stored(game, Level));
        // Compares the layouts by the text of their lanes, so two with equal lanes would count
        // once even under different names.
        Assert.Equal(33, Layouts.All.Select(layout => string.Join(' ', layout.Roads.SelectMany(road => road))).Distinct().Count());
    }

    [Theory]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(32)]
    public void Blind_tapping_loses_the_later_layouts(int level)
    {
        var game = Play(level);
        // Stops at a win as well as at a loss, so a lucky win or sixty taps without a result fails
        // the check below.
        for (var taps = 0; taps < 60 && Manager(game) is { GameOver: false, GameWin: false }; taps++)
        {
            game.Press(Key.Space).Wait(0.4f);
        }

        Assert.True(Manager(game).GameOver);
    }

    [Fact]
    public void No_lane_comes_near_a_waiting_spot()
    {
        const float walkerRadius = 0.9f;
        // The remainder is the signed distance to the nearest multiple of a step, where walkers
        // wait. With a step of 12, a lane at 17 gives 5 and one at 20 gives -4. It must exceed
        // half a vehicle plus the walker's radius.
        Assert.All(Layouts.All.SelectMany(layout => layout.Roads).SelectMany(road => road), lane =>
            Assert.True(Math.Abs(Math.IEEERemainder(lane.Z, Mover.StepLength)) > (Vehicles.Width / 2) + walkerRadius));
    }

    [Fact]
    public void Taps_send_the_walkers_in_turn_by_exactly_one_step_unless_too_soon_or_on_a_button()
    {
        var game = WithoutTraffic(Play(level: 1));
        // The third tap comes a tenth of a second after the second and is dropped, so two walkers
        // have moved, not three.
        game.Tap(new Vector2(300, 900)).Wait(0.3f).Press(Key.Space).Wait(0.1f).Press(Key.Space).Wait(1);
        Assert.Equal([12, 12, 0, 0, 0, 0], Places(game));

        // The seventh tap comes while the sixth walker is on its way, and only starts the turn again.
        Send(game, taps: 5).Wait(1);
        Assert.Equal([12, 12, 12, 12, 12, 12], Places(game));
        game.Tap("Home");
        Assert.Equal(0, Launcher(game).childCount);
        game.UntilScene(SceneNames.CrossingMenu, 1);
    }

    [Fact]
    public void A_revive_costs_100_and_frees_every_walker_that_was_hit()
    {
        var game = WithoutTraffic(Play(coins: 100));
        var walkers = Launcher(game).Walkers;
        // The second walker is three frames into its step when the hits come, and it is hit before
        // the first, so the revive has to deal with more than the walker that was hit first.
        Send(game, taps: 1).Press(Key.Space).Frames(3);
        Hit(game, walkers[1]);
        Hit(game, walkers[0]);
        // The revive buttons appear with a delay: none is there right after the hits, and the coin
        // button is there a second later.
        Assert.DoesNotContain(game.Buttons, button => button.Name == "CoinsBtn");
        game.Wait(1);
        Assert.Equal([0, 0, 0, 0, 0, 0], Places(game));
        Assert.DoesNotContain(game.Buttons, button => button.Name == "FreeVideoBtn");

        // Six seconds outlast the countdown, which ends a level a little over five seconds after a
        // hit, so one left running would show up as a loss here.
        game.Tap("CoinsBtn").Wait(6);
        Assert.Equal(0, Stored(game, Coins));
        Assert.True(game.Autoplay(10) && Manager(game).GameWin);
    }

    [Fact]
    public void A_second_hit_leaves_the_revive_buttons_working()
    {
        // The second hit comes while the first one is still waiting for an answer, before any
        // button has been tapped.
        var game = Struck(Play(coins: 100)).Wait(0.5f);
        Hit(game, Launcher(game).Walkers[1]);
        game.Tap("CoinsBtn");
        Assert.Equal(0, Stored(game, Coins));
    }

    [Fact]
    public void Without_the_price_the_countdown_ends_the_level_and_the_same_layout_follows()
    {
        // 99 is one coin short of the price, so the attempt brings up a message and takes nothing.
        var game = Struck(Play(level: 3, coins: 99)).Wait(1).Press(Key.Enter).Frames(2);
        Assert.Contains("金币不足", game.Texts);
        // These two waits pin the end of the countdown to a fifth of a second: it still shows 1
        // before, and the level is over after.
        game.Wait(4.1f);
        Assert.Equal("1", Manager(game).NewFreePanel["FreereLive/Text"].Need<Label>().Text);
        Assert.True(Manager(game.Wait(0.2f)).GameOver);

        game.UntilButton("Retry", 1).Press(Key.Enter).Wait(1);
        Assert.Equal((false, 3, 99), (Manager(game).GameOver, Stored(game, Level), Stored(game, Coins)));
    }

    [Fact]
    public void With_videos_on_a_video_revives_and_each_result_pays_for_one()
    {
        var game = Struck(Play(videos: true)).UntilButton("FreeVideoBtn", 1);
        Assert.DoesNotContain(game.Buttons, button => button.Name == "CoinsBtn");
        game.Tap("FreeVideoBtn").Wait(10);
        Assert.True(game.Autoplay(10) && Manager(game).GameWin);

        // Reward is tapped twice, with time for a video after each, yet the balance and its label
        // must show the pay for one.
        game.UntilButton("Reward", 2).Wait(0.5f).Tap("Reward").Wait(4).Tap("Reward").Wait(4);
        Assert.Equal((200, "200"), (Stored(game, Coins), Manager(game).coinTextWin.Text));
    }

    [Fact]
    public void A_walker_counts_once_at_the_gate()
    {
        var game = WithoutTraffic(Play());
        var walker = Launcher(game).Walkers[0].Entity;
        Send(game, taps: 1).Wait(3);
        // Puts the walker back to bring it to the gate a second time; the count must stay at 1.
        walker.Position = walker.Position with { Z = 9 };
        Assert.Equal(1, Manager(game.Wait(2)).PlayerCount);
    }

    /// <summary>
    /// Levels 0 to 32 exist, so 32 is kept, while the values just outside on either side become 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(32, 32)]
    [InlineData(33, 0)]
    public void A_level_out_of_range_is_reset(int stored, int played) => Assert.Equal(played, Stored(Play(stored), Level));

    [Fact]
    public void The_menu_keeps_an_empty_purse_and_takes_its_transition_along_when_left()
    {
        var game = Play(coins: 0).Wait(0.5f).Tap("Home").UntilScene(SceneNames.CrossingMenu, 1).Wait(0.5f);
        // The default of -1 tells a stored 0 from a missing entry, which would also read as 0
        // otherwise.
        Assert.Equal(0, game.Game.Preferences.GetInt(Coins, -1));
        Assert.Single(game.Scene.All<ScreenTransition>());
        Assert.Empty(game.Press(Key.Escape).UntilScene(SceneNames.MainUI, 1).Scene.All<ScreenTransition>());
    }

    [Theory]
    [InlineData(SceneNames.CrossingMenu)]
    [InlineData(SceneNames.CrossingLevel)]
    public void A_gift_reaches_the_balance_on_the_screen(string scene)
    {
        var game = new Driver(scene).Wait(1);
        var before = Stored(game, Coins);
        game.Tap("Gift").UntilButton("Collect").Wait(0.5f).Tap("Collect").UntilButton("Wheel");
        Assert.True(Stored(game, Coins) > before);
        // The menu has a MenuManager with its own label; in the level none is found and the game
        // manager's label is read instead.
        Assert.Equal(game.Game.Preferences.Describe(Coins), (game.Scene.Find<MenuManager>()?.coinText ?? Manager(game).coinText).Text);
    }

    /// <summary>
    /// The level is stored unchecked, which lets a test start from -1 or 33.
    /// </summary>
    private static Driver Play(int level = 0, int coins = 0, bool videos = false) => new Driver(SceneNames.CrossingLevel, new DriverSetup
    {
        Host = new HostSettings { Videos = videos },
        Before = app =>
        {
            app.Preferences.SetInt(Level, level);
            app.Preferences.SetInt(Coins, coins);
        },
    }).Frames(2);

    private static GameManager_Animale Manager(Driver game) => game.Scene.Find<GameManager_Animale>()!;

    private static DemoChar Launcher(Driver game) => game.Scene.Find<DemoChar>()!;

    private static int Stored(Driver game, string key) => game.Game.Preferences.GetInt(key);

    private static IEnumerable<float> Places(Driver game) => Launcher(game).Walkers.Select(walker => walker.Entity.Position.Z);

    private static Driver WithoutTraffic(Driver game)
    {
        // Spawners are stopped first, or they could send new cars after the road is cleared. The
        // cars go back to the scene's pool rather than being destroyed.
        game.Scene.All<Spawner>().ForEach(spawner => spawner.StopSequences());
        game.Scene.All<DemoCar>().ForEach(car => game.Scene.Pool.Return(car.Entity));
        return game;
    }

    /// <summary>
    /// Calls itself once per tap. The pause of 0.37 seconds is long enough for the next tap to
    /// count, where 0.1 would be too soon.
    /// </summary>
    private static Driver Send(Driver game, int taps) => taps == 0 ? game : Send(game.Press(Key.Space).Wait(0.37f), taps - 1);

    /// <summary>Sends the first walker into real traffic, and clears the road afterwards.</summary>
    private static Driver Struck(Driver game)
    {
        var walker = Launcher(game).Walkers[0];
        // Negative spare time asks for a car that overlaps the walker's path by a tenth of a
        // second, so that a near miss is not taken for a hit.
        game.Until(() => game.Scene.All<DemoCar>().Any(car => CrossingPilot.WouldBeHit(walker, car, spareSeconds: -0.1f)), 10);
        // The traffic may go only after NoNewPosition shows that the walker has been struck.
        return WithoutTraffic(game.Press(Key.Space).Until(() => walker.NoNewPosition, 1));
    }

    private static void Hit(Driver game, Mover walker)
    {
        // A trigger box tagged as a car, set on the walker for one frame, stands for a collision;
        // it is then destroyed at once so that it cannot hit anyone else.
        var car = game.Scene.Spawn(new Entity().Tagged(Tags.Car).With(new Box3D(1, 1, 1) { IsTrigger = true }), walker.Entity.Position);
        game.Frames(1);
        car.DestroyNow();
    }
}
