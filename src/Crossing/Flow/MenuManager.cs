/*
 * Shows the coin balance from Preferences and refreshes it each frame, and leads on to the level
 * through ScreenTransition or out through the service.
 */
namespace Gambolia.Crossing;

/// <summary>The crossing game's menu: the balance, the way in and the way back.</summary>
public sealed class MenuManager : Behaviour, ICrossingMenu
{
    /// <summary>The balance of a new player.</summary>
    private const int count = 100;

    public required Service_Animale service { get; init; }

    public required Label coinText { get; init; }

    public required Label coinPan { get; init; }

    public required Entity PanReward { get; init; }

    public void UpdateUI()
    {
        var coins = Preferences.GetInt(SharedKeys.RewardCoins);
        coinText.Show(coins);
        coinPan.Show(coins);
    }

    public void StartGame()
    {
        service.CallVideoAppeared();
        service.CallCommentAppeared();
        ScreenTransition.Load(App, SceneNames.CrossingLevel);
    }

    public void BackMainUI() => service.GameExit();

    protected override void OnStart()
    {
        Publish<ICrossingMenu>();
        // Tests whether a balance is stored, not whether it is zero, so a player who has spent
        // everything keeps 0 and is not given another 100.
        if (!Preferences.Has(SharedKeys.RewardCoins))
        {
            Preferences.SetInt(SharedKeys.RewardCoins, count);
        }
    }

    protected override void OnFrame()
    {
        App.GlobalValue.ShowWithVideos(PanReward);
        UpdateUI();
    }
}
