namespace Gambolia.Party;

/// <summary>The bonus plane. It crosses the map, and drops a crate a moment after each marker.</summary>
public sealed class PlaneScript : Behaviour
{
    public const float ShortestDelay = 0.1f;
    public const float LongestDelay = 0.5f;

    private float randomCount;

    public required float ForcePower { get; init; }

    public required Func<Entity> BoxPrefab { get; init; }

    protected override void OnStart()
    {
        Entity.Need<Body2D>().Kick(Entity.Right.XY * ForcePower);
        randomCount = Random.Float(ShortestDelay, LongestDelay);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == TankTags.DropMarker)
        {
            After(randomCount, () => Scene.Spawn(BoxPrefab(), Entity.Position));
        }
        else if (other.Tag == PartyTags.Finish)
        {
            Entity.Destroy();
        }
    }
}
