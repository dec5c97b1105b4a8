namespace Gambolia.Party;

/// <summary>A ball in flight. It sinks what it hits, which costs a point if that bears the ball's own name and earns one otherwise.</summary>
public sealed class CannonBallScript : Behaviour
{
    private const float LifeTime = 3.5f;
    private const float DroppingSpeed = 3.5f;

    private Body2D rb = null!;

    public required SeaBattleController Controller { get; init; }

    /// <summary>The impulse of the launch.</summary>
    public required float ForcePower { get; init; }

    /// <summary>What is left of a ship of this name.</summary>
    public required Func<string, Entity> ShipRuin { get; init; }

    public required Func<Entity> Splash { get; init; }

    public required Func<Entity> BigExplosion { get; init; }

    /// <summary>Shows the points that were won or lost.</summary>
    public required Func<int, Entity> TextPrefab { get; init; }

    protected override void OnStart()
    {
        rb = Entity.Need<Body2D>();
        rb.Kick(Entity.Right.XY * ForcePower);
        Entity.DestroyAfter(LifeTime);
    }

    protected override void OnStep()
    {
        if (rb.Velocity.Length() <= DroppingSpeed)
        {
            Scene.Spawn(Splash(), Entity.Position, Entity.Rotation);
            Entity.Destroy();
        }
    }

    protected override void OnHit(Contact contact)
    {
        var ship = contact.Other.Entity;
        var points = ship.Name == Entity.Name ? -1 : 1;
        Controller.AddPoints(Entity.Name, points);
        App.Vibrate();
        Scene.Spawn(TextPrefab(points), ship.Position);
        Scene.Spawn(BigExplosion(), Entity.Position);
        Scene.Spawn(ShipRuin(ship.Name), ship.Position, ship.Rotation);
        ship.Destroy();
        Entity.Destroy();
    }
}
