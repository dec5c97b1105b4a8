/*
 * Keeps one Jitter2 rigid body in step with a physics body of the engine. The engine places a body
 * by its origin and the library by its mass centre, so Place and Read convert between the two.
 * Configure sets MassCenter, which both of them and the attached shapes use, so it has to run
 * first. Fit and Drop keep the body's shapes and the solver's Shapes table in agreement.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gambolia.Engine;

/// <summary>A body of the <see cref="Solver3D"/>. The library turns a body about its position, so that is the centre of mass.</summary>
internal sealed class SolverBody3D : SolverBody
{
    private static readonly (Locks Lock, MotionAxes Axis)[] Axes =
    [
        (Locks.X, MotionAxes.LinearX), (Locks.Y, MotionAxes.LinearY), (Locks.Z, MotionAxes.LinearZ),
        (Locks.RotationX, MotionAxes.AngularX), (Locks.RotationY, MotionAxes.AngularY), (Locks.RotationZ, MotionAxes.AngularZ),
    ];

    private readonly Solver3D solver;

    public SolverBody3D(Solver3D solver)
    {
        this.solver = solver;
        Body = solver.World.CreateRigidBody();
        // Holds until Configure makes the body dynamic or kinematic.
        Body.MotionType = MotionType.Static;
        Body.Damping = (0, 0);
    }

    public RigidBody Body { get; }

    public Vector3 MassCenter { get; private set; }

    /// <summary>Where the centre of mass was in the world when the step began.</summary>
    public Vector3 StartCenter { get; private set; }

    public override void Configure(PhysicsBody owner)
    {
        var type = owner.Yields ? MotionType.Dynamic : MotionType.Kinematic;
        if (Body.MotionType != type)
        {
            Body.MotionType = type;
        }

        var allowed = MotionAxes.All;
        foreach (var (locked, axis) in Axes)
        {
            // Each lock clears its own bit: X and RotationZ take away LinearX and AngularZ. A body
            // that does not yield keeps all axes, whatever its locks.
            allowed &= owner.Yields && (owner.Locks & locked) != 0 ? ~axis : MotionAxes.All;
        }

        Body.AllowedMotion = allowed;
        // Both values go in as inverses, so a mass of 4 is passed as 0.25.
        Body.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / owner.Inertia), 1 / owner.Mass, setAsInverse: true);
        Body.ClearContactCache();
        MassCenter = owner.MassCenter;
    }

    public override void Place(Placement placement)
    {
        StartCenter = placement.ToWorld(MassCenter);
        Body.Position = StartCenter;
        Body.Orientation = placement.Rotation;
    }

    public override void Fit(Collider collider)
    {
        if (ShapeOf(collider) is { } shape)
        {
            solver.World.DynamicTree.Update(shape);
            Body.ClearContactCache();
        }
        else
        {
            shape = new SolverShape3D(collider, this);
            solver.Shapes.Add(shape.ShapeId, shape);
            // Preserve keeps the mass and inertia from Configure instead of deriving them from the
            // shapes.
            Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    public override void Drop(Collider collider)
    {
        if (ShapeOf(collider) is { } shape)
        {
            Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            solver.Shapes.Remove(shape.ShapeId);
        }
    }

    public override void Launch(Vector3 velocity, Vector3 spin, Vector3 fall)
    {
        StartCenter = Body.Position;
        Body.Velocity = velocity;
        Body.AngularVelocity = spin;
        // A kinematic body gets its velocities but no entry for its fall.
        if (Body.MotionType == MotionType.Dynamic)
        {
            solver.Launched.Add((Body, fall));
        }
    }

    public override (Placement Placement, Vector3 Velocity, Vector3 Spin) Read()
    {
        Quaternion rotation = Body.Orientation;
        // Undoes Place. With a mass centre of (0, 1, 0), a quarter turn about Z and a position of
        // (5, 0, 0), the offset becomes (-1, 0, 0) and the origin (6, 0, 0).
        var origin = (Vector3)Body.Position - Vector3.Transform(MassCenter, rotation);
        return (new Placement(origin, rotation), Body.Velocity, Body.AngularVelocity);
    }

    public override void Remove() => solver.World.Remove(Body);

    private SolverShape3D? ShapeOf(Collider collider)
    {
        foreach (var shape in Body.Shapes)
        {
            if (shape is SolverShape3D own && own.Collider == collider)
            {
                return own;
            }
        }

        return null;
    }
}
