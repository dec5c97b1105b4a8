/*
 * Describes a circle to the base collider as a single point with a radius around it.
 */
namespace Gambolia.Engine;

/// <summary>A round collider.</summary>
public sealed class Circle2D(float radius) : Collider2D
{
    public float Radius { get; set => Resize(ref field, value); } = radius;

    private protected override ColliderPiece[] Outline(Vector3 scale) => [new ColliderPiece([Vector3.Zero], Radius)];
}
