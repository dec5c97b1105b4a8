namespace Gambolia.Engine;

public enum PointerAction
{
    Enter,
    Leave,
    Press,
    Drag,

    /// <summary>The touch that pressed has ended, wherever it is, or was taken away.</summary>
    Release,

    /// <summary>Follows a release that happened on the widget.</summary>
    Click,
}

/// <summary>Something that a finger or the mouse did to a widget, at a screen point.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);

/// <summary>A widget that takes the pointer, or a behaviour on one, that wants to hear of it.</summary>
public interface IPointerHandler
{
    void OnPointer(PointerEvent pointer);
}
