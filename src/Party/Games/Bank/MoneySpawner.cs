namespace Gambolia.Party;

/// <summary>Keeps up to four money boxes out, each on a spawn point of its own.</summary>
public sealed class MoneySpawner : Behaviour
{
    private const float SpawnWait = 0.7f;
    private const int MostBoxes = 4;

    private FreePoints points = null!;
    private float spawnTimer;

    public required IReadOnlyList<Entity> SpawnPoints { get; init; }

    public required Func<Entity> MoneyBox { get; init; }

    /// <summary>The effect left where a box is taken.</summary>
    public required Func<Entity> SparkPrefab { get; init; }

    /// <summary>The boxes counted as out in the field.</summary>
    public int SpawnCount { get; private set; }

    /// <summary>Frees the point of a box that was picked up, and starts the wait for the next one again.</summary>
    public void Taken(Entity box)
    {
        (spawnTimer, SpawnCount) = (0, Math.Max(0, SpawnCount - 1));
        points.AddPoint(box.Name);
        Scene.Spawn(SparkPrefab(), box.Position, box.Rotation);
    }

    protected override void OnStart()
    {
        points = new FreePoints(SpawnPoints);
        SpawnWaves();
    }

    protected override void OnFrame()
    {
        spawnTimer += Time.Delta;
        if (spawnTimer >= SpawnWait && SpawnCount < MostBoxes)
        {
            SpawnWaves();
        }
    }

    private void SpawnWaves()
    {
        (spawnTimer, SpawnCount) = (0, SpawnCount + 1);
        points.Spawn(Scene, MoneyBox);
    }
}
