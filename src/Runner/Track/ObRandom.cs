/*
 * Segments.Create supplies the coin rows, power-ups and air coins hidden; OnCreate reveals the
 * random choices, and OnFrame switches the air coins by flight and distance.
 */
namespace Gambolia.Runner;

/// <summary>Dresses a segment with one of its coin rows and sometimes a power-up, and shows its air coins to a flier.</summary>
public sealed class ObRandom : RunnerBehaviour
{
    private const float NearestAirCoins = 28;
    private const float FarthestAirCoins = 200;

    public required IReadOnlyList<Entity> coinLine { get; init; }

    public required IReadOnlyList<Entity> powerUp { get; init; }

    public required Entity airCoin { get; init; }

    private Entity? tPlayer => field ??= Scene.FindTagged(Tags.Player);

    protected override void OnCreate()
    {
        Random.Pick(coinLine).Active = true;
        // Some plans, such as Gateway, list no power-ups, and then there is nothing to pick from.
        if (powerUp.Count > 0 && Random.Int(0, 2) == 1)
        {
            Random.Pick(powerUp).Active = true;
        }
    }

    protected override void OnFrame()
    {
        var distance = Vector3.Distance(tPlayer!.Position, Entity.Position);
        // For a flier within 28 units neither branch runs: coins already shown stay, and hidden
        // ones do not pop up close by.
        if (!State.IsAloft || distance > FarthestAirCoins)
        {
            airCoin.Active = false;
        }
        else if (State.coinIsVisible && distance > NearestAirCoins && distance < FarthestAirCoins)
        {
            airCoin.Active = true;
        }
    }
}
