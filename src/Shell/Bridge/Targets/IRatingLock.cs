namespace Gambolia.Shell;

/// <summary>The main screen's chooser, whose arena entry waits for a rating.</summary>
public interface IRatingLock
{
    /// <summary>Hides the lock marker. The bridge stores the flag that keeps it hidden.</summary>
    void HideLock();
}
