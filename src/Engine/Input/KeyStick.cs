namespace Gambolia.Engine;

/// <summary>Keys that fully deflect the <see cref="Stick"/> that this is attached to, in eight directions.</summary>
public sealed class KeyStick(IReadOnlyList<KeyCross> crosses) : KeyBinding
{
    /// <summary>The screen point at which the finger lands, for a stick that floats; by default the stick's centre.</summary>
    public Vector2? Point { get; init; }

    private protected override void MoveFinger()
    {
        var direction = Direction(crosses, justPressed: false);
        if (direction == Vector2.Zero)
        {
            Finger?.Lift();
            return;
        }

        var stick = (Stick)Entity;
        var finger = Finger ??= Input.PutKeyFinger(Point ?? stick.Position.XY, stick);
        finger.MoveTo(finger.Start + (direction * stick.Radius));
    }
}
