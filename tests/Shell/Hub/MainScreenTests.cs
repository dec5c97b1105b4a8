using Gambolia.Desktop;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class MainScreenTests
{
    [Theory]
    [InlineData(null, SceneNames.MainUI)]
    [InlineData("1", SceneNames.MainUI)]
    [InlineData("2", SceneNames.MainUI2)]
    [InlineData("0", SceneNames.Loading)]
    public void Loading_opens_the_layout_that_the_host_names_after_a_second_and_a_half(string? answer, string opened)
    {
        var host = answer is null ? new ScriptedHost() : new ScriptedHost().Always(HostMethod.GetLayout, HostCallback.Layout, answer);
        var app = Sandbox.Open(new AppSetup { Scenes = GameScenes.Catalog, Host = host });

        app.Seconds(1.4f);
        Assert.Equal(SceneNames.Loading, app.Scene.Name);
        app.Seconds(0.2f);
        Assert.Equal(opened, app.Scene.Name);
    }

    [Theory]
    [InlineData(SceneNames.MainUI)]
    [InlineData(SceneNames.MainUI2)]
    public void The_last_choice_is_the_game_that_starts(string layout)
    {
        (string Button, string Scene)[] entries =
            [("Crossing", "Game_animal"), ("Runner", "menu_paoku"), ("Arena", "QuibMainMenu"), ("Racing", "DogSplash")];
        foreach (var (button, scene) in entries)
        {
            Assert.Equal(scene, new Driver(layout).Wait(0.5f).Tap("Runner").Tap(button).Press(Key.Enter).Scene.Name);
        }

        var party = new Driver(layout).Wait(0.5f).Tap("Party");
        Assert.Equal(("Intro", -1), (party.Scene.Name, party.Game.Physics3D.Gravity.Y));
    }

    [Theory]
    [InlineData(SceneNames.MainUI)]
    [InlineData(SceneNames.MainUI2)]
    public void The_keys_alone_reach_every_game(string layout)
    {
        (Key[] Steps, string Scene)[] ways =
        [
            ([], "Game_animal"), ([Key.Right], "menu_paoku"), ([Key.D, Key.D], "QuibMainMenu"), ([Key.Left], "DogSplash"),
            ([Key.Right, Key.Right, Key.Right, Key.Right, Key.A], "DogSplash"),
        ];
        foreach (var (steps, scene) in ways)
        {
            var game = new Driver(layout).Wait(0.5f);
            Array.ForEach(steps, key => game.Press(key));
            Assert.Equal(scene, game.Press(Key.Enter).Scene.Name);
        }

        Assert.Equal("Intro", new Driver(layout).Wait(0.5f).Press(Key.Space).Scene.Name);
    }

    [Theory]
    [InlineData(SceneNames.MainUI, "Arena", "QuibMainMenu")]
    [InlineData(SceneNames.MainUI2, "Arena", "QuibMainMenu")]
    [InlineData(SceneNames.GameList, "SALVI", "Menu")]
    [InlineData(SceneNames.Launcher, "Game5", "NEPO")]
    public void The_gated_entry_opens_only_after_a_rating_and_stays_open(string screen, string entry, string opened)
    {
        var game = new Driver(screen, new DriverSetup { Host = new HostSettings { RatingGate = true } });

        Choose().Wait(0.5f).Tap("Decline").Frames(2);
        Assert.NotNull(game.Scene.Find("Lock"));
        Choose().Wait(0.5f).Tap("Accept").Frames(2);
        Assert.Null(game.Scene.Find("Lock"));
        Assert.Equal(screen, game.Scene.Name);

        game = game.Restart(screen);
        Assert.Equal(opened, Choose().Scene.Name);

        Driver Choose() => screen == SceneNames.Launcher ? game.Wait(0.6f).Tap(entry) : game.Wait(0.6f).Tap(entry).Press(Key.Enter);
    }

    [Fact]
    public void The_video_offer_follows_a_switch_of_0_or_1_and_ignores_any_other()
    {
        var game = new Driver(SceneNames.MainUI).Frames(1);
        foreach (var (videos, shown) in new[] { (2, false), (1, true), (2, true), (0, false) })
        {
            game.Game.GlobalValue.VideoAppear = videos;
            Assert.Equal(shown, game.Frames(1).Scene.Find("VideoOffer") is not null);
        }
    }
    [Theory]
    [InlineData("Game_animal", SceneNames.MainUI)]
    [InlineData("Game_animal", SceneNames.MainUI2)]
    public void A_double_click_or_a_second_back_key_that_leaves_a_game_does_not_close_the_app(string menu, string layout)
    {
        var setup = new DriverSetup { Host = new HostSettings { Layout = layout == SceneNames.MainUI ? 1 : 2 } };
        var clicked = new Driver(menu, setup).Wait(1);
        var back = clicked.Scene.All<Button>().First(button => button.IsReachable && button.Name == "Back").Position.XY;
        clicked.Tap(back).Frames(6).Tap(back).Wait(0.2f);
        var pressed = new Driver(menu, setup).Wait(1).Press(Key.Escape).Frames(6).Press(Key.Escape).Wait(0.2f);
        var wheel = new Driver(layout, setup).Wait(1).Tap("Wheel").Wait(1);
        var close = wheel.Scene.All<Button>().First(button => button.IsReachable && button.Name == "Close").Position.XY;
        wheel.Tap(close).Frames(6).Tap(close).Wait(0.2f);

        foreach (var game in new[] { clicked, pressed, wheel })
        {
            Assert.Equal((layout, false), (game.Scene.Name, game.Runtime.Host.ExitRequested));
            Assert.True(game.Wait(0.5f).Press(Key.Escape).Runtime.Host.ExitRequested);
        }
    }
}
