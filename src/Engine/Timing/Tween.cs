namespace Gambolia.Engine;

/// <summary>
/// A chain of changes to an entity over time. Changes named one after another run together; <see cref="Then()"/> waits for them.
/// Each starts from the value it finds when its turn comes.
/// </summary>
public sealed class Tween : Job
{
    private readonly Entity target;
    private readonly List<Track> tracks = [];
    private float stageStart;
    private float length;
    private double elapsed;
    private bool loops;
    private bool realTime;

    internal Tween(Entity target)
        : base(target) => this.target = target;

    public Tween MoveTo(Vector3 position, float seconds, Ease ease = Ease.OutQuad) =>
        Change(() => target.Position, _ => position, Vector3.Lerp, value => target.Position = value, seconds, ease);

    public Tween MoveLocalTo(Vector3 position, float seconds, Ease ease = Ease.OutQuad) => MoveLocal(_ => position, seconds, ease);

    /// <summary>Moves by an offset in the parent's space.</summary>
    public Tween MoveBy(Vector3 offset, float seconds, Ease ease = Ease.OutQuad) => MoveLocal(from => from + offset, seconds, ease);

    public Tween ScaleTo(float factor, float seconds, Ease ease = Ease.OutQuad) => ScaleTo(new Vector3(factor), seconds, ease);

    public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Change(() => target.Scale, _ => scale, Vector3.Lerp, value => target.Scale = value, seconds, ease);

    /// <summary>Turns the short way to a local rotation.</summary>
    public Tween TurnTo(Quaternion rotation, float seconds, Ease ease = Ease.OutQuad) =>
        Change(() => target.LocalRotation, _ => rotation, Quaternion.Slerp, value => target.LocalRotation = value, seconds, ease);

    /// <summary>Turns by angles about the entity's own axes; they may be more than a full turn.</summary>
    public Tween TurnBy(Vector3 angles, float seconds, Ease ease = Ease.OutQuad) => Add(seconds, ease, () =>
    {
        var from = target.LocalRotation;
        return t => target.LocalRotation = from * Turn.Euler(angles * t);
    });

    public Tween FadeTo(float opacity, float seconds, Ease ease = Ease.OutQuad) =>
        Value(() => target.Opacity, opacity, seconds, value => target.Opacity = value, ease);

    public Tween Value(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) =>
        Value(() => from, to, seconds, apply, ease);

    public Tween Value(Func<float> from, float to, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) =>
        Change(from, _ => to, float.Lerp, apply, seconds, ease);

    /// <summary>What follows begins when everything before has ended.</summary>
    public Tween Then()
    {
        stageStart = length;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when everything before has ended.</summary>
    public Tween Then(Action action) => Then().Add(0, Ease.Linear, () => _ => action());

    /// <summary>What follows begins <paramref name="seconds"/> after everything before has ended.</summary>
    public Tween Delay(float seconds)
    {
        length += seconds;
        return Then();
    }

    /// <summary>Repeats the whole chain until it is stopped.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    /// <summary>Ignores the time scale, as anything on a pause screen must.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    internal override void Advance(Clock time)
    {
        elapsed += realTime ? Clock.Tick : time.Delta;
        foreach (var track in tracks)
        {
            if (!IsDone)
            {
                track.Advance(elapsed);
            }
        }

        if (elapsed + Slack < length)
        {
            return;
        }

        if (loops)
        {
            elapsed = Math.Max(0, elapsed - length);
            tracks.ForEach(static track => track.Rewind());
        }
        else
        {
            Stop();
        }
    }

    private Tween MoveLocal(Func<Vector3, Vector3> goal, float seconds, Ease ease) =>
        Change(() => target.LocalPosition, goal, Vector3.Lerp, value => target.LocalPosition = value, seconds, ease);

    private Tween Change<T>(Func<T> read, Func<T, T> goal, Func<T, T, float, T> blend, Action<T> write, float seconds, Ease ease) =>
        Add(seconds, ease, () =>
        {
            var from = read();
            var to = goal(from);
            return t => write(t == 1 ? to : blend(from, to, t));
        });

    private Tween Add(float seconds, Ease ease, Func<Action<float>> begin)
    {
        tracks.Add(new Track(stageStart, seconds, ease, begin));
        length = Math.Max(length, stageStart + seconds);
        return this;
    }

    private sealed class Track(float start, float seconds, Ease ease, Func<Action<float>> begin)
    {
        private Action<float>? apply;
        private bool finished;

        public void Advance(double now)
        {
            if (finished || now + Slack < start)
            {
                return;
            }

            finished = now + Slack >= start + seconds;
            apply ??= begin();
            apply(finished ? 1 : ease.At((float)(now - start) / seconds));
        }

        public void Rewind() => (apply, finished) = (null, false);
    }
}
