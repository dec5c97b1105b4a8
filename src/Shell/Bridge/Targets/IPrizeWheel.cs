namespace Gambolia.Shell;

/// <summary>The prize wheel of the current scene.</summary>
public interface IPrizeWheel
{
    /// <summary>Starts a spin at once; it has been paid for.</summary>
    void StartSpinRoulette();
}
