namespace Gambolia.Engine;

/// <summary>A collider in the x–y plane; z plays no part.</summary>
public abstract class Collider2D : Collider
{
    private protected Collider2D()
    {
    }

    public Body2D? Body => (Body2D?)FindBody();

    /// <summary>The shape's centre in its entity's space.</summary>
    public Vector2 Offset { get => Shift.XY; set => Shift = value.XY0; }

    private protected override PhysicsWorld World => App.Physics2D;

    private protected override bool IsFlat => true;
}
