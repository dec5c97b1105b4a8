namespace Gambolia.Party;

/// <summary>The box that a bot keeps its targets in, by the world coordinates of its edges.</summary>
public readonly record struct Boundary(float Up, float Down, float Left, float Right)
{
    /// <summary>From a holder whose four children mark the upper, lower, left and right edge.</summary>
    public static Boundary Of(Entity holder) =>
        new(holder.Children[0].Position.Y, holder.Children[1].Position.Y, holder.Children[2].Position.X, holder.Children[3].Position.X);

    /// <summary>A holder that marks these edges, for the top of a scene.</summary>
    public Entity Holder(string name = "Boundary") => new Entity(name).With(
        new Entity(nameof(Up)).At(0, Up),
        new Entity(nameof(Down)).At(0, Down),
        new Entity(nameof(Left)).At(Left, 0),
        new Entity(nameof(Right)).At(Right, 0));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, new Vector2(Left, Down), new Vector2(Right, Up));
}
