namespace Gambolia.Shell;

/// <summary>The crossing game's menu.</summary>
public interface ICrossingMenu
{
    /// <summary>Rewrites the menu's coin labels from "RewardCoins", after the wheel or the gift has paid.</summary>
    void UpdateUI();
}
