/*
 * Checks where and when the older races put their packs. Most tests ask a placer directly for its
 * plan, as cash spots or as sets of groups with alternative arrangements, along a straight path
 * and without a running race. The last two run real scenes and compare the packs that appear with
 * the lap counter or the time passed. Path indices, lanes and pattern parity decide the results,
 * so a change to a table shows up as a changed count or spot.
 */
using Gambolia.Racing;
using Gambolia.Racing.Legacy;

namespace Gambolia.Tests;

public sealed class OlderPlacerTests
{
    /// <summary>
    /// Waypoint i lies at z = 10 * i, and 800 of them leave room for the indices that the placers
    /// ask for.
    /// </summary>
    private static readonly WaypointPath Straight = new(Enumerable.Range(0, 800).Select(i => new Vector3(0, 0, i * 10)));

    /// <summary>The cash of each lap, with an odd pattern and with none.</summary>
    [Theory]
    [InlineData(0, "24/15 19/13 15/6 10/10")]
    [InlineData(1, "24/15 19/13 15/6 10/10 10/7 12/12")]
    [InlineData(2, "11/7 14/6 15/11 15/12 12/9 9/6 11/6 16/16")]
    public void Each_lap_has_its_cash_with_side_runs_only_under_a_pattern(int placer, string counts)
    {
        CashPlacer cash = placer switch
        {
            0 => new CashPickUpManager0 { PathParent = Straight, Template = Pack, LCM = null! },
            1 => new CashPickUpManager { PathParent = Straight, Template = Pack, LCM = null! },
            _ => new CashPickUpManagerL3 { PathParent = Straight, Template = Pack, LCM = null! },
        };
        var laps = counts.Split(' ');
        for (var lap = 1; lap <= laps.Length; lap++)
        {
            // For "24/15" the odd pattern adds 9 side spots to the 15 that lie there without a
            // pattern. A lap such as "10/10" has no side runs.
            Assert.Equal(laps[lap - 1], $"{cash.CashOf(lap, 7).Count()}/{cash.CashOf(lap, 0).Count()}");
            // Patterns 3 and 9 are both odd and must give the same spots, so parity counts and not
            // size. Pattern -1 has to contain whatever an odd pattern places.
            Assert.Equal(cash.CashOf(lap, 3), cash.CashOf(lap, 9));
            Assert.Empty(cash.CashOf(lap, 11).Except(cash.CashOf(lap, -1)));
        }
    }

    [Fact]
    public void Side_runs_swap_with_the_parity_of_the_pattern()
    {
        var cash = new CashPickUpManager0 { PathParent = Straight, Template = Pack, LCM = null! };
        var odd = cash.CashOf(1, 3).ToList();
        // In lap 1 the run from 38 to 48 is on the left for an odd pattern and on the right for an
        // even one. The run from 136 on takes the side opposite to the early run.
        Assert.All(odd.Where(spot => spot.First is >= 38 and <= 48), spot => Assert.Equal(Lanes.Left, spot.Lane));
        Assert.All(odd.Where(spot => spot.First >= 136), spot => Assert.Equal(Lanes.Right, spot.Lane));
        Assert.All(cash.CashOf(1, 4).Where(spot => spot.First is >= 38 and <= 48), spot => Assert.Equal(Lanes.Right, spot.Lane));

        // The cash family's left is +x; the fuel family's is −x; revive packs go right or along.
        Assert.Equal(new Vector3(14.5f, 0, 0), LegacyPlacer.Beside(PackKind.Cash, Lanes.Left));
        Assert.Equal(new Vector3(-14.5f, 0, 0), LegacyPlacer.Beside(PackKind.Fuel, Lanes.Left));
        Assert.Equal(new Vector3(14, 0, 0), LegacyPlacer.Beside(PackKind.Revive, Lanes.Right));
        Assert.Equal(new Vector3(0, 0, 5), LegacyPlacer.Beside(PackKind.Revive, Lanes.Center));
    }

