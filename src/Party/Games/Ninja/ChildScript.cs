/*
 * Turns a touch on a box into a rocket, spawned unrotated at the body part, and a spark with the
 * box's own place and rotation.
 */
namespace Gambolia.Party;

/// <summary>A body part that opens the rocket boxes it touches.</summary>
public sealed class ChildScript : Behaviour
{
    public required Func<Entity> RocketPrefabPrefab { get; init; }

    public required Func<Entity> SparkPrefab { get; init; }

    protected override void OnEnter(Collider other)
    {
        // The tag is tested first, so BoxLifeTime is sought only on boxes; if Take returns false,
        // nothing is spawned.
        if (other.Tag == PartyTags.Box && other.Entity.Need<BoxLifeTime>().Take())
        {
            Scene.Spawn(RocketPrefabPrefab(), Entity.Position, Quaternion.Identity);
            Scene.Spawn(SparkPrefab(), other.Entity.Position, other.Entity.Rotation);
        }
    }
}
