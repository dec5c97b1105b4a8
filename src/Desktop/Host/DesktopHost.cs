using System.Globalization;

namespace Gambolia.Desktop;

/// <summary>Answers the game's requests on a desktop. What it shows lives in an app of its own, drawn over the game.</summary>
public sealed class DesktopHost : IHost
{
    private readonly HostSettings settings;
    private readonly Func<Preferences> progress;
    private readonly Queue<Answer> answers = [];
    private readonly Canvas dialogs = new("Dialogs");
    private readonly Toasts toasts = new();
    private Widget? dialog;
    private volatile bool exitRequested;

    /// <param name="picked">The button that the keys have picked in whichever app takes input.</param>
    internal DesktopHost(HostSettings settings, AppSetup game, Func<Preferences> progress, Func<Widget?> picked)
    {
        (this.settings, this.progress) = (settings, progress);
        var scene = new SceneDefinition(
            "Host",
            host =>
            {
                host.ReadsBackKey = true;
                host.Add(dialogs, new Canvas("Toasts") { Order = 1 }.With(toasts), new Canvas("Picked") { Order = 2 }.With(new PickRing(picked)));
            });
        Overlay = new App(new AppSetup { Scenes = new SceneCatalog(scene), Logger = game.Logger, StopOnFault = game.StopOnFault });
        Overlay.Start(scene.Name);
    }

    public App Overlay { get; }

    public bool HasDialog => dialog is not null;

    public bool ExitRequested => exitRequested;

    /// <summary>Asks the program to save and close. Any thread may call it.</summary>
    public void RequestExit() => exitRequested = true;

    public void Toast(string text) => toasts.Show(text);

    /// <summary>Tells the player something about their files, after what they have already been told.</summary>
    public void Tell(Notice notice) => toasts.Tell(notice.ToString());

    public void Call(HostRequest request)
    {
        Overlay.Log.Debug($"Host request {request.Method}({request.Number}{request.Text})");
        if (SwitchAskedBy(request.Method) is var (callback, value))
        {
            answers.Enqueue(new Answer(callback, Decimal(value)));
            return;
        }

        switch (request.Method)
        {
            case HostMethod.ShowVideo:
                Open(HostDialogs.Video(watched => Close(YesOrNo(HostCallback.Video, watched))));
                break;
            case HostMethod.ShowRatingDialog:
                Open(HostDialogs.Rating(rated => Close(YesOrNo(HostCallback.Rating, rated))));
                break;
            case HostMethod.ShowExchangeDialog:
                AskForCode();
                break;
            case HostMethod.ShowToast:
                Toast(request.Text ?? "");
                break;
            case HostMethod.Exit:
                RequestExit();
                break;
            default:
                Overlay.Log.Info($"Host request {request.Method}({request.Number}{request.Text}) does nothing on a desktop.");
                break;
        }
    }

    public void DeliverAnswers(App app)
    {
        for (var waiting = answers.Count; waiting > 0; waiting--)
        {
            var answer = answers.Dequeue();
            if (app.Scene.Find(Scene.MainCameraName)?.Get<IHostReceiver>() is { } receiver)
            {
                answer.OnDelivery?.Invoke();
                receiver.Receive(answer.Callback, answer.Argument);
            }
        }
    }

    public void Back() => answers.Enqueue(new Answer(HostCallback.Back, ""));

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static Answer YesOrNo(string callback, bool yes) => new(callback, yes ? "true" : "false");

    private (string Callback, int Value)? SwitchAskedBy(string method) => method switch
    {
        HostMethod.GetVideoSwitch => (HostCallback.VideoSwitch, settings.Videos ? 1 : 0),
        HostMethod.GetRatingSwitch => (HostCallback.RatingSwitch, settings.RatingGate ? 1 : 0),
        HostMethod.GetPromotionSwitch => (HostCallback.PromotionSwitch, settings.Promotions ? 1 : 0),
        HostMethod.GetLayout => (HostCallback.Layout, settings.Layout),
        HostMethod.GetPercent => (HostCallback.Percent, settings.AdPercent),
        HostMethod.GetAdLevel => (HostCallback.AdLevel, settings.AdLevel),
        _ => null,
    };

    private void AskForCode()
    {
        var codes = new ExchangeCodes(settings.Codes, progress());
        Open(HostDialogs.Exchange(codes, code => Close(code is null ? null : Redeem(code)))).Below<TextField>().First().TakeFocus();

        // A code is spent only as its coins are paid, so closing the game in between loses nothing.
        Answer Redeem(string code) => new(HostCallback.Exchange, Decimal(codes.IdOf(code) ?? 0), () =>
        {
            codes.Spend(code);
            Toast("兑换成功 · Code accepted");
        });
    }

    /// <summary>A new dialog replaces the last, as a bridge grants only its latest order.</summary>
    private Widget Open(Widget next)
    {
        dialog?.DestroyNow();
        return dialog = dialogs.Add(next);
    }

    /// <summary>Only a dialog's first choice counts, should two come in one frame.</summary>
    private void Close(Answer? answer)
    {
        if (dialog is not null && answer is not null)
        {
            answers.Enqueue(answer);
        }

        dialog?.Destroy();
        dialog = null;
    }

    private sealed record Answer(string Callback, string Argument, Action? OnDelivery = null);
}
