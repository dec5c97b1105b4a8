namespace Gambolia.Racing.Legacy;

/// <summary>The packs of a race: its placers, given the path, the pack templates and the lap counter.</summary>
public delegate LegacyPlacer[] PlacerSet(WaypointPath path, Func<PackKind, Entity> pack, LapCountManager laps);

/// <summary>The content of one older race: its road, its laps, its placers and its tuning.</summary>
public sealed record LegacyRace(int Level, Caption Name, RaceTrack Track, int Laps, PlacerSet Placers)
{
    /// <summary>From one waypoint to the next on the three short roads. A ghost car at 1000 must not skip a waypoint in a frame.</summary>
    public const float Spacing = 20;

    /// <summary>The long road's waypoints lie closer, so that the timed placer's later packs are ahead of the car when they appear.</summary>
    public const float LongSpacing = 16;

    /// <summary>The long road is four times as long as the others and driven as fast: sparser plants look alike and cost less.</summary>
    private const float LongPlantSpacing = 2.5f;

    /// <summary>The part of a full tank burned in a second.</summary>
    public float FuelDrain { get; init; } = 0.04f;

    /// <summary>Twenty cars of the race's level shift about its road; the long road has none.</summary>
    public bool HasTraffic => Level <= 3;

    public static IReadOnlyList<LegacyRace> All { get; } =
    [
        new(1, new Caption("绿野公路", "Meadow Highway"), Road(TrackSetting.Meadow, 138, Spacing, (0, 900), (520, 900), (520, -300), (0, -300)), 4,
            (path, pack, laps) =>
            [
                new CashPickUpManager0 { PathParent = path, Template = pack, LCM = laps },
                new PickUpsManager
                {
                    PathParent = path,
                    Template = pack,
                    LCM = laps,
                    FuelPoints = [[0, 0, 55, 55], [12, 12, 60, 60], [20, 20, 96, 96], [32, 32]],
                    HealthPoints = [[0, 0, 100, 104], [0, 0, 110, 112], [50, 52, 130, 131], [60, 64, 100, 104]],
                },
            ]),
        new(2, new Caption("海湾大道", "Bay Boulevard"), Road(TrackSetting.Beach, 138, Spacing,
            (0, 700), (-260, 900), (-560, 700), (-560, -200), (-260, -380), (0, -200)), 6,
            (path, pack, laps) =>
            [
                new CashPickUpManager { PathParent = path, Template = pack, LCM = laps },
                new PickUpsManagerL2
                {
                    PathParent = path,
                    Template = pack,
                    LCM = laps,
                    FuelPoints = [[22, 25, 62, 62], [24, 24, 86, 86], [14, 18, 58, 58], [24, 24, 86, 86], [30, 34, 96, 100], [24, 24, 88, 92]],
                    HealthPoints = [[0, 0, 100, 104], [56, 56, 112, 115], [90, 90, 125, 128], [64, 64, 108, 111], [58, 58, 118, 118], [60, 60, 110, 114]],
                },
            ]) { FuelDrain = 0.034f },
        new(3, new Caption("枫林山道", "Maple Pass"), Road(TrackSetting.Autumn, 138, Spacing,
            (0, 620), (-300, 860), (-640, 700), (-640, 200), (-380, 40), (-380, -260), (0, -260)), 8,
            (path, pack, laps) =>
            [
                new CashPickUpManagerL3 { PathParent = path, Template = pack, LCM = laps },
                new PickUpsManagerL3
                {
                    PathParent = path,
                    Template = pack,
                    LCM = laps,
                    FuelPoints = [.. Enumerable.Range(0, 8).Select(lap => (int[])[24, 24, 64 + (lap % 3), 64 + (lap % 3), 102, 102])],
                    HealthPoints = [.. Enumerable.Range(0, 8).Select(lap => (int[])[46, 46, 84, 87, 118 + (lap % 2), 118 + (lap % 2)])],
                },
            ]) { FuelDrain = 0.055f },
        new(4, new Caption("峡谷长路", "Canyon Run"), Road(TrackSetting.Canyon, 730, LongSpacing,
            (0, 2600), (900, 3300), (1900, 2600), (1900, -600), (900, -1200), (0, -600)) with { PlantSpacing = LongPlantSpacing }, 1,
            (path, pack, laps) =>
            [
                new PickUpsManagerCS { PathParent = path, Template = pack },
                new PickUpsManager2
                {
                    PathParent = path,
                    Template = pack,
                    LCM = laps,
                    FuelPoints = [[180, 190, 410, 416], [180, 190, 410, 416], [180, 190, 410, 416]],
                    HealthPoints = [[330, 335, 530, 535], [330, 335, 530, 535], [330, 335, 530, 535]],
                },
            ]) { FuelDrain = 0.035f },
    ];

    public string Scene => LegacySceneNames.Race(Level);

    private static RaceTrack Road(TrackSetting setting, int waypoints, float spacing, params (float X, float Z)[] corners) =>
        new(TrackShape.Lay(waypoints * spacing, waypoints, corners), setting) { LaneSpacing = Opponent_AI.LaneOffset };
}
