/*
 * Plays small scenes and checks which contact events reach which entity, in what order and with
 * what data. A test builds a Stage, adds named shapes, moves them by writing positions or setting
 * velocities, and lets the app advance. The witnesses on the entities write into the stage's
 * shared event list, and Heard turns that list into the short text that is compared. Tests fed by
 * Both run once flat and once in 3D, so a rule must hold in both worlds.
 */
namespace Gambolia.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// Null stands for a collider without a body. It must stay first, because tests that need a
    /// moving body drop it with Skip(1).
    /// </summary>
    private static readonly BodyKind?[] Kinds = [null, BodyKind.Kinematic, BodyKind.Dynamic];

    /// <summary>
    /// True builds the 2D stage and false the 3D one.
    /// </summary>
    public static TheoryData<bool> Both => [true, false];

    [Theory, MemberData(nameof(Both))]
    public void A_trigger_pair_is_reported_on_both_sides_when_either_has_a_body(bool flat)
    {
        foreach (var (moverKind, zoneKind) in Kinds.SelectMany(a => Kinds.Select(b => (a, b))))
        {
            var stage = new Stage(flat);
            var mover = stage.Add("mover", -2, 0, stage.Ball(0.5f), moverKind);
            stage.Add("zone", 0, 0, stage.Box(1, 1), zoneKind, trigger: true);
            // Thirty frames at 4 units a second cover 2 units, so the mover goes from -2 to the
            // zone's centre, rests there for five frames, then walks out to 2. Ball and box touch
            // between -1 and 1, which gives one enter, a run of stays and one leave.
            stage.Walk(mover, new Vector2(4, 0), 30);
            stage.App.Frames(5);
            stage.Walk(mover, new Vector2(4, 0), 30);

            // Two colliders without any body between them stay silent even when they overlap. One
            // body on either side is enough for both to be told.
            var reported = moverKind is not null || zoneKind is not null;
            Assert.Equal(reported ? "enter zone, stay in zone, leave zone" : "", stage.Heard("mover"));
            Assert.Equal(reported ? "enter mover, stay in mover, leave mover" : "", stage.Heard("zone"));
        }
    }

    [Theory, MemberData(nameof(Both))]
    public void Nothing_fast_passes_a_thin_collider_unreported(bool flat)
    {
        foreach (var (kind, wallKind) in Kinds.Skip(1).SelectMany(a => Kinds.Select(b => (a, b))))
        {
            // At 75 units a second a step covers 1.25 units, far more than the wall's 0.05.
            // Shifting the start by 0.063 a run, up to 1.197 in all, puts the wall at many
            // different places within a step.
            for (var run = 0; run < 20; run++)
            {
                // Four cases take turns: run 0 writes positions at a trigger, run 1 uses velocity
                // at a trigger, and runs 2 and 3 do the same at a solid wall.
                var (written, trigger) = (run % 2 == 0, run % 4 < 2);
                var stage = new Stage(flat);
                var shot = stage.Add("shot", -3 - (run * 0.063f), 0, stage.Ball(0.1f), kind);
                stage.Add("wall", 0, 0, stage.Box(0.05f, 4), wallKind, trigger);
                stage.App.Advance();
                Stage.Throw(shot, written ? 0 : 75, 0);
                stage.Walk(shot, new Vector2(written ? 75 : 0, 0), 8);

                var story = $"{kind} at {wallKind}, run {run}: {stage.Heard("shot")}";
                Assert.True(stage.Heard("shot").StartsWith(trigger ? "enter wall, leave wall" : "hit wall", StringComparison.Ordinal), story);
                // Only a dynamic shot at a solid wall is held on the near side. Kinematic shots
                // and shots at triggers end beyond it. A dynamic wall is left out of the check,
                // since it may itself be pushed away.
                Assert.True((shot.Position.X < 0) == (kind == BodyKind.Dynamic && !trigger) || wallKind == BodyKind.Dynamic, story);
            }
        }
    }

    [Theory, MemberData(nameof(Both))]
    public void A_jump_touches_nothing_on_the_way(bool flat)
    {
        var stage = new Stage(flat);
        var mover = stage.Add("mover", -10, 0, stage.Ball(0.1f), BodyKind.Dynamic);
        stage.Add("wall", 0, 0, stage.Box(0.1f, 4));
        stage.App.Advance();
        // This write crosses 10.5 units in one step and must count as a jump, whereas the 1.25
        // units a step written in the test above are swept and reported.
        mover.Position2D = new Vector2(0.5f, 0);
        stage.App.Advance();
        // One unit back across the wall is short enough to pass for a walk, so Teleport has to
        // mark it as a jump. Just one of these two lines finds a body.
        mover.Get<Body2D>()?.Teleport(new Vector2(-0.5f, 0));
        mover.Get<Body3D>()?.Teleport(new Vector3(-0.5f, 0, 0));
        stage.App.Advance();

        Assert.Empty(stage.Events);
        Assert.Equal(-0.5f, mover.Position.X, 1e-4f);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_hit_gives_each_side_its_own_view(bool flat)
    {
        foreach (var kind in Kinds.Skip(1))
        {
            var stage = new Stage(flat);
            var floor = stage.Add("floor", 0, -0.5f, stage.Box(20, 1));
            var ball = stage.Add("ball", 3, 1.02f, stage.Ball(0.5f), kind);
            // The ball's underside starts 0.52 above the floor and sinks about 0.067 a frame, so
            // it lands in the eighth of the twelve frames and the rest give stays.
            Stage.Throw(ball, 0, -4);
            stage.App.Frames(12);

            var (mine, theirs) = (ball.Need<Witness>().LastHit, floor.Need<Witness>().LastHit);
            Assert.Equal("hit floor, stay on floor", stage.Heard("ball"));
            Assert.Equal((ball, floor), (mine.Own.Entity, mine.Other.Entity));
            // The normal points from the other collider towards the receiver: up for the ball,
            // down for the floor.
            Assert.True(mine.Normal.Y > 0.99f && theirs.Normal.Y < -0.99f, $"{mine}");
            Assert.True(Vector3.Distance(mine.Point, new Vector3(3, 0, 0)) < 0.1f, $"{mine}");
            // Relative velocity is the other's minus one's own, here 0 - (-4) = 4.
            Assert.Equal(4, mine.RelativeVelocity.Y, 0.01f);
        }
    }

    [Theory, MemberData(nameof(Both))]
    public void A_handler_may_remove_and_create_and_later_pairs_of_the_removed_are_skipped(bool flat)
    {
        var stage = new Stage(flat);
        var coin = stage.Add("coin", 0, 0, stage.Ball(1), trigger: true);
        stage.Add("first", -1, 0, stage.Ball(0.5f), BodyKind.Dynamic);
        stage.Add("second", 1, 0, stage.Ball(0.5f), BodyKind.Dynamic);
        // Both balls overlap the coin from the start, so two pairs wait in the same step. The
        // handler destroys the coin during the first one, and the second must then never hear of
        // it. The spark, created in the middle of delivery, lies inside the second ball only.
        coin.Need<Witness>().Entered = _ =>
        {
            coin.DestroyNow();
            stage.Add("spark", 1, 0, stage.Ball(0.1f), trigger: true);
        };
        stage.App.Frames(3);

        Assert.Equal("enter coin, leave coin", stage.Heard("first"));
        Assert.Equal("enter spark, stay in spark", stage.Heard("second"));
    }

    [Theory]
    [InlineData(true, "enter zone, leave zone, enter zone")]
    [InlineData(false, "enter zone, enter zone")]
    public void Switching_off_ends_a_pair_even_when_it_is_back_before_the_step(bool reportsLeaving, string expected)
    {
        var stage = new Stage(flat: true);
        stage.World.ReportsLeavingOnDisable = reportsLeaving;
        stage.Add("mover", 0, 0, stage.Ball(0.5f), BodyKind.Kinematic);
        var zone = stage.Add("zone", 0, 0, stage.Box(1, 1), trigger: true);
        stage.App.Advance();
        // No step runs between these two writes, so the zone is never off when the world looks.
        // The old pair must still end and a new one begin, and the option decides only whether the
        // leave is told.
        zone.Active = false;
        zone.Active = true;
        stage.App.Advance();

        Assert.Equal(expected, stage.Heard("mover"));
    }

    [Theory, MemberData(nameof(Both))]
    public void A_child_collider_reports_to_its_body_and_follows_moves_and_new_parents(bool flat)
    {
        var stage = new Stage(flat);
        // The carrier has a body and a witness but no collider, so whatever it hears must come
        // from a child.
        var carrier = stage.App.Scene.Add(new Entity("carrier").With(new Witness(stage.Events), stage.Body(BodyKind.Kinematic)));
        var hand = stage.Add("hand", 5, 0, stage.Ball(0.5f));
        stage.Add("zone", 5, 0, stage.Box(1, 1), trigger: true);
        stage.App.Frames(2);
        Assert.Empty(stage.Events);

        // Until now neither hand nor zone had a body, hence the silence. Under the carrier the
        // hand counts as part of a kinematic body, and its standing overlap starts to be reported.
        hand.MoveUnder(carrier);
        stage.App.Frames(2);
        // The carrier stands at the origin, so this pulls the hand 5 units away from the zone
        // without the body itself moving.
        hand.LocalPosition = Vector3.Zero;
        stage.App.Advance();

        Assert.Same(carrier, hand.Need<Collider>().Owner);
        Assert.Equal("enter zone, stay in zone, leave zone", stage.Heard("hand"));
        Assert.Equal(stage.Heard("hand"), stage.Heard("carrier"));
    }

    [Theory, MemberData(nameof(Both))]
    public void Growing_from_nothing_and_resting_on_a_floor_give_no_false_events(bool flat)
    {
        var stage = new Stage(flat);
        stage.Add("floor", 0, -0.5f, stage.Box(20, 1));
        stage.Add("zone", 0, 0, stage.Box(9, 9), trigger: true);
        // At scale 0 the crate has no extent, though it lies within the zone and just above the
        // floor.
        var crate = stage.Add("crate", 0, 0.01f, stage.Box(1, 1), BodyKind.Dynamic).Scaled(0);
        stage.App.Frames(2);
        crate.Need<PhysicsBody>().GravityScale = 1;
        // At full size and height 0.5 its underside sits exactly on the floor's top at 0.
        crate.Scaled(1).At(0, 0.5f);
        stage.App.Frames(20);
        // The true enter and hit are dropped here, so that anything but a stay from now on is a
        // false event.
        stage.Events.Clear();
        for (var i = 0; i < 60; i++)
        {
            // Each step pushes the underside 0.0025 into the floor. Sixty steps bring the scale to
            // 1.3, so the crate should come to rest at half of that, 0.65.
            crate.Scale += new Vector3(0.005f);
            stage.App.Advance();
        }

        stage.App.Seconds(2);
        Assert.All(stage.Events, line => Assert.Contains(" stay ", line));
        Assert.Equal(0.65f, crate.Position.Y, 0.03f);
        Assert.Equal(Vector2.Zero, Stage.VelocityOf(crate));
    }

    [Theory, MemberData(nameof(Both))]
    public void Ignored_layers_colliders_and_bodies_pass_unreported(bool flat)
    {
        var stage = new Stage(flat);
        var ball = stage.Add("ball", 0, 0, stage.Ball(0.3f), BodyKind.Dynamic);
        stage.Add("layered", 2, 0, stage.Box(0.5f, 4)).Layer = 30;
        stage.Add("ignored", 4, 0, stage.Box(0.5f, 4)).Need<Collider>().Ignore(ball.Need<Collider>());
        // Collides is switched off on the body, not on the collider, so this obstacle needs one.
        stage.Add("ghost", 6, 0, stage.Box(0.5f, 4), BodyKind.Dynamic).Need<PhysicsBody>().Collides = false;
        stage.Add("wall", 8, 0, stage.Box(0.5f, 4));
        stage.World.IgnoreLayers(0, 30);
        // In one second the ball could travel 10 units, through three obstacles that are each
        // ignored in a different way, to the wall whose face is at 7.75.
        Stage.Throw(ball, 10, 0);
        stage.App.Seconds(1);

        Assert.Equal("hit wall, stay on wall", stage.Heard("ball"));
    }

    [Theory, MemberData(nameof(Both))]
    public void The_same_start_gives_the_same_game_on_any_thread(bool flat)
    {
        var games = new string[8];
        Parallel.For(0, games.Length, game =>
        {
            // Each game gets its own stage and its own dice with the same seed, so the threads
            // share no state that this test creates.
            var (stage, dice) = (new Stage(flat), new Dice(7));
            stage.Add("floor", 0, -0.5f, stage.Box(60, 1));
            stage.Add("zone", 0, 1, stage.Box(3, 1), trigger: true);
            var pile = Enumerable.Range(0, 20)
                .Select(i => i % 2 == 0 ? stage.Ball(0.4f) : stage.Box(0.8f, 0.6f))
                .Select((shape, i) => stage.Add($"{i}", dice.Spread(1), 1 + i, shape, BodyKind.Dynamic))
                .ToList();
            pile.ForEach(entity => entity.Need<PhysicsBody>().GravityScale = 1);
            stage.App.Seconds(4);
            games[game] = string.Join(';', stage.Events) + string.Join(';', pile.Select(entity => entity.Position));
        });

        // Shows that the topmost body really landed, so the comparison below is not between games
        // in which nothing happened.
        Assert.Contains("19 hit", games[0]);
        Assert.Single(games.Distinct());
    }
}
