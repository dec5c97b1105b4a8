using System.Globalization;

namespace Gambolia.Shell;

/// <summary>The stored keys that more than one game, or a game and its bridge, use.</summary>
public static class SharedKeys
{
    /// <summary>The currency of the main screen and the crossing game.</summary>
    public const string RewardCoins = "RewardCoins";

    /// <summary>The arena's currency.</summary>
    public const string Coin = "Coin";

    /// <summary>The racing wallet.</summary>
    public const string TotalCash = "TOTAL_CASH";

    /// <summary>The arena's chosen skin; missing = <see cref="FreeSkin"/>.</summary>
    public const string CurrentChar = "CurrentChar";

    /// <summary>The arena skin that needs no unlocking.</summary>
    public const int FreeSkin = 1;

    /// <summary>The runner's wallet, in <see cref="ProtectedPrefs"/>.</summary>
    public const string RunnerCoins = "Coins_paoku";

    /// <summary>The runner's hearts, in <see cref="ProtectedPrefs"/>.</summary>
    public const string RunnerHearts = "Potatos";

    public const string Lname = "Lname";
    public const string TheRecordNumber = "TheRecordNumber";
    public const string VideoAppear = "videoAppear";
    public const string UITpyeAppear = "uiTpyeAppear";
    public const string CommentAppear = "commentAppear";
    public const string HutuiAppear = "hutuiAppear";
    public const string NoTestPercent = "getNoTest_BL";
    public const string ShowAdsLevel = "getShowAdsLevel";

    /// <summary>Holds 1 when that arena skin is unlocked.</summary>
    public static string CurrentCharlock(int skin) => "CurrentCharlock" + skin.ToString(CultureInfo.InvariantCulture);
}
