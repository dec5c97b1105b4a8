/*
 * Pays coins from videos, ratings and exchange codes alike through Credit into the protected
 * preferences, and passes revives and power-ups to the running game. It has flags of its own, and
 * adds a promotion switch and its two requests to those of the base class.
 */
namespace Gambolia.Shell;

/// <summary>The runner's bridge. It pays into the protected wallet and knows nothing of layouts.</summary>
public sealed class Service_paoku : HostBridge
{
    private const int VideoCoins = 500;

    private protected override RemoteFlags Flags => App.GlobalValue_paoku;

    private protected override bool EveryRatingUnlocks => true;

    public void CallHutuiAppeared() => Send(HostMethod.GetPromotionSwitch);

    public void CallHutui() => Send(HostMethod.OpenPromotion);

    /// <summary>
    /// With no layout to go by, leaving opens the first main screen directly.
    /// </summary>
    public override void GameExit() => ExitFrom(SceneNames.RunnerMenu, () => App.Load(SceneNames.MainUI));

    protected override void OnCreate()
    {
        Time.Scale = 1;
        base.OnCreate();
    }

    private protected override bool Sends(string method) => method != HostMethod.GetLayout;

    /// <summary>
    /// Null makes Receive log and drop a layout answer, which the base would write to the shared
    /// value.
    /// </summary>
    private protected override Action<int>? SwitchWriter(string callback) => callback switch
    {
        HostCallback.Layout => null,
        HostCallback.PromotionSwitch => value => App.GlobalValue_paoku.HutuiAppear = value,
        _ => base.SwitchWriter(callback),
    };

    private protected override void GrantVideo(int order)
    {
        switch (order)
        {
            case VideoOrder.RunnerRevive:
                App.Instance<IRunnerRun>()?.ReviveByVideo();
                break;
            case VideoOrder.RunnerPlane:
                Log.Debug("1");
                App.Instance<IRunnerPowerUps>()?.GrantPlane();
                break;
            case VideoOrder.RunnerFlight:
                Log.Debug("2");
                App.Instance<IRunnerPowerUps>()?.GrantFlight();
                break;
            case VideoOrder.RunnerCoins:
                Credit(VideoCoins);
                // The total is read back after paying, so the display includes the new 500.
                App.Instance<IRunnerWallet>()?.ShowCoins(App.ProtectedPrefs.GetInt(SharedKeys.RunnerCoins));
                break;
        }
    }

    private protected override void Credit(int coins) => App.ProtectedPrefs.AddInt(SharedKeys.RunnerCoins, coins);

}
