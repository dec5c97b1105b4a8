namespace Gambolia.Engine;

/// <summary>Hands touches to widgets. A touch stays with the widget it pressed, unless a scroll view takes its drag.</summary>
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
