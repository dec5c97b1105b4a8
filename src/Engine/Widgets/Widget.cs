namespace Gambolia.Engine;

/// <summary>
/// A rectangle of the interface, centred on its position, which is measured from an anchor point of its parent.
/// A plain widget draws nothing and groups others.
/// </summary>
public class Widget(string name = "") : Visual(name)
{
    private Vector2? size;

    /// <summary>Until it is given a size, a widget is as large as its parent.</summary>
    public virtual Vector2 Size
    {
        get => size ?? (Parent as Widget)?.Size ?? Vector2.Zero;
        set
        {
            size = value;
            Invalidate();
        }
    }

    /// <summary>A point of the parent: (0, 0) is its bottom left, (1, 1) its top right. See <see cref="Anchors"/>.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Anchors.Center;

    /// <summary>Whether touches stop here, and reach the <see cref="IPointerHandler"/>s of this widget.</summary>
    public bool TakesPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The place on the screen, leaving rotation aside.</summary>
    public Rect Area => Rect.Around(Position.XY, Size * Vector2.Abs(WorldScale.XY));

    /// <summary>Whether a touch in the middle would land on this widget: it is active, on the screen and not covered.</summary>
    public bool IsReachable => IsLive && new Rect(0, 0, App.Screen.Width, App.Screen.Height).Contains(Position.XY) && App.Screen.WidgetAt(Position.XY) == this;

    private protected Rect LocalArea => Rect.Around(Vector2.Zero, Size);

    private protected override Vector3 Origin => Parent is Widget parent ? ((Anchor - Anchors.Center) * parent.Size).XY0 : Vector3.Zero;

    public bool Contains(Vector2 screenPoint) => WorldScale is { X: not 0, Y: not 0 } && LocalArea.Contains(ToLocal(screenPoint.XY0).XY);

    protected internal override void Draw(Painter painter)
    {
    }
}

/// <summary>The usual anchor points.</summary>
public static class Anchors
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>The building words for widgets.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>With its centre at an offset from an anchor point of its parent; y runs up.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            return widget.At(x, y);
        }

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Stops touches from reaching what lies behind.</summary>
        public T Blocking()
        {
            widget.TakesPointer = true;
            return widget;
        }
    }
}
