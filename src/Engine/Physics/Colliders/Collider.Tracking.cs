namespace Gambolia.Engine;

// How a collider keeps up with its entity: it is marked stale by any change, and refreshed before the next step or query.
public abstract partial class Collider
{
    private Action? onDisturbed;
    private bool isStale;
    private bool needsOutline = true;
    private bool needsLaying;
    private Matrix4x4 toFrame;
    private Vector3 outlineScale;
    private Vector3 origin;
    private Vector3? lastOrigin;
    private SolverBody? fittedTo;
    private SolverBody? scenery;

    /// <summary>The body as of the last refresh.</summary>
    internal PhysicsBody? Host { get; private set; }

    /// <summary>The space that the pieces are in: the body's, or without one the entity's own.</summary>
    internal Placement Frame { get; private set; }

    internal ColliderPiece[] Pieces { get; private set; } = [];

    internal Bounds Box { get; private set; }

    /// <summary>How far it has come since the last step, jumps excepted.</summary>
    internal Vector3 Travel => origin - (lastOrigin ?? origin);

    /// <summary>Its place in the <see cref="ColliderSet"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>Whether it was refreshed since the last step.</summary>
    internal bool HasChanged { get; set; }

    /// <summary>Rises each time it leaves the world, which ends its contacts even if it is back before the next step.</summary>
    internal int Generation { get; private set; }

    internal Vector3 Velocity => Yields ? Host!.ArrivalVelocity : Travel / Clock.Tick;

    /// <summary>A capsule's straight part depends on how much of its height the scaled ends take up.</summary>
    private protected virtual bool OutlineFollowsScale => false;

    private protected Vector3 Shift
    {
        get;
        set
        {
            needsLaying |= field != value;
            field = value;
            MarkStale();
        }
    }

    internal void MarkStale()
    {
        if (IsRunning && !isStale)
        {
            isStale = true;
            World.Colliders.QueueRefresh(this);
        }
    }

    /// <summary>Catches up with the entity. False if there was no need.</summary>
    internal bool CatchUp()
    {
        if (!isStale)
        {
            return false;
        }

        isStale = false;
        MoveTo(FindBody());
        var reshaped = Measure(Host);
        origin = IsFlat ? Entity.Position.XY.XY0 : Entity.Position;
        lastOrigin ??= origin;
        if (reshaped || (fittedTo is null) != IsTrigger)
        {
            Host?.NoteNewShape();
        }

        Fit(reshaped);
        return true;
    }

    /// <summary>Forgets the way that it came.</summary>
    internal void Settle() => lastOrigin = origin;

    /// <summary>Takes its shapes out of the solver.</summary>
    internal void Unfit()
    {
        fittedTo?.Drop(this);
        scenery?.Remove();
        (fittedTo, scenery) = (null, null);
    }

    protected internal override void OnEnable()
    {
        Entity.Disturbed += onDisturbed ??= MarkStale;
        World.Colliders.Add(this);
        MarkStale();
    }

    protected internal override void OnDisable()
    {
        Entity.Disturbed -= onDisturbed;
        World.Colliders.Remove(this);
        Unfit();
        MoveTo(null);
        (isStale, lastOrigin) = (false, null);
        Generation++;
    }

    /// <summary>The convex pieces, about the origin, before <paramref name="scale"/> is applied.</summary>
    private protected abstract ColliderPiece[] Outline(Vector3 scale);

    /// <summary>A round shape stays round under an uneven scale.</summary>
    private protected virtual float RadiusScale(Vector3 scale) => Math.Max(Math.Max(scale.X, scale.Y), IsFlat ? 0 : scale.Z);

    /// <summary>Sets one of the shape's dimensions.</summary>
    private protected void Resize<T>(ref T dimension, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(dimension, value))
        {
            dimension = value;
            needsOutline = true;
            MarkStale();
        }
    }

    /// <summary>The piece for a capsule along y. It is never shorter than it is wide.</summary>
    private protected ColliderPiece CapsulePiece(float radius, float height, Vector3 scale)
    {
        var half = scale.Y > 0 ? (height / 2) - (radius * RadiusScale(scale) / scale.Y) : 0;
        return new ColliderPiece(half > 0 ? [new(0, -half, 0), new(0, half, 0)] : [Vector3.Zero], radius);
    }

    private static bool Alike(in Matrix4x4 a, in Matrix4x4 b)
    {
        var gap = a - b;
        return gap.X.LengthSquared() + gap.Y.LengthSquared() + gap.Z.LengthSquared() + gap.W.LengthSquared() < 1e-8f;
    }

    private void MoveTo(PhysicsBody? body)
    {
        if (body != Host)
        {
            Unfit();
            Host?.Release(this);
            body?.Adopt(this);
            Host = body;
        }
    }

    /// <summary>Brings frame, pieces and box up to date. True if the pieces changed within the frame.</summary>
    private bool Measure(PhysicsBody? body)
    {
        var anchor = body?.Entity ?? Entity;
        Frame = Placement.Of(anchor, IsFlat);
        var matrix = MatrixTo(anchor);
        var reshaped = needsOutline || needsLaying || !Alike(matrix, toFrame);
        if (reshaped)
        {
            var scale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
            if (needsOutline || (OutlineFollowsScale && scale != outlineScale))
            {
                (Pieces, outlineScale) = (Outline(scale), scale);
            }

            (toFrame, needsOutline, needsLaying) = (matrix, false, false);
            foreach (var piece in Pieces)
            {
                piece.Lay(Shift, matrix, RadiusScale(scale), IsFlat);
            }
        }

        for (var i = 0; i < Pieces.Length; i++)
        {
            Pieces[i].Bounds = Pieces[i].Shape.BoundsAt(Frame);
            Box = i == 0 ? Pieces[i].Bounds : Box.Joined(Pieces[i].Bounds);
        }

        return reshaped;
    }

    /// <summary>From the entity's space to the frame. Built from local poses, so that it does not waver as the body moves.</summary>
    private Matrix4x4 MatrixTo(Entity anchor)
    {
        var matrix = Matrix4x4.Identity;
        for (var entity = Entity; entity != anchor; entity = entity.Parent!)
        {
            matrix *= Matrix4x4.CreateScale(entity.Scale) * Matrix4x4.CreateFromQuaternion(entity.LocalRotation);
            matrix.Translation += entity.LocalPosition;
        }

        matrix *= Matrix4x4.CreateScale(anchor.WorldScale);
        return IsFlat ? matrix * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Frame.Rotation) * anchor.Rotation) : matrix;
    }

    private void Fit(bool reshaped)
    {
        if (IsTrigger || World.Solver is not { } solver)
        {
            Unfit();
            return;
        }

        var target = Host?.InSolver(solver) ?? (scenery ??= solver.CreateBody());
        scenery?.Place(Frame);
        if (reshaped || fittedTo is null)
        {
            fittedTo = target;
            target.Fit(this);
        }
    }
}
