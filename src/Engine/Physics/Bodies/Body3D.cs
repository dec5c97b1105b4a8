namespace Gambolia.Engine;

/// <summary>A body in space.</summary>
public sealed class Body3D : PhysicsBody
{
    /// <summary>The same as the entity's <see cref="Entity.Position"/>.</summary>
    public Vector3 Position { get => Entity.Position; set => Entity.Position = value; }

    public Vector3 Velocity { get => LinearVelocity; set => LinearVelocity = value; }

    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 Spin { get => Vector3.RadiansToDegrees(AngularVelocity); set => AngularVelocity = Vector3.DegreesToRadians(value); }

    private protected override PhysicsWorld World => App.Physics3D;

    private protected override bool IsFlat => false;

    /// <summary>Applies a force during the next step.</summary>
    public void Push(Vector3 force) => AddForce(force);

    /// <summary>Applies a force at a world point during the next step.</summary>
    public void PushAt(Vector3 force, Vector3 point) => AddForceAt(force, point);

    /// <summary>Changes the velocity at once by impulse / mass.</summary>
    public void Kick(Vector3 impulse) => AddImpulse(impulse);

    /// <summary>Applies a torque about the world's axes during the next step.</summary>
    public void Twist(Vector3 torque) => AddTorque(torque);

    /// <summary>Travels there in the next step, in place of its own motion, colliding on the way.</summary>
    public void MoveTo(Vector3 position) => PositionGoal = position;

    /// <summary>Turns to a rotation in the next step, colliding on the way.</summary>
    public void TurnTo(Quaternion rotation) => RotationGoal = rotation;

    /// <summary>Is there at once, touching nothing on the way, however short that is.</summary>
    public void Teleport(Vector3 position) => JumpTo(position);
}
