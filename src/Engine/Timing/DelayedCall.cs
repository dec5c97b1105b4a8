namespace Gambolia.Engine;

internal sealed class DelayedCall(Node owner, Action action, float delay, float? period) : Job(owner)
{
    private double due = owner.App.Time.Exact + delay;

    public Action Action => action;

    internal override void Advance(Clock time)
    {
        if (time.Exact + Slack < due)
        {
            return;
        }

        // A repeating call comes at most once a frame and does not make up for lost turns.
        if (period is { } seconds)
        {
            due = Math.Max(due + (Math.Abs(seconds - Clock.Tick) < Slack ? 1.0 / Clock.FramesPerSecond : seconds), time.Exact + (2 * Slack));
        }
        else
        {
            Stop();
        }

        action();
    }
}
