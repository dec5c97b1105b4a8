/*
 * Checks bodies, colliders and hinges by playing short scenes and comparing where things end up
 * with worked-out numbers. Tests that take "flat" run once in the 2D physics and once in the 3D
 * one through Stage, which hides the difference when it makes shapes, adds entities and moves
 * them. The rest build bodies of one kind directly and run them in Sandbox. In both cases the
 * pattern is to place the entities, give them orders or velocities, run frames, and compare within
 * a tolerance, as contacts settle close to the exact value but not on it.
 */
namespace Gambolia.Tests.Physics;

public class BodyTests
{
    public static TheoryData<bool> Both => [true, false];

    [Theory, MemberData(nameof(Both))]
    public void A_body_walked_by_position_slides_along_a_wall_and_never_passes_it(bool flat)
    {
        foreach (var speed in (float[])[3, 10, 40])
        {
            foreach (var round in (bool[])[true, false])
            {
                var stage = new Stage(flat);
                // The flat ball meets an edge with a join at y 0.5, the other cases a box 0.02
                // thick. At speed 40 a frame's step is 40 / 60 = 0.67, far more than that, so
                // checking the end of each step alone would miss the wall.
                stage.Add("wall", 0, 0, flat && round ? new Edge2D([new(0, -200), new(0, 0.5f), new(0, 200)]) : stage.Box(0.02f, 400));
                var walker = stage.Add("walker", -1, 0, round ? stage.Ball(0.4f) : stage.Box(0.8f, 0.8f), BodyKind.Dynamic);
                walker.Need<PhysicsBody>().Locks = Locks.Rotation;
                stage.Walk(walker, new Vector2(speed, speed / 2), 120);

                Assert.InRange(walker.Position.X, -0.45f, -0.33f);
                // 120 frames are two seconds, so going up at speed / 2 gives a height equal to
                // speed: the wall must not slow the slide.
                Assert.Equal(speed, walker.Position.Y, speed * 0.03f);
                // One hit and no second one, even where the walker passes the join.
                Assert.Equal("hit wall, stay on wall", stage.Heard("walker"));
            }
        }
    }

    [Theory, MemberData(nameof(Both))]
    public void MoveTo_collides_on_the_way_and_leaves_no_velocity(bool flat)
    {
        foreach (var kind in Enum.GetValues<BodyKind>())
        {
            var stage = new Stage(flat);
            var bat = stage.Add("bat", 0, 0, stage.Ball(0.5f), kind);
            var puck = stage.Add("puck", 2, 0, stage.Ball(0.25f), BodyKind.Dynamic);
            stage.Add("wall", 0, 2, stage.Box(40, 0.1f));
            // Strides of 0.1 are 6 units a second, and the bat meets the puck at x 2 - 0.75 =
            // 1.25. The puck must leave with speed although the bat is moved by position.
            Steer(new Vector2(0.1f, 0), 20);
            Assert.True(Stage.VelocityOf(puck).X > 3);

            Steer(new Vector2(0, 0.1f), 30);
            stage.App.Frames(10);
            // The wall's lower face is at 1.95, which stops a dynamic bat of radius 0.5 at 1.45.
            // The other kinds go through it, to 30 * 0.1 = 3.
            Assert.Equal(kind == BodyKind.Dynamic ? 1.45f : 3, bat.Position.Y, 0.05f);
            Assert.True(Stage.VelocityOf(bat).Length() < 0.3f, $"{Stage.VelocityOf(bat)}");

            void Steer(Vector2 stride, int frames)
            {
                for (var i = 0; i < frames; i++)
                {
                    // Each goal is counted from where the bat really is, so strides lost against
                    // the wall don't add up.
                    Stage.MoveTo(bat, bat.Position2D + stride);
                    stage.App.Advance();
                }
            }
        }
    }

