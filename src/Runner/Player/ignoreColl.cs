/*
 * While SaveMe is set and the run is not paused, an obstacle inside this collider is switched off
 * and rubble spawns one unit ahead.
 */
namespace Gambolia.Runner;

/// <summary>Clears obstacles out of the shielded character's way.</summary>
public sealed class ignoreColl : RunnerBehaviour
{
    public required Func<Entity> Rubble { get; init; }

    protected override void OnInside(Collider other)
    {
        if (State.SaveMe && !State.pause && other.Tag == Tags.Obstacle)
        {
            other.Entity.Active = false;
            Scene.Spawn(Rubble(), Entity.Position + Vector3.UnitZ);
            PlaySound(SoundNames.Smash);
        }
    }
}
