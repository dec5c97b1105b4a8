namespace Gambolia.Engine;

/// <summary>What surrounds the game: videos, dialogs, toasts, switches and closing. Requests go by name; answers come between frames.</summary>
public interface IHost
{
    void Call(HostRequest request);

    /// <summary>Called at the start of each frame: the moment to hand waiting answers to the scene's <see cref="IHostReceiver"/>.</summary>
    void DeliverAnswers(App app);

    /// <summary>The back key was pressed, and the scene has no use for it.</summary>
    void Back();
}

/// <summary>A call of a named host method, with no argument, one number or one text.</summary>
public readonly record struct HostRequest(string Method, int? Number = null, string? Text = null);

/// <summary>A behaviour on the main camera that takes the host's answers.</summary>
public interface IHostReceiver
{
    void Receive(string callback, string argument);
}

/// <summary>A host that never answers.</summary>
public sealed class SilentHost : IHost
{
    public void Call(HostRequest request)
    {
    }

    public void DeliverAnswers(App app)
    {
    }

    public void Back()
    {
    }
}
