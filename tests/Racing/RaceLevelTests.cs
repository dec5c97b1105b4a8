/*
 * Plays whole races to check the difficulty, lap counting and endings of the levels. Most tests
 * build a Race, steer it by autoplay, held keys or no input at all, and then read the lap, the
 * preferences and the manager's screens. The last test runs no race and measures obstacle courses
 * against the track's bridge. Level numbers start at 1 while the level list is indexed from 0.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class RaceLevelTests
{
    public static TheoryData<int> Numbers => [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>
    /// Numbers and unlock keys are zipped by position, so both arrays need the same length. An
    /// empty key marks a level that unlocks nothing and has no next scene.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, new[] { "IS_LEVEL2_LOCKED", "IS_LEVEL3_LOCKED", "IS_LEVEL4_LOCKED", "IS_LEVEL5_LOCKED", "" })]
    [InlineData(new[] { 6, 7, 8 }, new[] { "IS_LEVEL7_KNOCKOUT_LOCKED", "IS_LEVEL8_KNOCKOUT_LOCKED", "IS_LEVEL9_KNOCKOUT_LOCKED" })]
    public void The_first_dog_wins_each_level_with_less_to_spare_and_unlocks_the_next(int[] numbers, string[] unlocks)
    {
        // Starting at the largest float leaves the first level bounded only from below. After that
        // the margin may not grow: if one level is won by 50 units, the next must be won by 1 to
        // 50.
        var spareBefore = float.MaxValue;
        foreach (var (number, unlock) in numbers.Zip(unlocks))
        {
            var level = RaceLevels.All[number - 1];
            var race = new Race(level.Scene);
            race.Driver.Autoplay(200);
            Assert.True(race.Game.IsRaceComplete, $"{level.Scene}: {race.Preferences.FailedReason}");
            // The counter shows the lap being run, so crossing the line for the last time leaves
            // it one past the level's laps.
            Assert.Equal(level.Laps + 1, race.Lap);
            // Takes 4 off the scene's age and spreads the rest over the laps: an age of 64 on two
            // laps gives 30, inside the range.
            Assert.InRange((race.Driver.Scene.Age - 4) / level.Laps, 20, 40);
            Assert.True(race.Preferences.GetInt(RaceKeys.HurdlesCrossed) > 0);

            var rivals = race.Driver.Scene.All<Opponent_AI_New>();
            // A knockout race has a single rival left at the end; otherwise the whole field except
            // the player is still there.
            Assert.Equal(level.Mode == RaceMode.Knockout ? 1 : level.Racers - 1, rivals.Count);
            var spare = race.Mover.Progress - rivals.Max(rival => rival.Mover.Progress);
            Assert.InRange(spare, 1, spareBefore);
            spareBefore = spare;

            race.Driver.UntilButton("Next");
            Assert.Equal(unlock == "" ? "" : RaceSceneNames.Level(number + 1), race.Game.Shared<RaceCarryOver>().NextLevel_name);
            Assert.True(unlock == "" || race.Preferences.IsOn(unlock));
            // Equal only if the total started at zero and the race's cash was added once.
            Assert.Equal(race.Preferences.GetInt(RaceKeys.CurrentCash), race.Preferences.GetInt(RaceKeys.TotalCash));
        }
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void An_idle_racer_loses(int number)
    {
        var race = new Race(RaceSceneNames.Level(number));
        race.Driver.Until(() => race.Manager.Level_Failed_Screen, 200);
        Assert.False(race.Game.IsRaceComplete);
    }

    [Fact]
    public void The_count_stays_true_for_a_dog_that_could_lap_the_field()
    {
        var race = new Race("Level5", dog: 6).OnAnEmptyRoad();
        // With no drain, the Space key held down from here on cannot tire the dog.
        race.Racer.PFMCS.FuelConsumtionSpeed = 0;
        race.Driver.Feed.KeyDown(Key.Space);
        race.Driver.Until(() => race.Game.IsRaceComplete, 150);
        Assert.Equal(7, race.Lap);
    }

    [Theory]
    [InlineData("Level1", 3)]
    [InlineData("Level6_N", 2)]
    public void A_racer_that_falls_far_behind_is_outrun_or_eliminated_on_the_true_lap(string scene, int lapsCounted)
    {
        var race = new Race(scene).OnAnEmptyRoad();
        // Stopping the drain rules out a loss through tiredness, so the failure has to come from
        // falling behind.
        race.Racer.PFMCS.FuelConsumtionSpeed = 0;
        race.Find<ShakerCS>().shake = 60;
        race.Driver.Until(() => race.Manager.Level_Failed_Screen, 150).Wait(0.5f);
        Assert.Equal(lapsCounted, race.Lap);
        Assert.Contains("失败!", race.Driver.Texts);
        race.Driver.Press(Key.Enter).Wait(1);
        Assert.Equal((FailReason.None, 1, 1f), (race.Preferences.FailedReason, race.Lap, race.Game.Time.Scale));
    }

    [Fact]
    public void The_endless_race_goes_on_with_its_traffic_coming_round_again()
    {
        var race = new Race(RaceSceneNames.Endless);
        var car = race.Find<Opponent_AI_CS>();
        var (shifts, wasShifting) = (0, false);
        // Counts starts of a shift, not frames spent shifting. The right side is evaluated before
        // either variable changes, so off, on, on, off, on gives two.
        race.Driver.Advanced += () => (shifts, wasShifting) = (shifts + (car.IsShifting && !wasShifting ? 1 : 0), car.IsShifting);
        Assert.False(race.Driver.Autoplay(110));
        Assert.True(race.Lap >= 3 && shifts >= 3, $"lap {race.Lap}, {shifts} shifts");
        Assert.Contains("无尽模式", race.Driver.Texts);
    }

    [Fact]
    public void No_obstacle_stands_where_it_cannot_be_jumped()
    {
        foreach (var level in RaceLevels.All)
        {
            var (path, bridge) = (level.Track.Path, level.Track.Bridge);
            var spots = RaceLevels.ExtraCourses.Append(level.Course).SelectMany(course => ObstacleTemplates.Course("", path, course).Children);
            // The range runs one waypoint past the bridge's last: First 10 and Last 12 give
            // waypoints 10 to 13.
            var nearest = spots.Min(spot =>
                Enumerable.Range(bridge.First, bridge.Last - bridge.First + 2).Min(i => Vector3.Distance(path[i], spot.Position)));
            Assert.True(nearest > 30, $"{level.Scene}: {nearest} from the bridge");
        }
    }
}
