namespace Gambolia.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen: a real one, the mouse, or a key standing in. It is one object from its first frame to its last.</summary>
public sealed class Touch
{
    internal Touch(int id, Vector2 at) => (Id, Start, Position) = (id, at, at);

    public int Id { get; }

    public Vector2 Start { get; }

    public Vector2 Position { get; private set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public TouchPhase Phase { get; private set; }

    /// <summary>Whether the touch began on a widget that takes the pointer.</summary>
    public bool IsOverWidget { get; internal init; }

    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>The widget that hears of this touch.</summary>
    internal Widget? Widget { get; set; }

    internal void MoveTo(Vector2 position)
    {
        if (position != Position && !IsLifted)
        {
            Delta += position - Position;
            Position = position;
            Phase = Phase == TouchPhase.Began ? Phase : TouchPhase.Moved;
        }
    }

    internal void Lift(bool cancelled = false) => Phase = cancelled ? TouchPhase.Cancelled : TouchPhase.Ended;

    internal void Rest() => (Phase, Delta) = (TouchPhase.Still, Vector2.Zero);
}
