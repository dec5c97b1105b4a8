namespace Gambolia.Racing;

/// <summary>Removes its entity a little after the player has reached a waypoint, on laps 1 to 7.</summary>
public sealed class DestroyOnPlayerPassBy : Behaviour
{
    private const int LastLap = 7;

    public required PathMover PlayerMover { get; init; }

    public float DestroyTime { get; init; } = 2;

    public int destroy_point { get; init; } = 92;

    protected override void OnStart() => Every(0.5f, Check, first: 1);

    private void Check()
    {
        var lap = App.Instance<LapCountManagerCS>()?.CurrentLap;
        if (lap == LastLap + 1)
        {
            Log.Error("Lap 8 not added");
        }
        else if (lap is >= 1 and <= LastLap && PlayerMover.CurrentWaypoint >= destroy_point)
        {
            CancelCalls();
            Entity.DestroyAfter(DestroyTime);
        }
    }
}
