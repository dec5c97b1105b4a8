namespace Gambolia.Engine;

// Where an entity is. Left-handed: x right, y up, z forward. Angles are degrees.
public partial class Entity
{
    private bool stale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;

    /// <summary>Raised when the pose, the parent or the layer changes; once only until the pose is next read.</summary>
    internal event Action? Disturbed;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    /// <summary>Size relative to the parent.</summary>
    public Vector3 Scale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The place in the world; for a widget, on the screen.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    /// <summary><see cref="Position"/> in the x–y plane. Writing it keeps z.</summary>
    public Vector2 Position2D
    {
        get => Position.XY;
        set => Position = new Vector3(value, Position.Z);
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation as angles about x, y and z, applied z, x, y. They read back as 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Turn.ToEuler(Rotation);
        set => Rotation = Turn.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => Turn.ToEuler(LocalRotation);
        set => LocalRotation = Turn.Euler(value);
    }

    /// <summary>The world rotation about z, counter-clockwise: all the rotation there is in 2D.</summary>
    public float Angle
    {
        get => Euler.Z;
        set => Rotation = Turn.Z(value);
    }

    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalRotation = Turn.Z(value);
    }

    public Vector3 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            return ref worldMatrix;
        }
    }

    /// <summary>The point in the parent's space from which <see cref="LocalPosition"/> is measured.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix with { Translation = Vector3.Zero }, out var inverse)
            ? Vector3.Transform(worldPoint - Position, inverse)
            : Vector3.Zero;

    /// <summary>Moves by an offset along the entity's own axes.</summary>
    public void MoveAlongSelf(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns by angles about the entity's own axes.</summary>
    public void TurnBy(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Turn.Euler(x, y, z));

    /// <summary>Points <see cref="Forward"/> at a world point, upright. Standing on the point changes nothing.</summary>
    public void Face(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-10f)
        {
            Rotation = Turn.Looking(point - Position);
        }
    }

    /// <summary>Makes the colliders at and below this entity look again at where they are and whose they are.</summary>
    internal void Disturb() => Invalidate();

    private protected void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        Disturbed?.Invoke();
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    private void Resolve()
    {
        if (!stale)
        {
            return;
        }

        stale = false;
        worldMatrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition + Origin;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
    }
}
