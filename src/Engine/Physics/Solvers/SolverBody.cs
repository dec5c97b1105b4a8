namespace Gambolia.Engine;

/// <summary>A body, or one collider of scenery, as a <see cref="Solver"/> holds it.</summary>
internal abstract class SolverBody
{
    /// <summary>Takes over a body's kind, mass and locks.</summary>
    public abstract void Configure(PhysicsBody owner);

    public abstract void Place(Placement placement);

    /// <summary>Adds a collider's shapes, or renews them.</summary>
    public abstract void Fit(Collider collider);

    public abstract void Drop(Collider collider);

    /// <param name="fall">The velocity that gravity adds in the course of the step.</param>
    public abstract void Launch(Vector3 velocity, Vector3 spin, Vector3 fall);

    public abstract (Placement Placement, Vector3 Velocity, Vector3 Spin) Read();

    public abstract void Remove();
}
