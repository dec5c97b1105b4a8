namespace Gambolia.Engine;

/// <summary>
/// The keyboard's way to every button that a finger could press: Tab picks the next in reading order, Shift and Tab the one before,
/// and Enter presses the picked one. A real touch puts the pick away. Without a pick, Enter presses the only button of a cover.
/// </summary>
internal sealed class ButtonPicker(App app)
{
    /// <summary>Centres closer in height than this read as one row.</summary>
    private const float RowTolerance = 48;

    private Touch? finger;

    /// <summary>The picked widget, while a finger could still press it.</summary>
    public Widget? Picked { get => field is not null && IsPickable(field) ? field : null; private set; }

    /// <summary>Moves the pick and the finger for this frame, before any binding reads the keys.</summary>
    public void Advance(Input input)
    {
        if (finger is { IsLifted: false } && !input.IsHeld(Key.Enter))
        {
            finger.Lift();
        }

        if (input.Take(Key.Tab))
        {
            Picked = Step(input.IsHeld(Key.Shift) ? -1 : 1);
        }

        if (finger is null or { IsLifted: true } && input.WasPressed(Key.Enter) && (Picked ?? LoneButtonOfCover()) is { } widget)
        {
            input.Take(Key.Enter);
            finger = input.PutKeyFinger(widget.Position.XY, widget);
        }
    }

    public void Drop() => Picked = null;

    private static bool IsPickable(Widget widget) => widget is Button { Enabled: true } or TextField && widget.IsReachable;

    /// <summary>
    /// The one button that a cover over the whole screen, such as a dialog's veil, shows: Enter presses it although no main button was
    /// named. Nothing while anything else could be pressed or typed in, or when the button lies in no cover.
    /// </summary>
    private Button? LoneButtonOfCover()
    {
        Button? lone = null;
        foreach (var widget in app.Scene.All<Widget>())
        {
            if (IsPickable(widget))
            {
                if (lone is not null || widget is not Button button)
                {
                    return null;
                }

                lone = button;
            }
        }

        for (var parent = lone?.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is Widget { TakesPointer: true } cover and not IPointerHandler && CoversTheScreen(cover.Area))
            {
                return lone;
            }
        }

        return null;
    }

    private bool CoversTheScreen(Rect area) => area.X <= 0 && area.Y <= 0 && area.Max.X >= app.Screen.Width && area.Max.Y >= app.Screen.Height;

    private Widget? Step(int by)
    {
        var order = ReadingOrder();
        if (order.Count == 0)
        {
            return null;
        }

        // The first pick is the button that Enter already presses, so that the ring first shows what Enter would do.
        var at = Picked is { } picked ? order.IndexOf(picked) : -1;
        if (at < 0 && MainButton(order) is { } main)
        {
            return main;
        }

        return order[at < 0 ? (by > 0 ? 0 : order.Count - 1) : (at + by + order.Count) % order.Count];
    }

    private Widget? MainButton(List<Widget> order)
    {
        foreach (var binding in app.Input.Bindings)
        {
            if (binding is KeyPress { IsRunning: true, MainWidget: { } main } && order.Contains(main))
            {
                return main;
            }
        }

        return null;
    }

    /// <summary>Row by row from the top, and left to right within a row.</summary>
    private List<Widget> ReadingOrder()
    {
        var widgets = app.Scene.All<Widget>().FindAll(IsPickable);
        widgets.Sort(static (a, b) => b.Position.Y.CompareTo(a.Position.Y));
        var (rows, rowTop) = (new List<List<Widget>>(), float.PositiveInfinity);
        foreach (var widget in widgets)
        {
            if (rowTop - widget.Position.Y > RowTolerance)
            {
                rowTop = widget.Position.Y;
                rows.Add([]);
            }

            rows[^1].Add(widget);
        }

        return [.. rows.SelectMany(static row => row.OrderBy(static widget => widget.Position.X))];
    }
}
