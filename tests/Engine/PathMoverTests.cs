/*
 * Checks a mover's speed, delay, pausing and counting of waypoints on a closed path of 20 points,
 * 18 degrees apart on a circle of radius 50.
 */
namespace Gambolia.Tests;

public sealed class PathMoverTests
{
    private static readonly WaypointPath Circle = new(Enumerable.Range(0, 20).Select(i => Maths.Direction(i * 18).X0Z * 50));

    [Fact]
    public void It_goes_round_at_its_speed_after_its_delay()
    {
        var mover = new PathMover(Circle) { Speed = 100, StartDelay = 1, CurrentWaypoint = 18 };
        var app = Sandbox.With(new Entity().With(mover));
        app.Seconds(1);
        Assert.Equal(Circle[18], mover.Entity.Position);

        app.Seconds(1);
        // Straight chords would add up to about 312.9, so the length is that of a curve.
        Assert.Equal(100 * MathF.PI, Circle.Length, 0.5f);
        Assert.Equal(Circle.DistanceOf(18) + 100, mover.Progress, 2f);
        // Waypoints are 15.7 apart: 282.7 + 100 - 314.2 = 68.6, just past the fourth.
        Assert.Equal((1, 4), (mover.Rounds, mover.CurrentWaypoint));
        Assert.Equal(0, Vector3.Dot(mover.Entity.Forward, mover.Entity.Position.Unit), 0.02f);
    }

    [Fact]
    public void A_written_speed_waits_for_the_next_waypoint_and_a_changed_one_does_not()
    {
        var mover = new PathMover(Circle) { Speed = 10 };
        var app = Sandbox.With(new Entity().With(mover));
        app.Seconds(1);
        mover.Speed = 20;
        // After 15 units the waypoint at 15.7 is still ahead; the next 0.2 seconds pass it.
        app.Seconds(0.5f);
        Assert.Equal(10, mover.Pace);
        app.Seconds(0.2f);
        Assert.Equal(20, mover.Pace);

        var before = mover.Distance;
        mover.ChangeSpeed(1);
        app.Seconds(1);
        mover.Pause();
        app.Seconds(1);
        mover.Resume();
        app.Seconds(1);
        // One second at speed 1, one paused, one more at 1.
        Assert.Equal(before + 2, mover.Distance, 0.01f);
    }
}
