namespace Gambolia.Kit;

/// <summary>A glowing blue and white ring, unlike any other frame in the games, around the button that the keys have picked, drawn on the canvas that this is attached to.</summary>
public sealed class PickRing(Func<Widget?> picked) : Behaviour
{
    private const float Gap = 10;
    private const float Band = 14;
    private const float Radius = 40;

    private Picture? ring;
    private Vector2 ringFor;

    protected override void OnLateFrame()
    {
        var widget = picked();
        if (widget is null)
        {
            if (ring is not null)
            {
                ring.Visible = false;
            }

            return;
        }

        // Drawn for the widget's own size and scaled with it, so that a pulsing button needs no new picture in each frame.
        if (ring is null || ringFor != widget.Size)
        {
            ring?.Destroy();
            ringFor = widget.Size;
            ring = Entity.Add(new Picture(Ring(widget.Size)).Named("PickRing"));
        }

        var pulse = 0.5f + (0.5f * MathF.Sin(Time.RealNow * 6));
        ring.Visible = true;
        ring.Position = widget.Position with { Z = 0 };
        ring.Scale = widget.WorldScale with { Z = 1 } * (1 + (pulse * 0.015f));
        ring.Opacity = 0.75f + (0.25f * pulse);
    }

    private static Art Ring(Vector2 size)
    {
        var (width, height) = (size.X + (2 * Gap), size.Y + (2 * Gap));
        var radius = Math.Min(Radius, Math.Min(width, height) / 2);
        return Art.Centered(
            width + (2 * Band) + 2,
            height + (2 * Band) + 2,
            Svg.Rect(-width / 2, -height / 2, width, height, Color.Clear, radius, $"""stroke="{Palette.Sky}" stroke-width="{Band * 1.8f}" """)
            + Svg.Rect(-width / 2, -height / 2, width, height, Color.Clear, radius, $"""stroke="{Palette.White}" stroke-width="{Band * 0.7f}" """));
    }
}
