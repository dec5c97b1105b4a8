/*
 * Turns the host's answers into racing rewards. HostBridge clears the pending order and then calls
 * GrantVideo or GrantRating, which look up the object to be rewarded through App.Instance and skip
 * it if there is none. The back action leaves the racing menu, or closes the app from either main
 * screen.
 */
namespace Gambolia.Shell;

/// <summary>The bridge of the loading scene, the main screens and the racing game.</summary>
public sealed class Service : HostBridge
{
    private const int VideoCash = 5000;

    public override void GameExit()
    {
        if (Scene.Name == SceneNames.RacingMenu)
        {
            // The answer may come later, so LoadMainScreen goes by whatever layout is stored when
            // it runs.
            CallUIType();
            App.LoadMainScreen();
        }
        else if (Scene.Name is SceneNames.MainUI or SceneNames.MainUI2)
        {
            Quit();
        }
    }

    private protected override void GrantVideo(int order)
    {
        switch (order)
        {
            case VideoOrder.RaceCash:
                GrantCash();
                break;
            case VideoOrder.RaceRevive:
                App.Instance<IRaceRevive>()?.grant_revive();
                break;
            case VideoOrder.RaceHealth:
                App.Instance<IRaceHealth>()?.AddB();
                Log.Debug("加血");
                break;
            case VideoOrder.RaceStamina:
                App.Instance<IRaceStamina>()?.AddEnergy();
                Log.Debug("加能量");
                break;
            case VideoOrder.RaceUnlock:
                Log.Debug("解锁");
                break;
            default:
                GrantGiftOrSpin(order);
                break;
        }
    }

    private protected override void GrantRating(int order)
    {
        if (order == RatingOrder.Unlock)
        {
            App.Instance<IRatingLock>()?.HideLock();
        }

        // The base records the unlock; HideLock alone only changes what the scene shows.
        base.GrantRating(order);
    }

    /// <summary>
    /// Codes fill a different wallet from ratings, which still go through Credit: code 3 adds 1500
    /// here.
    /// </summary>
    private protected override void CreditExchange(int coins) => _Coin = Preferences.AddInt(SharedKeys.RewardCoins, coins);

    private void GrantCash()
    {
        Preferences.AddInt(SharedKeys.TotalCash, VideoCash);
        if (Scene.Name is SceneNames.RacingStore or SceneNames.RacingDogStore)
        {
            Preferences.Save();
            App.Instance<IRaceStore>()?.HideRewardedVideoObjects();
        }
        else
        {
            Log.Debug("加金币");
        }
    }
}
