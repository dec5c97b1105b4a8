namespace Gambolia.Party;

/// <summary>Releases wave after wave of one template at its own place and rotation.</summary>
public sealed class WaterSpawner : Behaviour
{
    public required Func<Entity> hazard { get; init; }

    /// <summary>How many make a wave.</summary>
    public required int hazardCount { get; init; }

    /// <summary>The seconds after each one.</summary>
    public required float spawnWait { get; init; }

    public float startWait { get; init; }

    /// <summary>The further seconds after each wave.</summary>
    public float waveWait { get; init; }

    protected override void OnStart() => Run(Waves());

    private IEnumerable<Wait> Waves()
    {
        yield return Wait.Seconds(startWait);
        while (true)
        {
            for (var i = 0; i < hazardCount; i++)
            {
                Scene.Spawn(hazard(), Entity.Position, Entity.Rotation);
                yield return Wait.Seconds(spawnWait);
            }

            yield return Wait.Seconds(waveWait);
        }
    }
}
