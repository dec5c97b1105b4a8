/*
 * Checks the engine's geometry with worked poses: the directions of the axes, the order and
 * reading back of angles, nested entities and facing a point. The tests build entities by chained
 * calls and compare vectors through AssertNear, which limits the length of the difference. Only
 * the test of parents and children puts its entities into a Sandbox.
 */
namespace Gambolia.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.UnitX, new Entity().Turned(0, 90, 0).Forward);
        AssertNear(-Vector3.UnitY, new Entity().Turned(90, 0, 0).Forward);
        AssertNear(Vector3.UnitY, new Entity().Turned(90).Right);

        Quaternion[] turns = [Turn.Z(50), Turn.Euler(20, 0, 0), Turn.Euler(0, 70, 0)];
        var stepwise = turns.Aggregate(Vector3.UnitX, Vector3.Transform);
        AssertNear(stepwise, new Entity().Turned(20, 70, 50).Right);
    }

    /// <summary>
    /// A turn about x past 90 reads back as another triple for the same pose: 120, 0, 0 gives 60,
    /// 180, 180.
    /// </summary>
    [Theory]
    [InlineData(-30, -90, 370, 330, 270, 10)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, 0, 360, 0, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_read_back_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), new Entity().Turned(x, y, z).Euler, tolerance: 0.05f);

    [Fact]
    public void A_child_follows_its_parents_and_keeps_its_world_pose_when_it_is_moved_to_another()
    {
        var child = new Entity().At(1, 0);
        var top = new Entity().At(10, 0).Turned(90).Scaled(2).With(new Entity().With(child));
        var other = new Entity().At(-3, 5, 1).Turned(10, 20, 30).Scaled(4);
        Sandbox.With(top, other);
        // The child's offset of 1 is doubled by the scale and turned from x to y, so it lands 2
        // above the top's x of 10.
        AssertNear(new(10, 2, 0), child.Position);

        top.Position += Vector3.UnitZ;
        child.MoveUnder(other);

        AssertNear(new(10, 2, 1), child.Position);
        AssertNear(Vector3.UnitY, child.Right);
        AssertNear(new(2), child.WorldScale);
    }

    /// <summary>
    /// The last point is straight up, where the target gives no heading, yet Right must still be
    /// level.
    /// </summary>
    [Theory]
    [InlineData(3, 1, -2)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    public void Facing_a_point_turns_forward_to_it_and_stays_upright(float x, float y, float z)
    {
        var entity = new Entity();

        entity.Face(new(x, y, z));

        AssertNear(Vector3.Normalize(new(x, y, z)), entity.Forward);
        Assert.Equal(0, entity.Right.Y, 0.001f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, but found {actual}.");
}
