namespace Gambolia.Party;

/// <summary>Releases one random car after another at its own place and rotation.</summary>
public sealed class CarSpawner : Behaviour
{
    public required IReadOnlyList<Func<Entity>> Car { get; init; }

    /// <summary>The shortest gap after a car, in seconds.</summary>
    public required float MinValue { get; init; }

    /// <summary>The longest gap after a car, in seconds.</summary>
    public required float MaxValue { get; init; }

    public float startWait { get; init; }

    /// <summary>Added to every gap.</summary>
    public float waveWait { get; init; }

    protected override void OnStart() => Run(Waves());

    private IEnumerable<Wait> Waves()
    {
        yield return Wait.Seconds(startWait);
        while (true)
        {
            var car = Random.Pick(Car);
            var spawnWait = Random.Float(MinValue, MaxValue);
            Scene.Spawn(car(), Entity.Position, Entity.Rotation);
            yield return Wait.Seconds(spawnWait + waveWait);
        }
    }
}
