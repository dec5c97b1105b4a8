namespace Gambolia.Party;

/// <summary>The scenes of the party collection.</summary>
public static class PartyScenes
{
    public static IEnumerable<SceneDefinition> All => [];
}