    [Theory, MemberData(nameof(Both))]
    public void A_kinematic_body_walked_by_position_pushes_a_crate_before_it(bool flat)
    {
        var stage = new Stage(flat);
        var pusher = stage.Add("pusher", 0, 0, stage.Box(1, 1), BodyKind.Kinematic);
        var crate = stage.Add("crate", 2, 0, stage.Box(1, 1), BodyKind.Dynamic);
        // Slows the crate so that it stays against the pusher instead of sliding ahead of it.
        crate.Need<PhysicsBody>().Damping = 5;
        stage.Walk(pusher, new Vector2(4, 0), 120);

        Assert.Equal(8, pusher.Position.X, 1e-3f);
        // Both boxes are 1 wide, so the crate ends one unit ahead of the pusher.
        Assert.Equal(9, crate.Position.X, 0.2f);
    }

    [Fact]
    public void Two_flat_bodies_walked_by_position_neither_swap_places_nor_squeeze_each_other_through_a_wall()
    {
        var stage = new Stage(flat: true);
        stage.Add("wall", 0, 0, stage.Box(0.1f, 40));
        var front = stage.Add("front", -1, 0, stage.Box(0.8f, 0.8f), BodyKind.Dynamic);
        var back = stage.Add("back", -3, 0, stage.Box(0.8f, 0.8f), BodyKind.Dynamic);
        front.Need<PhysicsBody>().Locks = back.Need<PhysicsBody>().Locks = Locks.Rotation;
        for (var frame = 0; frame < 180; frame++)
        {
            // For 90 frames the front box walks back into the one behind, then forward to the wall
            // with the other pressing after it. Its move is written before Walk runs the frame, so
            // both moves meet in one frame.
            front.Position2D += new Vector2(frame < 90 ? -0.05f : 0.08f, 0);
            stage.Walk(back, new Vector2(5, 0), 1);
            // Boxes side by side are 0.8 apart, and one touching the wall stands at -0.45. The
            // bounds allow some overlap, but no change of places and no way through.
            Assert.InRange(front.Position.X, back.Position.X + 0.3f, -0.2f);
        }
    }

    [Theory, MemberData(nameof(Both))]
    public void Mass_bounce_and_friction_decide_a_collision(bool flat)
    {
        var stage = new Stage(flat);
        var light = stage.Add("light", 0, 10, stage.Ball(0.5f), BodyKind.Dynamic);
        var heavy = stage.Add("heavy", 2, 10, stage.Ball(0.5f), BodyKind.Dynamic);
        (heavy.Need<PhysicsBody>().Mass, heavy.Need<Collider>().Bounce) = (3, 1);
        // A full bounce between masses 1 and 3 turns 4 into 4 * (1 - 3) / 4 = -2 for the light
        // ball and 4 * 2 / 4 = 2 for the heavy one. Setting the bounce on one of the two colliders
        // is enough.
        Stage.Throw(light, 4, 0);
        stage.Add("floor", 0, -0.5f, stage.Box(100, 1));
        var ice = stage.Add("ice", 5, 0.5f, stage.Box(1, 1), BodyKind.Dynamic);
        var wood = stage.Add("wood", 0, 0.5f, stage.Box(1, 1), BodyKind.Dynamic);
        // Zero on the ice alone makes its contact with the floor smooth. It starts ahead of the
        // wood, so the two don't collide.
        ice.Need<Collider>().Friction = 0;
        foreach (var crate in (Entity[])[ice, wood])
        {
            crate.Need<PhysicsBody>().GravityScale = 1;
            Stage.Throw(crate, 2, 0);
        }

        stage.App.Seconds(1);
        Assert.Equal(-2, Stage.VelocityOf(light).X, 0.1f);
        Assert.Equal(2, Stage.VelocityOf(heavy).X, 0.1f);
        Assert.Equal(2, Stage.VelocityOf(ice).X, 0.05f);
        Assert.Equal(0, Stage.VelocityOf(wood).X, 0.05f);
    }

