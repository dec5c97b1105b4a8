namespace Gambolia.Party;

/// <summary>The ground that a round is played on, as large as the usual view.</summary>
public static class Field
{
    public const float Width = 19.2f;
    public const float Height = 10.8f;

    /// <summary>The whole field as one picture, from SVG elements with their origin at its centre.</summary>
    public static Art Paint(string elements) => Art.Centered(Width * Art.UnitsPerWorldUnit, Height * Art.UnitsPerWorldUnit, elements);

    /// <summary>The same, written when it is first drawn.</summary>
    public static Art Paint(Func<string> elements) => Art.Centered(Width * Art.UnitsPerWorldUnit, Height * Art.UnitsPerWorldUnit, elements);

    /// <summary>An unseen wall around a rectangle about the origin.</summary>
    public static Entity Walls(float width = Width, float height = Height)
    {
        var (x, y) = (width / 2, height / 2);
        return new Entity("Walls").With(new Edge2D([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], loop: true) { Friction = 0 });
    }
}
