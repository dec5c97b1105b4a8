namespace Gambolia.Shell;

/// <summary>The crossing game's level manager.</summary>
public interface ICrossingLevel
{
    /// <summary>Hides the revive panel and lets the hit walker walk on, at no cost.</summary>
    void ReviveByVideo();

    /// <summary>Rewrites the level's coin labels from "RewardCoins". The wheel and the gift call it too.</summary>
    void UpdateUICoins();
}
