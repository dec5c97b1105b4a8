/*
 * Opens the launcher screens and checks where their entries lead. A game that is absent from the
 * collection still opens its scene, which must show the game's name and a fixed notice and lead
 * back to the launcher it came from. The small loading screen and the coin balances of the game
 * list are tested here as well.
 */
using Gambolia.Desktop;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class LauncherTests
{
    private const string Absent = "This game is not in this collection";

    [Theory]
    [InlineData(SceneNames.Launcher, "Game1", "QuibMainMenu", null)]
    [InlineData(SceneNames.Launcher, "Game2", "GiveTheName", "Name It")]
    [InlineData(SceneNames.Launcher, "Game3", "PreLoad", "Robot Pal")]
    [InlineData(SceneNames.Launcher, "Game4", "game1MainMenu", "Flag Quest")]
    [InlineData(SceneNames.Launcher, "Game5", "NEPO", "Crown Chase")]
    [InlineData(SceneNames.Launcher, "Game6", "EnterName", "Trophy Trail")]
    [InlineData(SceneNames.GameList, "StartBtn", "MainMenu", "Brave Shield")]
    [InlineData(SceneNames.GameList, "Quibmelee StartBtn", "QuibMainMenu", null)]
    [InlineData(SceneNames.GameList, "VZ StartBtn", "GameConfig", "Bolt Duel")]
    [InlineData(SceneNames.GameList, "MOBRE StartBtn", "Main_Fly", "Star Flight")]
    [InlineData(SceneNames.GameList, "SALVI StartBtn", "Menu", null)]
    public void An_entry_opens_its_scene_and_an_absent_game_is_named_and_leads_back(string launcher, string taps, string opened, string? absent)
    {
        var game = new Driver(launcher).Wait(0.6f);
        // The names are tapped in turn: "VZ StartBtn" taps VZ and then StartBtn, while "StartBtn"
        // alone starts what the list has selected at first. A button whose own name holds a space
        // cannot be given this way.
        Array.ForEach(taps.Split(' '), name => game.Tap(name));

        Assert.Equal(opened, game.Scene.Name);
        var texts = game.Frames(10).Texts;
        // Checks both directions, so a present game that shows the notice fails just as an absent
        // one without it does.
        Assert.Equal(absent is not null, texts.Contains(Absent));
        if (absent is not null)
        {
            Assert.Contains(absent, texts);
            Assert.Equal(launcher, game.Tap("Back").Scene.Name);
        }
    }

    [Theory]
    [InlineData(1, "GameStart1", SceneNames.MainUI)]
    [InlineData(2, "GameStart2", SceneNames.MainUI2)]
    public void The_small_loader_opens_its_layout_after_three_seconds(int layout, string opened, string wayBack)
    {
        var game = new Driver(SceneNames.SmallGameLoading, new DriverSetup { Host = new HostSettings { Layout = layout } });

        // The checks fall at 2.9 and 3.5 seconds, on either side of the three.
        Assert.Equal(SceneNames.SmallGameLoading, game.Wait(2.9f).Scene.Name);
        Assert.Equal(opened, game.Wait(0.6f).Scene.Name);
        Assert.Equal(wayBack, game.Tap("Back").Scene.Name);
    }

    [Theory]
    [InlineData(-20, 0, 100, "100")]
    [InlineData(30, 5, 30, "35")]
    public void The_game_list_refills_an_empty_wallet_and_shows_both_balances(int coin, int coinNumber, int stored, string shown)
    {
        var game = new Driver(SceneNames.GameList);
        game.Game.Preferences.SetInt("Coin", coin);
        game.Game.Preferences.SetInt("CoinNumber", coinNumber);

        // A stored -20 is replaced by 100, and 100 + 0 is shown. A stored 30 is kept, and 30 + 5
        // is shown as 35, so the sum is only displayed and not written back to Coin.
        Assert.Contains(shown, game.Frames(1).Texts);
        Assert.Equal(stored, game.Game.Preferences.GetInt("Coin"));
    }
}
