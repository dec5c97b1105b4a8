/*
 * Checks how the player's dog answers input and what it meets on the road: speeds, lanes, jumps,
 * pushes, obstacles and packs. The tests place the racer by setting its mover's current waypoint,
 * let the driver run for a set time, and read speed, stamina and hit counts from the parts that
 * Race exposes. Most start on an emptied road so that only what the test adds can touch the dog.
 * The last test keeps the level's own obstacles and watches an opponent instead.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class RacerTests
{
    /// <summary>
    /// Dog 9 expects the first model, the same one that dog 0 gets, so a number outside the range
    /// still gives a dog that can run.
    /// </summary>
    [Theory]
    [InlineData(0, 53, 50.1f, "PlayerCar1")]
    [InlineData(2, 56, 50.8f, "PlayerCar2")]
    [InlineData(6, 75, 52.5f, "PlayerCar6")]
    [InlineData(9, 53, 50, "PlayerCar1")]
    public void The_chosen_dog_runs_at_its_own_speeds(int dog, float pushed, float resting, string model)
    {
        var race = new Race(RaceSceneNames.Endless, dog: dog);
        // Clearing the road does not touch the endless race's traffic, so it is switched off here
        // before it can slow the dog.
        race.Driver.Scene.Find("Traffic")!.Active = false;
        race.OnAnEmptyRoad().Driver.Wait(3.5f);
        Assert.Equal(model, race.Racer.PlayerCars.Single(car => car.Active).Name);
        Assert.Equal(resting, race.Mover.Speed, 0.3f);

        // Going back to waypoint 0 makes the four-second push start from the same place for each
        // dog.
        race.Mover.CurrentWaypoint = 0;
        race.Driver.Press(Key.Space, 4);
        Assert.Equal(pushed, race.Mover.Speed, 0.6f);
    }

    [Fact]
    public void Swipes_change_lane_and_jump_and_an_early_one_waits_for_the_start()
    {
        var race = new Race("Level1");
        race.Driver.Drag(new(540, 900), new(620, 900)).Press(Key.Up).Wait(1);
        // Input before the start does not move the dog yet. After the start it stands at 4.7, the
        // right lane, so the swipe was kept.
        Assert.Equal(0, race.Racer.CarLane);
        race.OnAnEmptyRoad();
        Assert.Equal(4.7f, race.Detector.Entity.LocalPosition.X, 0.01f);

        // Already in the outer lane, another move right changes nothing. Two moves left then go
        // from 1 through 0 to -1.
        race.Driver.Press(Key.D).Wait(0.5f);
        Assert.Equal(1, race.Racer.CarLane);
        race.Driver.Press(Key.Left).Press(Key.A).Wait(1);
        Assert.Equal(-4.7f, race.Detector.Entity.LocalPosition.X, 0.01f);

        // With the drain off, only jumping can change the stamina. The two presses, one on open
        // road and one at the bridge's first waypoint, may together cost 0.05.
        race.Racer.PFMCS.FuelConsumtionSpeed = 0;
        race.Stamina.Fill = 0.5f;
        race.Driver.Press(Key.W).Wait(1.2f);
        race.Mover.CurrentWaypoint = Tracks.CloverPark.Bridge.First;
        race.Driver.Press(Key.W).Wait(1.2f);
        Assert.Equal(0.45f, race.Stamina.Fill, 0.001f);
    }

    [Theory]
    [InlineData("off the strip")]
    [InlineData("cancelled")]
    [InlineData("after a failure")]
    [InlineData("while paused")]
    public void A_push_ends_with_the_touch_that_began_it_and_only_then(string how)
    {
        var race = new Race("Level1").OnAnEmptyRoad();
        // The drain is read before the push begins, because the push changes the same field.
        var (feed, strip, drain) = (race.Driver.Feed, SwipeCS.boost_rect.Center, race.Racer.PFMCS.FuelConsumtionSpeed);
        feed.FingerDown(7, strip);
        // Other touches tap and drag over the strip and lift again while finger 7 stays down; none
        // of them may end its push.
        race.Driver.Frames(1).Tap(strip).Drag(strip + new Vector2(0, 600), strip);
        Assert.True(race.Racer.PUSH);
        Assert.Equal(drain * 4, race.Racer.PFMCS.FuelConsumtionSpeed);

        feed.FingerMove(7, how == "off the strip" ? new Vector2(900, 900) : strip);
        // The reason is set before the finger lifts, so the release has to be noticed even after
        // the race is lost.
        race.Preferences.FailedReason = how == "after a failure" ? FailReason.Destroyed : FailReason.None;
        if (how == "while paused")
        {
            race.Manager.ShowPauseScreenObjects();
            race.Driver.Wait(0.5f);
            Assert.Equal(0, race.Game.Time.Scale);
        }

        (how == "cancelled" ? feed.ReleaseAll : (Action)(() => feed.FingerUp(7)))();
        race.Driver.Frames(3);
        // Lane 0 shows that neither the drags nor the finger leaving the strip were taken for a
        // swipe.
        Assert.Equal((false, 0), (race.Racer.PUSH, race.Racer.CarLane));
        // Pushing multiplies the drain by 4 and letting go divides it by 5: a drain of 1 becomes
        // 4, then 0.8.
        Assert.Equal(drain * 4 / 5, race.Racer.PFMCS.FuelConsumtionSpeed);
    }

    [Fact]
    public void Nothing_is_passed_through_unnoticed_at_boost_speed()
    {
        var race = new Race("Level1").OnAnEmptyRoad();
        // One hurdle at each waypoint from 10 to 49, forty in all.
        var rows = string.Join(", ", Enumerable.Range(10, 40).Select(i => $"{i} .H."));
        var hurdles = race.Driver.Scene.Add(ObstacleTemplates.Course("Test", race.Mover.Path, rows))
            .Below<RodForceApplier>().ToList();
        foreach (var i in Enumerable.Range(0, 40))
        {
            // The 7.3 spacing puts the packs from 20 to about 305 units ahead, at varying offsets
            // within a frame's travel, so a detector that skips between frames would miss some.
            race.Put(PackTemplates.Pack(PackKind.Cash), ahead: 20 + (i * 7.3f));
        }

        race.Preferences.SetFlag(RaceKeys.Boosting, true);
        race.Racer.BoostSpeed();
        race.Driver.Wait(7);
        Assert.All(hurdles, hurdle => Assert.True(hurdle.HitByPlayer));
        // Each of the forty packs pays 30, making 1200. Hurdles struck while boosting add no hits.
        Assert.Equal((40 * 30, 0), (race.Preferences.GetInt(RaceKeys.CurrentCash), race.Detector.CarHitValue));
    }

    [Theory]
    [InlineData(".H.")]
    [InlineData(".B.")]
    [InlineData(".o.")]
    public void An_obstacle_costs_one_hit_slows_the_racer_and_stands_again(string row)
    {
        var race = new Race("Level1").OnAnEmptyRoad();
        race.Driver.Scene.Add(ObstacleTemplates.Course("Test", race.Mover.Path, $"14 {row}"));
        // The second round runs at the same obstacle, so it passes only if the obstacle has been
        // set up again.
        for (var hits = 1; hits <= 2; hits++)
        {
            // Puts the dog six waypoints before the obstacle at 14.
            race.Mover.CurrentWaypoint = 8;
            race.Driver.Until(() => race.Racer.HorseCollided, 3).Wait(0.4f);
            Assert.Equal(15, race.Mover.Speed);
            race.Driver.Wait(6);
            // Six seconds after contact the count is still one per round, so a single obstacle is
            // not charged twice.
            Assert.Equal(hits, race.Detector.CarHitValue);
            race.Mover.CurrentWaypoint = 8;
            // The racer is moved onto its mover, which has just been set back, so that the next
            // round does not begin with the two apart.
            race.Racer.Entity.Position = race.Mover.Entity.Position;
        }

        Assert.Equal(0, race.Preferences.GetInt(RaceKeys.HurdlesCrossed));
    }

    [Fact]
    public void Each_pack_gives_what_it_holds()
    {
        var race = new Race("Level1").OnAnEmptyRoad();
        // Two hits first, so that healing has something to restore; stamina is likewise lowered to
        // half below.
        race.HitHurdles(2);
        (race.Racer.PFMCS.FuelConsumtionSpeed, race.Stamina.Fill) = (0, 0.5f);
        foreach (var kind in Enum.GetValues<PackKind>())
        {
            // The enum value sets the distance, so packs of different kinds lie 5 units apart and
            // are met one after another.
            race.Put(PackTemplates.Pack(kind), ahead: 10 + (5 * (int)kind));
        }

        race.Driver.Wait(4.5f);
        string[] keys = [RaceKeys.CurrentCash, RaceKeys.BoostStock, RaceKeys.SlowStock];
        Assert.Equal([30, 3, 3], keys.Select(key => race.Preferences.GetInt(key)));
        // Subset takes the larger set first: both percentages must be among the texts on screen.
        Assert.Subset(race.Driver.Texts.ToHashSet(), new HashSet<string> { "55%", "90%" });
        Assert.DoesNotContain(race.Driver.Scene.Roots, root => PackKinds.WithTag(root.Tag) is not null);
    }

    [Fact]
    public void Opponents_jump_every_obstacle_in_their_lane()
    {
        var race = new Race("Level3");
        var leader = race.Find<OpponentChooser>().Chosen[0];
        var spots = race.Driver.Scene.All<Entity>().FindAll(entity => entity.Name == ObstacleTemplates.Spot);
        var heights = new List<float>();
        // Records how high the leader's body is lifted on frames when it is within 1 unit of an
        // obstacle spot. Spots in other lanes are too far away to count.
        race.Driver.Advanced += () => heights.AddRange(spots.Where(spot => Vector3.Distance(spot.Position, leader.MyInnerBody.Position) < 1)
            .Select(_ => leader.MyAnimController.Entity[DogArt.Lift].Position.Y));
        race.Driver.Until(() => leader.MyLap == 2, 40);
        // Without this, a leader that never came near a spot would pass the height check on an
        // empty list.
        Assert.NotEmpty(heights);
        Assert.All(heights, height => Assert.True(height > ObstacleArt.BarrelHeight));
    }
}
