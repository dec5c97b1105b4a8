using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>A window of the measuring size, on a virtual screen if need be. It opens when it is first used.</summary>
internal sealed class TestWindow : IDisposable
{
    private VirtualScreen? screen;
    private GameWindow? window;

    public GameWindow Window => window ??= Open();

    public void EnsureScreen() => screen ??= VirtualScreen.Ensure();

    public void Dispose()
    {
        window?.Dispose();
        screen?.Dispose();
    }

    private GameWindow Open()
    {
        GameWindow.WarmUp();
        EnsureScreen();
        return new GameWindow(Orientation.Portrait, forMeasuring: true);
    }
}