    [Theory, MemberData(nameof(Both))]
    public void Kind_and_locks_may_change_in_play(bool flat)
    {
        var stage = new Stage(flat);
        stage.Add("floor", 0, -0.5f, stage.Box(40, 1));
        var crate = stage.Add("crate", 0, 3, stage.Box(1, 1), BodyKind.Kinematic);
        var body = crate.Need<PhysicsBody>();
        body.GravityScale = 1;
        (BodyKind Kind, Locks Locks, float X, float Y)[] phases =
        [
            (BodyKind.Kinematic, Locks.None, 1, 3),
            (BodyKind.Dynamic, Locks.All, 1, 3),
            (BodyKind.Dynamic, Locks.Y, 2, 3),
            (BodyKind.Dynamic, Locks.X, 2, 0.5f),
            (BodyKind.Kinematic, Locks.None, 3, 0.5f),
        ];
        // The phases follow on from one another, and each X and Y is where the crate stands at its
        // end. A free phase adds 0.5 * 2 = 1 to x. Gravity is on throughout but acts just in the
        // phase that is dynamic with y free, where the crate drops to rest at half its height.
        foreach (var phase in phases)
        {
            (body.Kind, body.Locks) = (phase.Kind, phase.Locks);
            // Sets the velocity anew, so nothing is carried over from the phase before.
            Stage.Throw(crate, 0.5f, 0);
            stage.App.Seconds(2);
            Assert.True(Vector2.Distance(new Vector2(phase.X, phase.Y), crate.Position2D) < 0.04f, $"{phase}: {crate.Position}");
        }
    }

    [Theory, MemberData(nameof(Both))]
    public void A_body_whose_collider_is_off_centre_stands_and_turns_about_the_collider(bool flat)
    {
        var stage = new Stage(flat);
        stage.Add("floor", 0, -0.5f, stage.Box(40, 1));
        var body = stage.Body(BodyKind.Dynamic);
        // The body sits on the holder while the collider hangs 3 to its right, so the centre of
        // mass is at (3, 5), away from the body's own origin.
        var holder = stage.App.Scene.Add(new Entity().At(0, 5).With(body, new Entity("crate").At(3, 0).With(stage.Box(1, 1))));
        (body as Body2D)?.PushAt(new Vector2(0, 30), new Vector2(3.5f, 5));
        (body as Body3D)?.PushAt(new Vector3(0, 30, 0), new Vector3(3.5f, 5, 0));
        stage.App.Seconds(1);
        // A force of 30 for one frame is an impulse of 0.5. Acting half a unit from the centre of
        // a 1 by 1 box, whose inertia is 1/6, it gives 1.5 radians a second, close to this angle
        // after one second.
        Assert.Equal(84, holder.Angle, 2f);
        // The same impulse lifts the centre at 0.5 a second without moving it sideways, which
        // holds only if it turns about the collider.
        Assert.True(Vector2.Distance(new Vector2(3, 5.5f), holder["crate"].Position2D) < 0.01f);

        body.GravityScale = 1;
        stage.App.Seconds(5);
        Assert.Equal(0.5f, holder["crate"].Position.Y, 0.03f);
    }

    [Fact]
    public void Orders_given_before_the_scene_hold_and_a_flat_body_keeps_its_depth_and_flip()
    {
        var body = new Body2D { Mass = 2, GravityScale = -2, Spin = 90, SpinDamping = 0 };
        // Kick and Push are called before the body is in any scene and must be kept until it is.
        body.Kick(new Vector2(4, 0));
        body.Push(new Vector2(120, 0));
        var entity = new Entity().At(0, 0, 7).Turned(0, 180, 0).With(body, new Box2D(1, 1));
        Sandbox.With(entity).Seconds(1);

        // The kick gives 4 / 2 = 2, and the push, as a force over one frame, 120 / 2 / 60 = 1.
        Assert.Equal(3, body.Velocity.X, 1e-3f);
        // A gravity scale of -2 makes it rise: 2 * 9.81 after one second.
        Assert.Equal(19.62f, body.Velocity.Y, 1e-2f);
        Assert.Equal(7, entity.Position.Z);
        Assert.Equal(-1, entity.Forward.Z, 1e-3f);
        // A spin of 90 for one second turns up from +y to -x, while the half turn about y and the
        // depth stay.
        Assert.Equal(-1, entity.Up.X, 1e-3f);
    }

