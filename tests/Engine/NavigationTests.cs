/*
 * Checks that a walkable area finds its nearest point and that a navigator, moved by hand with
 * what Steer returns, stays inside that area and stops at its goals.
 */
namespace Gambolia.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// Covers x -10 to 10 and z -20 to 20. A corner is rounded about (5, 15): from there (35, 55)
    /// lies 50 away, and 5 along that line ends at (8, 19).
    /// </summary>
    private static readonly WalkableArea Area = new(new Rect(-10, -20, 20, 40), cornerRadius: 5);

    [Theory]
    [InlineData(3, 4, 3, 4)]
    [InlineData(500, 2, 10, 2)]
    [InlineData(-1, -21, -1, -20)]
    [InlineData(35, 55, 8, 19)]
    public void APointIsProjectedToTheNearestWalkableOneHoweverFarAwayItIs(float x, float z, float nearestX, float nearestZ) =>
        Assert.InRange(Vector3.Distance(new Vector3(nearestX, 0, nearestZ), Area.Nearest(new Vector3(x, 7, z))), 0, 1e-4f);

    [Fact]
    public void ANavigatorKeepsInsideAndBelowItsSpeedAndComesToRestAtEachDestination()
    {
        var navigator = new Navigator { Area = Area, Speed = 20 };
        var walker = new Entity().With(navigator);
        Sandbox.With(walker);
        // A fixed seed gives the same trips on each run.
        var dice = new Dice(1);
        for (var trip = 0; trip < 60; trip++)
        {
            // Most destinations are outside, and two trips in three are broken off at speed.
            var (goal, isFinished) = (dice.InCircle(40).X0Z, trip % 3 == 0);
            navigator.Destination = goal;
            for (var step = 0; step < (isFinished ? 300 : 40); step++)
            {
                walker.Position = navigator.Steer();
                Assert.InRange(Vector3.Distance(Area.Nearest(walker.Position), walker.Position), 0, 1e-3f);
                Assert.InRange(navigator.Velocity.Length(), 0, 20.01f);
            }

            // A goal outside counts as reached at its nearest walkable point.
            Assert.True(!isFinished || (Vector3.Distance(Area.Nearest(goal), walker.Position) < 0.05f && navigator.Velocity.Length() < 1));
        }

        navigator.Enabled = false;
        Assert.Equal(walker.Position, navigator.Steer());
    }
}
