namespace Gambolia.Engine;

internal sealed class Sequence(Node owner, IEnumerator<Wait> steps) : Job(owner)
{
    private readonly int deactivations = owner.Entity.Deactivations;
    private Wait wait;
    private double due;
    private long waitingSince = -1;

    public override bool IsDone => base.IsDone || !Owner.Entity.IsLive || Owner.Entity.Deactivations != deactivations;

    internal override void Advance(Clock time)
    {
        if (time.Frame == waitingSince || Now(time) + Slack < due || wait.Condition?.Invoke() == false)
        {
            return;
        }

        // An iterator that has thrown yields nothing more, so a fault ends the sequence in the next frame.
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitingSince = time.Frame;
        due = Now(time) + wait.Duration;
    }

    private double Now(Clock time) => wait.IsRealTime ? time.RealExact : time.Exact;
}
