namespace Gambolia.Engine;

/// <summary>A value from 0 to 1 shown as a filled bar, a handle, or both. One that takes the pointer can be dragged.</summary>
public sealed class Slider(string name) : Widget(name), IPointerHandler
{
    public event Action<float>? Changed;

    public Picture? Bar { get; init; }

    public Widget? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Maths.Saturate(value);
            Bar?.Fill = field;
            Handle?.Anchor = new Vector2(field, 0.5f);
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action is PointerAction.Press or PointerAction.Drag)
        {
            Value = Maths.Fraction(Area.X, Area.Max.X, pointer.Position.X);
        }
    }

    protected internal override void OnCreate() => Value = Value;
}
