namespace Gambolia.Arena;

/// <summary>A stick as large as the screen: its pad jumps under the finger, and goes back to rest when the finger lifts.</summary>
public sealed class QuibFloatingJoystick() : Stick("Joystick")
{
    private Vector2 Startbgposition;

    /// <summary>The pad, which holds the knob.</summary>
    public required Entity Background { get; init; }

    protected override Vector2 Center => Background.Position2D;

    public override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Press)
        {
            Background.Active = true;
            Background.Position2D = pointer.Position;
        }
        else if (pointer.Action == PointerAction.Release)
        {
            Background.Position2D = Startbgposition;
        }

        base.OnPointer(pointer);
    }

    protected override void OnCreate() => Startbgposition = Background.Position2D;
}
