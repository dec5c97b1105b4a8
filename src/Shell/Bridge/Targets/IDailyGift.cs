namespace Gambolia.Shell;

/// <summary>The gift button of the current scene.</summary>
public interface IDailyGift
{
    /// <summary>
    /// Draws a gift between the timer's least and greatest value, lowers it to a multiple of 5 and reveals it. The time of the next
    /// timed gift stays as it is.
    /// </summary>
    void GrantVideoGift();
}
