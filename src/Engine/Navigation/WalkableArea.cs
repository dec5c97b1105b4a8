namespace Gambolia.Engine;

/// <summary>
/// Where one may walk on the ground (y = 0): a rectangle in x and z with rounded corners.
/// It is convex, so the straight way between two of its points never leaves it.
/// </summary>
public sealed class WalkableArea(Rect bounds, float cornerRadius)
{
    private readonly Rect core = bounds.Grown(-cornerRadius);

    /// <summary>The walkable point that is nearest to any point in space, however far away that is.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var inner = core.Clamp(point.XZ);
        return (inner + (point.XZ - inner).Limited(cornerRadius)).X0Z;
    }

    /// <summary>The walkable point nearest to one that is drawn evenly from inside a sphere.</summary>
    public Vector3 RandomPoint(Dice dice, Vector3 center, float radius) =>
        Nearest(center + (dice.OnSphere() * (MathF.Cbrt(dice.Float()) * radius)));

    /// <summary>What is left of a velocity that must not leave the area within the next step: at the edge it slides along.</summary>
    public Vector3 Confine(Vector3 position, Vector3 velocity) => (Nearest(position + (velocity * Clock.Tick)) - position) / Clock.Tick;
}
