namespace Gambolia.Engine;

/// <summary>Keys that swipe: down in the frame of the press, moved in the next, lifted in the third. Quick presses wait their turn.</summary>
public sealed class KeySwipe(IReadOnlyList<KeyCross> crosses) : KeyBinding
{
    private const int MostWaiting = 2;

    private readonly Queue<Vector2> waiting = [];
    private Vector2 direction;

    /// <summary>The screen point at which swipes begin; by default the centre.</summary>
    public Vector2? Point { get; init; }

    public float Length { get; init; } = 300;

    /// <summary>For a game that ignores swipes for a moment after each one: presses wait until this holds, and so are not lost.</summary>
    public Func<bool>? IsHeeded { get; init; }

    private protected override void MoveFinger()
    {
        var pressed = Direction(crosses, justPressed: true);
        Queue(pressed with { Y = 0 });
        Queue(pressed with { X = 0 });
        if (Finger is not { } finger)
        {
            var due = IsHeeded?.Invoke() != false && waiting.TryDequeue(out direction);
            Finger = due ? Input.PutKeyFinger(Point ?? App.Screen.Center, null) : null;
        }
        else if (finger.Position == finger.Start)
        {
            finger.MoveTo(finger.Start + (direction * Length));
        }
        else
        {
            finger.Lift();
        }
    }

    private void Queue(Vector2 swipe)
    {
        if (swipe != Vector2.Zero && waiting.Count < MostWaiting)
        {
            waiting.Enqueue(swipe);
        }
    }
}
