/*
 * Describes a ball to the base collider as one point with a radius, scaled by the greatest axis.
 */
namespace Gambolia.Engine;

/// <summary>A ball-shaped collider.</summary>
public sealed class Sphere3D(float radius) : Collider3D
{
    public float Radius { get; set => Resize(ref field, value); } = radius;

    private protected override ColliderPiece[] Outline(Vector3 scale) => [new ColliderPiece([Vector3.Zero], Radius)];
}
