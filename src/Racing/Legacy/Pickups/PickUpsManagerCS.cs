using static Gambolia.Racing.PackGroup;

namespace Gambolia.Racing.Legacy;

/// <summary>
/// Places a whole long race at once, whatever the laps: the health, boost, slow-motion and revive packs at the start, and the cash
/// and fuel in ten calls spread over the first fifty seconds. Each group of waypoints draws one lane for all its packs.
/// </summary>
public sealed class PickUpsManagerCS : LegacyPlacer
{
    /// <summary>Each call's name, its delay and its groups, in the order in which they are scheduled.</summary>
    public static readonly (string Name, float Delay, PackKind Kind, string Groups)[] Schedule =
    [
        ("PlaceLap1Cash1", 0, PackKind.Cash, "26 28 30 32; 76 78 80 82; 120 123 126 129"),
        ("PlaceLap1Cash2", 10, PackKind.Cash, "200 203 206 209; 276 278 280 282"),
        ("PlaceLap1Cash3", 30, PackKind.Cash, "350 353 356 359; 420 423 426 429"),
        ("PlaceLap1Cash4", 40, PackKind.Cash, "550 553 556 559"),
        ("PlaceLap1Cash5", 50, PackKind.Cash, "620 623 626 629; 690 693 696 699; 720 723 726 729"),
        ("PlaceLap1Fuel1", 0, PackKind.Fuel, "150 152"),
        ("PlaceLap1Fuel2", 11, PackKind.Fuel, "310 313"),
        ("PlaceLap1Fuel3", 21, PackKind.Fuel, "480 483 486 489"),
        ("PlaceLap1Fuel4", 31, PackKind.Fuel, "580 583"),
        ("PlaceLap1Fuel5", 41, PackKind.Fuel, "660 663 666 669"),
    ];

    /// <summary>The single packs placed at the start, each on its own drawn lane; the revive pack is never on the left.</summary>
    public static readonly PackSet[] AtStart =
    [
        PackSet.Health(Row(240), Row(470)),
        PackSet.Boost(Row(50), Row(290), Row(635)),
        PackSet.SlowMotion(Row(100), Row(365), Row(565)),
        PackSet.Revive(new PackGroup([PackSpot.R(435, 460)], [PackSpot.C(435, 460)], [PackSpot.C(435, 460)])),
    ];

    /// <summary>The groups that a scheduled call places.</summary>
    public static PackSet SetOf(int call) => new(
        Schedule[call].Kind,
        [.. Schedule[call].Groups.Split("; ").Select(group => Row([.. group.Split(' ').Select(int.Parse)]))]);

    protected override void OnStart()
    {
        PlaceLap1Items();
    }

    private void PlaceLap1Items()
    {
        for (var call = 0; call < Schedule.Length; call++)
        {
            var set = SetOf(call);
            After(Schedule[call].Delay, () => Place(set));
        }

        Place(AtStart);
    }
}
