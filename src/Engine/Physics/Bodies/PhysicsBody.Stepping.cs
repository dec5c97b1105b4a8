namespace Gambolia.Engine;

// A body's part in a step. Its velocity lives here and its pose in the entity; the solver borrows both to resolve contacts.
public abstract partial class PhysicsBody
{
    /// <summary>The fraction of its size by which a held-back body sinks in: the solver must see an overlap to answer it.</summary>
    private const float Sinking = 0.1f;

    /// <summary>Below this speed a body that something holds is at rest, and reads exactly zero.</summary>
    private const float RestSpeed = 0.01f;

    /// <summary>The most speed that a written move passes on, so that a racer scatters barrels and does not carry them along.</summary>
    private const float HardestShove = 8;

    private readonly List<Collider> colliders = [];
    private Vector3 force;
    private Vector3 torque;
    private bool needsWeighing = true;
    private bool hasJumped;
    private float thickness;
    private Vector3? lastPosition;
    private Placement? solverPlacement;
    private Placement start;
    private Placement? arrival;
    private Vector3 stride;
    private Vector3 fall;
    private Vector3 spin;

    internal SolverBody? Solved { get; private set; }

    /// <summary>The centre of mass in the body's frame.</summary>
    internal Vector3 MassCenter { get; private set; }

    /// <summary>The moments of inertia about the body's own axes.</summary>
    internal Vector3 Inertia { get; private set; }

    /// <summary>The velocity with which it went into the step's collisions.</summary>
    internal Vector3 ArrivalVelocity { get; private set; }

    internal bool IsFast => ArrivalVelocity.Length() * Clock.Tick > thickness / 4;

    private Vector3 FreeAxes => new(Freedom(Locks.X), Freedom(Locks.Y), Freedom(Locks.Z));

    private Vector3 FreeTurns => new(Freedom(Locks.RotationX), Freedom(Locks.RotationY), Freedom(Locks.RotationZ));

    internal void Adopt(Collider collider)
    {
        colliders.Add(collider);
        NoteNewShape();
    }

    internal void Release(Collider collider)
    {
        colliders.Remove(collider);
        NoteNewShape();
    }

    internal void NoteNewShape() => needsWeighing = true;

    internal SolverBody InSolver(Solver solver)
    {
        if (Solved is null)
        {
            (Solved, solverPlacement, needsWeighing) = (solver.CreateBody(), null, true);
        }

        return Solved;
    }

    internal void LeaveSolver()
    {
        colliders.ForEach(static collider => collider.Unfit());
        Solved?.Remove();
        Solved = null;
    }

    /// <summary>Holds a dynamic body back where its game has walked it into something that does not give way.</summary>
    internal void CheckStride()
    {
        stride = (Entity.Position - (lastPosition ?? Entity.Position)) * (IsFlat ? new Vector3(1, 1, 0) : Vector3.One);
        if (hasJumped || stride.Length() > World.LongestStride)
        {
            stride = Vector3.Zero;
            colliders.ForEach(static collider => collider.Settle());
        }
        else if (Yields && stride.Length() > 1e-4f && Hindrance(-stride, stride) is { } back)
        {
            Entity.Position += back;
        }

        hasJumped = false;
    }

    /// <summary>Applies the step's forces and hands the body to the solver.</summary>
    internal void Launch()
    {
        if (Yields)
        {
            InSolver(World.Solver!);
        }
        else if (Solved is null && PositionGoal is null && RotationGoal is null && LinearVelocity == default && AngularVelocity == default)
        {
            return;
        }

        Weigh();
        start = Placement.Of(Entity, IsFlat);
        Accelerate();
        fall = Yields && PositionGoal is null ? World.Pull * GravityScale * FreeAxes * Clock.Tick : Vector3.Zero;
        ArrivalVelocity = PositionGoal is { } goal ? (goal - start.Position) / Clock.Tick : LinearVelocity;
        spin = RotationGoal is { } turned ? TurnBetween(start.Rotation, turned) / Clock.Tick : AngularVelocity;
        if (start != solverPlacement)
        {
            Solved?.Place(start);
            solverPlacement = start;
        }

        // The 3D solver hardly parts bodies that merely overlap, so it is shown a written move as a speed.
        var shove = IsFlat || Yields ? Vector3.Zero : (stride / Clock.Tick).Limited(HardestShove);
        Solved?.Launch(ArrivalVelocity + shove, spin, fall);
        solverPlacement = shove == default ? solverPlacement : null;
        arrival = start;
    }

    /// <summary>Works out where the step has brought it.</summary>
    internal void Land()
    {
        if (arrival is null)
        {
            return;
        }

        if (Yields)
        {
            arrival = TakeFromSolver();
        }
        else if (ArrivalVelocity == default && spin == default)
        {
            arrival = null;
        }
        else
        {
            var turn = spin == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(spin.Unit, spin.Length() * Clock.Tick);
            arrival = new Placement(PositionGoal ?? start.Position + (LinearVelocity * Clock.Tick), RotationGoal ?? turn * start.Rotation);
            solverPlacement = null;
        }
    }

    /// <summary>Puts the entity there. An outer body goes first, since moving it drags the inner ones along.</summary>
    internal void Arrive()
    {
        if (arrival is { } place)
        {
            arrival = null;
            AtOrAbove(Entity.Parent, IsFlat)?.Arrive();
            Write(place);
            solverPlacement = solverPlacement is null ? null : Placement.Of(Entity, IsFlat);
        }

        lastPosition = Entity.Position;
        DropOrders();
    }

