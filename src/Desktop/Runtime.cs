namespace Gambolia.Desktop;

/// <summary>A game together with its desktop host. It needs no window, so tests and the real program run the same thing.</summary>
public sealed class Runtime
{
    private readonly FileStore? files;

    public Runtime(AppSetup setup, HostSettings settings)
    {
        files = setup.Store as FileStore;
        Host = new DesktopHost(settings, setup, () => Game!.Preferences, () => Front.Input.Picked);
        Game = new App(setup with { Host = Host });
    }

    public App Game { get; }

    public DesktopHost Host { get; }

    /// <summary>The app that takes input now: the host's overlay while it shows a dialog, else the game.</summary>
    public App Front => Host.HasDialog ? Host.Overlay : Game;

    public void PlayThrough(IAudioOutput output) => (Game.Audio.Output, Host.Overlay.Audio.Output) = (output, new OverlayOutput(output));

    /// <summary>Runs one frame, and passes on what the files have to tell. Behind a host dialog the game stands still.</summary>
    public void Advance()
    {
        while (files?.Notices.TryDequeue(out var notice) == true)
        {
            Host.Tell(notice);
        }

        var front = Front;
        if (front == Game)
        {
            Game.Advance();
        }

        Host.Overlay.Screen.Orientation = Game.Screen.Orientation;
        Host.Overlay.Advance();
        if (front != Front)
        {
            // The releases of whatever is held will go to the other app.
            front.Input.Feed.ReleaseAll();
            Game.Audio.Paused = Host.HasDialog;
            Game.Preferences.Save();
        }
    }
}
