namespace Gambolia.Desktop;

/// <summary>Turns real time into whole frames, so that the game runs at one speed on any machine and any screen.</summary>
public sealed class FramePacer
{
    private const int MostFramesAtOnce = Clock.FramesPerSecond / 4;

    private double owed;

    /// <summary>The frames to run now, <paramref name="elapsed"/> after the last call.</summary>
    public int FramesDue(TimeSpan elapsed)
    {
        owed = Math.Min(owed + (elapsed.TotalSeconds * Clock.FramesPerSecond), MostFramesAtOnce);

        // The wide band for one frame keeps a 60 Hz screen at one frame a picture, however its timing jitters.
        var frames = owed < 0.5 ? 0 : Math.Max(1, (int)owed);
        owed -= frames;
        return frames;
    }
}
