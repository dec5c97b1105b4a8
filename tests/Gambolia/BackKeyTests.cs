using Gambolia.Arena;
using Gambolia.Crossing;
using Gambolia.Desktop;
using Gambolia.Party;
using Gambolia.Playtest;
using Gambolia.Racing;
using Gambolia.Racing.Legacy;
using Gambolia.Runner;
using Gambolia.Shell;

namespace Gambolia.Tests;

/// <summary>
/// The back key in every scene, and in each state of a scene in which it does something else: the scene's own rule, the
/// host's back action on the scene's bridge, or nothing at all. Where it must do nothing, the game is held against a twin
/// that was given no key.
/// </summary>
public sealed class BackKeyTests
{
    private static readonly string[] AbsentGames = ["GiveTheName", "PreLoad", "game1MainMenu", "NEPO", "EnterName", "MainMenu", "GameConfig", "Main_Fly", "GameStart1", "GameStart2"];

    private static readonly string[] Races = ["Level1", "Level2", "Level3", "Level4", "Level5", "Level6_N", "Level7_N", "Level8_N", "EndlessMode"];

    private static readonly Row[] Table =
    [
        // The shell: its bridge closes the app from the main screens, and does nothing elsewhere.
        new("Loading", Expect: Nothing),
        new("MainUI", Expect: Quits),
        new("MainUI2", Expect: Quits),

        // An open prize changes nothing: a prize that is still under way is lost with the screen.
        new("MainUI", "the wheel turning", Into: game => game.Tap("Wheel").Wait(1).Tap("Spin").Wait(1), Expect: Quits),
        new("MainUI2", "a gift being revealed", Into: game => game.Tap("Gift").Wait(0.5f), Expect: Quits),

        // A host dialog is the device's own, which its back key dismisses; as on a phone, the first press only puts the keyboard away.
        new("MainUI", "a video playing", Videos: true, Into: game => game.Tap("Gift").Wait(0.5f), Expect: Declines),
        new("Launcher", "the exchange dialog", Into: game => game.Tap("Cdkey").Wait(0.5f).Press(Key.Escape), Expect: Declines),

        // The launchers and the games they name that are not here: no bridge there does anything.
        new("GameList", Expect: Nothing),
        new("Launcher", Expect: Nothing),
        new("Loading_zuv", Expect: Nothing),
        .. AbsentGames.Select(scene => new Row(scene, Expect: Nothing)),

        // The crossing: its bridge leaves the menu for the main screen, and does nothing in a level.
        new("Game_animal", Expect: Loads("MainUI")),
        new("Game_animal", "the wheel open", Into: game => game.Tap("Wheel").Wait(1), Expect: Loads("MainUI")),
        new("Game_animal", "a gift being revealed", Into: game => game.Tap("Gift").Wait(0.5f), Expect: Loads("MainUI")),
        new("GamePlayanimal", Expect: Nothing),
        new("GamePlayanimal", "the revive panel", Into: game => Call<GameManager_Animale>(game, level => level.OfferRevive()), Expect: Nothing),
        new("GamePlayanimal", "the level lost", Into: game => Call<GameManager_Animale>(game, level => level.Lose()), Expect: Nothing),

        // The party: its bridge leaves the collection from every page of the menu, and does nothing anywhere else.
        new("Intro", Expect: Nothing),
        new("menu", Expect: Loads("MainUI")),
        new("menu", "a map panel", Into: game => game.Tap("RacingCar").Wait(1), Expect: Loads("MainUI")),
        new("menu", "the player count", Into: game => game.Tap("Tournament").Wait(1), Expect: Loads("MainUI")),
        new("menu", "the options", Into: game => game.Tap("Options").Wait(1), Expect: Loads("MainUI")),
        new("menu", "the rating prompt", Rating: true, Stored: ("RateCount", 2), Into: game => game.UntilButton("Later", 2), Expect: Loads("MainUI")),
        new("TournamentScene", Expect: Nothing),
        new("TournamentSceneVS", Expect: Nothing),
        .. PartySceneNames.Rounds.Select(scene => new Row(scene, Expect: Nothing)),
        new("Sumo", "the round over", Into: game => Decided(game).UntilButton("RestartButton"), Expect: Nothing),

        // The runner: the menu's own rule opens the quit panel and closes the others; in a run the back key does nothing.
        new("menu_paoku", Expect: Offers("Quit")),
        new("menu_paoku", "the quit panel", Into: game => game.Press(Key.Escape).Wait(0.5f), Expect: Nothing),
        new("menu_paoku", "the store", Into: game => game.Tap("Store").Wait(0.5f), Expect: Offers("Quit")),
        new("menu_paoku", "the skins", Into: game => game.Tap("Skins").Wait(0.5f), Expect: Offers("Quit")),
        new("menu_paoku", "the missions", Into: game => game.Tap("Missions").Wait(0.5f), Expect: Offers("Quit")),
        new("Paoku", Expect: Nothing),
        new("Paoku", "paused", Into: game => game.Tap("Pause").Wait(0.5f), Expect: Nothing),
        new("Paoku", "the save-life offer", Hearts: 1, Into: game => Dead(game).UntilButton("SaveLife"), Expect: Nothing),
        new("Paoku", "the game over", Into: game => Dead(game).UntilButton("Restart"), Expect: Nothing),

        // The arena: its bridge leaves the menu, and does nothing in a round, nor on its end panel.
        new("QuibMainMenu", Expect: Loads("MainUI")),
        new("SampleScene", Expect: Nothing),
        new("TEAM", Expect: Nothing),
        new("SampleScene", "the round over", Into: game => Decided(game).UntilButton("Menu"), Expect: Nothing),

        // The races: after the first five seconds the back key pauses and resumes, and does nothing on any other screen.
        new("DogSplash", Expect: Nothing),
        new("DogLoading", Expect: Nothing),
        .. Races.Select(scene => new Row(scene, "the first 5 s", Expect: Nothing)),
        .. Races.Select(scene => new Row(scene, "playing", Into: game => game.Wait(4.5f), Expect: Shows<Game_Manager_CS>(race => race.Pause_Screen))),
        new("Level1", "paused", Into: game => game.Wait(4.5f).Press(Key.Escape).Wait(0.5f), Expect: Shows<Game_Manager_CS>(race => race.Current == RaceScreen.Play)),
        new("Level1", "the revive offer", Videos: true, Into: game => Call<Game_Manager_CS>(game.Wait(4.5f), race => race.ShowReviveObjects()), Expect: Nothing),
        new("Level1", "the race won", Into: game => Call<Game_Manager_CS>(game.Wait(4.5f), race => race.ShowLevelCompleteObjects()), Expect: Nothing),
        new("Level1", "the race lost", Into: game => Call<Game_Manager_CS>(game.Wait(4.5f), race => race.ShowLevelFailedObjects()), Expect: Nothing),
        new("Level1", "the first race's lesson", FirstRace: true, Into: game => game.Wait(7), Expect: Nothing),
        new("Level_Tutorial", Expect: Shows<TutorialManagerNew>(race => race.Current == RaceScreen.Pause)),
        new("Level_Tutorial", "paused", Into: game => game.Press(Key.Escape).Wait(0.5f), Expect: Shows<TutorialManagerNew>(race => race.Current == RaceScreen.Play)),
        new("Level_Tutorial", "the lesson over", Into: game => Call<TutorialManagerNew>(game, race => race.ShowTutorialCompleteObjects()), Expect: Nothing),

        // The racing menus, each by its own rule.
        new("DogMenu", Expect: Offers("Leave")),
        new("Menu", Expect: Offers("Leave")),
        new("DogMenu", "the quit panel", Into: game => game.Press(Key.Escape).Wait(0.5f), Expect: Offers("Race")),
        new("DogMenu", "the settings", Into: game => game.Tap("Settings").Wait(0.5f), Expect: Offers("Race")),
        new("DogMenu", "the dogs", Into: game => game.Tap("Dogs").Wait(0.5f), Expect: Nothing),
        new("ModeSelection", Expect: Loads("DogStore")),
        new("DogStore", Expect: Loads("DogMenu")),
        new("Store", Expect: Loads("DogMenu")),
        new("DogStore", "the free cash", Videos: true, Into: game => game.Tap("FreeCash").Wait(0.5f), Expect: Nothing),
        new("DogLevelSelection", Expect: Loads("ModeSelection")),
        new("LevelSelection", Expect: Loads("ModeSelection")),
        new("KnockoutLevelSelection", Expect: Loads("ModeSelection")),
        new("KnockoutLevelSelection", "the goals", Into: game => game.Tap("Goals").Wait(0.5f), Expect: Closes("CloseGoals")),

        // The older races and their front end.
        new("DummyMenu", Expect: Offers("Quit")),
        new("DummyMenu", "the quit panel", Into: game => game.Press(Key.Escape).Wait(0.5f), Expect: Offers("Shop")),
        new("Shop", Expect: Loads("DummyMenu")),
        new("LevelSelectionScene", Expect: Loads("Shop")),
        new("LevelSelectionScene", "a race chosen", Into: game => game.Tap("Play").Frames(1), Expect: Nothing),
        new("TutorialScene", Expect: Nothing),
        .. Enumerable.Range(1, LegacySceneNames.Races).Select(LegacySceneNames.Race).Select(scene => new Row(scene, "playing", Expect: Shows<Game_Manager>(race => race.Pause_Screen))),
        new("Scene1", "paused", Into: game => game.Press(Key.Escape).Wait(0.5f), Expect: Shows<Game_Manager>(race => race.Play_Screen)),
        new("Scene1", "the race won", Into: game => Call<Game_Manager>(game, race => race.ShowLevelCompleteObjects()), Expect: Nothing),
        new("Scene1", "the race lost", Into: game => Call<Game_Manager>(game, race => race.ShowLevelFailedObjects()), Expect: Nothing),
        new("Scene1", "the lesson", OlderLesson: true, Into: game => game.Wait(5), Expect: Nothing),
    ];

