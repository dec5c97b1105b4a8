namespace Gambolia.Party;

/// <summary>Scrolls a background that repeats sideways. Its entity lies below the camera and holds the picture twice, side by side.</summary>
public sealed class ParallaxLayer : Behaviour
{
    /// <summary>The width after which the picture repeats.</summary>
    public required float Period { get; init; }

    /// <summary>The share of <see cref="Speed"/> that shows. The less, the further away the layer seems.</summary>
    public required float Nearness { get; init; }

    /// <summary>Positive as the view travels right.</summary>
    public float Speed { get; set; }

    protected override void OnFrame()
    {
        var scrolled = (Speed * Nearness * Time.Delta) - Entity.LocalPosition.X;
        Entity.LocalPosition = Entity.LocalPosition with { X = -Maths.Wrap(scrolled, Period) };
    }
}
