namespace Gambolia.Engine;

/// <summary>Work that happens later: a delayed call, a timed sequence or a tween. It dies with its owner.</summary>
public abstract class Job
{
    /// <summary>Lets a wait of 0.2f seconds end in the twelfth frame, although the float is a little more than 0.2.</summary>
    private protected const double Slack = 1e-4;

    private bool stopped;

    private protected Job(Node owner) => Owner = owner;

    public virtual bool IsDone => stopped || Owner.IsDestroyed;

    internal Node Owner { get; }

    public void Stop() => stopped = true;

    internal abstract void Advance(Clock time);
}
