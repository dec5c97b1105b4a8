namespace Gambolia.Engine;

/// <summary>Game time. The world advances in frames of 1/60 s, whatever the machine or the screen does.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of a frame, and the game-time length of a physics step.</summary>
    public const float Tick = 1f / FramesPerSecond;

    private float frameDelta;
    private float stepsOwed;
    private bool inStep;

    /// <summary>How fast game time runs, from the next frame on. At 0, frames and widgets go on; steps and waits do not.</summary>
    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Game seconds covered by this frame or, in a step or contact handler, by this step.</summary>
    public float Delta => inStep ? Tick : frameDelta;

    /// <summary>Game seconds since the app started.</summary>
    public float Now => (float)Exact;

    /// <summary>Seconds since the app started, ignoring <see cref="Scale"/>.</summary>
    public float RealNow => (float)RealExact;

    public long Frame { get; private set; }

    internal double Exact { get; private set; }

    internal double RealExact => (double)Frame / FramesPerSecond;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    internal void BeginFrame()
    {
        Frame++;
        frameDelta = Tick * Scale;
        Exact += (double)Scale / FramesPerSecond;
        stepsOwed += Scale;
    }

    internal bool BeginStep()
    {
        inStep = stepsOwed >= 0.9999f;
        if (inStep)
        {
            stepsOwed--;
        }

        return inStep;
    }
}
