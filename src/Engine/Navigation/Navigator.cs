namespace Gambolia.Engine;

/// <summary>Finds its entity's way to a destination in a <see cref="WalkableArea"/>. It only steers; its owner does the moving.</summary>
public sealed class Navigator : Behaviour
{
    public required WalkableArea Area { get; init; }

    /// <summary>The top speed, in units a second.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>How quickly it speeds up, turns and brakes, in units a second squared.</summary>
    public float Acceleration { get; init; } = 40;

    /// <summary>Where to go, if anywhere. A point outside the area stands for the nearest one inside.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Zero while the navigator is switched off.</summary>
    public Vector3 Velocity { get; private set; }

    protected internal override bool HasHandlers => false;

    /// <summary>Steers for one physics step, and returns where the entity should be after it.</summary>
    public Vector3 Steer()
    {
        var position = Entity.Position;
        if (Enabled)
        {
            Velocity = Area.Confine(position, Maths.Approach(Velocity, WantedVelocity(position), Acceleration * Clock.Tick));
        }

        return position + (Velocity * Clock.Tick);
    }

    protected internal override void OnDisable() => Velocity = Vector3.Zero;

    private Vector3 WantedVelocity(Vector3 position)
    {
        var way = Destination is { } goal ? Area.Nearest(goal) - position : Vector3.Zero;

        // Slow enough to stop at the goal with half of its braking, which leaves the other half for turning.
        var stoppable = MathF.Sqrt(Acceleration * way.Length());
        return (way / Clock.Tick).Limited(Math.Min(Speed, stoppable));
    }
}
