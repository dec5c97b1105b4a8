namespace Gambolia.Engine;

/// <summary>Two solid colliders touching, as one of them sees it. In 2D every z is 0.</summary>
/// <param name="Normal">Points from the other collider towards the receiver's.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, before they struck.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
