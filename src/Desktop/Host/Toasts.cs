namespace Gambolia.Desktop;

/// <summary>
/// Shows one toast at a time. A game's toast replaces the last, but waits behind a notice about the player's files, and those
/// notices are shown in turn, each for its full time.
/// </summary>
internal sealed class Toasts : Behaviour
{
    private const float FontSize = 42;
    private const float WidestText = 900;

    private readonly Queue<string> notices = [];
    private Entity? shown;
    private bool showsNotice;
    private string? shownText;
    private string? waiting;

    public void Show(string text)
    {
        if (showsNotice)
        {
            waiting = text;
        }
        else
        {
            Display(text, isNotice: false);
        }
    }

    public void Tell(string notice) => notices.Enqueue(notice);

    protected override void OnFrame()
    {
        if (showsNotice || !notices.TryDequeue(out var notice))
        {
            return;
        }

        // A game's toast that a notice cuts short was lost: it waits behind the notices and is shown whole afterwards.
        if (shown is not null && waiting is null)
        {
            waiting = shownText;
        }

        Display(notice, isNotice: true);
    }

    private void Display(string text, bool isNotice)
    {
        shown?.Destroy();
        (showsNotice, shownText) = (isNotice, text);
        var isLong = text.Length * FontSize > WidestText;
        var (width, height) = isLong ? (WidestText, 240) : (text.Length * FontSize, FontSize * 1.3f);
        var label = Ui.Text(text, FontSize, Palette.White);
        var toast = shown = Entity.Add(Ui.Pill(width + 100, height + 50, Palette.Ink.Faded(0.9f), radius: 52).Named("Toast")
            .Anchored(Anchors.Bottom, 0, 300).Faded(0).With(isLong ? label.Wrapped(width, height) : label));
        toast.Tween().FadeTo(1, 0.15f).MoveBy(new Vector3(0, 40, 0), 0.25f).Delay(isLong ? 6 : 1.8f).FadeTo(0, 0.4f).Then(() => Gone(toast));
    }

    private void Gone(Entity toast)
    {
        toast.Destroy();
        if (toast != shown)
        {
            return;
        }

        (shown, showsNotice, shownText) = (null, false, null);
        if (waiting is { } next && notices.Count == 0)
        {
            waiting = null;
            Display(next, isNotice: false);
        }
    }
}
