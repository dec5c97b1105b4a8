using Jitter2.Dynamics.Constraints;

namespace Gambolia.Engine;

/// <summary>Hangs this entity's body from another. Bodies joined by hinges, however indirectly, pass through each other.</summary>
public sealed class Hinge3D(Body3D other) : Behaviour
{
    private Body3D? own;
    private HingeJoint? joint;
    private (SolverBody3D Own, SolverBody3D Other, Vector3 OwnCenter, Vector3 OtherCenter) joined;

    public Body3D Other { get; } = other;

    /// <summary>The pivot in this entity's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The axis in this entity's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    /// <summary>How far this body may turn, in degrees from the pose in which it was joined; without limits, all the way round.</summary>
    public (float Min, float Max)? Limits { get; init; }

    /// <summary>The torque with which it strives back to that pose; 0 hangs limp.</summary>
    public float Spring { get; set; }

    protected internal override bool HasHandlers => false;

    /// <summary>Makes the joint once both bodies are in the solver, and again when either has been put back or rebalanced.</summary>
    internal void Join()
    {
        if (own is not { Solved: SolverBody3D near } || Other.Solved is not SolverBody3D far)
        {
            return;
        }

        if (joint is null || joined != (near, far, own.MassCenter, Other.MassCenter))
        {
            Part();
            joined = (near, far, own.MassCenter, Other.MassCenter);
            var limit = Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;
            var axis = Vector3.Transform(Axis, Entity.Rotation).Unit;
            joint = new HingeJoint(near.Body.World, far.Body, near.Body, Entity.ToWorld(Anchor), axis, limit, JointDrive.Servo);
        }

        joint.Servo!.MaximumTorque = Math.Max(0, Spring);
    }

    /// <summary>A kinematic body with nothing solid on it would otherwise stay out of the solver.</summary>
    internal void Enlist(Solver solver)
    {
        if (own is { IsRunning: true } && Other.IsRunning)
        {
            own.InSolver(solver);
            Other.InSolver(solver);
        }
    }

    protected internal override void OnEnable()
    {
        own = Entity.Need<Body3D>();
        own.HingedTo ??= Other.Figure == own ? null : Other;
        App.Physics3D.Hinges.Add(this);
    }

    protected internal override void OnDisable()
    {
        App.Physics3D.Hinges.Remove(this);
        Part();
        if (own?.HingedTo == Other)
        {
            own.HingedTo = null;
        }
    }

    private void Part()
    {
        // A body that leaves the solver takes its joints with it.
        if (joint is not null && joined.Own == own!.Solved && joined.Other == Other.Solved)
        {
            joint.Remove();
        }

        joint = null;
    }
}
