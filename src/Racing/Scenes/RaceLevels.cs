/*
 * Holds the settings from which RaceScene.Build makes each race. RacingScenes turns each row of
 * All into a scene definition, and OfScene leads back from a scene's name to its row. The numbers
 * in a course are waypoint indexes on the row's track, so moving a bridge or changing the waypoint
 * count means checking the courses here too. The rows are built once and shared, so they are no
 * place for the progress of a race.
 */
namespace Gambolia.Racing;

/// <summary>The table of the ten races. Obstacles keep clear of the bridges, and of the waypoints at which packs may lie.</summary>
public static class RaceLevels
{
    /// <summary>The three groups of which the first placer and the endless one may add one to the course.</summary>
    public static readonly IReadOnlyList<string> ExtraCourses = ["44 H.., 90 ..H", "44 ..H, 90 .H.", "44 .H., 90 H.."];

    /// <summary>
    /// The rows with Placer 1 and the endless row keep waypoints 44 and 90 free, because the extra
    /// groups stand there: their nearest own groups are at 47 or 48 and at 86. The endless and
    /// tutorial rows leave Number at 0, so their finishers are not counted.
    /// </summary>
    public static readonly IReadOnlyList<RaceLevel> All =
    [
        new(RaceSceneNames.Level(1), new("三叶草公园", "Clover Park"), RaceMode.Story, Tracks.CloverPark)
        {
            // A drain of 0.004 a second empties a full gauge in 250 s if nothing else touches it.
            // RaceScene splits the course at waypoint 43: the groups at 18 and 35 go into the part
            // handed to HiddenInTutorial, those at 48, 66 and 86 into the rest.
            Number = 1, Racers = 3, Laps = 2, Pace = 43, Drain = 0.004f, Placer = 1,
            Course = "18 .H., 35 H.H, 48 .o., 66 HHH, 86 .H.",
        },
        new(RaceSceneNames.Level(2), new("贝壳湾", "Shell Bay"), RaceMode.Story, Tracks.ShellBay)
        {
            Number = 2, Racers = 4, Laps = 3, Pace = 45.7f, Drain = 0.0045f, Placer = 2,
            Course = "17 HH., 22 ..B, 35 .HH, 46 .B., 66 HHH, 78 o.., 89 H.H",
        },
        new(RaceSceneNames.Level(3), new("枫叶林", "Maple Woods"), RaceMode.Story, Tracks.MapleWoods)
        {
            Number = 3, Racers = 5, Laps = 4, Pace = 47.2f, Drain = 0.005f, Placer = 3,
            Course = "17 .HH, 22 B.., 35 HHH, 46 H.B, 66 .BH, 77 .o., 89 HHH",
        },
        new(RaceSceneNames.Level(4), new("冰霜谷", "Frost Valley"), RaceMode.Story, Tracks.FrostValley)
        {
            Number = 4, Racers = 6, Laps = 5, Pace = 46.4f, Drain = 0.007f, Placer = 4,
            Course = "17 HHH, 23 .B., 35 B.H, 45 .HH, 66 HHH, 77 o.o, 87 HB., 91 ..H",
        },
        new(RaceSceneNames.Level(5), new("红岩峡谷", "Red Rock"), RaceMode.Story, Tracks.RedRock)
        {
            Number = 5, Racers = 6, Laps = 6, Pace = 48.2f, Drain = 0.006f, Placer = 3,
            Course = "17 BH., 22 .HB, 35 HHH, 45 H.H, 66 HBH, 77 .o., 87 .HH, 91 B..",
        },
        new(RaceSceneNames.Level(6), new("蓝色泻湖", "Blue Lagoon"), RaceMode.Knockout, Tracks.Lagoon)
        {
            Number = 6, Racers = 3, Laps = 2, Pace = 44, Drain = 0.005f, Placer = 1,
            Course = "18 HH., 35 .B., 48 o.., 66 HHH, 77 ..o, 86 .HH",
        },
        new(RaceSceneNames.Level(7), new("沙尘弯道", "Dust Devil"), RaceMode.Knockout, Tracks.DustDevil)
        {
            Number = 7, Racers = 4, Laps = 3, Pace = 46.4f, Drain = 0.005f, Placer = 2,
            Course = "17 .HB, 22 H.., 35 HHH, 46 BH., 66 H.H, 77 .o., 89 HHH",
        },
        new(RaceSceneNames.Level(8), new("冰川赛道", "Glacier Run"), RaceMode.Knockout, Tracks.Glacier)
        {
            Number = 8, Racers = 5, Laps = 4, Pace = 46.9f, Drain = 0.007f, Placer = 4,
            Course = "17 HB., 22 ..H, 35 HHH, 46 .HB, 66 BHB, 77 o.., 87 H.H, 91 .B.",
        },
        new(RaceSceneNames.Endless, new("丰收公路", "Harvest Road"), RaceMode.Endless, Tracks.HarvestRoad)
        {
            Racers = 3, Laps = LapCountManagerCS.EndlessLaps, Pace = 46, Drain = 0.006f,
            Course = "18 HH., 23 ..B, 35 HHH, 48 .B., 66 .HH, 77 o.., 86 H.H",
        },
        new(RaceSceneNames.Tutorial, new("训练场", "The Paddock"), RaceMode.Tutorial, Tracks.Paddock)
        {
            Racers = 3, Laps = 1, Pace = 44, Drain = 0.002f,
            Course = "35 H.., 47 ..H, 66 H.H, 86 .H.",
        },
    ];

    /// <summary>
    /// Names are compared exactly, case included, and a scene that is no race, such as a menu,
    /// gives null. The first match wins, so two rows must not share a scene name.
    /// </summary>
    public static RaceLevel? OfScene(string name) => All.FirstOrDefault(level => level.Scene == name);
}
