namespace Gambolia.Shell;

/// <summary>Keeps the prize panels true to the stored state in any scene: their balances, and the signs that a video is the price.</summary>
internal sealed class PrizeBalance : Behaviour
{
    public required Label[] Balances { get; init; }

    public required Entity[] VideoBadges { get; init; }

    protected override void OnLateFrame()
    {
        App.GlobalValue.ShowWithVideos(VideoBadges);
        foreach (var balance in Balances)
        {
            balance.Show(Preferences.GetInt(SharedKeys.RewardCoins));
        }
    }
}
