/*
 * Plays one gift at a time: Reward starts Reveal, which runs Shake, Burst and CountUp in turn,
 * pays the coins and then celebrates. isRewarding spans the whole run and turns away a second
 * Reward or a Close until it ends. RewardUIManager activates the panel before it calls Reward, and
 * enabling or disabling the panel hides or restores TV.
 */
namespace Gambolia.Shell;

/// <summary>The gift's panel: the box shakes and bursts, and the amount is counted up and credited.</summary>
public sealed class RewardUIController : Behaviour
{
    public const string RewardTrigger = "Reward";

    private const float ShakeSeconds = 2;
    private const float BurstSeconds = 0.15f;
    private const float FullBurstSeconds = 0.2f;
    private const float BurstScale = 20;

    public required Entity animatedGiftBox { get; init; }

    public required Entity congratsText { get; init; }

    public required Entity sunburst { get; init; }

    /// <summary>Shows the amount. Its clips answer <see cref="RewardTrigger"/>.</summary>
    public required Entity reward { get; init; }

    public required Label rewardText { get; init; }

    /// <summary>Hidden while the panel is open.</summary>
    public required Entity TV { get; init; }

    /// <summary>Shown once the panel may be closed.</summary>
    public required Entity CloseButton { get; init; }

    public bool isRewarding { get; private set; }

    public void Reward(int rewardValue)
    {
        if (!isRewarding)
        {
            Run(Reveal(rewardValue));
        }
    }

    public void Close()
    {
        if (!isRewarding)
        {
            Entity.Active = false;
        }
    }

    protected override void OnEnable() => TV.Active = false;

    protected override void OnDisable()
    {
        // Hiding the panel from outside ends the sequence; without this no later gift could be revealed.
        isRewarding = false;
        if (TV.Exists())
        {
            TV.Active = true;
        }
    }

    private IEnumerable<Wait> Reveal(int rewardValue)
    {
        isRewarding = animatedGiftBox.Active = true;
        congratsText.Active = reward.Active = sunburst.Active = CloseButton.Active = false;
        // The three iterators run lazily, so each reads its start time, and Burst the box's last
        // shaken scale, only when the one before has finished.
        foreach (var wait in Shake().Concat(Burst()).Concat(CountUp(rewardValue)))
        {
            yield return wait;
        }

        // Credited only after the count has reached the full amount; a sequence ended before this
        // point pays nothing.
        App.PayPrize(rewardValue);
        yield return Wait.Seconds(0.2f);

        App.Audio.Play(Sfx.Reward);
        congratsText.Active = sunburst.Active = true;
        reward.Need<ClipPlayer>().Fire(RewardTrigger);
        yield return Wait.Seconds(3);

        (isRewarding, CloseButton.Active) = (false, true);
    }

    private IEnumerable<Wait> Shake()
    {
        var (dice, start) = (App.EffectRandom, Time.Now);
        // Burst leaves the box almost transparent, so a later gift needs this to make it visible
        // again.
        animatedGiftBox.Opacity = 1;
        while (Time.Now - start < ShakeSeconds)
        {
            animatedGiftBox.LocalAngle = dice.Spread(10);
            animatedGiftBox.Scale = new Vector3(dice.Float(0.9f, 1.3f), dice.Float(0.9f, 1.3f), dice.Float(0.9f, 1.3f));
            App.Audio.Play(Sfx.Step1, pitch: 1 + ((Time.Now - start) / ShakeSeconds));
            yield return Wait.Seconds(0.07f);
        }
    }

    private IEnumerable<Wait> Burst()
    {
        var (from, start) = (animatedGiftBox.Scale, Time.Now);
        App.Audio.Play(Sfx.Pop);
        while (Time.Now - start < BurstSeconds)
        {
            // The growth is timed for 0.2 seconds but the loop stops at 0.15, so the box gets no
            // more than three quarters of the way to scale 20 while its opacity falls towards 0.
            animatedGiftBox.Scale = Vector3.Lerp(from, new Vector3(BurstScale), (Time.Now - start) / FullBurstSeconds);
            animatedGiftBox.Opacity = 1 - Ease.OutCubic.At((Time.Now - start) / BurstSeconds);
            yield return Wait.NextFrame;
        }

        (animatedGiftBox.Active, reward.Active) = (false, true);
    }

    private IEnumerable<Wait> CountUp(int rewardValue)
    {
        for (var count = 1; count <= rewardValue; count++)
        {
            rewardText.Show(count);
            // For 20 coins the pitch climbs from 0.83 to 1.4 over about 0.6 seconds. For 0 the
            // loop is skipped, and the division with it.
            App.Audio.Play(Sfx.Tick, pitch: 0.8f + (0.6f * count / rewardValue));
            yield return Wait.Seconds(0.03f);
        }
    }
}
