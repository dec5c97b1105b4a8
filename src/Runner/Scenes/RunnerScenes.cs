namespace Gambolia.Runner;

/// <summary>The scenes of the endless runner.</summary>
public static class RunnerScenes
{
    public static IEnumerable<SceneDefinition> All => [];
}
