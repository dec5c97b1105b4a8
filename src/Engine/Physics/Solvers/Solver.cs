namespace Gambolia.Engine;

/// <summary>A physics library's world. It holds only solid colliders, and exists only in a scene that has a dynamic body.</summary>
internal abstract class Solver
{
    /// <summary>A new body, static until it is configured.</summary>
    public abstract SolverBody CreateBody();

    /// <summary>Moves the dynamic bodies by one step, and notes what they touched.</summary>
    public abstract void Step();

    /// <summary>Frees what the garbage collector would be slow to.</summary>
    public virtual void Close()
    {
    }
}
