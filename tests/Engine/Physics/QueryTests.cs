/*
 * Checks what rays and overlaps find against answers worked out by hand or by plain geometry. The
 * scenes are built through Stage or Sandbox, and the queries go straight to the app's 2D or 3D
 * physics. Several tests change a collider and ask again without advancing a frame, so queries
 * must see the current state and not that of the last step.
 */
namespace Gambolia.Tests.Physics;

public class QueryTests
{
    [Theory]
    [InlineData(true, true, "self", 0)]
    [InlineData(true, false, "zone", 1.5f)]
    [InlineData(false, false, "wall", 4.5f)]
    public void A_ray_obeys_the_options_which_outlast_the_scene(bool triggers, bool enclosing, string name, float distance)
    {
        var stage = new Stage(flat: true);
        (stage.World.RaysSeeTriggers, stage.World.RaysSeeEnclosing) = (triggers, enclosing);
        // The options are set before the reload and the colliders added after it, so the ray runs
        // in a new scene that must still obey them.
        stage.App.Reload();
        stage.App.Advance();
        stage.Add("wall", 5, 0, stage.Box(1, 4));
        stage.Add("zone", 2, 0, stage.Box(1, 4), trigger: true);
        // The notch is open at height 0 from x = 0.4 to 0.5, so a ray from the centre leaves this
        // shape and enters it again. With enclosing colliders unseen, that second entry must not
        // count either.
        var notched = new Polygon2D(new(-1, -1), new(1, -1), new(1, 1), new(0.5f, 1), new(0.5f, -0.5f), new(0.2f, 1), new(-1, 1));
        stage.Add("self", 0, 0, notched, BodyKind.Dynamic);

        // The direction is half a unit long, yet distances come back in world units: the zone's
        // face is at 2 - 0.5 = 1.5, not 3.
        var hit = stage.App.Physics2D.Ray(Vector2.Zero, new Vector2(0.5f, 0))!.Value;
        Assert.Equal(name, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 1e-3f);
    }

    [Fact]
    public void A_ray_sees_a_move_at_once_and_keeps_to_its_length_and_layers()
    {
        var wall = new Entity("wall").At(0, 0, 50).OnLayer(4).With(new Box3D(4, 4, 1));
        var physics = Sandbox.With(new Entity("self").With(new Sphere3D(1)), wall).Physics3D;
        // The wall's face is at 49.5, out of reach, and the sphere around the start goes unseen
        // under the 3D world's default options.
        Assert.Null(physics.Ray(Vector3.Zero, Vector3.UnitZ, 18));

        // Stretched to a depth of 4 around z = 10, the wall now begins at 8. No frame is advanced
        // before the next ray.
        wall.At(0, 0, 10).Scaled(1, 1, 4);
        Assert.Equal(8, physics.Ray(Vector3.Zero, Vector3.UnitZ, 18)!.Value.Distance, 1e-3f);
        Assert.Null(physics.Ray(Vector3.Zero, Vector3.UnitZ, layers: Layers.Except(4)));
        // A ray without a direction finds nothing.
        Assert.Null(physics.Ray(Vector3.Zero, Vector3.Zero));
    }

    [Fact]
    public void Flat_queries_agree_with_plain_geometry_at_any_size_and_angle()
    {
        var (dice, box, found) = (new Dice(3), new Box2D(1, 1), new List<Collider2D>());
        var entity = new Entity().With(box);
        var physics = Sandbox.With(entity).Physics2D;
        for (var i = 0; i < 5000; i++)
        {
            // The exponents give half widths from 0.1 to about 200 and half heights from 0.1 to
            // 10, so very thin and very long boxes both turn up.
            var (half, angle) = (new Vector2(MathF.Pow(10, dice.Float(-1f, 2.3f)), MathF.Pow(10, dice.Float(-1f, 1f))), dice.Float(0f, 360f));
            entity.At(dice.Float(-50f, 50f), dice.Float(-50f, 50f), 3).Turned(angle);
            box.Size = half * 2;
            // A point on the box's turned top edge, kept a tenth of the half width away from the
            // corners so that the top is the nearest side.
            var onTop = entity.Position2D + new Vector2(half.X * dice.Float(-0.9f, 0.9f), half.Y).Rotated(angle);
            // Between 10 and 170 degrees from the box's own x axis, this always points out of the
            // top. A ray sent back along it must hit after exactly the chosen distance.
            var (away, distance) = (Maths.Direction(angle + dice.Float(10f, 170f)), dice.Float(0.1f, 30f));

            var hit = physics.Ray(onTop + (away * distance), -away)!.Value;
            Assert.Equal(distance, hit.Distance, 0.01f);
            Assert.True(Vector2.Dot(hit.Normal, Maths.Direction(angle + 90)) > 0.99f, $"{i}: {hit}");
            // This start lies inside the box, which the 2D world reports by default at distance 0.
            Assert.Equal(0, physics.Ray(entity.Position2D + (half * 0.7f).Rotated(angle), away)!.Value.Distance);

            // Signed space between circle and top edge. At the lower limit the circle's centre is
            // level with the box's centre, and below zero they overlap. Gaps under 0.01 are left
            // to rounding.
            var gap = dice.Float(-0.5f - half.Y, 0.5f);
            physics.Overlap(onTop + (Maths.Direction(angle + 90) * (0.5f + gap)), 0.5f, Layers.All, found);
            Assert.True(Math.Abs(gap) < 0.01f || found.Count == (gap < 0 ? 1 : 0), $"{i}: gap {gap}, half {half}");
        }
    }

    [Fact]
    public void An_overlap_lists_the_oldest_first_whatever_came_and_went()
    {
        var stage = new Stage(flat: false);
        // Age runs against distance here: ball 0 is the oldest and, at x = 4, the farthest. Its
        // edge at 3.6 is outside the query's radius of 3.
        var balls = Enumerable.Range(0, 5).Select(i => stage.Add($"{i}", 4 - i, 0, stage.Ball(0.4f), trigger: i == 3)).ToList();
        // Going off and on again must not make ball 1 count as newer.
        balls[1].Active = false;
        balls[1].Active = true;
        List<Collider3D> found = [];

        stage.App.Physics3D.Overlap(Vector3.Zero, 3, Layers.All, found);
        Assert.Equal(["1", "2", "3", "4"], found.Select(collider => collider.Name));
        // The same list is passed again and ends with three names, so a query replaces what the
        // list held.
        stage.App.Physics3D.Overlap(Vector3.Zero, 3, Layers.All, found, seeTriggers: false);
        Assert.Equal(["1", "2", "4"], found.Select(collider => collider.Name));
    }
}
