/*
 * Flies free of the fan that released it until it touches a runner or its time is up. A hit stuns
 * the runner, hangs the stars on it and leaves an explosion behind.
 */
namespace Gambolia.Party;

/// <summary>A rocket that flies straight along its right axis, and stuns the first runner that it touches.</summary>
public sealed class RocketScript : Behaviour
{
    private const float LifeTime = 10;
    private const float Speed = 9;

    public required Func<Entity> SmallExplosion { get; init; }

    public required Func<Entity> DizzyStars { get; init; }

    protected override void OnStart()
    {
        // The fan is destroyed after one second, and a rocket still under it would go too.
        Entity.MoveUnder(null);
        Entity.Need<Body2D>().Velocity = Entity.Right.XY * Speed;
        Entity.DestroyAfter(LifeTime);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == PartyTags.Player)
        {
            other.Entity.Need<ColorPlayer>().MoveOff();
            other.Entity.Add(DizzyStars());
            Scene.Spawn(SmallExplosion(), Entity.Position, Entity.Rotation);
            // Switched off first, so that one rocket does not stun a second runner as well.
            Entity.Active = false;
            Entity.Destroy();
        }
    }
}
