namespace Gambolia.Party;

/// <summary>A pen, in which every delivered hen stays.</summary>
public sealed class ChikkenCreator : DeliveryHome
{
    public required Func<Entity> ChikkenPrefab { get; init; }

    protected override void Keep() => Scene.Spawn(ChikkenPrefab(), Entity.Position);
}
