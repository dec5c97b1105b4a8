namespace Gambolia.Engine;

/// <summary>Where a window or a test puts raw input. It is queued, so that a press and its release each get a frame.</summary>
public sealed class InputFeed
{
    /// <summary>The finger number of the mouse. Real fingers count up from here.</summary>
    public const int Mouse = 0;

    internal enum Kind
    {
        KeyDown,
        KeyUp,
        FingerDown,
        FingerMove,
        FingerUp,
        Text,
        Wheel,
        ReleaseAll,
    }

    internal Queue<Event> Events { get; } = [];

    public void KeyDown(Key key) => Events.Enqueue(new(Kind.KeyDown, (int)key));

    public void KeyUp(Key key) => Events.Enqueue(new(Kind.KeyUp, (int)key));

    public void FingerDown(int finger, Vector2 point) => Events.Enqueue(new(Kind.FingerDown, finger, point));

    /// <summary>Also for the mouse while its button is up.</summary>
    public void FingerMove(int finger, Vector2 point) => Events.Enqueue(new(Kind.FingerMove, finger, point));

    public void FingerUp(int finger) => Events.Enqueue(new(Kind.FingerUp, finger));

    /// <summary>Text for the focused field; <see cref="Input.Backspace"/> deletes.</summary>
    public void Type(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    public void TurnWheel(float notches) => Events.Enqueue(new(Kind.Wheel, Point: new Vector2(0, notches)));

    /// <summary>Lets go of every key and cancels every touch, as when the window loses the focus.</summary>
    public void ReleaseAll() => Events.Enqueue(new(Kind.ReleaseAll));

    /// <summary>Notes for each waiting press what it pressed: whatever was on the screen when it came in.</summary>
    internal void Sight(Screen screen)
    {
        for (var waiting = Events.Count; waiting > 0; waiting--)
        {
            var next = Events.Dequeue();
            Events.Enqueue(next is { Kind: Kind.FingerDown, IsSighted: false } ? next with { IsSighted = true, Widget = screen.WidgetAt(next.Point) } : next);
        }
    }

    /// <param name="Widget">For a press, what it pressed, once <see cref="IsSighted"/>.</param>
    internal readonly record struct Event(Kind Kind, int Code = 0, Vector2 Point = default, string Text = "", bool IsSighted = false, Widget? Widget = null);
}
