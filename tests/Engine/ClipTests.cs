/*
 * Checks clip playback on a small figure whose arm is built at height 10, so a clip's movement
 * shows as an offset from 10. Figure puts a ClipPlayer and the arm into a sandbox app, and the
 * tests advance its time and read the arm's position.
 */
namespace Gambolia.Tests;

public class ClipTests
{
    private static readonly Clip Rise = new Clip("Rise", 1).Move("Arm", t => new Vector3(0, t, 0));
    private static readonly Clip Rest = new("Rest", 1, ClipEnd.Loop);

    [Theory]
    [InlineData(1, 0.25f, 0.25f, true)]
    [InlineData(2, 0.25f, 0.5f, true)]
    [InlineData(-1, 0.25f, 0.75f, true)]
    [InlineData(1, 1, 1, false)]
    [InlineData(-2, 1, 0, false)]
    public void A_clip_poses_from_the_built_pose_at_its_speed_and_stops_at_its_end(float speed, float seconds, float height, bool playing)
    {
        var (app, player, arm) = Figure(Rise);
        player["Rise"].Speed = speed;
        player.Play("Rise");
        app.Seconds(seconds);

        // At a negative speed the clip starts from its end: -1 for a quarter second gives 1 - 0.25
        // = 0.75.
        Assert.Equal(10 + height, arm.LocalPosition.Y, 0.001f);
        Assert.Equal(playing, player.IsPlaying("Rise"));
    }

    [Fact]
    public void A_cross_fade_eases_what_the_new_clip_leaves_out_back_to_rest_and_then_leaves_it_alone()
    {
        var (app, player, arm) = Figure(Rise, Rest);
        player.Play("Rise");
        app.Seconds(1);
        player.Play("Rest", fade: 0.5f);
        app.Seconds(0.25f);
        // Rest does not move the arm, so halfway through the fade it is halfway from 11 back to
        // 10.
        Assert.Equal(10.5f, arm.LocalPosition.Y, 0.001f);

        app.Seconds(0.5f);
        Assert.Equal(10, arm.LocalPosition.Y);
        // With the fade over, a position set from outside must stay.
        arm.LocalPosition = Vector3.Zero;
        app.Advance();
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_fired_every_frame_does_not_restart_its_loop_whose_event_comes_once_a_round()
    {
        var steps = 0;
        var (app, player, _) = Figure(new Clip("Walk", 0.5f, ClipEnd.Loop).When(0.5f, _ => steps++));
        player.Triggers["go"] = "Walk";
        for (var i = 0; i < 120; i++)
        {
            player.Fire("go");
            app.Advance();
        }

        // 120 frames are two seconds, which hold four rounds of half a second. Restarting on each
        // Fire would keep the loop at its beginning.
        Assert.Equal(4, steps);
    }

    private static (App App, ClipPlayer Player, Entity Arm) Figure(params Clip[] clips) =>
        (Sandbox.With(new Entity().With(new ClipPlayer(clips).As(out var player), new Entity("Arm").At(0, 10).As(out var arm))), player, arm);
}
