namespace Gambolia.Engine;

/// <summary>
/// A bar that shows, and sets, how far along a <see cref="ScrollView"/> is on one axis. Its thumb keeps the size it was made with and
/// travels from one end of the bar to the other. A drag on the bar moves the thumb as far as the pointer goes; a tap moves nothing,
/// so that the view never jumps.
/// </summary>
public sealed class ScrollBar : Widget, IPointerHandler
{
    private (float Pointer, float Value)? grip;

    public ScrollBar(string name, ScrollView view, Widget thumb)
        : base(name) => (View, Thumb, TakesPointer) = (view, Add(thumb), true);

    public ScrollView View { get; }

    public Widget Thumb { get; }

    /// <summary>Up the view rather than across it.</summary>
    public bool Vertical { get; init; }

    /// <summary>The view's <see cref="ScrollView.Progress"/> on the bar's axis, from 0 to 1.</summary>
    public float Value
    {
        get => Vertical ? View.Progress.Y : View.Progress.X;
        set
        {
            var progress = View.Progress;
            View.Progress = Vertical ? progress with { Y = Maths.Saturate(value) } : progress with { X = Maths.Saturate(value) };
        }
    }

    protected internal override bool HasHandlers => true;

    public void OnPointer(PointerEvent pointer)
    {
        var along = Vertical ? pointer.Position.Y : pointer.Position.X;
        if (pointer.Action == PointerAction.Press)
        {
            grip = (along, Value);
            View.Velocity = Vector2.Zero;
        }
        else if (pointer.Action == PointerAction.Drag && grip is var (from, start))
        {
            var travel = Vertical ? Area.Height - Thumb.Area.Height : Area.Width - Thumb.Area.Width;
            if (travel > 0)
            {
                Value = start + ((along - from) / travel);
            }
        }
        else if (pointer.Action == PointerAction.Release)
        {
            grip = null;
        }
    }

    protected internal override void OnCreate() => Place();

    /// <summary>After every frame's scrolling, so that the thumb shows where the view has come to.</summary>
    protected internal override void OnLateFrame() => Place();

    private void Place()
    {
        Thumb.Anchor = Anchors.Center;
        var travel = Vector2.Max(Vector2.Zero, Size - Thumb.Size);
        Thumb.LocalPosition = Vertical ? new Vector3(0, (Value - 0.5f) * travel.Y, 0) : new Vector3((Value - 0.5f) * travel.X, 0, 0);
    }
}
