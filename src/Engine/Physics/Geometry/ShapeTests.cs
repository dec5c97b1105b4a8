using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gambolia.Engine;

/// <summary>The exact tests of a shape or a ray against a collider, for 2D and 3D alike. None allocates.</summary>
internal static class ShapeTests
{
    /// <summary>So deep that the shortest way out of an overlap of flat shapes never lies along z.</summary>
    private const float FlatDepth = 20;

    public static bool Overlaps(this Collider target, in Convex shape, in Placement at)
    {
        var box = shape.BoundsAt(at);
        foreach (var piece in target.Pieces)
        {
            if (piece.Bounds.Meets(box)
                && NarrowPhase.Overlap(piece.Shape, shape, target.Frame.Rotation, at.Rotation, target.Frame.Position, at.Position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The closest or deepest approach of a shape to the collider, if the gap is at most <paramref name="margin"/>.</summary>
    public static Meeting? Approach(this Collider target, in Convex shape, in Placement at, float margin)
    {
        var box = shape.BoundsAt(at).Padded(margin);
        Meeting? closest = null;
        foreach (var piece in target.Pieces)
        {
            if (piece.Bounds.Meets(box) && Gap(piece.Shape, target.Frame, shape, at) is var gap && gap.Distance <= margin)
            {
                (closest, margin) = (gap, gap.Distance);
            }
        }

        return closest;
    }

    /// <summary>Where a moving shape first runs into the collider. One that it overlaps already only counts if it moves further in.</summary>
    public static Meeting? Cast(this Collider target, in Convex shape, in Placement at, Vector3 move)
    {
        var box = shape.BoundsAt(at).Swept(move);
        var (direction, limit) = (move.Unit, move.Length());
        Meeting? first = null;
        foreach (var piece in target.Pieces)
        {
            if (!piece.Bounds.Meets(box)
                || !NarrowPhase.Sweep(
                    piece.Shape, shape, target.Frame.Rotation, at.Rotation, target.Frame.Position, at.Position, JVector.Zero, direction,
                    out var point, out _, out var normal, out var distance)
                || distance > limit)
            {
                continue;
            }

            var hit = distance > 0 ? new Meeting(point, normal, distance) : Gap(piece.Shape, target.Frame, shape, at) with { Distance = 0 };
            if (Vector3.Dot(hit.Normal, direction) < -1e-3f)
            {
                (first, limit) = (hit, distance);
            }
        }

        return first;
    }

    /// <summary>Where a ray with a unit direction meets the collider; at distance 0 if it starts inside.</summary>
    public static Meeting? Ray(this Collider target, Vector3 origin, Vector3 direction, float limit)
    {
        var reciprocal = Reciprocal(direction);
        Meeting? first = null;
        foreach (var piece in target.Pieces)
        {
            var entry = piece.Bounds.Entry(origin, reciprocal);
            if (float.IsInfinity(entry) || entry > limit)
            {
                continue;
            }

            // Starting close to the piece keeps a long ray as exact as a short one.
            var skipped = Math.Max(0, entry - 1);
            var start = origin + (direction * skipped);
            if (NarrowPhase.RayCast(piece.Shape, target.Frame.Rotation, target.Frame.Position, start, direction, out var rest, out var normal)
                && skipped + rest <= limit)
            {
                limit = skipped + rest;
                first = new Meeting(start + (direction * rest), limit > 0 ? normal : -direction, limit);
            }
        }

        return first;
    }

    /// <summary>1 / direction, kept finite so that a box test never multiplies zero by infinity.</summary>
    public static Vector3 Reciprocal(Vector3 direction) => Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    private static Meeting Gap(in Convex target, in Placement targetAt, in Convex shape, in Placement at)
    {
        if (NarrowPhase.Distance(
            target, shape, targetAt.Rotation, at.Rotation, targetAt.Position, at.Position, out var point, out _, out var normal, out var gap))
        {
            return new Meeting(point, normal, gap);
        }

        var depth = shape.IsFlat ? FlatDepth : 0;
        var overlaps = NarrowPhase.MprEpa(
            target with { Depth = depth }, shape with { Depth = depth }, targetAt.Rotation, at.Rotation, targetAt.Position, at.Position,
            out var onTarget, out var onShape, out normal, out var penetration);
        var touch = overlaps
            ? new Meeting(0.5f * (onTarget + onShape), normal, -penetration)
            : new Meeting(at.ToWorld(shape.Center), (at.ToWorld(shape.Center) - targetAt.ToWorld(target.Center)).Unit);
        return shape.IsFlat ? touch with { Point = touch.Point.XY.XY0, Normal = touch.Normal.XY.Unit.XY0 } : touch;
    }
}
