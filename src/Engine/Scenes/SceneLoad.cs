namespace Gambolia.Engine;

/// <summary>A scene change that is under way.</summary>
public sealed class SceneLoad
{
    internal const int VisibleFrames = 12;

    private readonly int frames;
    private int elapsed;

    internal SceneLoad(SceneDefinition target, int frames) => (Target, this.frames) = (target, frames);

    /// <summary>From 0 to 1. The scene changes at the end of the frame in which it reads 1.</summary>
    public float Progress => Math.Min(1, (elapsed + 1f) / frames);

    /// <summary>While set, the change waits at full progress.</summary>
    public bool Hold { get; set; }

    internal SceneDefinition Target { get; }

    internal bool Advance() => ++elapsed >= frames && !Hold;
}
