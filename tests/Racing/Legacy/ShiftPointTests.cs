/*
 * Pins the lookup table behind the opponents' ghost shifts: StartLane gives a car's first lane,
 * and Shift gives the waypoint and lane of a numbered shift. Patterns run from 1 to 10, levels
 * from 1 to 3, and cars from 1 to 20, with shifts also counted from 1. Both methods return null
 * outside these ranges.
 */
using Gambolia.Racing;
using Gambolia.Racing.Legacy;

namespace Gambolia.Tests;

public sealed class ShiftPointTests
{
    /// <summary>
    /// In the third row, car 1 starts in lane 0, reappears at waypoint 93 in lane 0, then at
    /// waypoint 35 in lane -1. Waypoints may therefore fall from one shift to the next.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 1, 0, 73, 1, 1, -1)]
    [InlineData(3, 2, 1, 0, 73, 1, 1, 1)]
    [InlineData(1, 1, 1, 0, 93, 0, 35, -1)]
    [InlineData(10, 3, 20, -1, 137, 1, 51, 1)]
    [InlineData(6, 3, 1, 1, 73, 1, 1, 1)]
    public void A_car_starts_in_its_lane_and_shifts_to_the_tables_waypoints(
        int pattern, int level, int car, int start, int first, int firstLane, int second, int secondLane)
    {
        Assert.Equal(start, ShiftPoints.StartLane(pattern, level, car));
        Assert.Equal((first, firstLane), ShiftPoints.Shift(pattern, level, 1, car));
        Assert.Equal((second, secondLane), ShiftPoints.Shift(pattern, level, 2, car));
    }

    [Fact]
    public void Level_three_has_its_own_lanes_for_two_shifts_and_five_shifts_more()
    {
        Assert.Equal([6, 13, 18, 0], [ShiftPoints.ShiftsOf(1), ShiftPoints.ShiftsOf(2), ShiftPoints.ShiftsOf(3), ShiftPoints.ShiftsOf(4)]);

        // Shift 7 of car 2, pattern 2: "++0…" on level 2 and "0+-…" on level 3, to the same waypoint.
        Assert.Equal((30, Lanes.Right), ShiftPoints.Shift(2, 2, 7, 2));
        Assert.Equal((30, Lanes.Right), ShiftPoints.Shift(2, 3, 7, 2));
        Assert.Equal((26, Lanes.Right), ShiftPoints.Shift(2, 2, 7, 1));
        Assert.Equal((26, Lanes.Center), ShiftPoints.Shift(2, 3, 7, 1));
        Assert.Equal((117, Lanes.Center), ShiftPoints.Shift(4, 3, 18, 20));
        // Level 2 ends at shift 13 and level 1 at shift 6, so 14 and 7 are the first shifts
        // without an entry.
        Assert.Null(ShiftPoints.Shift(4, 2, 14, 20));
        Assert.Null(ShiftPoints.Shift(1, 1, 7, 1));
    }

    /// <summary>
    /// Most rows step just past one limit while the other arguments stay valid, so a wrong bound
    /// shows up by itself.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(11, 1, 1)]
    [InlineData(1, 4, 1)]
    [InlineData(1, 1, 21)]
    [InlineData(1, 1, 0)]
    public void Outside_the_table_nothing_is_found(int pattern, int level, int car)
    {
        Assert.Null(ShiftPoints.StartLane(pattern, level, car));
        Assert.Null(ShiftPoints.Shift(pattern, level, 1, car));
    }

    [Fact]
    public void Every_pattern_gives_every_car_a_lane_at_every_shift()
    {
        for (var level = 1; level <= 3; level++)
        {
            for (var shift = 1; shift <= ShiftPoints.ShiftsOf(level); shift++)
            {
                // Ten patterns by twenty cars give 200 entries for each shift; Value throws on a
                // missing one, so a gap fails the test.
                var lanes = Enumerable.Range(1, 10).SelectMany(pattern => Enumerable.Range(1, 20)
                    .Select(car => ShiftPoints.Shift(pattern, level, shift, car)!.Value)).ToList();
                Assert.All(lanes, entry => Assert.InRange(entry.Waypoint, 1, 137));
                // A table read wrongly as all centre lanes would pass the range check, so at least
                // one car must be off the centre.
                Assert.Contains(lanes, entry => entry.Lane != Lanes.Center);
            }
        }
    }
}
