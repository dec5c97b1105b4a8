using static Gambolia.Racing.PackGroup;

namespace Gambolia.Racing;

/// <summary>The placer of the dog races: the first lap's packs at the start, and each further lap's near the end of the one before.</summary>
/// <param name="laps">The sets of each lap, besides the cash that every lap has.</param>
public abstract class LapPlacer(PackSet[][] laps) : PackPlacer
{
    private static readonly PackSet CashSet = PackSet.Cash(Row(11, 13, 15), Row(26, 27, 28), Row(50, 52, 54), Row(70, 71, 72), Row(94, 95, 96));

    private int filledLap;

    public required PathMover PlayerMover { get; init; }

    public required LapCountManagerCS LCMCS { get; init; }

    /// <summary>The next lap is filled when the player is beyond this waypoint index.</summary>
    protected virtual int Threshold => 94;

    /// <summary>Whether each step names the lap it fills in the debug log.</summary>
    protected virtual bool LogsSteps => true;

    protected virtual float HeightOf(PackKind kind) => kind is PackKind.Cash or PackKind.Boost ? 2.5f : 2;

    protected override Vector3 Offset(PackKind kind, int lane) => Lanes.Offset(lane) with { Y = HeightOf(kind) };

    protected override void OnStart() => Fill(1);

    protected override void OnFrame()
    {
        var next = LCMCS.CurrentLap + 1;
        if (next > filledLap && next <= laps.Length && PlayerMover.CurrentWaypoint > Threshold)
        {
            if (LogsSteps)
            {
                Log.Debug($"place Lap{next} Items");
            }

            Fill(next);
        }
    }

    private void Fill(int lap)
    {
        filledLap = lap;
        Place([CashSet, .. laps[lap - 1]]);
    }
}
