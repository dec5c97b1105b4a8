namespace Gambolia.Arena;

/// <summary>A behaviour with the arena's saved state and the running round at hand.</summary>
public abstract class ArenaBehaviour : Behaviour
{
    protected ArenaSave Save => field ??= new(Preferences);

    /// <summary>The round, which the two arena scenes keep on their main camera.</summary>
    protected ArenaRound Round => field ??= Scene.MainCamera.Need<ArenaRound>();
}