    [Fact]
    public void A_box_slides_over_the_joins_of_an_edge_and_a_ball_drops_into_a_concave_polygon()
    {
        var crate = new Body2D { Velocity = new Vector2(6, 0), Locks = Locks.Rotation };
        // The hollow is 2 wide, with its floor at y 1 and its rim at 3. A shape filled in across
        // the top would hold the ball up at the rim.
        var cup = new Polygon2D(new(-2, 0), new(-2, 3), new(-1, 3), new(-1, 1), new(1, 1), new(1, 3), new(2, 3), new(2, 0));
        var ball = new Entity().At(-10, 5).With(new Body2D(), new Capsule2D(0.3f, 0.8f));
        Sandbox.With(
            new Entity().With(new Edge2D([.. Enumerable.Range(-2, 40).Select(x => new Vector2(x, 0))])),
            new Entity().At(0, 0.5f).With(crate, new Box2D(1, 1) { Friction = 0 }),
            new Entity().At(-10, 0).With(cup),
            ball).Seconds(4);

        Assert.Equal(24, crate.Position.X, 0.1f);
        Assert.InRange(ball.Position.Y, 1.25f, 1.45f);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_body_waits_while_inactive_and_a_persistent_one_carries_on_in_the_next_scene(bool flat)
    {
        var stage = new Stage(flat);
        var ball = stage.Add("ball", 0, 0, stage.Ball(0.5f), BodyKind.Dynamic);
        ball.Persist();
        Stage.Throw(ball, 1, 0);
        stage.App.Seconds(1);
        ball.Active = false;
        stage.App.Seconds(1);
        ball.Active = true;
        stage.App.Reload();
        stage.App.Seconds(1);
        // One second of motion before the pause and one after the reload; the second spent
        // inactive adds nothing, and the velocity outlasts both.
        Assert.Equal(2, ball.Position.X, 0.01f);

        // Added after the reload, so it belongs to the new scene. Its face at x 3 stops the ball
        // of radius 0.5 at 2.5, where free flight would reach 3.
        stage.Add("wall", 3.5f, 0, stage.Box(1, 4));
        stage.App.Seconds(1);
        Assert.Equal(2.5f, ball.Position.X, 0.03f);
    }

    [Fact]
    public void A_hinge_keeps_to_its_limits_and_a_spring_holds_it_up()
    {
        // Without a spring the arm falls to its lower limit of -30; with one it stays level.
        foreach (var (spring, angle) in ((float, float)[])[(0, -30), (50, 0)])
        {
            var post = new Body3D { Kind = BodyKind.Kinematic };
            // The arm is 2 long and centred at x 1, so this anchor is its left end, right on the
            // post.
            var hinge = new Hinge3D(post) { Anchor = new Vector3(-1, 0, 0), Limits = (-30, 60), Spring = spring };
            var arm = new Entity().At(1, 0).With(new Body3D(), new Box3D(2, 0.2f, 0.2f), hinge);
            Sandbox.With(new Entity().With(post), arm).Seconds(3);

            // Taken as a difference from zero, so an angle that reads 330 counts as -30.
            Assert.Equal(angle, Maths.AngleDelta(0, arm.Angle), 3f);
        }
    }

    [Fact]
    public void A_ragdoll_dragged_about_by_its_head_stays_in_one_piece()
    {
        var head = new Body3D { Locks = Locks.PlaneXY };
        var figure = new Entity().With(head, new Sphere3D(0.3f));
        var torso = Limb(head, 0, -0.7f);
        foreach (var side in (float[])[-0.2f, 0.2f])
        {
            Limb(Limb(torso, side, -0.8f), 0, -0.8f);
            Limb(Limb(torso, side, 0), 0, -0.8f);
        }

        // Each wall's inner face is 5.5 - 0.5 = 5 from the centre, and the four turns close a room
        // of 10 by 10.
        var walls = Enumerable.Range(0, 4)
            .Select(i => new Entity().Turned(i * 90).With(new Box3D(14, 1, 4) { Offset = new Vector3(0, 5.5f, 0) }));
        var app = Sandbox.With([figure, .. walls]);
        app.Physics3D.Gravity = new Vector3(0, -1, 0);
        // Notes where each joint sits on the body it hangs from, while the figure is still at
        // rest. The list must be built here: evaluated later, the query would take the socket from
        // the current pose and never find a gap.
        var joints = figure.Below<Hinge3D>().Select(hinge => (hinge, hinge.Other.Entity.ToLocal(hinge.Entity.ToWorld(hinge.Anchor)))).ToList();
        for (var frame = 0; frame < Clock.FramesIn(40); frame++)
        {
            // Puts the whole figure to sleep for a single frame, after which the joints must still
            // hold.
            figure.Active = frame != 600;
            // The division is between integers, so the direction holds for 70 frames and then
            // jumps by 130 degrees.
            head.Push(Maths.Direction(frame / 70 * 130).XY0 * 60);
            app.Advance();
            foreach (var (hinge, socket) in joints)
            {
                Assert.InRange(Vector3.Distance(hinge.Entity.ToWorld(hinge.Anchor), hinge.Other.Entity.ToWorld(socket)), 0, 0.15f);
                Assert.InRange(Math.Max(Math.Abs(hinge.Entity.Position.X), Math.Abs(hinge.Entity.Position.Y)), 0, 5.2f);
                Assert.Equal(0, hinge.Entity.Position.Z, 1e-3f);
            }
        }

        // Hangs a capsule from the parent at a hinge on the capsule's upper end. It returns the
        // new body, so that the next limb can hang from it.
        static Body3D Limb(Body3D parent, float x, float y)
        {
            var hinge = new Hinge3D(parent) { Anchor = new Vector3(0, 0.4f, 0), Limits = (-70, 70) };
            var limb = parent.Entity.Add(new Entity().At(x, y).With(new Capsule3D(0.1f, 0.8f), hinge));
            return limb.Add(new Body3D { Locks = Locks.PlaneXY, Mass = 0.5f });
        }
    }

    [Fact]
    public void Rods_that_cross_in_their_plane_slide_apart_within_it()
    {
        // Locked to their plane, the rods can't part by stepping past each other in depth, and
        // without gravity any speed comes from being pushed apart.
        Body3D[] rods = [new() { Locks = Locks.PlaneXY, GravityScale = 0 }, new() { Locks = Locks.PlaneXY, GravityScale = 0 }];
        var app = Sandbox.With(
            new Entity().With(rods[0], new Capsule3D(0.1f, 1.4f)),
            new Entity().At(0.3f, 0.2f).Turned(70).With(rods[1], new Capsule3D(0.1f, 1.4f)));
        var fastest = 0f;
        for (var frame = 0; frame < Clock.FramesIn(3); frame++)
        {
            app.Advance();
            fastest = Math.Max(fastest, rods.Max(rod => rod.Velocity.Length()));
        }

        // They start crossed, about 0.36 apart. They must separate, but gently: a high speed would
        // mean the overlap was resolved with a burst.
        Assert.InRange(fastest, 0, 10);
        Assert.InRange(Vector3.Distance(rods[0].Position, rods[1].Position), 0.5f, 20);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_busy_scene_allocates_next_to_nothing(bool flat)
    {
        var stage = new Stage(flat);
        var coins = Enumerable.Range(0, 400).Select(i => stage.Add("coin", i % 20, i / 20, stage.Ball(0.2f), trigger: true)).ToList();
        var movers = Enumerable.Range(0, 12).Select(i => stage.Add("mover", 0, i * 1.5f, stage.Box(1, 1), BodyKind.Dynamic)).ToList();
        stage.Add("wall", 6, 10, stage.Box(1, 20));
        // The witnesses would react to the contacts and spoil the count.
        stage.App.Scene.All<Witness>().ForEach(witness => witness.Enabled = false);
        // Runs once before measuring, so that first-time work and growing buffers aren't counted.
        Run(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(300);
        // The average per frame, for this thread alone.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 2000);

        void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var mover in movers)
                {
                    // Ten units right and ten back drive the movers through the coins and against
                    // the wall, so contacts keep starting and ending.
                    mover.Position2D += new Vector2(frame % 200 < 100 ? 0.1f : -0.1f, 0);
                    _ = flat ? stage.App.Physics2D.Ray(mover.Position2D + Vector2.UnitX, Vector2.One).HasValue
                        : stage.App.Physics3D.Ray(mover.Position, Vector3.UnitX).HasValue;
                }

                // Switches one coin on or off in each frame, so that adding and removing colliders
                // is measured as well.
                coins[frame % coins.Count].Active ^= true;
                stage.App.Advance();
            }
        }
    }
}