    public static TheoryData<string> Cases => [.. Table.Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_back_key_does_what_the_scene_gives_it(string name)
    {
        var row = Table.Single(row => row.Name == name);
        var game = row.Open();
        Assert.Equal(row.Scene, game.Scene.Name);
        row.Expect(game.Press(Key.Escape).Wait(0.5f), () => row.Open().Frames(2).Wait(0.5f));
    }

    [Fact]
    public void Every_scene_has_a_row() =>
        Assert.Empty(GameScenes.Catalog.All.Select(scene => scene.Name).Except(Table.Select(row => row.Scene)));

    /// <summary>Whatever the key might have touched: where the game is, what can be pressed, the clock and the host.</summary>
    private static string Trace(Driver game) => string.Join(
        " ",
        [game.Scene.Name, .. game.Buttons.Select(button => button.Name).Order(StringComparer.Ordinal), $"x{game.Game.Time.Scale}",
            game.Runtime.Host.HasDialog ? "dialog" : "", game.Runtime.Host.ExitRequested ? "exit" : ""]);

    private static void Nothing(Driver game, Func<Driver> twin) => Assert.Equal(Trace(twin()), Trace(game));

    private static void Quits(Driver game, Func<Driver> twin) => Assert.True(game.Runtime.Host.ExitRequested);

    /// <summary>A host dialog is dismissed, with the answer that gives nothing, and the game behind it never hears the key.</summary>
    private static void Declines(Driver game, Func<Driver> twin)
    {
        Assert.True(twin().Runtime.Host.HasDialog);
        Assert.Equal((false, false, twin().Scene.Name), (game.Runtime.Host.HasDialog, game.Runtime.Host.ExitRequested, game.Scene.Name));
    }

    private static Expectation Loads(string scene) => (game, _) => game.UntilScene(scene, 3);

    private static Expectation Offers(string button) => (game, twin) =>
    {
        Assert.Equal(twin().Scene.Name, game.Scene.Name);
        game.UntilButton(button, 0);
    };

    private static Expectation Closes(string button) => (game, twin) =>
    {
        twin().UntilButton(button, 0);
        Assert.Equal(twin().Scene.Name, game.Scene.Name);
        Assert.DoesNotContain(game.Buttons, shown => shown.Name == button);
    };

    private static Expectation Shows<T>(Func<T, bool> screen)
        where T : class => (game, twin) =>
    {
        Assert.False(screen(twin().Scene.Find<T>()!));
        Assert.True(screen(game.Scene.Find<T>()!));
    };

    private static Driver Call<T>(Driver game, Action<T> action)
        where T : class
    {
        action(game.Scene.Find<T>()!);
        return game.Wait(0.5f);
    }

    private static Driver Decided(Driver game)
    {
        Assert.True(game.Autoplay(150));
        return game;
    }

    private static Driver Dead(Driver game)
    {
        game.Game.Instance<RunState>()!.iDie = true;
        return game.Wait(0.5f);
    }

    private delegate void Expectation(Driver game, Func<Driver> twin);

    private sealed record Row(
        string Scene,
        string State = "",
        Func<Driver, Driver>? Into = null,
        Expectation Expect = null!,
        bool Videos = false,
        bool Rating = false,
        bool FirstRace = false,
        bool OlderLesson = false,
        int Hearts = 0,
        (string Key, int Value)? Stored = null)
    {
        public string Name => State.Length == 0 ? Scene : $"{Scene}, {State}";

        public Driver Open()
        {
            var game = new Driver(Scene, new DriverSetup
            {
                Host = new HostSettings { Videos = Videos, RatingGate = Rating },
                Before = app =>
                {
                    if (!FirstRace)
                    {
                        app.Preferences.Tutorial = TutorialStep.Done;
                    }

                    app.Preferences.SetInt(RaceKeys.ShowOlderTutorial, OlderLesson ? 0 : 1);
                    app.ProtectedPrefs.SetInt(RunnerKeys.Hearts, Hearts);
                    if (Stored is var (key, value))
                    {
                        app.Preferences.SetInt(key, value);
                    }
                },
            }).Wait(0.6f);
            return Into?.Invoke(game) ?? game;
        }
    }
}
