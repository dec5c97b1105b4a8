namespace Gambolia.Engine;

/// <summary>Collects the pairs of each step and compares them with those of the step before.</summary>
internal sealed class ContactTracker(App app)
{
    /// <summary>Solids that no solver holds apart count as touching across this gap.</summary>
    private const float Margin = 0.005f;

    private readonly ContactDispatcher dispatcher = new(app);
    private readonly List<Collider> candidates = [];
    private readonly List<ContactPair> ordered = [];
    private readonly Dictionary<(long, long), ContactPair> found = [];
    private readonly Dictionary<(long, long), ContactPair> known = [];

    public bool IsEmpty => known.Count == 0 && found.Count == 0;

    /// <summary>Notes a pair for the coming report. The first word on a pair holds.</summary>
    /// <param name="touch">With its normal pointing towards <paramref name="first"/>.</param>
    public void Add(Collider first, Collider second, Meeting touch) =>
        found.TryAdd(ContactPair.KeyOf(first, second), ContactPair.Of(first, second, touch));

    /// <summary>Finds the pairs that the solver does not. Only colliders that changed are looked at; the rest stay as they were.</summary>
    public void Search(ColliderSet colliders)
    {
        foreach (var collider in colliders.Changed)
        {
            if (!collider.IsRunning)
            {
                continue;
            }

            colliders.Gather(colliders.ReachOf(collider).Padded(Margin), candidates);
            foreach (var other in candidates)
            {
                if ((!other.HasChanged || collider.Id < other.Id) && (collider.IsMover || other.IsMover) && collider.Notices(other)
                    && !found.ContainsKey(ContactPair.KeyOf(collider, other)) && Meet(collider, other) is { } touch)
                {
                    Add(collider, other, touch);
                }
            }
        }

        candidates.Clear();
        foreach (var (key, pair) in known)
        {
            var (a, b) = (pair.A.Collider, pair.B.Collider);
            if (pair.IsIntact && !a.HasChanged && !b.HasChanged && !IsSolved(a, b))
            {
                found.TryAdd(key, pair with { RelativeVelocity = Vector3.Zero });
            }
        }
    }

    /// <summary>Calls the handlers: first for the pairs that have ended, then for those that begin or last.</summary>
    public void Report(bool leavingOnDisable)
    {
        foreach (var (key, pair) in known)
        {
            if (!pair.IsIntact || !found.TryGetValue(key, out var now) || now.IsTrigger != pair.IsTrigger)
            {
                ordered.Add(pair);
            }
        }

        var ended = ordered.Count;
        ordered.AddRange(found.Values);
        found.Clear();
        ordered.Sort(0, ended, null);
        ordered.Sort(ended, ordered.Count - ended, null);
        for (var i = 0; i < ordered.Count; i++)
        {
            var pair = ordered[i];
            if (i < ended)
            {
                known.Remove(pair.Key);
                if (pair.IsIntact || leavingOnDisable)
                {
                    dispatcher.End(pair);
                }
            }
            else if (pair.IsIntact)
            {
                var lasts = known.ContainsKey(pair.Key);
                known[pair.Key] = pair;
                dispatcher.Meet(pair, lasts);
            }
        }

        ordered.Clear();
    }

    private static bool IsSolved(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && (a.Yields || b.Yields);

    private static Meeting? MeetNow(Collider a, Collider b)
    {
        foreach (var piece in a.Pieces)
        {
            if (!piece.Bounds.Padded(Margin).Meets(b.Box))
            {
                continue;
            }

            if (a.IsTrigger || b.IsTrigger)
            {
                if (b.Overlaps(piece.Shape, a.Frame))
                {
                    return default(Meeting);
                }
            }
            else if (b.Approach(piece.Shape, a.Frame, Margin) is { } touch)
            {
                return touch;
            }
        }

        return null;
    }

    private static Meeting? MetOnTheWay(Collider a, Collider b, Vector3 travel)
    {
        foreach (var piece in a.Pieces)
        {
            if (piece.Bounds.Swept(-travel).Meets(b.Box) && b.Cast(piece.Shape, a.Frame.Shifted(-travel), travel) is { } touch)
            {
                return touch;
            }
        }

        return null;
    }

    private Meeting? Meet(Collider a, Collider b)
    {
        var travel = a.Travel - b.Travel;
        var mayHavePassed = travel.LengthSquared() > Margin * Margin
            && !(known.TryGetValue(ContactPair.KeyOf(a, b), out var before) && before.IsIntact);
        if (IsSolved(a, b))
        {
            // The solver has these, or will have them in the next step, unless one went right through the other.
            return mayHavePassed && MetOnTheWay(a, b, travel) is { Distance: > 0 } passing && MeetNow(a, b) is null ? passing : null;
        }

        var now = MeetNow(a, b);
        var isAnswer = now is not null && (a.IsTrigger || b.IsTrigger);

        // A new solid pair takes the side on which they met, not the shortest way out of a deep overlap.
        return (mayHavePassed && !isAnswer ? MetOnTheWay(a, b, travel) : null) ?? now;
    }
}
