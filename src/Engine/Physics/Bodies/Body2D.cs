namespace Gambolia.Engine;

/// <summary>A body in the x–y plane. It leaves its entity's z, scale and flips alone.</summary>
public sealed class Body2D : PhysicsBody
{
    /// <summary>The same as the entity's <see cref="Entity.Position2D"/>.</summary>
    public Vector2 Position { get => Entity.Position2D; set => Entity.Position2D = value; }

    public Vector2 Velocity { get => LinearVelocity.XY; set => LinearVelocity = value.XY0; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin
    {
        get => float.RadiansToDegrees(AngularVelocity.Z);
        set => AngularVelocity = Vector3.UnitZ * float.DegreesToRadians(value);
    }

    private protected override PhysicsWorld World => App.Physics2D;

    private protected override bool IsFlat => true;

    /// <summary>Applies a force during the next step.</summary>
    public void Push(Vector2 force) => AddForce(force.XY0);

    /// <summary>Applies a force at a world point during the next step.</summary>
    public void PushAt(Vector2 force, Vector2 point) => AddForceAt(force.XY0, point.XY0);

    /// <summary>Changes the velocity at once by impulse / mass.</summary>
    public void Kick(Vector2 impulse) => AddImpulse(impulse.XY0);

    /// <summary>Applies a counter-clockwise torque during the next step.</summary>
    public void Twist(float torque) => AddTorque(Vector3.UnitZ * torque);

    /// <summary>Travels there in the next step, in place of its own motion, colliding on the way.</summary>
    public void MoveTo(Vector2 position) => PositionGoal = position.XY0;

    /// <summary>Turns to an angle in degrees in the next step, colliding on the way.</summary>
    public void TurnTo(float angle) => RotationGoal = Turn.Z(angle);

    /// <summary>Is there at once, touching nothing on the way, however short that is.</summary>
    public void Teleport(Vector2 position) => JumpTo(new Vector3(position, Entity.Position.Z));
}
