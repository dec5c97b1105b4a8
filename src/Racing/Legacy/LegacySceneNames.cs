namespace Gambolia.Racing.Legacy;

/// <summary>The scenes of the older car races, which lead only to each other.</summary>
public static class LegacySceneNames
{
    public const string Menu = "DummyMenu";
    public const string Shop = "Shop";
    public const string LevelSelection = "LevelSelectionScene";
    public const string Tutorial = "TutorialScene";

    public const int Races = 4;

    /// <summary>"Scene1" to "Scene4".</summary>
    public static string Race(int level) => $"Scene{level}";

    /// <summary>The level of a race scene, or 0 for any other scene.</summary>
    public static int LevelOf(string scene) =>
        scene.StartsWith("Scene", StringComparison.Ordinal) && int.TryParse(scene.AsSpan(5), out var level) && level is >= 1 and <= Races ? level : 0;
}
