/*
 * Describes a box to the base collider as one convex piece of eight corners, rebuilt at the next
 * refresh after Size changes.
 */
namespace Gambolia.Engine;

/// <summary>A box-shaped collider.</summary>
public sealed class Box3D(Vector3 size) : Collider3D
{
    public Box3D(float width, float height, float depth)
        : this(new Vector3(width, height, depth))
    {
    }

    public Vector3 Size { get; set => Resize(ref field, value); } = size;

    private protected override ColliderPiece[] Outline(Vector3 scale)
    {
        // Half extents centre the box on the origin: size (2, 4, 6) reaches ±1, ±2 and ±3.
        var (x, y, z) = (Size.X / 2, Size.Y / 2, Size.Z / 2);
        Vector3[] corners =
        [
            new(-x, -y, -z), new(x, -y, -z), new(x, y, -z), new(-x, y, -z),
            new(-x, -y, z), new(x, -y, z), new(x, y, z), new(-x, y, z),
        ];
        return [new ColliderPiece(corners)];
    }
}
