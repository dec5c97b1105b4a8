namespace Gambolia.Shell;

/// <summary>The runner's run controller.</summary>
public interface IRunnerRun
{
    /// <summary>
    /// Lets the run go on: closes the revive offer, resets its countdown and ring, clears the death, marks the run as saved, and shows
    /// the in-run panel and both power-up offers again. No sound. The bridge has taken the heart already, if there was one.
    /// </summary>
    void ReviveByVideo();
}
