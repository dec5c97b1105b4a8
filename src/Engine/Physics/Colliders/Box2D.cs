/*
 * Gives the base collider one four-cornered convex piece, rebuilt at the next refresh after Size
 * changes.
 */
namespace Gambolia.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class Box2D(float width, float height) : Collider2D
{
    public Vector2 Size { get; set => Resize(ref field, value); } = new(width, height);

    private protected override ColliderPiece[] Outline(Vector3 scale)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        // A 4 by 2 box gets corners at x ±2 and y ±1.
        return [new ColliderPiece([new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)])];
    }
}
