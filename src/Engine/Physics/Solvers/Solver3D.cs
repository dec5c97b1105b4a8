using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Gambolia.Engine;

/// <summary>The 3D solver, on Jitter2.</summary>
internal sealed class Solver3D : Solver, IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>With fewer, a ragdoll's hinges stretch.</summary>
    private const int Substeps = 4;

    private readonly ContactTracker contacts;
    private readonly List<Hinge3D> hinges;

    public Solver3D(ContactTracker contacts, List<Hinge3D> hinges)
    {
        (this.contacts, this.hinges) = (contacts, hinges);
        World = new World
        {
            Gravity = JVector.Zero,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            AllowDeactivation = false,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };
        World.PreSubStep += _ => Fall();
    }

    public World World { get; }

    /// <summary>
    /// Drops a small jointed pair onto a floor in a world of its own, which loads and compiles the library. Best done on another thread
    /// at start, so that the first scene with 3D physics does not wait for it.
    /// </summary>
    public static void WarmUp()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps, AllowDeactivation = false };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(10, 1, 10));
        floor.MotionType = MotionType.Static;
        var (torso, head) = (world.CreateRigidBody(), world.CreateRigidBody());
        torso.AddShape(new CapsuleShape(0.2f, 0.6f));
        head.AddShape(new SphereShape(0.25f));
        (torso.Position, head.Position) = (new JVector(0, 1.2f, 0), new JVector(0, 1.8f, 0));
        _ = new HingeJoint(world, torso, head, new JVector(0, 1.55f, 0), JVector.UnitZ, AngularLimit.FromDegree(-40, 40), JointDrive.Servo);
        for (var i = 0; i < 30; i++)
        {
            world.Step(Clock.Tick, multiThread: false);
        }
    }

    public Dictionary<ulong, SolverShape3D> Shapes { get; } = [];

    /// <summary>The dynamic bodies that take part in the coming step.</summary>
    public List<(RigidBody Body, Vector3 Fall)> Launched { get; } = [];

    public override SolverBody CreateBody() => new SolverBody3D(this);

    public override void Step()
    {
        hinges.ForEach(static hinge => hinge.Join());
        World.Step(Clock.Tick, multiThread: false);
        foreach (var (body, _) in Launched)
        {
            foreach (var arbiter in body.Contacts)
            {
                Note(arbiter);
            }
        }

        Launched.Clear();
    }

    public override void Close() => World.Dispose();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((SolverShape3D)proxyA, (SolverShape3D)proxyB);
        var (a, b) = (first.Collider, second.Collider);
        if (!(a.Yields || b.Yields) || !a.Notices(b))
        {
            return false;
        }

        // The library keeps these by body and we by collider. It reads them for a new contact right after this call.
        first.RigidBody.Friction = second.RigidBody.Friction = a.FrictionWith(b);
        first.RigidBody.Restitution = second.RigidBody.Restitution = a.BounceWith(b);
        return true;
    }

    /// <summary>
    /// Keeps the contacts of bodies that are held in the x–y plane within that plane. The shortest way out for two crossed rods is
    /// along z, and the impulse that tries to part them along a locked axis grows without bound.
    /// </summary>
    public bool Filter(RigidBodyShape a, RigidBodyShape b, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (StaysInPlane(a) && StaysInPlane(b))
        {
            var flat = ((Vector3)normal).XY;
            var apart = ((Vector3)(b.WorldBoundingBox.Center - a.WorldBoundingBox.Center)).XY;
            normal = (flat.Length() > 0.1f ? flat : apart).Unit.XY0;
            pointB = pointA - (normal * penetration);
        }

        return normal != JVector.Zero;

        static bool StaysInPlane(RigidBodyShape shape) =>
            ((SolverShape3D)shape).Collider.Host is not { Yields: true } body || (body.Locks & Locks.PlaneXY) == Locks.PlaneXY;
    }

    private void Fall()
    {
        foreach (var (body, fall) in Launched)
        {
            body.Data.Velocity += (JVector)(fall / Substeps);
        }
    }

    private void Note(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (Shapes[data.Key.Key1], Shapes[data.Key.Key2]);
        if (first.RigidBody != arbiter.Body1)
        {
            (first, second) = (second, first);
        }

        // The low four bits mark the points that still touch, the next four those that the step used.
        var used = data.UsageMask | (data.UsageMask >> 4);
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var (offset, normal, count) = (JVector.Zero, JVector.Zero, 0);
        for (var i = 0; i < points.Length; i++)
        {
            if ((used & (1 << i)) != 0)
            {
                (offset, normal, count) = (offset + points[i].RelativePosition1, points[i].Normal, count + 1);
            }
        }

        if (count > 0 && first.Collider.Notices(second.Collider))
        {
            contacts.Add(second.Collider, first.Collider, new Meeting(first.Holder.StartCenter + ((Vector3)offset / count), normal));
        }
    }
}
