namespace Gambolia.Engine;

/// <summary>A collider in space.</summary>
public abstract class Collider3D : Collider
{
    private protected Collider3D()
    {
    }

    public Body3D? Body => (Body3D?)FindBody();

    /// <summary>The shape's centre in its entity's space.</summary>
    public Vector3 Offset { get => Shift; set => Shift = value; }

    private protected override PhysicsWorld World => App.Physics3D;

    private protected override bool IsFlat => false;
}
