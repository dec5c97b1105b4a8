namespace Gambolia.Engine;

/// <summary>The whole screen as the root of widgets. Canvases are stacked by <see cref="Visual.Order"/>; those below 0 lie behind the world.</summary>
public sealed class Canvas(string name = "Canvas") : Widget(name)
{
    private Orientation laidOutFor;

    public override Vector2 Size => IsInScene ? App.Screen.Size : Vector2.Zero;

    protected internal override bool HasHandlers => true;

    private protected override Vector3 Origin => (Size / 2).XY0;

    protected internal override void OnEnable()
    {
        App.Screen.Canvases.Add(this);
        App.Screen.Canvases.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));
    }

    protected internal override void OnDisable() => App.Screen.Canvases.Remove(this);

    protected internal override void OnLateFrame()
    {
        if (laidOutFor != App.Screen.Orientation)
        {
            laidOutFor = App.Screen.Orientation;
            Invalidate();
        }
    }
}
