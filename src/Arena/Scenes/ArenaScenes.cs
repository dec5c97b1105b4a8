namespace Gambolia.Arena;

/// <summary>The scenes of the tail arena.</summary>
public static class ArenaScenes
{
    public static IEnumerable<SceneDefinition> All => [];
}
