using static Gambolia.Racing.PackGroup;
using static Gambolia.Racing.PackSet;

namespace Gambolia.Racing;

/// <summary>The endless race's placer: three laps' sets in turn up to lap 22, and the first of three groups of hurdles.</summary>
public sealed class PickUpsAndHurdleManagerEndless() : LapPlacer(Laps)
{
    private const int Cycles = 7;

    private static readonly PackSet[][] Cycle =
    [
        [Fuel(Row(3, 4, 5)), Health(Within(6, 7), Within(75, 76)), Revive(Within(39, 42))],
        [Fuel(Row(30, 31, 32), Row(80, 81, 82)), Health(Within(56, 57), Within(84, 85)), Revive(Within(6, 8))],
        [Fuel(Row(3, 4, 5), Row(58, 59, 60)), Health(Within(6, 7), Within(75, 76)), Revive(Within(39, 42))],
    ];

    private static readonly PackSet[][] Laps = [[Health(Within(84, 85))], .. Enumerable.Repeat(Cycle, Cycles).SelectMany(laps => laps)];

    /// <summary>The three hurdle groups.</summary>
    public required IReadOnlyList<Entity> Hurdles { get; init; }

    public void ChooseRandomHurdle() => HurdleGroups.ShowOnly(Hurdles, 0);

    /// <summary>Exchanges the active group for one of the other two or, three times in five, for none.</summary>
    public void changeHurdle()
    {
        if (Hurdles.FirstOrDefault(group => group.IsLive) is { } active)
        {
            active.Active = false;
            Hurdles.Where(group => group != active).ElementAtOrDefault(Random.Int(0, 4))?.Active = true;
        }
    }

    protected override bool LogsSteps => false;

    protected override float HeightOf(PackKind kind) => 2;

    protected override void OnStart()
    {
        base.OnStart();
        ChooseRandomHurdle();
    }
}
