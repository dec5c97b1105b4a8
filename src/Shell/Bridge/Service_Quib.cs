/*
 * Keeps its own set of flags, apart from the other bridges, and filters both directions of the
 * talk with the host: Sends drops requests, and SwitchWriter swallows two answers. Videos pay
 * arena coins or unlock the chosen skin.
 */
namespace Gambolia.Shell;

/// <summary>The bridge of the arena and of the second game list. It asks for no switches and no interstitials.</summary>
public sealed class Service_Quib : HostBridge
{
    private protected override RemoteFlags Flags => App.GlobalValue_Quib;

    /// <summary>
    /// A rating for coins therefore pays 5000 and is recorded as an unlock too.
    /// </summary>
    private protected override bool EveryRatingUnlocks => true;

    public void CallShowPhoneShake(int a) => Vibrate(a);

    public override void GameExit() => ExitFrom(SceneNames.ArenaMenu, () =>
    {
        App.Instance<IArenaMusic>()?.Entity.Destroy();
        App.LoadMainScreen();
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        Publish<Service_Quib>();
    }

    /// <summary>
    /// The base class still makes these calls, for instance in OnCreate, and they end here without
    /// reaching the host.
    /// </summary>
    private protected override bool Sends(string method) => method is not (
        HostMethod.GetVideoSwitch or HostMethod.GetRatingSwitch or HostMethod.GetLayout or HostMethod.InMenu or HostMethod.InGame
        or HostMethod.ShowInterstitial or HostMethod.CheckAgain or HostMethod.OpenMoreGames);

    /// <summary>
    /// Discard counts as understood, whereas null would make Receive log a warning.
    /// </summary>
    private protected override Action<int>? SwitchWriter(string callback) => callback switch
    {
        HostCallback.Percent or HostCallback.AdLevel => Discard,
        _ => base.SwitchWriter(callback),
    };

    private protected override void GrantVideo(int order)
    {
        if (order == VideoOrder.ArenaCoins)
        {
            Log.Debug("12");
            if (App.Instance<IArenaController>() is { } arena)
            {
                // Doubling as a long avoids overflow: 1,500,000,000 coins pay 2,147,483,647, the
                // largest int.
                Preferences.AddInt(SharedKeys.Coin, int.CreateSaturating(2L * arena._Coin));
            }
        }
        else if (order == VideoOrder.ArenaSkin)
        {
            Log.Debug("13");
            UnlockChosenSkin();
        }
    }

    private static void Discard(int value)
    {
    }

    private void UnlockChosenSkin()
    {
        var skin = Preferences.GetInt(SharedKeys.CurrentChar, SharedKeys.FreeSkin);
        var unlocked = SharedKeys.CurrentCharlock(skin);
        // Zero, also the result for a skin never stored, means locked.
        if (skin != SharedKeys.FreeSkin && Preferences.GetInt(unlocked) == 0)
        {
            Preferences.SetInt(unlocked, 1);
            App.Instance<IArenaController>()?.HideLockText();
        }
    }
}
