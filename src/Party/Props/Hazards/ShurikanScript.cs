namespace Gambolia.Party;

/// <summary>A throwing star: its 3D body flies along its right direction and bursts on whatever it strikes.</summary>
public sealed class ShurikanScript : Behaviour
{
    public required Func<Entity> SmallExplosion { get; init; }

    public float LifeTime { get; init; } = 10;

    public float Speed { get; init; } = 20;

    protected override void OnCreate()
    {
        if (Entity.Parent is not null)
        {
            Entity.MoveUnder(null);
        }
    }

    protected override void OnStart()
    {
        Entity.Need<Body3D>().Velocity = Entity.Right * Speed;
        Entity.DestroyAfter(LifeTime);
    }

    protected override void OnFrame() => Entity.Angle = Speed;

    protected override void OnHit(Contact contact)
    {
        Scene.Spawn(SmallExplosion(), Entity.Position, Entity.Rotation);
        Entity.Destroy();

        // It bursts once, however many things it strikes in this step.
        Enabled = false;
    }
}
