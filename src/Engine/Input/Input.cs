using Kind = Gambolia.Engine.InputFeed.Kind;

namespace Gambolia.Engine;

/// <summary>This frame's touches and keys. Rules read touches; keys become touches through a <see cref="KeyBinding"/>.</summary>
public sealed class Input(App app)
{
    public const char Backspace = '\b';

    private readonly PointerRouter router = new(app);
    private readonly ButtonPicker picker = new(app);
    private readonly List<Touch> touches = [];
    private int held;
    private int pressed;
    private int released;
    private int lastKeyFinger;
    private bool backPressed;

    public InputFeed Feed { get; } = new();

    /// <summary>In the order in which they began, including those that end in this frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The first touch that began in this frame, if any did.</summary>
    public Touch? NewTouch => touches.Find(static touch => touch.Phase == TouchPhase.Began);

    /// <summary>Where the mouse or the latest real finger is.</summary>
    public Vector2? Pointer { get; private set; }

    /// <summary>The notches that the mouse wheel turned up in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>The text field that has the keyboard. While one has, no key is bound to anything.</summary>
    public TextField? Focus { get => field is { IsLive: true } ? field : field = null; internal set; }

    /// <summary>The button, or text field, that Tab has picked and Enter would press.</summary>
    public Widget? Picked => picker.Picked;

    /// <summary>Whether the back key went down in this frame. Only a scene that sets <see cref="Scene.ReadsBackKey"/> sees it.</summary>
    public bool BackPressed => backPressed;

    /// <summary>Whether the back key is down, for a scene that sets <see cref="Scene.ReadsBackKey"/>.</summary>
    public bool BackHeld => app.Scene.ReadsBackKey && IsHeld(Key.Escape);

    internal List<KeyBinding> Bindings { get; } = [];

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (pressed, released, Wheel, backPressed) = (0, 0, 0, false);

        // A press that must wait behind an earlier release of its finger, as a mouse's second click of one poll does, still
        // belongs to what the screen showed when it came in, not to what a panel that closes meanwhile uncovers.
        Feed.Sight(app.Screen);
        touches.RemoveAll(static touch => touch.IsLifted);
        touches.ForEach(static touch => touch.Rest());
        while (Feed.Events.TryPeek(out var next) && TryApply(next))
        {
            Feed.Events.Dequeue();
        }

        // The back key is taken before any key finger moves, so that it never presses a button: it goes to the scene's own
        // test or to the host's back action, never to both.
        var back = Take(Key.Escape);
        picker.Advance(this);
        for (var i = Bindings.Count - 1; i >= 0; i--)
        {
            if (!Bindings[i].Advance())
            {
                Bindings.RemoveAt(i);
            }
        }

        router.Hover(Pointer);
        for (var i = 0; i < touches.Count; i++)
        {
            router.Route(touches[i]);
        }

        if (back && app.Scene.ReadsBackKey)
        {
            backPressed = true;
        }
        else if (back)
        {
            app.Host.Back();
        }
    }

    /// <summary>Uses up a key's press, so that nothing else answers it.</summary>
    internal bool Take(Key key)
    {
        var was = WasPressed(key);
        pressed &= ~Bit(key);
        return was;
    }

    /// <summary>Begins a touch for a key. Only <paramref name="widget"/> hears of it, so that a swipe never presses a button in its way.</summary>
    internal Touch PutKeyFinger(Vector2 point, Widget? widget) => Put(--lastKeyFinger, point, widget);

    private static int Bit(Key key) => 1 << (int)key;

    private Touch Put(int id, Vector2 point, Widget? widget)
    {
        touches.Add(new Touch(id, point) { Widget = widget, IsOverWidget = app.Screen.WidgetAt(point) is not null });
        return touches[^1];
    }

    private Touch? Finger(int id)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == id)
            {
                return touch;
            }
        }

        return null;
    }

    /// <summary>Applies an event, unless it would hide something that happened earlier in this frame.</summary>
    private bool TryApply(InputFeed.Event raw)
    {
        switch (raw.Kind)
        {
            case Kind.KeyDown or Kind.KeyUp:
                return TryApplyKey((Key)raw.Code, raw.Kind == Kind.KeyDown);
            case Kind.FingerDown or Kind.FingerMove or Kind.FingerUp:
                return TryApplyFinger(raw);
            case Kind.Text when Focus is { } field:
                app.Guard(field, static call => call.field.Type(call.Text), (field, raw.Text));
                break;
            case Kind.Wheel:
                Wheel += raw.Point.Y;
                break;
            case Kind.ReleaseAll when pressed != 0 || NewTouch is not null:
                return false;
            case Kind.ReleaseAll:
                (held, Pointer) = (0, null);
                touches.ForEach(static touch => touch.Lift(cancelled: true));
                break;
        }

        return true;
    }

    private bool TryApplyKey(Key key, bool down)
    {
        if (((down ? released : pressed) & Bit(key)) != 0)
        {
            return false;
        }

        if (!down)
        {
            held &= ~Bit(key);
            released |= Bit(key);
        }
        else if (Focus is not { } field)
        {
            pressed |= Bit(key) & ~held;
            held |= Bit(key);
        }
        else if (key is Key.Enter or Key.Escape)
        {
            Focus = null;
            if (key == Key.Enter)
            {
                app.Guard(field, static submitted => submitted.Submit(), field);
            }
        }

        return true;
    }

    private bool TryApplyFinger(InputFeed.Event raw)
    {
        var touch = Finger(raw.Code);
        if (touch is { Phase: TouchPhase.Began } or { IsLifted: true } || (raw.Kind == Kind.FingerUp && touch is { Phase: TouchPhase.Moved }))
        {
            return false;
        }

        if (raw.Kind == Kind.FingerUp)
        {
            touch?.Lift();
            Pointer = raw.Code == InputFeed.Mouse ? Pointer : null;
            return true;
        }

        Pointer = raw.Point;
        touch?.MoveTo(raw.Point);
        if (touch is null && raw.Kind == Kind.FingerDown)
        {
            Focus = null;
            picker.Drop();
            Put(raw.Code, raw.Point, raw.Widget);
        }

        return true;
    }
}
