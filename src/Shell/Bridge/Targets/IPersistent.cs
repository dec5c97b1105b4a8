namespace Gambolia.Shell;

/// <summary>Something that outlives a game's scenes, and that the way out of that game destroys. Any node is one as it stands.</summary>
public interface IPersistent
{
    /// <summary>The entity to destroy.</summary>
    Entity Entity { get; }
}
