namespace Gambolia.Engine;

/// <summary>Where a 2D ray met a collider.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
