using System.Globalization;

namespace Gambolia.Desktop;

/// <summary>Answers the game's requests on a desktop. What it shows lives in an app of its own, drawn over the game.</summary>
public sealed class DesktopHost : IHost
{
    private readonly HostSettings settings;
    private readonly Queue<(string Callback, string Argument)> answers = [];
    private readonly Toasts toasts = new();
    private volatile bool exitRequested;

    internal DesktopHost(HostSettings settings, AppSetup game)
    {
        this.settings = settings;
        var scene = new SceneDefinition("Host", host => host.Add(new Canvas("Toasts") { Order = 1 }.With(toasts)));
        Overlay = new App(new AppSetup { Scenes = new SceneCatalog(scene), Logger = game.Logger, StopOnFault = game.StopOnFault });
        Overlay.Start(scene.Name);
    }

    public App Overlay { get; }

    public bool HasDialog => false;

    public bool ExitRequested => exitRequested;

    /// <summary>Asks the program to save and close. Any thread may call it.</summary>
    public void RequestExit() => exitRequested = true;

    public void Toast(string text) => toasts.Show(text);

    public void Call(HostRequest request)
    {
        Overlay.Log.Debug($"Host request {request.Method}({request.Number}{request.Text})");
        switch (request.Method)
        {
            case HostMethod.GetVideoSwitch:
                Answer(HostCallback.VideoSwitch, settings.Videos ? 1 : 0);
                break;
            case HostMethod.GetRatingSwitch:
                Answer(HostCallback.RatingSwitch, settings.RatingGate ? 1 : 0);
                break;
            case HostMethod.GetLayout:
                Answer(HostCallback.Layout, settings.Layout);
                break;
            case HostMethod.ShowToast:
                Toast(request.Text ?? "");
                break;
            case HostMethod.Exit:
                RequestExit();
                break;
        }
    }

    public void DeliverAnswers(App app)
    {
        for (var waiting = answers.Count; waiting > 0; waiting--)
        {
            var (callback, argument) = answers.Dequeue();
            app.Scene.Find(Scene.MainCameraName)?.Get<IHostReceiver>()?.Receive(callback, argument);
        }
    }

    public void Back() => answers.Enqueue((HostCallback.Back, ""));

    private void Answer(string callback, int value) => answers.Enqueue((callback, value.ToString(CultureInfo.InvariantCulture)));
}
