namespace Gambolia.Shell;

/// <summary>The runner's run controller.</summary>
public interface IRunnerRun
{
    /// <summary>
    /// Lets the run go on: takes a heart if there is one, closes the revive offer, resets its countdown and ring, clears the death,
    /// marks the run as saved, and shows the in-run panel and both power-up offers again. No sound. Once the game over has begun it
    /// does nothing, and takes no heart.
    /// </summary>
    void ReviveByVideo();
}
