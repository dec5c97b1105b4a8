/*
 * Builds the widget trees for the video, rating and exchange dialogs and hands the player's choice
 * to a callback. DesktopHost adds the tree to its canvas, and its callback queues the answer and
 * destroys the dialog. A button, the back key and a countdown's end can each call back, even
 * within one frame, so the caller has to count only the first call. Nothing is kept here between
 * dialogs: the state of an exchange lives in the widgets that its closures capture.
 */
namespace Gambolia.Desktop;

/// <summary>The host's three dialogs. Each fits both orientations, and reports the player's choice without closing itself.</summary>
internal static class HostDialogs
{
    private const float Width = 920;
    private const float ButtonWidth = 380;
    private const int VideoSeconds = 3;

    /// <summary>Stands in for a rewarded video: true when the countdown ends, false when it is skipped.</summary>
    public static Widget Video(Action<bool> answer) => Ui.Dialog("Video", new Caption("奖励视频", "Rewarded video"), Width, 860, Palette.Violet,
        Ui.Pill(780, 340, Palette.Sky, radius: 40, outline: 6).At(0, 150).With(
            new Picture(Motes.Sunburst, 320).Faded(0.5f).With(Motion.Spin(30)),
            new Picture(Icons.Video, 170).At(-250, 0).With(Motion.Sway(8, 1)),
            new Picture(Icons.Gift, 170).At(250, 0).With(Motion.Sway(8, 1, 0.5f)),
            Ui.Title("", 200, Palette.Yellow).Named("Countdown").As(out var seconds)),
        Ui.Bar(780, 44, Palette.Yellow, out var bar).At(0, -62),
        Ui.Text(new Caption("此卡片代替一段奖励视频", "This card stands in for a rewarded video"), 48).At(0, -160),
        Ui.Button("Skip", new Caption("跳过", "Skip, no reward"), Icons.Next, Palette.Orange, 460, 130).At(0, -310)
            .OnClick(() => answer(false)),
        new Declined(() => answer(false)),
        new Countdown(VideoSeconds) { Display = seconds, Bar = bar, Ended = () => answer(true) });

    /// <summary>
    /// Accept reports true; Decline and the back key report false. The five stars pop in one after
    /// another, with delays from 0.1 to 0.38 seconds.
    /// </summary>
    public static Widget Rating(Action<bool> answer) => Ui.Dialog("Rating", new Caption("给个好评", "Rate the game"), Width, 700, Palette.Orange,
        Ui.Row(150, Enumerable.Range(0, 5).Select(i => new Picture(Icons.Star, 136).With(Motion.PopIn(delay: 0.1f + (i * 0.07f))))).At(0, 140),
        Ui.Text(new Caption("喜欢这个游戏吗？好评有奖励", "Enjoying the game? A rating earns a reward"), 52).At(0, -30),
        Choices(
            Ui.Button("Decline", new Caption("以后再说", "Not now"), Icons.Close, Palette.Red, ButtonWidth, 130).OnClick(() => answer(false)),
            Ui.Button("Accept", new Caption("好评", "Rate it"), Icons.Check, Palette.Green, ButtonWidth, 130).OnClick(() => answer(true))),
        new Declined(() => answer(false)));

    /// <summary>Asks for a code until it gets a good one, which it reports; null when the player gives up.</summary>
    public static Widget Exchange(ExchangeCodes codes, Action<string?> answer)
    {
        var field = Ui.Field("Code", "输入兑换码 · Type a code", 640);
        var complaint = Ui.Text("", 38, Palette.Red).Named("Complaint");
        // HostFile holds listed codes to the same limit, so a code it accepts also fits in this
        // field.
        field.MaxLength = ExchangeCodes.LongestCode;
        field.Edited += _ => complaint.Text = "";
        field.Submitted += _ => Submit();
        return Ui.Dialog("Exchange", new Caption("兑换码", "Exchange code"), Width, 640, Palette.Blue,
            new Picture(Icons.Ticket, 150).At(-335, 110).With(Motion.Sway()),
            field.At(75, 110),
            complaint.At(0, -20),
            Choices(
                Ui.Button("Cancel", new Caption("取消", "Cancel"), Icons.Close, Palette.Red, ButtonWidth, 130).OnClick(() => answer(null)),
                Ui.Button("Redeem", new Caption("兑换", "Redeem"), Icons.Check, Palette.Green, ButtonWidth, 130).OnClick(Submit)),
            new Declined(() => answer(null)));

        // Runs for both the field's own submission and the Redeem button. A refused code leaves
        // the dialog open for another try.
        void Submit()
        {
            var known = codes.IdOf(field.Text) is not null;
            if (known && !codes.IsSpent(field.Text))
            {
                // Passes the text on as typed, since ExchangeCodes normalises it at each lookup.
                // The code is not spent here but when DesktopHost delivers the answer.
                answer(field.Text);
                return;
            }

            // Only an unknown or a spent code gets this far, so known alone tells the two apart.
            complaint.Text = known ? "兑换码已使用 · Already used" : "兑换码无效 · No such code";
            complaint.Punch();
            field.App.Audio.Play(Sfx.Denied);
            field.TakeFocus();
        }
    }

    /// <summary>
    /// The spacing is the button width plus 40, so 380 wide buttons sit 420 apart.
    /// </summary>
    private static Widget Choices(Button no, Button yes) =>
        Ui.Row(ButtonWidth + 40, no, yes.Main()).Anchored(Anchors.Bottom, 0, 130);

    /// <summary>A host dialog is the device's own: its back key dismisses it, as the choice that gives nothing.</summary>
    private sealed class Declined(Action decline) : Behaviour
    {
        /// <summary>
        /// Polls the back key each frame and relies on the callback to have the dialog removed.
        /// </summary>
        protected override void OnFrame()
        {
            if (Input.BackPressed)
            {
                decline();
            }
        }
    }
}
