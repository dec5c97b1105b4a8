namespace Gambolia.Racing;

/// <summary>The scenes of the lane race.</summary>
public static class RacingScenes
{
    public static IEnumerable<SceneDefinition> All => [];
}