    [Fact]
    public void Rows_step_their_ranges_and_share_one_lane_draw()
    {
        var l2 = new PickUpsManagerL2 { PathParent = Straight, Template = Pack, LCM = null!, FuelPoints = [[10, 12, 50, 50]], HealthPoints = [[0, 0, 70, 72]] };
        var lap1 = l2.SetsOf(1).ToList();
        // Numbers in a row are read as pairs of first and last index. The health pair 0, 0 yields
        // no set, which leaves two fuel sets and one health set.
        Assert.Equal([PackKind.Fuel, PackKind.Fuel, PackKind.Health], lap1.Select(set => set.Kind));
        // One fuel arrangement is four packs stepping back from the drawn index: 50, 49, 48, 47.
        // The range 10 to 12 includes both ends and so offers three arrangements.
        Assert.Equal([[new PackSpot(0, 50, 50), new(0, 49, 49), new(0, 48, 48), new(0, 47, 47)]], lap1[1].Groups.Single().Arrangements);
        Assert.Equal(3, lap1[0].Groups.Single().Arrangements.Length);

        var l3 = new PickUpsManagerL3
        {
            PathParent = Straight,
            Template = Pack,
            LCM = null!,
            FuelPoints = [.. Enumerable.Repeat<int[]>([20, 20, 40, 40, 90, 90], 8)],
            HealthPoints = [.. Enumerable.Repeat<int[]>([1, 1, 2, 2, 3, 3], 8)],
        };
        // Skipping the sets of the first two pairs leaves the third, 90, 90. In lap 8 it fills the
        // middle and both sides, each with two packs, at 90 and 91.
        var last = l3.SetsOf(8).Where(set => set.Kind == PackKind.Fuel).Skip(2).Select(set => set.Groups.Single().Arrangements.Single()).ToList();
        Assert.Equal(
            ["0 90 91", "1 90 91", "-1 90 91"],
            last.Select(row => $"{row[0].Lane} {row[0].First} {row[1].First}"));

        // Its fuel and health pairs lie 14 from the middle, and its third lap has no draw.
        var two = new PickUpsManager2 { PathParent = Straight, Template = Pack, LCM = null!, FuelPoints = [[], [], [5, 6, 7, 8]], HealthPoints = [[], [], [9, 9, 11, 11]] };
        Assert.Equal(["F -1", "F 1", "H 1", "H 1"], two.SetsOf(3).Select(set => $"{set.Kind.ToString()[0]} {set.Groups.Single().Arrangements.Single().Single().Lane}"));
    }

    [Fact]
    public void The_timed_placer_holds_its_pack_counts()
    {
        var all = Enumerable.Range(0, PickUpsManagerCS.Schedule.Length).Select(PickUpsManagerCS.SetOf).Concat(PickUpsManagerCS.AtStart);
        // Arrangements of a group are alternatives, so just the first one is counted; adding them
        // up would count packs that never lie there together.
        var counts = all.GroupBy(set => set.Kind).ToDictionary(kind => kind.Key, kind => kind.Sum(set => set.Groups.Sum(group => group.Arrangements[0].Length)));
        Assert.Equal((44, 14, 2, 3, 3, 1), (counts[PackKind.Cash], counts[PackKind.Fuel], counts[PackKind.Health], counts[PackKind.Boost], counts[PackKind.SlowMotion], counts[PackKind.Revive]));
        // The centre is listed twice, so an even draw would pick it two times out of three.
        Assert.Equal([PackSpot.R(435, 460), PackSpot.C(435, 460), PackSpot.C(435, 460)], PickUpsManagerCS.AtStart[^1].Groups.Single().Arrangements.Select(one => one.Single()));
    }

    [Fact]
    public void A_race_places_each_lap_once_when_the_counter_first_shows_it()
    {
        var race = new OlderRace("Scene1");
        // With its driver off the car cannot run into packs and change the counts.
        race.Find<CarDriver>().Enabled = false;
        Assert.Equal(new string('C', 24) + "FFFFH", race.Kinds);
        var cash = race.Packs.Where(pack => pack.Name[0] == 'C').Select(pack => pack.Position).ToList();
        Assert.Contains(race.Mover.Path[6] + new Vector3(0, LegacyPlacer.Lift, 0), cash);

        race.ClearPacks();
        // Pattern 0 drops the side runs, so lap 2 has 13 cash packs and not the 19 of an odd
        // pattern.
        race.Preferences.SetInt(RaceKeys.CarsPattern, 0);
        race.Laps.CurrentLap = 2;
        race.Driver.Wait(1);
        Assert.Equal(new string('C', 13) + "FFFFFFFFHRS", race.Kinds);

        race.ClearPacks();
        // Lap 5 adds nothing here, and going back to lap 2 must not place its packs again, so the
        // cleared track stays empty.
        race.Laps.CurrentLap = 5;
        race.Driver.Frames(2);
        race.Laps.CurrentLap = 2;
        race.Driver.Frames(2);
        Assert.Empty(race.Packs);
    }

    [Fact]
    public void The_long_race_places_its_cash_and_fuel_over_fifty_seconds()
    {
        var race = new OlderRace("Scene4");
        // The fuel manager is switched off too, so that an empty tank cannot interfere during the
        // long wait.
        race.Find<CarDriver>().Enabled = race.Find<PlayerFuelManager>().Enabled = false;
        race.Driver.Frames(1);
        Assert.Equal(new string('B', 3) + new string('C', 12) + "FFFFHHHHRSSS", race.Kinds);
        race.Driver.Wait(45);
        // Cash has grown from 12 to 32 and fuel from 4 to 16. The next 5.5 s bring the last 12
        // cash packs and no more fuel.
        Assert.Equal((32, 16), (race.Kinds.Count(kind => kind == 'C'), race.Kinds.Count(kind => kind == 'F')));
        race.Driver.Wait(5.5f);
        Assert.Equal((44, 16), (race.Kinds.Count(kind => kind == 'C'), race.Kinds.Count(kind => kind == 'F')));
    }

    /// <summary>
    /// A named, empty entity will do as a template, since the plans are read without placing
    /// anything.
    /// </summary>
    private static Entity Pack(PackKind kind) => new(kind.ToString());
}
