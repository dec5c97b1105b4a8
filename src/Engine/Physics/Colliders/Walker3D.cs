namespace Gambolia.Engine;

/// <summary>A character's capsule, moved by hand: it slides along walls, walks up slopes and steps, and knows when it stands.</summary>
public sealed class Walker3D(float radius, float height) : Capsule3D(radius, height)
{
    /// <summary>The gap kept to everything solid, so that a move never starts in an overlap.</summary>
    private const float Skin = 0.02f;

    private const int MaxSlides = 4;

    private readonly List<Collider> nearby = [];
    private readonly List<(Collider Other, Meeting Meeting)> hits = [];

    /// <summary>The same as <see cref="Collider3D.Offset"/>.</summary>
    public Vector3 Center { get => Offset; set => Offset = value; }

    /// <summary>The highest ledge that it walks onto, and the deepest drop that it follows without falling.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether the last move ended on something that it can stand on.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool IsMover => true;

    private Convex Shape => Pieces[0].Shape;

    /// <summary>Moves as far as solids allow; gravity is the caller's to add. Hits are reported after the next step.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning)
        {
            return;
        }

        FindNearby(offset);
        var start = Rise(StepOut(Vector3.Zero), offset.Y);
        var (side, drop) = (offset with { Y = 0 }, Math.Max(0, -offset.Y));
        var keepsToGround = IsGrounded && offset.Y <= 0;
        var hitsBefore = hits.Count;
        var end = Advance(start, side);
        if (keepsToGround && (start + side - end).XZ.Length() > 1e-3f && Climb(start, side, end, hitsBefore) is { } onLedge)
        {
            end = onLedge;
        }

        IsGrounded = false;
        if (offset.Y <= 0)
        {
            end = (keepsToGround ? Ground(end, drop + StepHeight, end) : null) ?? Fall(end, drop);
        }

        Entity.Position += end;
        World.Colliders.Refresh();
        foreach (var (other, touch) in hits)
        {
            World.Contacts.Add(this, other, touch);
        }

        hits.Clear();
        nearby.Clear();
    }

    private void FindNearby(Vector3 offset)
    {
        World.Colliders.Refresh();
        World.Colliders.Gather(Box.Swept(offset).Padded(StepHeight + Shape.Radius), nearby);
        for (var i = nearby.Count - 1; i >= 0; i--)
        {
            if (nearby[i].IsTrigger || !Notices(nearby[i]) || nearby[i].Entity.Above<Walker3D>() == this)
            {
                nearby.RemoveAt(i);
            }
        }
    }

    // From here on, a place is an offset from where the move began.

    /// <summary>Gets out of whatever it was put into, or grew into.</summary>
    private Vector3 StepOut(Vector3 place)
    {
        for (var (pass, moved) = (0, true); moved && pass < MaxSlides; pass++)
        {
            moved = false;
            foreach (var other in nearby)
            {
                if (other.Approach(Shape, Frame.Shifted(place), Skin / 2) is { } touch)
                {
                    place += touch.Normal * (Skin - touch.Distance);
                    hits.Add((other, touch));
                    moved = true;
                }
            }
        }

        return place;
    }

    private Vector3 Rise(Vector3 place, float distance)
    {
        var move = Vector3.UnitY * Math.Max(0, distance);
        Go(ref place, ref move);
        return place;
    }

    private Vector3 Advance(Vector3 place, Vector3 move)
    {
        for (var i = 0; i < MaxSlides && Go(ref place, ref move) is (_, { Normal: var normal }); i++)
        {
            if (IsGentle(normal))
            {
                // A slope costs no speed over the ground.
                move.Y = -Vector2.Dot(move.XZ, normal.XZ) / normal.Y;
            }
            else
            {
                var wall = normal.XZ.Unit;
                move = (move.XZ - (wall * Vector2.Dot(move.XZ, wall))).X0Z;
            }
        }

        return place;
    }

    /// <summary>Tries the blocked move again from higher up. Null unless that gets further and ends on firm ground.</summary>
    private Vector3? Climb(Vector3 start, Vector3 side, Vector3 blockedAt, int hitsBefore)
    {
        var hitsWhenBlocked = hits.Count;
        var over = Advance(Rise(start, StepHeight), side);
        if (Vector3.Dot(over - blockedAt, side.Unit) > 1e-4f && Ground(over, over.Y - start.Y + Skin, start) is { } landed)
        {
            hits.RemoveRange(hitsBefore, hitsWhenBlocked - hitsBefore);
            return landed;
        }

        hits.RemoveRange(hitsWhenBlocked, hits.Count - hitsWhenBlocked);
        return null;
    }

    /// <summary>The place to stand straight below, if there is one within <paramref name="depth"/>.</summary>
    private Vector3? Ground(Vector3 place, float depth, Vector3 cameFrom)
    {
        var move = -Vector3.UnitY * depth;
        if (Go(ref place, ref move) is not var (other, touch))
        {
            return null;
        }

        IsGrounded = Bears(other, touch, cameFrom);
        if (!IsGrounded)
        {
            hits.RemoveAt(hits.Count - 1);
        }

        return IsGrounded ? place : null;
    }

    private Vector3 Fall(Vector3 place, float distance)
    {
        var move = -Vector3.UnitY * distance;
        for (var i = 0; i < MaxSlides && !IsGrounded && Go(ref place, ref move) is var (other, touch); i++)
        {
            IsGrounded = Bears(other, touch, place);
            move -= touch.Normal * Vector3.Dot(move, touch.Normal);
        }

        return place;
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= Math.Max(Maths.Cos(SlopeLimit) - 1e-3f, 0.01f);

    /// <summary>The round foot meets the rim of a ledge at a steep angle, so the surface just behind the rim decides.</summary>
    private bool Bears(Collider other, Meeting touch, Vector3 cameFrom)
    {
        if (touch.Normal.Y <= 0)
        {
            return false;
        }

        var rise = touch.Point.Y - (Box.Min.Y + cameFrom.Y);
        if (rise > Math.Max(StepHeight, Shape.Radius * (1 - Maths.Cos(SlopeLimit))))
        {
            return false;
        }

        var behind = touch.Point + (((Vector3.UnitY * 2) - touch.Normal.XZ.Unit.X0Z) * Skin);
        return IsGentle(touch.Normal) || (other.Ray(behind, -Vector3.UnitY, Shape.Radius) is { Distance: > 0 } top && IsGentle(top.Normal));
    }

    /// <summary>Goes along <paramref name="move"/> until something is in the way, and leaves in it what remains.</summary>
    private (Collider Other, Meeting Meeting)? Go(ref Vector3 place, ref Vector3 move)
    {
        var (direction, length) = (move.Unit, move.Length());
        if (direction == Vector3.Zero)
        {
            return null;
        }

        (Collider Other, Meeting Meeting)? first = null;
        foreach (var other in nearby)
        {
            if (other.Cast(Shape, Frame.Shifted(place), direction * (length + Skin)) is { } touch
                && (first is null || touch.Distance < first.Value.Meeting.Distance))
            {
                first = (other, touch);
            }
        }

        var free = length;
        if (first is { } hit)
        {
            hits.Add(hit);
            free = Math.Clamp(hit.Meeting.Distance - (Skin / -Vector3.Dot(direction, hit.Meeting.Normal)), 0, length);
        }

        place += direction * free;
        move = direction * (length - free);
        return first;
    }
}
