namespace Gambolia.Arena;

/// <summary>Notes in the debug log that a clip has reached its event.</summary>
public sealed class AnimationEventText : Behaviour
{
    public void OnEvent() => Log.Debug("OK");
}
