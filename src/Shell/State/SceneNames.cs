namespace Gambolia.Shell;

/// <summary>The scenes that the shell and the bridges know by name.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string MainUI = "MainUI";
    public const string MainUI2 = "MainUI2";

    public const string GameList = "GameList";
    public const string Launcher = "Launcher";
    public const string SmallGameLoading = "Loading_zuv";
    public const string SmallGameMenu = "MainMenu";
    public const string SmallGameStart1 = "GameStart1";
    public const string SmallGameStart2 = "GameStart2";

    public const string PartyIntro = "Intro";
    public const string PartyMenu = "menu";

    public const string RacingSplash = "DogSplash";
    public const string RacingMenu = "DogMenu";
    public const string RacingStore = "Store";

    /// <summary>The name under which the racing flow loads the store; the store answers to both.</summary>
    public const string RacingDogStore = "DogStore";
    public const string RacingMenuAlias = "Menu";

    public const string ArenaMenu = "QuibMainMenu";

    public const string RunnerMenu = "menu_paoku";
    public const string RunnerRun = "Paoku";

    public const string CrossingMenu = "Game_animal";
    public const string CrossingLevel = "GamePlayanimal";
}
