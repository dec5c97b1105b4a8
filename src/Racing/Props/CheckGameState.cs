namespace Gambolia.Racing;

/// <summary>Hides a canvas when the window is put away or brought back, and says so while it is away.</summary>
public sealed class CheckGameState : Behaviour
{
    private static readonly Rect LabelArea = new(100, 100, 50, 30);

    public required Entity Canvass { get; init; }

    public bool paused { get; private set; }

    protected override void OnSuspend(bool suspended) => (paused, Canvass.Active) = (suspended, false);

    protected override void OnFrame()
    {
        if (paused)
        {
            App.Screen.ShowDebugLabel("Game paused", LabelArea);
        }
    }
}
