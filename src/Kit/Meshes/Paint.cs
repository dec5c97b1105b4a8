namespace Gambolia.Kit;

/// <summary>A shape's colour, shading from its bottom to its top, or from the start of a rod to its end. A plain colour converts to one.</summary>
public readonly record struct Paint(Color From, Color To)
{
    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>The colour on top and a darker one beneath.</summary>
    public static Paint Shaded(Color color, float amount = 0.2f) => new(color.Darker(amount), color);

    public uint At(float t) => Color.Blend(From, To, t).Pack();
}
