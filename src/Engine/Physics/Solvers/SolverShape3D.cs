/*
 * Answers the library's shape queries from the collider's first piece, moved so that the holder's
 * mass centre is the zero point. MassCenter is read at each query, so a new value counts at once.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gambolia.Engine;

/// <summary>Shows a 3D collider, always a single convex piece, to the <see cref="Solver3D"/>.</summary>
internal sealed class SolverShape3D(Collider collider, SolverBody3D holder) : RigidBodyShape
{
    public Collider Collider => collider;

    public SolverBody3D Holder => holder;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        collider.Pieces[0].Shape.SupportMap(direction, out result);
        result -= (JVector)holder.MassCenter;
    }

    public override void GetCenter(out JVector point) => point = collider.Pieces[0].Shape.Center - holder.MassCenter;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // The position given is the mass centre; BoundsAt needs the origin, so the turned offset
        // comes off.
        var origin = (Vector3)position - Vector3.Transform(holder.MassCenter, orientation);
        var bounds = collider.Pieces[0].Shape.BoundsAt(new Placement(origin, orientation));
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
