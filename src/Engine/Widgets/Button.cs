namespace Gambolia.Engine;

/// <summary>An area that can be pressed and clicked. Its look is its children.</summary>
public sealed class Button : Widget, IPointerHandler
{
    private int fingers;

    public Button(string name)
        : base(name) => TakesPointer = true;

    public event Action? Clicked;

    /// <summary>The first finger went down.</summary>
    public event Action? Pressed;

    /// <summary>The last finger came up, wherever it was.</summary>
    public event Action? Released;

    /// <summary>A disabled button still covers what is behind it, but raises nothing.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsHeld => fingers > 0;

    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    /// <summary>Lets keys press the button whenever a finger could.</summary>
    public Button Keys(params IEnumerable<Key> keys) => this.With(new KeyPress([.. keys]));

    /// <summary>The screen's main button: Enter presses it.</summary>
    public Button Main() => Keys(Key.Enter);

    public void OnPointer(PointerEvent pointer)
    {
        var raised = pointer.Action switch
        {
            PointerAction.Press when Enabled && ++fingers == 1 => Pressed,
            PointerAction.Release when IsHeld && --fingers == 0 => Released,
            PointerAction.Click when Enabled => Clicked,
            _ => null,
        };
        raised?.Invoke();
    }
}
