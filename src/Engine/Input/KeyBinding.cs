namespace Gambolia.Engine;

/// <summary>Lets keys stand in for one finger, so that a game's rules only ever see touches.</summary>
public abstract class KeyBinding : Behaviour
{
    /// <summary>The finger, while it is down.</summary>
    private protected Touch? Finger { get => field is { IsLifted: false } ? field : null; set; }

    /// <summary>Moves the finger for this frame. False once the binding is switched off and has let go.</summary>
    internal bool Advance()
    {
        if (IsRunning)
        {
            MoveFinger();
        }
        else
        {
            Finger?.Lift(cancelled: true);
        }

        return IsRunning;
    }

    protected internal override void OnEnable()
    {
        if (!Input.Bindings.Contains(this))
        {
            Input.Bindings.Add(this);
        }
    }

    private protected abstract void MoveFinger();

    /// <summary>The sum of the directions of those keys that are held or, if <paramref name="justPressed"/>, went down in this frame.</summary>
    private protected Vector2 Direction(IReadOnlyList<KeyCross> crosses, bool justPressed)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < crosses.Count; i++)
        {
            foreach (var (key, direction) in crosses[i].Directions)
            {
                sum += (justPressed ? Input.WasPressed(key) : Input.IsHeld(key)) ? direction : Vector2.Zero;
            }
        }

        return Vector2.Clamp(sum, -Vector2.One, Vector2.One);
    }
}
