namespace Gambolia.Party;

/// <summary>
/// Looks around itself each frame and publishes the nearest thing on its layers, its own colliders included. Trigger areas count as the
/// world's queries say: the party passes over them, so there a sensor finds what has a solid collider, such as a <see cref="SensorMark"/>.
/// </summary>
public abstract class Sensor<TCollider, TTarget> : Behaviour
    where TCollider : Collider
    where TTarget : Node
{
    // Sorting with the comparer itself would make a new delegate each time.
    private Comparison<TCollider> nearestFirst = null!;

    public required float checkRadius { get; set; }

    public required Layers CheckLayers { get; set; }

    /// <summary>The nearest target seen so far. It stays while nothing is in range, and may be destroyed: test it with Exists().</summary>
    public TTarget? Puck { get; set; }

    /// <summary>What was in range in the last frame, nearest first.</summary>
    public List<TCollider> Colliders { get; } = [];

    /// <summary>Fills <see cref="Colliders"/> with what is in range, in any order.</summary>
    protected abstract void Search();

    protected abstract TTarget? TargetOf(TCollider collider);

    protected override void OnCreate() => nearestFirst = new DistanceComparer(Entity).Compare;

    protected override void OnFrame()
    {
        Search();
        if (Colliders.Count > 0)
        {
            Colliders.Sort(nearestFirst);
            Puck = TargetOf(Colliders[0]);
        }
    }
}
