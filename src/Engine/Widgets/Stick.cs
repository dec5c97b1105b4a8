namespace Gambolia.Engine;

/// <summary>An on-screen stick: a knob that follows the finger within a circle.</summary>
public class Stick : Widget, IPointerHandler
{
    public Stick(string name)
        : base(name) => TakesPointer = true;

    /// <summary>Moves by its local position, so its parent should be centred on the circle.</summary>
    public required Entity Knob { get; init; }

    /// <summary>The distance from the centre at which the stick is fully deflected.</summary>
    public float Radius { get; init; } = 110;

    /// <summary>How far the knob goes, as a fraction of <see cref="Radius"/>.</summary>
    public float KnobTravel { get; init; } = 1;

    /// <summary>The deflection, at most 1 long; exactly zero when untouched.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>The screen point from which the finger's offset is measured.</summary>
    protected virtual Vector2 Center => Position.XY;

    public virtual void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action is PointerAction.Press or PointerAction.Drag)
        {
            Deflect(((pointer.Position - Center) / Radius).Limited(1));
        }
        else if (pointer.Action == PointerAction.Release)
        {
            Deflect(Vector2.Zero);
        }
    }

    protected internal override void OnDisable() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 value)
    {
        Value = value;
        Knob.LocalPosition = (value * Radius * KnobTravel).XY0;
    }
}
