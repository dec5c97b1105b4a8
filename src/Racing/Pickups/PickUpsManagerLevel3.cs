using static Gambolia.Racing.PackGroup;
using static Gambolia.Racing.PackSet;
using static Gambolia.Racing.PackSpot;

namespace Gambolia.Racing;

/// <summary>A placer for six laps, with no stamina on the first and much of the rest laid across the lanes.</summary>
public sealed class PickUpsManagerLevel3() : SixLapPlacer(Stamina)
{
    private static readonly PackSet[] Stamina =
    [
        Fuel(),
        Fuel(Row(3, 4, 5), Fixed(R(58), C(59), L(60))),
        Fuel(new PackGroup([R(3), C(5), L(7)], [R(7), C(5), L(3)]), Row(30, 31, 32), Row(80, 81, 82)),
        Fuel(Row(3, 4, 5), OneOf(C(58), L(59), R(60))),
        Fuel(Row(30, 31, 32), Row(80, 81, 82)),
        Fuel(Row(3, 4, 5), Fixed(R(58), C(59), L(60))),
    ];
}
