namespace Gambolia.Party;

/// <summary>The bonus plane. It crosses the map, and drops a crate a moment after each marker.</summary>
public sealed class PlaneScript : Behaviour
{
    public const float ShortestDelay = 0.1f;
    public const float LongestDelay = 0.5f;

    private float randomCount;
    private float waitTime;

    public required float ForcePower { get; init; }

    public required Func<Entity> BoxPrefab { get; init; }

    /// <summary>The drop point under the plane.</summary>
    public required Entity SpawnTransform { get; init; }

    /// <summary>Whether a drop is due. A marker crossed while one is due adds none.</summary>
    public bool IsPosition { get; private set; }

    protected override void OnStart()
    {
        Entity.Need<Body2D>().Kick(Entity.Right.XY * ForcePower);
        randomCount = Random.Float(ShortestDelay, LongestDelay);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == TankTags.DropMarker)
        {
            IsPosition = true;
        }
        else if (other.Tag == PartyTags.Finish)
        {
            Entity.Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPosition)
        {
            return;
        }

        waitTime += Time.Delta;
        if (waitTime >= randomCount)
        {
            Scene.Spawn(BoxPrefab(), SpawnTransform.Position);
            (waitTime, IsPosition) = (0, false);
        }
    }
}