    protected internal override void OnEnable()
    {
        World.Bodies.Add(this);
        Entity.Disturb();
    }

    protected internal override void OnDisable()
    {
        World.Bodies.Remove(this);
        LeaveSolver();
        DropOrders();
        lastPosition = null;
        Entity.Disturb();
    }

    /// <summary>The shortest turn between two rotations, as its axis times its angle in radians.</summary>
    private static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        return axis.Unit * 2 * MathF.Atan2(axis.Length(), Math.Abs(turn.W));
    }

    private float Freedom(Locks axis) => (EffectiveLocks & axis) == 0 ? 1 : 0;

    private void DropOrders() => (force, torque, PositionGoal, RotationGoal) = (default, default, null, null);

    private void Accelerate()
    {
        if (Yields)
        {
            var ownTorque = Vector3.Transform(torque, Quaternion.Conjugate(start.Rotation));
            LinearVelocity += PositionGoal is null ? force / Mass * Clock.Tick : Vector3.Zero;
            AngularVelocity += RotationGoal is null ? Vector3.Transform(ownTorque / Inertia, start.Rotation) * Clock.Tick : Vector3.Zero;
            LinearVelocity /= 1 + (Damping * Clock.Tick);
            AngularVelocity /= 1 + (SpinDamping * Clock.Tick);
        }

        LinearVelocity *= FreeAxes;
        AngularVelocity *= FreeTurns;
    }

    private Placement TakeFromSolver()
    {
        var (place, velocity, turning) = Solved!.Read();
        var rests = velocity.Length() < Math.Min(RestSpeed, (ArrivalVelocity + fall).Length() / 2) && turning.Length() < 2 * RestSpeed;
        if (PositionGoal is null)
        {
            LinearVelocity = rests ? Vector3.Zero : velocity * FreeAxes;
        }

        if (RotationGoal is null)
        {
            AngularVelocity = rests && PositionGoal is null ? Vector3.Zero : turning;
        }

        // The 2D solver knows no locked axes, and the 3D one lets a fast body pass a thin wall. A limb is left to its
        // hinge: holding it back alone would pull the joint apart.
        var move = (place.Position - start.Position) * FreeAxes;
        move += (!IsFlat && IsFast && HingedTo is null ? Hindrance(Vector3.Zero, move) : null) ?? Vector3.Zero;
        var position = start.Position + move;
        if (Vector3.Distance(position, place.Position) > 1e-4f)
        {
            solverPlacement = null;
        }

        if (PositionGoal is { } goal)
        {
            position = Vector3.Distance(position, goal) < 1e-4f ? goal : position + ((goal - position) * (Vector3.One - FreeAxes));
            solverPlacement = null;
        }

        if (RotationGoal is { } turned && FreeTurns != (IsFlat ? Vector3.UnitZ : Vector3.One))
        {
            solverPlacement = null;
            return new Placement(position, turned);
        }

        return new Placement(position, FreeTurns == default ? start.Rotation : place.Rotation);
    }

    private void Write(Placement place)
    {
        var now = Placement.Of(Entity, IsFlat);
        if (place.Position != now.Position)
        {
            Entity.Position = IsFlat ? place.Position with { Z = Entity.Position.Z } : place.Position;
        }

        if ((place.Rotation - now.Rotation).LengthSquared() > 1e-13f && (place.Rotation + now.Rotation).LengthSquared() > 1e-13f)
        {
            // In 2D only the turn about z is ours: a flip stays.
            Entity.Rotation = IsFlat ? place.Rotation * Quaternion.Conjugate(now.Rotation) * Entity.Rotation : place.Rotation;
        }
    }

    /// <summary>What must be added to a move so that it slides along unyielding solids; null if none is in the way.</summary>
    /// <param name="from">The start of the move, as an offset from where the colliders are.</param>
    private Vector3? Hindrance(Vector3 from, Vector3 move)
    {
        const int maxSlides = 3;
        const float clearance = 1e-3f;
        var wanted = from + move;
        for (var slide = 0; slide < maxSlides; slide++)
        {
            if (World.Colliders.FirstObstacle(colliders, from, move, Sinking) is not { } hit)
            {
                return slide == 0 ? null : (from + move - wanted) * FreeAxes;
            }

            var gone = move.Unit * hit.Distance;
            from += gone + (hit.Normal * clearance);
            move -= gone;
            move -= hit.Normal * Vector3.Dot(move, hit.Normal);
        }

        return (from - wanted) * FreeAxes;
    }

    /// <summary>Spreads the mass evenly through the box around the solid colliders, which is near enough for play.</summary>
    private void Weigh()
    {
        if (!needsWeighing)
        {
            return;
        }

        Bounds? around = null;
        foreach (var collider in colliders)
        {
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                var box = piece.Shape.BoundsAt(new Placement(Vector3.Zero, Quaternion.Identity));
                around = around?.Joined(box) ?? box;
            }
        }

        var size = Vector3.Max(around?.Size ?? Vector3.One, new Vector3(0.05f));
        var squares = size * size;
        MassCenter = Yields ? around?.Center ?? Vector3.Zero : Vector3.Zero;
        Inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * Mass / 12;
        thickness = Math.Min(Math.Min(size.X, size.Y), IsFlat ? float.MaxValue : size.Z);
        (needsWeighing, solverPlacement) = (false, null);
        Solved?.Configure(this);
    }
}
