namespace Gambolia.Engine;

/// <summary>Keys that hold a finger down: on the widget that this is attached to, if a finger could reach it, or at a screen point.</summary>
public sealed class KeyPress(params Key[] keys) : KeyBinding
{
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
