namespace Gambolia.Racing;

/// <summary>The names of the racing game's live scenes.</summary>
public static class RaceSceneNames
{
    public const string Splash = SceneNames.RacingSplash;
    public const string Loading = "DogLoading";
    public const string Menu = SceneNames.RacingMenu;
    public const string Modes = "ModeSelection";
    public const string Store = SceneNames.RacingDogStore;
    public const string StorySelection = "DogLevelSelection";
    public const string KnockoutSelection = "KnockoutLevelSelection";

    public const string MenuAlias = SceneNames.RacingMenuAlias;
    public const string StoreAlias = SceneNames.RacingStore;
    public const string StorySelectionAlias = "LevelSelection";

    public const string Endless = "EndlessMode";
    public const string Tutorial = "Level_Tutorial";

    public const int LastStoryLevel = 5;
    public const int LastKnockoutLevel = 8;

    /// <summary>Whether a scene is the store, under either of its names.</summary>
    public static bool IsStore(string scene) => scene is Store or StoreAlias;

    /// <summary>The scene of a story level (1 to 5) or a knockout level (from 6).</summary>
    public static string Level(int number) => number <= LastStoryLevel ? $"Level{number}" : $"Level{number}_N";
}
