using static Gambolia.Racing.PackGroup;
using static Gambolia.Racing.PackSet;

namespace Gambolia.Racing;

/// <summary>A placer for six laps whose stamina grows scarce towards the end.</summary>
public sealed class PickUpsManagerLevel4() : SixLapPlacer(Stamina)
{
    private static readonly PackSet[] Stamina =
    [
        Fuel(Row(30, 31, 32), Row(80, 81, 82)),
        Fuel(Row(58, 59, 60)),
        Fuel(Row(30, 31, 32), Row(80, 81, 82)),
        Fuel(Row(3, 4, 5)),
        Fuel(Row(30, 31, 32)),
        Fuel(Row(3, 4, 5)),
    ];
}
