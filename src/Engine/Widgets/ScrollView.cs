namespace Gambolia.Engine;

/// <summary>A window on a larger widget, moved by dragging or by the mouse wheel. It starts at the top left, or where it is told, and coasts when let go.</summary>
public sealed class ScrollView : Widget, IPointerHandler
{
    private const float SpeedKeptEachSecond = 0.135f;
    private const float WheelKick = 700;

    private Vector2? grip;
    private Vector2 lastOffset;

    public ScrollView(string name, Widget content)
        : base(name) => (Content, TakesPointer, ClipsChildren) = (Add(content), true, true);

    public event Action? Scrolled;

    public Widget Content { get; }

    /// <summary>The <see cref="Progress"/> at which it starts.</summary>
    public Vector2 StartsAt { get; init; } = Anchors.TopLeft;

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Which part is seen: x from 0 (left end) to 1, y from 0 (bottom end) to 1.</summary>
    public Vector2 Progress
    {
        get => new(Maths.Fraction(Slack.X, -Slack.X, Offset.X), Maths.Fraction(Slack.Y, -Slack.Y, Offset.Y));
        set => Offset = Slack * (Vector2.One - (value * 2));
    }

    protected internal override bool HasHandlers => true;

    private Vector2 Slack => Vector2.Max(Vector2.Zero, (Content.Size - Size) / 2);

    private Vector2 Offset
    {
        get => Content.LocalPosition.XY;
        set => Content.LocalPosition = Vector2.Clamp(value, -Slack, Slack).XY0;
    }

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Press)
        {
            grip = pointer.Position - Offset;
        }
        else if (pointer.Action == PointerAction.Drag && grip is { } held)
        {
            Offset = pointer.Position - held;
        }
        else if (pointer.Action == PointerAction.Release)
        {
            grip = null;
        }
    }

    protected internal override void OnCreate() => Progress = StartsAt;

    protected internal override void OnFrame()
    {
        if (Input.Wheel != 0 && Input.Pointer is { } pointer && Contains(pointer))
        {
            Velocity += new Vector2(1, -1) * (Input.Wheel * WheelKick);
        }

        if (grip is null)
        {
            Offset += Velocity * Clock.Tick;
            Velocity = Offset == lastOffset || Velocity.Length() < 1 ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptEachSecond, Clock.Tick);
        }
        else
        {
            Velocity = Maths.Blend(Velocity, (Offset - lastOffset) / Clock.Tick, 0.3f);
        }

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            Scrolled?.Invoke();
        }
    }
}
