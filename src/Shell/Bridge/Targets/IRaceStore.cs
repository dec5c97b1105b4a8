namespace Gambolia.Shell;

/// <summary>The manager of the racing game's vehicle store.</summary>
public interface IRaceStore
{
    /// <summary>Hides the store's video buttons. The bridge has paid the cash already.</summary>
    void HideRewardedVideoObjects();
}
