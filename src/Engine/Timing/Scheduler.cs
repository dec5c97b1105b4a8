/*
 * Holds three lists of jobs and runs them through one guarded path. Stopping a job only marks it;
 * the sweep at the end of its list's pass takes it out, so handlers can stop jobs while a list is
 * being walked.
 */
namespace Gambolia.Engine;

/// <summary>Advances an app's jobs once a frame: delayed calls, then timed sequences, then tweens.</summary>
internal sealed class Scheduler(App app)
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Sequence> sequences = [];
    private readonly List<Tween> tweens = [];

    public Job Add(DelayedCall call)
    {
        calls.Add(call);
        return call;
    }

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public Job Start(Sequence sequence)
    {
        sequences.Add(sequence);
        // The first step runs at once. If a delayed call starts the sequence, the sequence pass of
        // the same frame reaches it again, but its own frame check refuses a second step.
        Advance(sequence);
        return sequence;
    }

    public void CancelCalls(Node owner, Action? action)
    {
        foreach (var call in calls)
        {
            // A null action matches each call of the owner.
            if (call.Owner == owner && (action is null || call.Action == action))
            {
                call.Stop();
            }
        }
    }

    public void StopSequences(Node owner) => StopAll(sequences, owner);

    public void StopTweens(Node owner) => StopAll(tweens, owner);

    public void Advance()
    {
        Advance(calls);
        Advance(sequences);
        Advance(tweens);
    }

    private static void StopAll<T>(List<T> jobs, Node owner)
        where T : Job
    {
        foreach (var job in jobs)
        {
            if (job.Owner == owner)
            {
                job.Stop();
            }
        }
    }

    private void Advance<T>(List<T> jobs)
        where T : Job
    {
        // Jobs added on the way wait for the next frame, so one that renews itself cannot hold the frame.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            Advance(jobs[i]);
        }

        jobs.RemoveAll(static job => job.IsDone);
    }

    private void Advance(Job job)
    {
        // An earlier job in the same pass may have stopped this one.
        if (!job.IsDone)
        {
            app.Guard(job.Owner, static due => due.Advance(due.Owner.App.Time), job);
        }
    }
}
