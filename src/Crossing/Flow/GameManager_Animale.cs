/*
 * Tracks a level from play to win or loss. Walkers report arrivals through AddPlayer and hits
 * through OfferRevive; the frame loop notices when all six have arrived and starts the win once. A
 * hit leads to the revive panel, from which either kind of revive unfreezes the walkers, while
 * Lose sets the flag that makes DemoChar ignore taps. Coins and the level number live in
 * Preferences, so labels must be refreshed after a change to the balance.
 */
namespace Gambolia.Crossing;

/// <summary>Runs a level: counts the arrivals, pays the win, sells the revive and ends the game.</summary>
public sealed class GameManager_Animale : Behaviour, ICrossingLevel
{
    public const int WinCoins = 50;
    public const int RevivePrice = 100;

    private const float WinDelay = 1;

    public required Entity GameoverUI { get; init; }

    public required Entity GamewinUI { get; init; }

    /// <summary>The revive panel.</summary>
    public required Entity NewFreePanel { get; init; }

    public required Entity GameWinFx { get; init; }

    public required Service_Animale service { get; init; }

    /// <summary>While it is hidden, the screen takes no touches.</summary>
    public required Entity eventTouch { get; init; }

    public required Sound finishClip { get; init; }

    public required Speaker GameAudio { get; init; }

    public required Label coinText { get; init; }

    public required Label coinTextWin { get; init; }

    public required Label coinTextOver { get; init; }

    public required Label coinPan { get; init; }

    public required Entity DoubleBtnWin { get; init; }

    public required Entity DoubleBtnOver { get; init; }

    public required Entity PanWin { get; init; }

    public required Entity PanOver { get; init; }

    /// <summary>The walkers that have come through the gate.</summary>
    public int PlayerCount { get; private set; }

    public bool GameOver { get; private set; }

    public bool GameWin { get; private set; }

    public void AddPlayer() => PlayerCount++;

    public void UpdateUICoins()
    {
        foreach (var label in (ReadOnlySpan<Label>)[coinText, coinTextWin, coinTextOver, coinPan])
        {
            label.Show(Preferences.GetInt(SharedKeys.RewardCoins));
        }
    }

    /// <summary>Opens the revive panel. Its countdown gives the touches back, so a second hit must not take them away again.</summary>
    public void OfferRevive()
    {
        if (!NewFreePanel.Active)
        {
            eventTouch.Active = false;
            NewFreePanel.Active = true;
        }
    }

    public void CoinRelive()
    {
        // A balance of exactly 100 is enough and leaves 0. The price is taken before the revive,
        // and a refusal changes neither the coins nor the panel.
        if (Preferences.GetInt(SharedKeys.RewardCoins) < RevivePrice)
        {
            service.CallShowToast("金币不足");
            return;
        }

        Preferences.AddInt(SharedKeys.RewardCoins, -RevivePrice);
        UpdateUICoins();
        Revive();
    }

    public void ReviveByVideo() => Revive();

    /// <summary>Ends the level as lost.</summary>
    public void Lose()
    {
        GameOver = true;
        GameoverUI.Active = true;
        eventTouch.Active = true;
        service.CallShowAds();
    }

    public void OpenHome() => ScreenTransition.Load(App, SceneNames.CrossingMenu);

    protected override void OnCreate()
    {
        if (PublishAlone<GameManager_Animale>())
        {
            Publish<ICrossingLevel>();
        }
    }

    protected override void OnStart() => UpdateUICoins();

    protected override void OnFrame()
    {
        // The count stays at six after the last arrival, so GameWin is what keeps the sound, the
        // ads and the reward from repeating in later frames.
        if (PlayerCount == DemoChar.WalkerCount && !GameWin)
        {
            GameWinFx.Active = true;
            GameAudio.PlayOnce(finishClip);
            GameWin = true;
            Run(Win());
            service.CallShowAds();
        }

        DoubleBtnWin.Active = DoubleBtnOver.Active = PanWin.Active = PanOver.Active = App.GlobalValue.VideoAppear == 1;
    }

    private void Revive()
    {
        NewFreePanel.Active = false;
        // Frees all walkers, not just the one that was hit last. A walker already back at its
        // start waits there for a tap.
        App.Instance<DemoChar>()?.Unfreeze();
    }

    private IEnumerable<Wait> Win()
    {
        var level = Preferences.GetInt(LevelController.LevelKey);
        yield return Wait.Seconds(WinDelay);
        // The number is raised without a limit here. After the last layout LevelController finds
        // no matching child, falls back to 0 and stores that. The level is saved after the delay,
        // so leaving the scene sooner can lose both it and the coins.
        Preferences.SetInt(LevelController.LevelKey, level + 1);
        GamewinUI.Active = true;
        Preferences.AddInt(SharedKeys.RewardCoins, WinCoins);
        UpdateUICoins();
    }
}
