namespace Gambolia.Racing;

/// <summary>A developer's overlay that shows a gesture's name.</summary>
public sealed class SwipeController : Behaviour
{
    public string Status { get; set; } = "No Value";

    protected override void OnFrame() =>
        App.Screen.ShowDebugLabel($"Status :{Status}", new Rect(App.Screen.Width * 0.25f, (App.Screen.Height * 0.7f) - 40, 200, 40));
}
