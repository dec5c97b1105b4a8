/*
 * Supplies the sets of four laps to LapPlacer, which adds the cash and fills no lap beyond the
 * last entry.
 */
using static Gambolia.Racing.PackGroup;
using static Gambolia.Racing.PackSet;
using static Gambolia.Racing.PackSpot;

namespace Gambolia.Racing;

/// <summary>A placer for four laps, with no stamina on the first.</summary>
public sealed class PickUpsManagerLevel2() : LapPlacer(Laps)
{
    /// <summary>
    /// Lap n is entry n - 1. Lap 4 gets four fuel packs: three on a diagonal and one near 59.
    /// </summary>
    private static readonly PackSet[][] Laps =
    [
        [Health(Within(84, 85)), SlowMotion(Within(40, 43))],
        [Fuel(Row(3, 4, 5))],
        [Fuel(Row(30, 31, 32)), Health(Within(56, 57)), Boost(OneOf(C(75, 76), L(75, 76), R(75))), Revive(Within(6, 8))],
        [Fuel(new PackGroup([R(3), C(5), L(7)], [R(7), C(5), L(3)]), OneOf(C(58), L(59), R(60)))],
    ];
}
