using static Gambolia.Racing.PackGroup;
using static Gambolia.Racing.PackSet;

namespace Gambolia.Racing;

/// <summary>A generous placer for seven laps, which may also add one of three groups of hurdles to the race.</summary>
public sealed class PickUpsManagerLevel1() : LapPlacer(Laps)
{
    private static readonly PackSet[][] Laps =
    [
        [Fuel(Row(30, 31, 32), Row(80, 81, 82)), Health(Within(84, 85))],
        [Fuel(Row(3, 4, 5)), Revive(Within(39, 42))],
        [Fuel(Row(30, 31, 32), Row(80, 81, 82)), Health(Within(56, 57), Within(84, 85)), Revive(Within(6, 8))],
        .. Enumerable.Repeat<PackSet[]>([Fuel(Row(3, 4, 5), Row(58, 59, 60)), Health(Within(6, 7), Within(75, 76)), Revive(Within(39, 42))], 4),
    ];

    /// <summary>The three hurdle groups.</summary>
    public required IReadOnlyList<Entity> Hurdles { get; init; }

    public bool ChooseRandomHurdle { get; init; }

    protected override int Threshold => 93;

    /// <summary>Leaves one of the groups active or, half of the time, none.</summary>
    public void chooseRandomHurdle() => HurdleGroups.ShowOnly(Hurdles, Random.Int(0, 5));

    protected override bool LogsSteps => false;

    protected override float HeightOf(PackKind kind) => kind switch
    {
        PackKind.Cash => 1.1f,
        PackKind.Fuel => 1.2f,
        PackKind.Health => 1.6f,
        _ => 2,
    };

    protected override void OnStart()
    {
        base.OnStart();
        if (ChooseRandomHurdle)
        {
            chooseRandomHurdle();
        }
    }
}
