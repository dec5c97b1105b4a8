using static Gambolia.Racing.PackGroup;
using static Gambolia.Racing.PackSet;

namespace Gambolia.Racing;

/// <summary>The two placers for six laps, which differ only in their stamina.</summary>
/// <param name="fuel">The stamina of each lap.</param>
public abstract class SixLapPlacer(PackSet[] fuel) : LapPlacer([.. fuel.Zip(Others, (stamina, others) => (PackSet[])[stamina, .. others])])
{
    private static readonly PackSet[][] Others =
    [
        [Health(Within(84, 85))],
        [Boost(Within(84, 85))],
        [Health(Within(56, 57)), SlowMotion(Within(60, 63))],
        [Health(Within(75, 76)), Boost(Within(56, 57))],
        [SlowMotion(Within(40, 43)), Revive(Within(6, 8))],
        [Health(Within(75, 76))],
    ];
}
