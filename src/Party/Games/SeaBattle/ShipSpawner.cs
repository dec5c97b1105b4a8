namespace Gambolia.Party;

/// <summary>Sends ships of random colours along a route, at a pace that is drawn once for the round.</summary>
public sealed class ShipSpawner : Behaviour
{
    public required TransformPathScript Path { get; init; }

    /// <summary>One template for each colour; it is given the route.</summary>
    public required IReadOnlyList<Func<TransformPathScript, Entity>> Ships { get; init; }

    public required float startWait { get; init; }

    /// <summary>The bounds of each of the two waits that follow a ship.</summary>
    public required float MinValue { get; init; }

    public required float MaxValue { get; init; }

    protected override void OnStart()
    {
        var spawnWait = Random.Float(MinValue, MaxValue);
        var waveWait = Random.Float(MinValue, MaxValue);
        Every(spawnWait + waveWait, Launch, first: startWait);
    }

    private void Launch() => Scene.Spawn(Random.Pick(Ships)(Path), Entity.Position, Entity.Rotation);
}
