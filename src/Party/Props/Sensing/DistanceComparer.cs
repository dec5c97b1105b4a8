namespace Gambolia.Party;

/// <summary>Puts 2D or 3D colliders in order of their distance from an entity, along all three axes.</summary>
public sealed class DistanceComparer(Entity compareTransform) : IComparer<Collider>
{
    public int Compare(Collider? x, Collider? y) => SquaredDistance(x!).CompareTo(SquaredDistance(y!));

    private float SquaredDistance(Collider collider) => Vector3.DistanceSquared(collider.Entity.Position, compareTransform.Position);
}
