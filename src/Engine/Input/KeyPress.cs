namespace Gambolia.Engine;

/// <summary>
/// Keys that hold a finger down: on the widget that this is attached to, if a finger could reach it, or at a screen point.
/// The back key is never one of them: it goes to the scene or to the host.
/// </summary>
public sealed class KeyPress(params Key[] keys) : KeyBinding
{
    private readonly Key[] keys = Array.IndexOf(keys, Key.Escape) < 0 ? keys : throw new ArgumentException("The back key presses nothing.", nameof(keys));

    /// <summary>The screen point to touch, for a game that reads touches itself.</summary>
    public Vector2? Point { get; init; }

    /// <summary>The widget that Enter presses, if this binding is that screen's main one.</summary>
    internal Widget? MainWidget => Point is null && Array.IndexOf(keys, Key.Enter) >= 0 ? Entity as Widget : null;

    private protected override void MoveFinger()
    {
        var (held, pressed) = (false, false);
        foreach (var key in keys)
        {
            held |= Input.IsHeld(key);
            pressed |= Input.WasPressed(key);
        }

        if (!held)
        {
            Finger?.Lift();
        }
        else if (pressed && Finger is null)
        {
            Press();
        }
    }

    private void Press()
    {
        if (Point is { } point)
        {
            Finger = Input.PutKeyFinger(point, null);
        }
        else if (Entity is Widget { IsReachable: true } widget)
        {
            Array.ForEach(keys, key => Input.Take(key));
            Finger = Input.PutKeyFinger(widget.Position.XY, widget);
        }
    }
}
