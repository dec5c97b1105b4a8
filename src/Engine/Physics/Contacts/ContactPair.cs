namespace Gambolia.Engine;

/// <summary>Two colliders that meet in a step, the older one first. Pairs sort by the ages of their colliders.</summary>
internal readonly record struct ContactPair(
    ContactPair.Side A, ContactPair.Side B, bool IsTrigger, Meeting Meeting, Vector3 RelativeVelocity) : IComparable<ContactPair>
{
    public (long, long) Key => (A.Collider.Id, B.Collider.Id);

    /// <summary>False once either side has left the world, even if it has come back.</summary>
    public bool IsIntact => A.IsIntact && B.IsIntact;

    /// <param name="touch">With its normal pointing towards <paramref name="first"/>.</param>
    public static ContactPair Of(Collider first, Collider second, Meeting touch) => first.Id < second.Id
        ? new ContactPair(new Side(first), new Side(second), first.IsTrigger || second.IsTrigger, touch, second.Velocity - first.Velocity)
        : Of(second, first, touch with { Normal = -touch.Normal });

    public static (long, long) KeyOf(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    public int CompareTo(ContactPair other) => Key.CompareTo(other.Key);

    /// <summary>A collider, and whose it was when the pair was found.</summary>
    internal readonly struct Side(Collider collider)
    {
        private readonly int generation = collider.Generation;

        public Collider Collider { get; } = collider;

        public Entity Owner { get; } = collider.Host?.Entity ?? collider.Entity;

        public bool IsIntact => generation == Collider.Generation;
    }
}
