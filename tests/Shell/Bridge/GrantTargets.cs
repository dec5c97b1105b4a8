/*
 * Implements many game-side interfaces in one behaviour and adds a short word to the caller's list
 * for each grant, so a test can compare what was called and in what order. On creation it
 * registers itself under its interfaces, through which other code then finds it.
 */
using Gambolia.Shell;

namespace Gambolia.Tests;

/// <summary>Stands in for every game at once, and notes what the bridges ask of it.</summary>
internal sealed class GrantTargets(List<string> calls) : Behaviour, IDailyGift, IPrizeWheel, IRatingLock, IRaceStore, IRaceRevive,
    IRaceHealth, IRaceStamina, ICrossingLevel, IArenaController, IRunnerRun, IRunnerPowerUps, IRunnerWallet, IPartyMenu
{
    public int _Coin => 40;

    public void GrantVideoGift() => calls.Add("gift");

    public void StartSpinRoulette() => calls.Add("spin");

    public void HideLock() => calls.Add("lock");

    public void HideRewardedVideoObjects() => calls.Add("store");

    public void grant_revive() => calls.Add("racer");

    public void AddB() => calls.Add("health");

    public void AddEnergy() => calls.Add("stamina");

    /// <summary>
    /// Two interfaces declare ReviveByVideo, so each has an explicit implementation with its own
    /// word; one public method would answer both and hide which was called.
    /// </summary>
    void ICrossingLevel.ReviveByVideo() => calls.Add("walker");

    public void UpdateUICoins() => calls.Add("labels");

    public void HideLockText() => calls.Add("price");

    void IRunnerRun.ReviveByVideo() => calls.Add("runner");

    public void GrantPlane() => calls.Add("plane");

    public void GrantFlight() => calls.Add("flight");

    public void ShowCoins(int coins) => calls.Add($"shows:{coins}");

    public void VideoRewarded() => calls.Add("game");

    /// <summary>
    /// GetInterfaces reads the class header at run time, so a role added there is registered
    /// without a change here.
    /// </summary>
    protected internal override void OnCreate() => Array.ForEach(GetType().GetInterfaces(), role => App.SetInstance(role, this));
}
