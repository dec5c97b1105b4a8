namespace Gambolia.Party;

/// <summary>Lets its entity's 3D body float in a <see cref="Buoyancy2D"/>.</summary>
public sealed class FloatingObject : Behaviour
{
    /// <summary>The width and height of the box that displaces water.</summary>
    public required Vector2 floatingArea { get; init; }
}
