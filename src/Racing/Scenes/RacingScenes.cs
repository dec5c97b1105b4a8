/*
 * Lists the scenes of the races, the menus and the legacy part as definitions that pair a name
 * with a build function. A race's definition captures its row of RaceLevels and passes it to
 * RaceScene.Build, so a new row there becomes a scene without a change here.
 */
namespace Gambolia.Racing;

/// <summary>The scenes of the lane race.</summary>
public static class RacingScenes
{
    /// <summary>
    /// The list is put together anew at each read, so two reads give different definition objects
    /// for the races and menus.
    /// </summary>
    public static IEnumerable<SceneDefinition> All => [.. Races, .. Menus, .. Legacy.LegacyScenes.All];

    /// <summary>
    /// Each race also carries a Prepare step that calls WelcomeRacer on the preferences; the menu
    /// definitions below set none.
    /// </summary>
    private static IEnumerable<SceneDefinition> Races => RaceLevels.All.Select(level =>
        new SceneDefinition(level.Scene, scene => RaceScene.Build(scene, level)) { Prepare = app => app.Preferences.WelcomeRacer() });

    /// <summary>The front end, with the further names under which some of its screens are loaded.</summary>
    private static IEnumerable<SceneDefinition> Menus =>
    [
        new(RaceSceneNames.Splash, SplashScene.Build),
        new(RaceSceneNames.Loading, LoadingScene.Build),
        new(RaceSceneNames.Menu, MainMenuScene.Build),
        new(RaceSceneNames.MenuAlias, MainMenuScene.Build),
        new(RaceSceneNames.Modes, ModesScene.Build),
        new(RaceSceneNames.Store, StoreScene.Build),
        new(RaceSceneNames.StoreAlias, StoreScene.Build),
        new(RaceSceneNames.StorySelection, scene => SelectionScene.Build(scene, knockout: false)),
        new(RaceSceneNames.StorySelectionAlias, scene => SelectionScene.Build(scene, knockout: false)),
        new(RaceSceneNames.KnockoutSelection, scene => SelectionScene.Build(scene, knockout: true)),
    ];
}
