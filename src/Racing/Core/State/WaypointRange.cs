/*
 * Tests whether a waypoint falls in one run or in any of several; an empty list contains nothing.
 */
namespace Gambolia.Racing;

/// <summary>A run of waypoints, both ends included.</summary>
public readonly record struct WaypointRange(int First, int Last)
{
    /// <summary>Lies beyond every path.</summary>
    public static WaypointRange Nowhere => new(1000, 1000);

    public static bool AnyContains(ReadOnlySpan<WaypointRange> ranges, int waypoint)
    {
        foreach (var range in ranges)
        {
            if (range.Contains(waypoint))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A run from 3 to 5 holds 3, 4 and 5; with First above Last it holds nothing.
    /// </summary>
    public bool Contains(int waypoint) => First <= waypoint && waypoint <= Last;
}
