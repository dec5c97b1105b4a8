namespace Gambolia.Crossing;

/// <summary>Sends cars down one lane, a whole number of seconds apart.</summary>
public sealed class Spawner : Behaviour
{
    /// <summary>The name of a spawner whose cars drive from right to left.</summary>
    public const string RightName = "SpawnerRight";
    public const int ShortestGap = 1;
    public const int LongestGap = 4;

    public required Func<Entity> carRed { get; init; }

    public required Entity SpawnRight { get; init; }

    private bool right => Entity.Name == RightName;

    /// <summary>Puts a car on the lane, as far along it as if it had set off earlier.</summary>
    public void Launch(float headStart = 0)
    {
        var rotation = right ? Turn.Y(180) : Entity.Rotation;
        Scene.Pool.Take(carRed, SpawnRight.Position + Vector3.Transform(new Vector3(headStart, 0, 0), rotation), rotation);
    }

    protected override void OnStart() => Run(Traffic());

    private IEnumerable<Wait> Traffic()
    {
        while (true)
        {
            Launch();
            yield return Wait.Seconds(Random.Int(ShortestGap, LongestGap));
        }
    }
}
