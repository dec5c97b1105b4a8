/*
 * Pairs each scene name with its build method; the run's Prepare hook also hands the saved
 * progress to MissionsList.
 */
namespace Gambolia.Runner;

/// <summary>The scenes of the endless runner.</summary>
public static class RunnerScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        new(SceneNames.RunnerMenu, MenuScene.Build),
        new(SceneNames.RunnerRun, RunScene.Build) { Prepare = app => MissionsList.SetUp(app.ProtectedPrefs) },
    ];
}
