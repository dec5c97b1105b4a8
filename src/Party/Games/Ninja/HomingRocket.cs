namespace Gambolia.Party;

/// <summary>Flies along its right direction, veers towards what its sensor sees, and bursts on the first thing it strikes.</summary>
public sealed class HomingRocket : Behaviour
{
    private const float Speed = 6.5f;
    private const float TurnRate = 170;
    private const float LifeTime = 5;

    private Body3D body = null!;
    private bool hasAimed;

    public required GameObjectSens3D Seeker { get; init; }

    /// <summary>The fighter who set it off, through whom it passes.</summary>
    public required Entity Launcher { get; init; }

    public required Func<Entity> Explosion { get; init; }

    protected override void OnCreate()
    {
        body = Entity.Need<Body3D>();
        foreach (var part in Launcher.Below<Collider>())
        {
            part.Ignore(Entity.Need<Collider>());
        }

        After(LifeTime, Burst);
    }

    protected override void OnStep()
    {
        if (Seeker.Puck.Exists())
        {
            var wanted = Turn.Z((Seeker.Puck.Position2D - Entity.Position2D).Angle);
            Entity.Rotation = hasAimed ? Turn.Approach(Entity.Rotation, wanted, TurnRate * Time.Delta) : wanted;
            hasAimed = true;
        }

        body.Velocity = Entity.Right * Speed;
    }

    protected override void OnHit(Contact contact) => Burst();

    private void Burst()
    {
        if (Enabled)
        {
            Enabled = false;
            Scene.Spawn(Explosion(), Entity.Position);
            Entity.Destroy();
        }
    }
}
