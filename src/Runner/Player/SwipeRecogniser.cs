namespace Gambolia.Runner;

/// <summary>Turns each press into at most one swipe, as soon as it has gone far enough in a clear direction.</summary>
public sealed class SwipeRecogniser
{
    /// <summary>A swipe is longer than the screen's width divided by this.</summary>
    private const float fSensitivity = 15;

    private Touch? tracked;

    public static SwipeDirection DirectionOf(Vector2 drag, float screenWidth)
    {
        var (across, along) = (Math.Abs(drag.X), Math.Abs(drag.Y));
        if (drag.Length() <= screenWidth / fSensitivity || across == along)
        {
            return SwipeDirection.Null;
        }

        return across > along
            ? drag.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
            : drag.Y > 0 ? SwipeDirection.Jump : SwipeDirection.Duck;
    }

    /// <summary>The swipe that is completed in this frame, if any.</summary>
    public SwipeDirection Read(App app)
    {
        tracked = app.Input.NewTouch ?? tracked;
        if (tracked is not { } touch)
        {
            return SwipeDirection.Null;
        }

        var direction = DirectionOf(touch.Position - touch.Start, app.Screen.Width);
        tracked = direction == SwipeDirection.Null && !touch.IsLifted ? touch : null;
        return direction;
    }

    public void Forget() => tracked = null;
}
