/*
 * Pins down how frames, steps, delayed calls, sequences and tweens keep time, at 60 frames to the
 * second. The constructor puts one entity into an app, and xUnit builds the class anew for each
 * test, so no marks carry over. Tests schedule work, then drive time with Seconds or Frames. Mark
 * notes the frame in which it runs, so the lists in the asserts are exact frame numbers.
 */
namespace Gambolia.Tests;

public sealed class TimingTests
{
    private readonly Entity entity = new("a");
    private readonly List<long> frames = [];
    private readonly App app;

    public TimingTests() => app = Sandbox.With(entity);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.1f, 60)]
    [InlineData(0.7f, 420)]
    [InlineData(1, 600)]
    [InlineData(2, 1200)]
    public void The_time_scale_sets_the_number_of_steps_and_not_of_frames(float scale, int steps)
    {
        List<string> diary = [];
        entity.Add(new Probe(diary).On("Step", _ => Assert.Equal(Clock.Tick, app.Time.Delta)));
        app.Time.Scale = scale;

        app.Seconds(10);

        Assert.Equal((600, steps), (diary.Count(line => line == "a.Frame"), diary.Count(line => line == "a.Step")));
        Assert.Equal(10 * scale, app.Time.Now, 0.001f);
    }

    /// <summary>
    /// A time that ends between two frames counts from the next one: 0.21 s is 12.6 frames, so
    /// frame 13. Zero still waits for the first frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 12)]
    [InlineData(0.21f, 13)]
    [InlineData(120, 7200)]
    public void Calls_sequences_and_tweens_all_come_in_the_frame_that_their_time_ends(float seconds, long frame)
    {
        entity.After(seconds, Mark);
        entity.Run(MarkAfter(Wait.Seconds(seconds)));
        entity.Tween().Delay(seconds).Then(Mark);

        app.Seconds(seconds + 1);

        Assert.Equal([frame, frame, frame], frames);
    }

    [Fact]
    public void A_pause_holds_game_time_waits_and_not_real_time_ones()
    {
        entity.After(0.5f, Mark);
        entity.Run(MarkAfter(Wait.Seconds(0.5f)));
        entity.Tween().Delay(0.5f).Then(Mark);
        entity.Run(MarkAfter(Wait.RealSeconds(0.5f)));
        entity.Tween().InRealTime().Delay(0.5f).Then(Mark);

        // The 60 paused frames let only the two real-time waits end, at 30; the other three need
        // 30 more frames after the pause and end at 90.
        app.Time.Scale = 0;
        app.Seconds(1);
        app.Time.Scale = 1;
        app.Seconds(1);

        Assert.Equal([30, 30, 90, 90, 90], frames);
    }

    [Fact]
    public void A_sequence_passes_from_real_time_to_game_time_and_waits_for_a_condition()
    {
        app.Seconds(1);
        app.Time.Scale = 0.5f;
        // Starting at frame 60, the real second ends at 120, the game second takes 120 frames at
        // half speed and ends at 240, and the last two waits end at 250 and 251.
        entity.Run(MarkAfter(Wait.RealSeconds(1), Wait.Seconds(1), Wait.Until(() => app.Time.Frame >= 250), Wait.NextFrame));

        app.Seconds(5);

        Assert.Equal([120, 240, 250, 251], frames);
    }

    [Fact]
    public void Deactivation_ends_a_sequence_for_good_while_a_call_goes_on()
    {
        entity.Run(MarkAfter(Wait.Seconds(0.25f)));
        entity.After(0.5f, Mark);
        // Switching off and on before a frame has run is enough to end the sequence, which would
        // otherwise mark frame 15; the call still comes at 30, although the entity is inactive by
        // then.
        entity.Active = false;
        entity.Active = true;
        app.Frames(20);
        entity.Active = false;

        app.Seconds(1);

        Assert.Equal([30], frames);
    }

    [Fact]
    public void Everything_pending_dies_with_its_entity()
    {
        var behaviour = entity.Add(new Probe([]));
        behaviour.After(0.5f, Mark);
        behaviour.Every(0.1f, Mark, first: 0.5f);
        behaviour.Run(MarkAfter(Wait.Seconds(0.5f)));
        behaviour.Tween().Delay(0.5f).Then(Mark);

        entity.DestroyAfter(0.25f);
        app.Seconds(1);

        Assert.Empty(frames);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_stands_still_in_a_pause_and_can_be_cancelled_alone()
    {
        var ticks = 0;
        entity.Every(0.25f, Mark, first: 0.5f);
        entity.Every(Clock.Tick, () => ticks++, first: Clock.Tick);
        app.Seconds(1);
        // Two delegates made from Mark are equal, so this cancels the first call and leaves the
        // counter, which is another delegate, running for 100 s: 6000 ticks, with none added in
        // the paused second.
        entity.CancelCalls(Mark);
        app.Seconds(99);
        app.Time.Scale = 0;
        app.Seconds(1);

        Assert.Equal([30, 45, 60], frames);
        Assert.Equal(6000, ticks);
    }

    [Fact]
    public void A_call_that_renews_itself_comes_once_a_frame()
    {
        void Renew()
        {
            Mark();
            // The renewed call must wait for the next frame; run in the same one, it would renew
            // itself without end.
            entity.After(0, Renew);
        }

        entity.After(0, Renew);
        app.Frames(3);

        Assert.Equal([1, 2, 3], frames);
    }

    [Fact]
    public void Tweens_of_a_stage_run_together_and_the_next_stage_starts_from_where_they_ended()
    {
        var tween = entity.Tween().MoveTo(new(10, 0, 0), 1, Ease.Linear).FadeTo(0, 0.5f).Then().MoveBy(new(0, 4, 0), 1, Ease.OutBack);

        app.Seconds(0.5f);
        Assert.Equal(5, entity.Position.X, 0.001f);
        Assert.Equal(0, entity.Opacity);
        app.Seconds(1.5f);

        Assert.Equal(new Vector3(10, 4, 0), entity.Position);
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void A_looping_tween_keeps_its_period_until_it_is_stopped()
    {
        entity.Tween().TurnBy(new(0, 0, 360), 0.5f, Ease.Linear).Then(Mark).Loop();
        app.Seconds(1.25f);
        entity.StopTweens();
        app.Seconds(1.1f);

        Assert.Equal([30, 60], frames);
        Assert.Equal(180, entity.Angle, 0.1f);
    }

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(-1), ease.At(2)));
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
        }
    }

    private void Mark() => frames.Add(app.Time.Frame);

    private IEnumerable<Wait> MarkAfter(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            Mark();
        }
    }
}
