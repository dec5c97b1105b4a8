/*
 * Offers two ways to a gift, chosen by VideoAppear. At 1, a press only asks for a video, and the
 * gift comes later through GrantVideoGift; otherwise a press gives one if the app-wide timer is
 * due, and then restarts that timer. Both ways draw an amount and hand it to the panel, while
 * OnFrame keeps the button's texts in step.
 */
using System.Globalization;

namespace Gambolia.Shell;

/// <summary>The gift button: it counts down to the next gift or, while videos are on, gives one for every video.</summary>
public sealed class RewardUIManager : Behaviour, IDailyGift
{
    public const string ActivateTrigger = "activate";
    public const string DeactivateTrigger = "deactivate";

    private const int GiftStep = 5;

    private static readonly Caption VideoText = new("免费视频领取奖励", "Watch for a gift");
    private static readonly Caption ReadyText = new("点击礼包领取奖励", "Open your gift");

    private long? shownSeconds;

    public required Entity dailyRewardBtn { get; init; }

    public required Label dailyRewardBtnText { get; init; }

    public required Label EnglishText { get; init; }

    public required ClipPlayer dailyRewardAnimator { get; init; }

    public required RewardUIController rewardUI { get; init; }

    private DailyRewardController Timer => DailyRewardController.Instance(App);

    public void GrabDailyReward()
    {
        if (App.GlobalValue.VideoAppear == 1)
        {
            App.AskForPrizeVideo(VideoOrder.DailyGift);
        }
        else if (Timer.CanRewardNow())
        {
            ShowRewardUI(DrawGift());
            Timer.ResetNextRewardTime();
        }
    }

    public void GrantVideoGift() => ShowRewardUI(DrawGift());

    public void ShowRewardUI(int reward)
    {
        rewardUI.Entity.Active = true;
        rewardUI.Reward(reward);
    }

    protected override void OnCreate() => Publish<IDailyGift>();

    protected override void OnFrame()
    {
        if (App.GlobalValue.VideoAppear == 1)
        {
            Show(VideoText);
        }
        else if (!Timer.disable && dailyRewardBtn.Active)
        {
            ShowTime(Timer.TimeUntilReward);
        }
    }

    /// <summary>
    /// Integer division drops the remainder: a draw of 47 gives 9 * 5 = 45, and 23 gives 20.
    /// </summary>
    private int DrawGift() => Timer.GetRandomReward() / GiftStep * GiftStep;

    private void ShowTime(TimeSpan left)
    {
        var (isDue, seconds) = (left <= TimeSpan.Zero, (long)left.TotalSeconds);
        dailyRewardAnimator.Fire(isDue ? ActivateTrigger : DeactivateTrigger);
        if (isDue)
        {
            Show(ReadyText);
        }
        else if (seconds != shownSeconds)
        {
            // Show clears shownSeconds, so the new value has to be stored after this call; the
            // other way round, the text would be rewritten every frame.
            Show(new Caption(left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture), "Next gift"));
            shownSeconds = seconds;
        }
    }

    /// <summary>
    /// Clearing shownSeconds makes the countdown write its text again after another caption, even
    /// within the same second.
    /// </summary>
    private void Show(Caption caption) => (dailyRewardBtnText.Text, EnglishText.Text, shownSeconds) = (caption.Chinese, caption.English, null);
}
