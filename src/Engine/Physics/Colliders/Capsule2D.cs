/*
 * Supplies the base collider with one rounded piece, a segment along y or just a point.
 */
namespace Gambolia.Engine;

/// <summary>An upright collider with round ends. Its height includes them.</summary>
public sealed class Capsule2D(float radius, float height) : Collider2D
{
    public float Radius { get; set => Resize(ref field, value); } = radius;

    public float Height { get; set => Resize(ref field, value); } = height;

    private protected override bool OutlineFollowsScale => true;

    private protected override ColliderPiece[] Outline(Vector3 scale) => [CapsulePiece(Radius, Height, scale)];

    /// <summary>
    /// Width alone scales the ends: radius 0.5 and height 2 at scale (2, 1) leave no straight part.
    /// </summary>
    private protected override float RadiusScale(Vector3 scale) => scale.X;
}
