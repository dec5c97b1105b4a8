using System.Runtime.InteropServices;

namespace Gambolia.Engine;

/// <summary>The running colliders of one world. Their boxes lie in one array: for the hundreds in a scene, a scan beats a tree.</summary>
internal sealed class ColliderSet
{
    private readonly List<Collider> all = [];
    private readonly List<Bounds> reaches = [];
    private readonly List<Collider> stale = [];
    private readonly List<Collider> candidates = [];

    public List<Collider> All => all;

    /// <summary>Those that were refreshed since the last step.</summary>
    public List<Collider> Changed { get; } = [];

    public void Add(Collider collider)
    {
        collider.Slot = all.Count;
        all.Add(collider);
        reaches.Add(default);
    }

    public void Remove(Collider collider)
    {
        var (slot, last) = (collider.Slot, all.Count - 1);
        (all[slot], reaches[slot]) = (all[last], reaches[last]);
        all[slot].Slot = slot;
        all.RemoveAt(last);
        reaches.RemoveAt(last);
    }

    public void QueueRefresh(Collider collider) => stale.Add(collider);

    public void MarkAllStale() => all.ForEach(static collider => collider.MarkStale());

    /// <summary>Catches up with everything that the game has changed.</summary>
    public void Refresh()
    {
        foreach (var collider in stale)
        {
            if (collider.CatchUp())
            {
                reaches[collider.Slot] = collider.Box.Swept(-collider.Travel);
                if (!collider.HasChanged)
                {
                    collider.HasChanged = true;
                    Changed.Add(collider);
                }
            }
        }

        stale.Clear();
    }

    /// <summary>Takes every move longer than <paramref name="longestStride"/> for a jump, which touches nothing on its way.</summary>
    public void ForgetJumps(float longestStride)
    {
        foreach (var collider in Changed)
        {
            if (collider.IsRunning && collider.Travel.Length() > longestStride)
            {
                Settle(collider);
            }
        }
    }

    /// <summary>Starts the next step's record of what has changed and moved.</summary>
    public void SettleAll()
    {
        foreach (var collider in Changed)
        {
            collider.HasChanged = false;
            if (collider.IsRunning)
            {
                Settle(collider);
            }
        }

        Changed.Clear();
    }

    /// <summary>The box around a collider and the way that it has come.</summary>
    public Bounds ReachOf(Collider collider) => reaches[collider.Slot];

    /// <summary>Fills <paramref name="results"/> with the colliders that may reach into a box.</summary>
    public void Gather(in Bounds box, List<Collider> results)
    {
        results.Clear();
        var boxes = CollectionsMarshal.AsSpan(reaches);
        for (var i = 0; i < boxes.Length; i++)
        {
            if (boxes[i].Meets(box))
            {
                results.Add(all[i]);
            }
        }
    }

    public (Collider Collider, Meeting Meeting)? Ray(
        Vector3 origin, Vector3 direction, float limit, Layers layers, bool triggers, bool enclosing)
    {
        Refresh();
        (Collider Collider, Meeting Meeting)? first = null;
        var reciprocal = ShapeTests.Reciprocal(direction);
        var boxes = CollectionsMarshal.AsSpan(reaches);
        limit = Math.Min(limit, float.MaxValue);
        for (var i = 0; i < boxes.Length; i++)
        {
            if (boxes[i].Entry(origin, reciprocal) <= limit && all[i] is var collider && IsSeen(collider, layers, triggers)
                && collider.Ray(origin, direction, limit) is { } touch && (enclosing || touch.Distance > 0)
                && (first is null || touch.Distance < limit || collider.Id < first.Value.Collider.Id))
            {
                (first, limit) = ((collider, touch), touch.Distance);
            }
        }

        return first;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that a shape overlaps, oldest first.</summary>
    public void Overlap<T>(in Convex shape, Vector3 position, Layers layers, bool triggers, List<T> results)
        where T : Collider
    {
        Refresh();
        results.Clear();
        var at = new Placement(position, Quaternion.Identity);
        Gather(shape.BoundsAt(at), candidates);
        foreach (var collider in candidates)
        {
            if (IsSeen(collider, layers, triggers) && collider.Overlaps(shape, at))
            {
                results.Add((T)collider);
            }
        }

        candidates.Clear();
        results.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    /// <summary>The first unyielding solid that a body's colliders, drawn in by <paramref name="inset"/>, run into.</summary>
    public Meeting? FirstObstacle(List<Collider> moving, Vector3 from, Vector3 move, float inset)
    {
        Meeting? first = null;
        foreach (var own in moving)
        {
            if (own.IsTrigger)
            {
                continue;
            }

            Gather(own.Box.Shifted(from).Swept(move), candidates);
            foreach (var other in candidates)
            {
                foreach (var piece in other.IsTrigger || other.Yields || !own.Notices(other) ? [] : own.Pieces)
                {
                    if (other.Cast(piece.Shape with { Inset = inset }, own.Frame.Shifted(from), move) is { } touch
                        && (first is null || touch.Distance < first.Value.Distance))
                    {
                        first = touch;
                    }
                }
            }
        }

        candidates.Clear();
        return first;
    }

    private static bool IsSeen(Collider collider, Layers layers, bool triggers) =>
        (triggers || !collider.IsTrigger) && layers.Contains(collider.Entity.Layer);

    private void Settle(Collider collider)
    {
        collider.Settle();
        reaches[collider.Slot] = collider.Box;
    }
}
