namespace Gambolia.Engine;

/// <summary>What <see cref="Body2D"/> and <see cref="Body3D"/> share: a mass that carries the colliders at and below its entity.</summary>
public abstract partial class PhysicsBody : Behaviour
{
    private protected PhysicsBody()
    {
    }

    public BodyKind Kind { get; set => Reconfigure(ref field, value); }

    public float Mass { get; set => Reconfigure(ref field, Math.Max(value, 1e-4f)); } = 1;

    public Locks Locks { get; set => Reconfigure(ref field, value); }

    /// <summary>How quickly it loses speed: roughly the fraction lost each second.</summary>
    public float Damping { get; set; }

    public float SpinDamping { get; set; } = 0.05f;

    /// <summary>0 switches gravity off; a negative value falls upwards.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Off, the body's colliders touch nothing and report nothing; rays still see them.</summary>
    public bool Collides { get; set => Reconfigure(ref field, value); } = true;

    protected internal override bool HasHandlers => false;

    /// <summary>Whether solid things push it aside.</summary>
    internal bool Yields => Kind == BodyKind.Dynamic && EffectiveLocks != Locks.All;

    internal Locks EffectiveLocks => IsFlat ? Locks | Locks.PlaneXY : Locks;

    /// <summary>The body that this one hangs from.</summary>
    internal PhysicsBody? HingedTo { get; set; }

    /// <summary>The body at the top of a chain of hinges. The parts of one figure pass through each other.</summary>
    internal PhysicsBody Figure => HingedTo?.Figure ?? this;

    private protected abstract PhysicsWorld World { get; }

    private protected abstract bool IsFlat { get; }

    private protected Vector3 LinearVelocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    private protected Vector3 AngularVelocity { get; set; }

    private protected Vector3? PositionGoal { get; set; }

    private protected Quaternion? RotationGoal { get; set; }

    internal static PhysicsBody? AtOrAbove(Entity? entity, bool flat)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Behaviours.Count; i++)
            {
                if (entity.Behaviours[i] is PhysicsBody { Enabled: true } body && body.IsFlat == flat)
                {
                    return body;
                }
            }
        }

        return null;
    }

    private protected void AddForce(Vector3 amount) => force += amount;

    private protected void AddTorque(Vector3 amount) => torque += amount;

    private protected void AddForceAt(Vector3 amount, Vector3 point)
    {
        if (IsRunning)
        {
            World.Colliders.Refresh();
            Weigh();
        }

        force += amount;
        torque += Vector3.Cross(point - Placement.Of(Entity, IsFlat).ToWorld(MassCenter), amount);
    }

    private protected void AddImpulse(Vector3 impulse) => LinearVelocity += Yields ? impulse * FreeAxes / Mass : Vector3.Zero;

    private protected void JumpTo(Vector3 position)
    {
        Entity.Position = position;
        (PositionGoal, hasJumped) = (null, true);
    }

    private void Reconfigure<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            NoteNewShape();
            colliders.ForEach(static collider => collider.MarkStale());
        }
    }
}
