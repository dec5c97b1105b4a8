/*
 * Pays the crossing game's video rewards into two wallets: one order adds 500 through Credit,
 * another adds 150 to the reward coins and refreshes the level's display. Orders it does not know
 * go on to the gift button and the wheel.
 */
namespace Gambolia.Shell;

/// <summary>The crossing game's bridge.</summary>
public sealed class Service_Animale : HostBridge
{
    private const int VideoCoin = 500;
    public const int VideoRewardCoins = 150;

    public override void GameExit() => ExitFrom(SceneNames.CrossingMenu, () =>
    {
        CallUIType();
        // The transition is removed before the main screen is loaded.
        App.Instance<IScreenTransition>()?.Entity.Destroy();
        App.LoadMainScreen();
    });

    protected override void OnCreate()
    {
        // The scene starts at normal speed, whatever time scale was set before.
        Time.Scale = 1;
        base.OnCreate();
        CallUIType();
    }

    private protected override void GrantVideo(int order)
    {
        switch (order)
        {
            case VideoOrder.CrossingCoin:
                Credit(VideoCoin);
                break;
            case VideoOrder.CrossingRevive:
                App.Instance<ICrossingLevel>()?.ReviveByVideo();
                break;
            case VideoOrder.CrossingRewardCoins:
                Preferences.AddInt(SharedKeys.RewardCoins, VideoRewardCoins);
                App.Instance<ICrossingLevel>()?.UpdateUICoins();
                break;
            default:
                GrantGiftOrSpin(order);
                break;
        }
    }
}
