namespace Gambolia.Party;

/// <summary>The Bomb game: waves of bombs on ever shorter fuses, until one character is left.</summary>
public sealed class BombGameController : EliminationRound
{
    /// <summary>Leaves a bomb the time to land and be seen, and is too short for anyone to last on.</summary>
    public const float ShortestFuse = 0.6f;

    private const float FuseCut = 0.15f;

    private List<Func<HazardGroupScript>> someList = [];

    /// <summary>The group of the first wave.</summary>
    public required Func<HazardGroupScript> hazard0 { get; init; }

    /// <summary>The groups of all later waves; at least one.</summary>
    public required IReadOnlyList<Func<HazardGroupScript>> Hazards { get; init; }

    public required Entity SpawnPosition { get; init; }

    /// <summary>The pause before the first wave.</summary>
    public required float startWait { get; init; }

    /// <summary>The pause between one group's end and the next wave.</summary>
    public required float waveWait { get; init; }

    /// <summary>The fuse of the latest wave.</summary>
    public float spawnWait { get; private set; } = 3;

    /// <summary>The waves released so far.</summary>
    public int HazartCount { get; private set; }

    /// <summary>The latest wave's group, which may be gone.</summary>
    public HazardGroupScript? Wave { get; private set; }

    protected override void OnStart() => someList = Random.Shuffled(Hazards);

    protected override void OnRoundStart() => Run(SpawnWaves());

    private IEnumerable<Wait> SpawnWaves()
    {
        yield return Wait.Seconds(startWait);
        while (IsStart)
        {
            Release();
            yield return Wait.Seconds(spawnWait + HazardGroupScript.Afterlife + waveWait);
        }
    }

    private void Release()
    {
        Wave = HazartCount == 0 ? hazard0() : someList[(HazartCount - 1) % someList.Count]();
        Scene.Spawn(Wave.Entity, SpawnPosition.Position);
        HazartCount++;
        Wave.MyLifeTime = spawnWait = Math.Max(ShortestFuse, spawnWait - FuseCut);
        Wave.StartPlay();
    }
}
