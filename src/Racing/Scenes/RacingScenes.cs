namespace Gambolia.Racing;

/// <summary>The scenes of the lane race.</summary>
public static class RacingScenes
{
    public static IEnumerable<SceneDefinition> All => [.. Races, .. Notices, .. Legacy.LegacyScenes.All];

    private static IEnumerable<SceneDefinition> Races => RaceLevels.All.Select(level =>
        new SceneDefinition(level.Scene, scene => RaceScene.Build(scene, level)) { Prepare = app => app.Preferences.WelcomeRacer() });

    /// <summary>The menus that a race leads to.</summary>
    private static IEnumerable<SceneDefinition> Notices => new[]
    {
        RaceSceneNames.Menu, RaceSceneNames.Modes, RaceSceneNames.Store,
        RaceSceneNames.StorySelection, RaceSceneNames.KnockoutSelection, RaceSceneNames.StorySelectionAlias,
    }.Select(name => new SceneDefinition(name, NoticeScene.Build));
}
