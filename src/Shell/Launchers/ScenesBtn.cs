/*
 * Keeps one selected entry, at first the head of the list, which Select changes together with the
 * visible preview. StartBtn loads that entry's scene or, for a gated entry while the gate is
 * closed, asks for a rating instead. Coins and lock are read afresh each frame, so a change in the
 * stored state shows without a call.
 */
namespace Gambolia.Shell;

/// <summary>The second game list: an entry's button selects it and shows its preview, and the start button opens it.</summary>
public sealed class ScenesBtn : Behaviour
{
    private const int StartingCoins = 100;
    private const string CoinNumber = "CoinNumber";

    private LauncherEntry selected = LauncherEntry.OfGameList[0];

    public required Label coin_txt { get; init; }

    public required Entity lock_Img { get; init; }

    /// <summary>The preview of each of <see cref="LauncherEntry.OfGameList"/>.</summary>
    public required IReadOnlyDictionary<LauncherEntry, Widget> Demos { get; init; }

    public string sceneName => selected.Scene;

    private bool IsGateClosed => App.GlobalValue_Quib.IsRatingGateClosed;

    public void Select(LauncherEntry entry)
    {
        selected = entry;
        foreach (var (other, demo) in Demos)
        {
            demo.Active = other == entry;
        }
    }

    public void StartBtn()
    {
        if (selected.IsGated && IsGateClosed)
        {
            Scene.Bridge<Service_Quib>().CallComment(RatingOrder.Unlock);
        }
        else
        {
            App.Load(sceneName);
        }
    }

    public void GiftBtn() => Scene.Bridge<Service_Quib>().CallCdkey();

    protected override void OnStart()
    {
        if (Preferences.GetInt(SharedKeys.Coin) <= 0)
        {
            Preferences.SetInt(SharedKeys.Coin, StartingCoins);
        }

        // Matches the previews to the initial selection; without it they would keep the state they
        // were built in until a button was pressed.
        Select(selected);
    }

    protected override void OnFrame()
    {
        // Added as long and then clamped, so a sum above int.MaxValue shows int.MaxValue instead
        // of wrapping to a negative number.
        coin_txt.Show(int.CreateSaturating((long)Preferences.GetInt(SharedKeys.Coin, StartingCoins) + Preferences.GetInt(CoinNumber)));
        lock_Img.Active = IsGateClosed;
    }
}
