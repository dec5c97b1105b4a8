namespace Gambolia.Engine;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>The screen in layout units, 1080×1920 or 1920×1080, with its origin at the bottom left. The window scales it.</summary>
public sealed class Screen
{
    public const float ShortSide = 1080;
    public const float LongSide = 1920;

    public Orientation Orientation { get; set; }

    /// <summary>Null where there is no window, or no folder to keep pictures in.</summary>
    public IPhotographer? Photographer { get; set; }

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Size => Orientation == Orientation.Portrait ? new(ShortSide, LongSide) : new(LongSide, ShortSide);

    public Vector2 Center => Size / 2;

    /// <summary>The camera that fills the screen now.</summary>
    public Camera? Viewer
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
            {
                if (camera.Enabled && (best is null || camera.Priority >= best.Priority))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    /// <summary>The debug labels of this frame.</summary>
    public IReadOnlyList<(string Text, Rect Area)> DebugLabels => Labels;

    internal List<Camera> Cameras { get; } = [];

    /// <summary>The active canvases, back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<(string Text, Rect Area)> Labels { get; } = [];

    /// <summary>Shows a plain text over everything, for this frame only.</summary>
    public void ShowDebugLabel(string text, Rect area) => Labels.Add((text, area));

    /// <summary>The topmost widget that takes the pointer at a screen point.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(Canvases[i], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Widget? WidgetAt(Entity entity, Vector2 point)
    {
        if (!entity.IsLive || (entity is Widget { ClipsChildren: true } frame && !frame.Contains(point)))
        {
            return null;
        }

        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(entity.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return entity is Widget { TakesPointer: true } widget && widget.Contains(point) ? widget : null;
    }
}
