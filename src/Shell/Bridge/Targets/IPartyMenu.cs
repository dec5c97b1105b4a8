namespace Gambolia.Shell;

/// <summary>The party collection's game menu.</summary>
public interface IPartyMenu
{
    /// <summary>Unlocks the game for which the video was asked.</summary>
    void VideoRewarded();
}
