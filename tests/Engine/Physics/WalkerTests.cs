/*
 * Drives a Walker3D over steps, ramps, roofs and tiles and checks where it ends and whether it
 * stays on the ground. The test framework makes a new instance for each case, so the constructor
 * always starts it on a fresh floor. Run is the common motor: it moves the walker, advances the
 * app and counts grounded frames, so a result equal to the frame count means it never left the
 * ground.
 */
namespace Gambolia.Tests.Physics;

public class WalkerTests
{
    private readonly Stage stage = new(flat: false);
    private readonly Walker3D walker = new(0.5f, 1.5f) { Center = new Vector3(0, 0.75f, 0) };

    public WalkerTests()
    {
        // The floor's top is at height 0 and it reaches from z = -1000 to 1000.
        stage.Add("floor", 0, -0.5f, new Box3D(20, 1, 2000));
        stage.Add("walker", 0, 0.1f, walker);
        // Twenty frames of pull cover a third of a unit, enough to settle from the starting height
        // of 0.1.
        Run(0, 20);
    }

    private Vector3 Feet => walker.Entity.Position;

    [Theory]
    [InlineData(0.25f, 1, true)]
    [InlineData(0.25f, 20, true)]
    [InlineData(0.4f, 1, false)]
    [InlineData(0.4f, 20, false)]
    [InlineData(3, 200, false)]
    public void It_walks_onto_a_low_step_and_stops_at_a_high_one(float height, float speed, bool climbs)
    {
        // The offset puts the step's base on the floor and its front at z = 2. A walker of radius
        // 0.5 that cannot climb therefore stops near 1.5.
        stage.Add("step", 0, 0, new Box3D(4, height, 100) { Offset = new Vector3(0, height / 2, 52) });
        // Time for 6 units plus two spare frames. At speed 200 a single frame covers 3.3 units, so
        // the high step must stop a move that would start before it and end beyond its front.
        Run(speed, Clock.FramesIn(6 / speed) + 2);

        Assert.Equal(climbs ? height : 0, Feet.Y, 0.04f);
        Assert.InRange(Feet.Z, climbs ? 5.5f : 1.4f, climbs ? 7 : 1.6f);
        Assert.True(walker.IsGrounded);
        Assert.Contains("walker hit step", stage.Events);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void It_goes_up_and_down_a_gentle_ramp_at_full_speed_and_not_up_a_steep_one(float slope, bool climbs)
    {
        var top = 10 * Maths.Sin(slope) / Maths.Cos(slope);
        stage.Add("ramp", 0, 0, new Hull3D(new(-2, 0, 2), new(2, 0, 2), new(-2, 0, 12), new(2, 0, 12), new(-2, top, 12), new(2, top, 12)));
        Assert.Equal(60, Run(8, 60));
        // On a gentle slope the forward speed is kept in full, and z = 8 is 6 of the ramp's 10
        // units, hence 0.6 of its height. On the steep one the round underside touches the leaning
        // face at about 1.71, nearer than at an upright wall.
        Assert.Equal(climbs ? 8 : 1.75f, Feet.Z, 0.15f);
        Assert.Equal(climbs ? top * 0.6f : 0, Feet.Y, 0.25f);
        // Even at 20 degrees the way down drops about 2.9 units a second, more than the pull of 1,
        // so the walker has to be held to the slope to count as grounded in all sixty frames.
        Assert.Equal(60, Run(-8, 60));
        Assert.Equal(0, Feet.Y, 0.04f);
    }

    [Fact]
    public void It_runs_from_a_ramp_onto_a_roof_and_falls_off_its_end()
    {
        stage.Add("ramp", 0, 0, new Hull3D(new(-1, 0, 2), new(1, 0, 2), new(-1, 0, 8), new(1, 0, 8), new(-1, 3, 8), new(1, 3, 8)));
        // The roof's top is at 3, level with the ramp's upper end, and spans z = 8 to 20.
        // Forty-five frames reach 18, and ten more lead past the end.
        stage.Add("roof", 0, 0, new Box3D(2, 3, 12)).At(0, 1.5f, 14);
        Assert.Equal(45, Run(24, 45));
        Assert.True(Vector3.Distance(new Vector3(0, 3, 18), Feet) < 0.1f, $"{Feet}");

        Run(24, 10);
        Assert.False(walker.IsGrounded);
    }

    [Fact]
    public void It_stays_grounded_and_straight_over_a_long_run_and_the_joins_of_tiles()
    {
        for (var tile = 0; tile < 50; tile++)
        {
            // The tiles carry on from the floor's end at z = 1000 up to 2000, with level tops. A
            // catch at a join would show as lost distance, sideways drift or an ungrounded frame.
            stage.Add("tile", 0, 0, new Box3D(10, 1, 20)).At(0, -0.5f, 1010 + (tile * 20));
        }

        Assert.Equal(5700, Run(20, 5700));
        Assert.Equal(1900, Feet.Z, 1f);
        Assert.Equal(0, Feet.X, 0.05f);
    }

    [Fact]
    public void Rolling_it_fits_under_a_bar_and_it_reports_triggers()
    {
        // The bar's underside is at 1.2, too low for a height of 1.5. Its face at 2.9 less the
        // radius gives a stop at about 2.4.
        stage.Add("bar", 0, 0, new Box3D(4, 1, 0.2f)).At(0, 1.7f, 3);
        stage.Add("coin", 0, 0, new Sphere3D(0.1f), trigger: true).At(0, 0.5f, 6);
        Run(10, 30);
        Assert.InRange(Feet.Z, 2.3f, 2.6f);

        (walker.Center, walker.Height) = (new Vector3(0, 0.25f, 0), 0);
        // Five units lead from there to about 7.4, past both bar and coin, before the full height
        // is restored.
        Assert.Equal(30, Run(10, 30));
        (walker.Center, walker.Height) = (new Vector3(0, 0.75f, 0), 1.5f);
        Assert.Equal(10, Run(10, 10));
        Assert.True(Feet.Z > 8);
        Assert.Equal(0, Feet.Y, 0.04f);
        Assert.Single(stage.Events, "coin enter walker");

        // An upward move clears the grounded state at once, without a frame in between.
        walker.Move(new Vector3(0, 0.2f, 0));
        Assert.False(walker.IsGrounded);
    }

    /// <summary>Runs forward under a steady downward pull, and counts the frames that ended on the ground.</summary>
    private int Run(float speed, int frames)
    {
        var grounded = 0;
        for (var i = 0; i < frames; i++)
        {
            // The pull is a constant 1 unit a second and does not build up as a fall would.
            walker.Move(new Vector3(0, -1, speed) * Clock.Tick);
            stage.App.Advance();
            grounded += walker.IsGrounded ? 1 : 0;
        }

        return grounded;
    }
}
