/*
 * Pairs the hub's scene names with the methods that build them, gives the game list a Prepare step
 * as well, and appends the definitions from AbsentGameScene.
 */
namespace Gambolia.Shell;

/// <summary>The hub's own scenes.</summary>
public static class ShellScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        new(SceneNames.Loading, LoadingScene.Build),
        new(SceneNames.MainUI, CardsLayout.Build),
        new(SceneNames.MainUI2, StageLayout.Build),
        new(SceneNames.GameList, GameListScene.Build) { Prepare = GameListScene.Prepare },
        new(SceneNames.Launcher, LauncherScene.Build),
        new(SceneNames.SmallGameLoading, LoadingScene.BuildSmallGame),
        .. AbsentGameScene.All,
    ];
}
