/*
 * Checks when and where packs are laid along the lanes. The tests set the mover's waypoint by hand
 * instead of driving, and TakePacks collects and destroys the packs in the scene, so that each
 * call sees only those placed since the last. That makes the order of calls matter: packs must be
 * taken before the mover is sent on.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class PlacerTests
{
    /// <summary>Each lap's packs besides its fifteen of cash, by the first letters of their kinds.</summary>
    [Theory]
    [InlineData("Level1", 93, "FFFFFFH FFFR FFFFFFHHR FFFFFFHHR FFFFFFHHR FFFFFFHHR FFFFFFHHR -")]
    [InlineData("Level2", 94, "HS FFF FFFHBR FFFF -")]
    [InlineData("Level3", 94, "H FFFFFFB FFFFFFFFFHS FFFFHB FFFFFFSR FFFFFFH -")]
    [InlineData("Level4", 94, "FFFFFFH FFFB FFFFFFHS FFFHB FFFSR FFFH -")]
    [InlineData("EndlessMode", 94, "H FFFHHR FFFFFFHHR FFFFFFHHR FFFHHR")]
    public void Each_lap_is_filled_once_near_the_end_of_the_one_before(string scene, int threshold, string laps)
    {
        var race = new Race(scene);
        // Both are switched off so that they don't run while the waypoint jumps about.
        race.Find<eliminator>().Enabled = race.Detector.Enabled = false;
        foreach (var lap in laps.Split(' '))
        {
            var letters = TakePacks(race).Select(pack => pack.Name[0]).ToList();
            // The cash comes first, so a lap of "HS" reads as fifteen C and then HS. A dash means
            // that nothing is laid, not even cash.
            Assert.Equal(lap == "-" ? "" : new string('C', 15) + lap, string.Concat(letters));

            // Reaching the threshold places nothing; one waypoint more fills the next lap. On
            // Level1 that is 93 and then 94. Waypoint 0 then starts the new lap, whose packs the
            // next pass takes.
            MoveTo(race, threshold);
            Assert.Empty(TakePacks(race));
            MoveTo(race, threshold + 1);
            MoveTo(race, 0);
        }
    }

    [Fact]
    public void A_row_lies_on_one_lane_beside_its_numbered_waypoints()
    {
        var race = new Race("Level2");
        // The fourth to sixth packs form one row.
        var (path, row) = (race.Mover.Path, TakePacks(race).GetRange(3, 3));
        var offset = row[0].Position - path[25];
        Assert.Contains(MathF.Round(offset.X, 1), (float[])[-4.7f, 0, 4.7f]);
        Assert.Equal(new Vector2(2.5f, 0), new Vector2(offset.Y, offset.Z));
        // The first pack's offset from waypoint 25, added to waypoint 27, must give the third
        // pack's place, so the row keeps its lane.
        Assert.Equal(0, Vector3.Distance(path[27] + offset, row[2].Position), 0.001f);
    }

    private static void MoveTo(Race race, int waypoint)
    {
        race.Mover.CurrentWaypoint = waypoint;
        race.Driver.Frames(3);
    }

    private static List<Entity> TakePacks(Race race)
    {
        // The list is completed before anything is destroyed, since destroying packs changes the
        // roots it is read from.
        var packs = race.Driver.Scene.Roots.Where(root => PackKinds.WithTag(root.Tag) is not null).ToList();
        packs.ForEach(pack => pack.DestroyNow());
        return packs;
    }
}
