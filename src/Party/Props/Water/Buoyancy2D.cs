/*
 * Trigger entries and exits keep a list of floating bodies, and each step pushes the listed ones
 * up by their submerged share and resists their motion and spin.
 */
namespace Gambolia.Party;

/// <summary>Lifts and slows the floating objects inside its entity's box trigger.</summary>
public sealed class Buoyancy2D : Behaviour
{
    private readonly List<(Collider Collider, Body3D Body, Vector2 Area)> underWater = [];
    private Box3D volume = null!;
    private float gravity;

    public float dragCoefficent { get; init; } = 0.4f;

    public float angularDragCoefficent { get; init; } = 0.4f;

    public float buoyancyFactor { get; init; } = 0.001f;

    protected override void OnStart()
    {
        volume = Entity.Need<Box3D>();
        // Read once, so a later change of gravity does not reach the lift.
        gravity = Math.Abs(App.Physics3D.Gravity.Y);
    }

    protected override void OnEnter(Collider other)
    {
        if (other is Collider3D { Body: { } body } && other.Entity.Get<FloatingObject>() is { } floating)
        {
            underWater.Add((other, body, floating.floatingArea));
        }
    }

    protected override void OnLeave(Collider other) => underWater.RemoveAll(entry => entry.Collider == other);

    protected override void OnStep()
    {
        // Destroyed colliders go first, so that the loop does not push their bodies.
        underWater.RemoveAll(static entry => entry.Collider.IsDestroyed);
        var top = Entity.ToWorld(volume.Size / 2).Y;
        foreach (var (_, body, area) in underWater)
        {
            // With top at 5, a body at 5.5 and an area.Y of 2, (5 - 4.5) / 2 leaves 0.25
            // submerged.
            var submerged = Maths.Saturate((top - (body.Position.Y - (area.Y / 2))) / area.Y);
            var lift = submerged * buoyancyFactor * area.X * area.Y / body.Mass * gravity;
            body.Push((Vector3.UnitY * lift) - (body.Velocity * (dragCoefficent * body.Mass)));

            // The resisting twist grows with the square of the spin: twice the spin meets four
            // times the twist.
            var spin = Vector3.DegreesToRadians(body.Spin);
            body.Twist(-spin * (spin.Length() * angularDragCoefficent));
        }
    }
}
