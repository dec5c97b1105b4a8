namespace Gambolia.Party;

/// <summary>A vault, whose heap of coins grows with every delivery.</summary>
public sealed class AddMoneyCountScript : DeliveryHome
{
    private const float HeapRadius = 0.45f;

    public required Func<Entity> Coin { get; init; }

    protected override void Keep() => Scene.Spawn(Coin(), Entity.Position + App.EffectRandom.InCircle(HeapRadius).XY0);
}
