namespace Gambolia.Engine;

/// <summary>
/// Hands touches to widgets. A touch belongs to the widget where it began, unless a scroll view takes its drag; a widget that
/// has been hidden or covered since, as by a panel that an earlier touch of the same frame opened, loses it for good.
/// </summary>
internal sealed class PointerRouter(App app)
{
    private const float ScrollThreshold = 24;

    private Widget? hovered;

    public void Hover(Vector2? pointer)
    {
        var over = pointer is { } point ? app.Screen.WidgetAt(point) : null;
        if (over != hovered)
        {
            Send(hovered, PointerAction.Leave, pointer ?? default);
            Send(hovered = over, PointerAction.Enter, pointer ?? default);
        }
    }

    public void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && touch.Widget is { } pressed && (!pressed.IsLive || IsCovered(pressed, touch.Start)))
        {
            touch.Widget = null;
        }
        else if (touch.Phase != TouchPhase.Began && touch.Widget is { IsLive: true } held && IsCovered(held, touch.Start))
        {
            // Taken away, as by a scroll view: the widget lets go, and hears nothing more of this touch.
            Send(held, PointerAction.Release, touch.Position);
            touch.Widget = null;
        }

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Send(touch.Widget, PointerAction.Press, touch.Start);
                if (touch.Position != touch.Start)
                {
                    Send(touch.Widget, PointerAction.Drag, touch.Position);
                }

                break;
            case TouchPhase.Moved:
                HandOverToScrollView(touch);
                Send(touch.Widget, PointerAction.Drag, touch.Position);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                // A pressed button may shrink from under the finger; one that has not moved is still on it.
                var clicks = touch is { Phase: TouchPhase.Ended, Widget.IsLive: true }
                    && (Vector2.Distance(touch.Position, touch.Start) < ScrollThreshold || touch.Widget.Contains(touch.Position));
                Send(touch.Widget, PointerAction.Release, touch.Position);
                Send(clicks ? touch.Widget : null, PointerAction.Click, touch.Position);
                break;
        }
    }

    /// <summary>Whether a widget drawn over this one, and not part of it, takes the pointer at the point.</summary>
    private bool IsCovered(Widget widget, Vector2 point)
    {
        for (var i = app.Screen.Canvases.Count - 1; i >= 0; i--)
        {
            if (Above(app.Screen.Canvases[i], widget, point) is { } covered)
            {
                return covered;
            }
        }

        return false;
    }

    /// <summary>
    /// Looks from the top down, as <see cref="Screen.WidgetAt"/> does: true at a widget that takes the point, false on reaching
    /// <paramref name="widget"/>, null when neither lies in this part of the tree.
    /// </summary>
    private static bool? Above(Entity entity, Widget widget, Vector2 point)
    {
        if (entity == widget)
        {
            return false;
        }

        if (!entity.IsLive)
        {
            return null;
        }

        // A frame that clips the point away hides all of it there, the widget too if it lies within.
        if (entity is Widget { ClipsChildren: true } frame && !frame.Contains(point))
        {
            return Holds(entity, widget) ? false : null;
        }

        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (Above(entity.Children[i], widget, point) is { } found)
            {
                return found;
            }
        }

        return entity is Widget { TakesPointer: true } other && other.Contains(point) ? true : null;
    }

    private static bool Holds(Entity entity, Entity inner)
    {
        for (var parent = inner.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == entity)
            {
                return true;
            }
        }

        return false;
    }

    private void HandOverToScrollView(Touch touch)
    {
        if (touch.Widget is Button button && button.Above<ScrollView>() is { } view && Vector2.Distance(touch.Position, touch.Start) > ScrollThreshold)
        {
            Send(button, PointerAction.Release, touch.Position);
            Send(touch.Widget = view, PointerAction.Press, touch.Position);
        }
    }

    /// <summary>Also to a widget that has been hidden since, so that nothing stays pressed.</summary>
    private void Send(Widget? widget, PointerAction action, Vector2 position)
    {
        if (!widget.Exists())
        {
            return;
        }

        var pointer = new PointerEvent(action, position);
        for (var i = 0; i < widget.Behaviours.Count; i++)
        {
            if (widget.Behaviours[i].Enabled)
            {
                Send(widget.Behaviours[i], pointer);
            }
        }

        Send(widget, pointer);
    }

    private void Send(Node node, PointerEvent pointer)
    {
        if (node is IPointerHandler handler)
        {
            app.Guard(node, static call => call.handler.OnPointer(call.pointer), (handler, pointer));
        }
    }
}
