/*
 * A press clears the flag and the first drag after it sets the flag, so one press followed by ten
 * drag events adds 1 to the count, which is drawn afresh in each frame.
 */
namespace Gambolia.Racing;

/// <summary>Counts and shows the drags that begin on its widget.</summary>
public sealed class OnDragBegin : Behaviour, IPointerHandler
{
    private bool dragging;

    public int temp { get; private set; }

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Press)
        {
            dragging = false;
        }
        else if (pointer.Action == PointerAction.Drag && !dragging)
        {
            dragging = true;
            temp++;
            Log.Debug($"They started dragging {Entity.Name}");
        }
    }

    protected override void OnFrame() => App.Screen.ShowDebugLabel($"Temp :{temp}", new Rect(App.Screen.Width * 0.25f, App.Screen.Height * 0.4f, 200, 40));
}
