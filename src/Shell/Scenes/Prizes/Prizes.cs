namespace Gambolia.Shell;

/// <summary>The prize wheel and the daily gift as they stand on a portrait canvas: a button for each, and the panels that these open.</summary>
/// <param name="WheelButton">"Wheel", at the bottom left until it is anchored elsewhere.</param>
/// <param name="GiftButton">"Gift", at the bottom right.</param>
/// <param name="Balance">The balance on the wheel's panel, to which the coins fly.</param>
/// <param name="WheelPanel">Active while the wheel is open.</param>
/// <param name="GiftPanel">Active while a gift is being opened.</param>
public sealed record Prizes(Button WheelButton, Button GiftButton, Label Balance, Entity WheelPanel, Entity GiftPanel)
{
    private const float TileWidth = 220;
    private const float TileHeight = 240;
    private const float TileInset = 136;

    /// <summary>
    /// Adds both to a canvas. Call it last, so that the panels lie over everything else. The buttons go on the canvas too,
    /// or into <paramref name="buttonsIn"/>, such as a result panel, to come and go with that.
    /// </summary>
    public static Prizes PlaceOn(Canvas canvas, Widget? buttonsIn = null, float buttonsY = 200)
    {
        var wheel = Shell.WheelPanel.Create(out var balance, out var spinBadge);
        var wheelButton = Ui.Tile("Wheel", new Caption("转盘", "Wheel"), Icons.Wheel, TileWidth, TileHeight).OnClick(() => wheel.Active = true);

        var tv = new Widget("TV").At(78, 92).With(VideoBadge().As(out var giftBadge));
        var reveal = Shell.GiftPanel.Create(tv, out var giftBalance);
        var giftButton = Ui.Slab("Gift", TileWidth, TileHeight, Palette.Cream,
            new Picture(Icons.Gift, 116).At(0, 58).With(GiftClips().As(out var clips)),
            Ui.Text("", 32).Wrapped(146, 74).At(0, -36).As(out var text),
            Ui.Text("", 24, Palette.Muted).Sized(TileWidth - 30, 0).At(0, -88).As(out var english),
            tv);
        var gift = new RewardUIManager
        {
            dailyRewardBtn = giftButton,
            dailyRewardBtnText = text,
            EnglishText = english,
            dailyRewardAnimator = clips,
            rewardUI = reveal,
        };

        (buttonsIn ?? canvas).With(
            wheelButton.Anchored(Anchors.BottomLeft, TileInset, buttonsY),
            giftButton.Anchored(Anchors.BottomRight, -TileInset, buttonsY).OnClick(gift.GrabDailyReward));
        canvas.With(gift, new PrizeBalance { Balances = [balance, giftBalance], VideoBadges = [spinBadge, giftBadge] }, wheel, reveal.Entity);
        return new Prizes(wheelButton, giftButton, balance, wheel, reveal.Entity);
    }

    /// <summary>Takes every touch. The back key still does what it does in the scene beneath: a prize left unpaid is lost.</summary>
    internal static Widget Cover(string name) => new Widget(name).Blocking().Hidden().With(Motion.FadeIn());

    internal static Widget VideoBadge() => new Picture(Icons.Video, 84).Named("VideoBadge").Turned(-10).Hidden();

    /// <summary>The box hops and rattles while a gift is due, and lies dimmed while none is.</summary>
    private static ClipPlayer GiftClips()
    {
        var due = new Clip("Due", 1.4f, ClipEnd.Loop).Turn("", t => 12 * Maths.Wave(t * 7) * Hop(t)).Move("", t => new Vector3(0, 14 * Hop(t), 0));
        var waiting = new Clip("Waiting", 1, ClipEnd.Loop).Fade("", _ => 0.6f);
        return new ClipPlayer(due, waiting)
        {
            Default = due.Name,
            RealTime = true,
            Triggers = { [RewardUIManager.ActivateTrigger] = due.Name, [RewardUIManager.DeactivateTrigger] = waiting.Name },
        };

        static float Hop(float t) => Math.Max(0, Maths.Wave(t));
    }
}
