namespace Gambolia.Engine;

/// <summary>An entity that is drawn: by the camera or, below a <see cref="Canvas"/>, on the screen in tree order.</summary>
public abstract class Visual(string name) : Entity(name)
{
    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In the world, higher orders are drawn over lower ones; within an order, nearer over farther, then later over earlier.</summary>
    public int Order { get; set; }

    /// <summary>Hides only the drawing: behaviours and children go on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>In the world, how far in front of the camera its middle may be for it to be drawn. Fine detail needs only a short range.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>A local box around all that is drawn, for culling; null if unknown.</summary>
    protected internal virtual Bounds? Extent => null;

    protected internal abstract void Draw(Painter painter);
}

/// <summary>The building words for things that are drawn.</summary>
public static class VisualBuilding
{
    extension<T>(T visual)
        where T : Visual
    {
        public T Tinted(Color color)
        {
            visual.Color = color;
            return visual;
        }

        public T Ordered(int order)
        {
            visual.Order = order;
            return visual;
        }
    }

    /// <summary>Limits the <see cref="Visual.Range"/> of everything at and below an entity.</summary>
    public static T SeenWithin<T>(this T entity, float range)
        where T : Entity
    {
        foreach (var visual in entity.Below<Visual>())
        {
            visual.Range = Math.Min(visual.Range, range);
        }

        return entity;
    }

    /// <summary>Lets every model at and below an entity cast a shadow on the ground.</summary>
    public static T Shadowed<T>(this T entity)
        where T : Entity
    {
        foreach (var model in entity.Below<Model>())
        {
            model.CastsShadow = true;
        }

        return entity;
    }
}
