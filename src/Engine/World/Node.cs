namespace Gambolia.Engine;

/// <summary>
/// Anything that lives in a scene: an <see cref="Engine.Entity"/> or a <see cref="Behaviour"/> on one.
/// A node is built loose, comes to life when it is in a scene and active, and is then called at fixed moments.
/// </summary>
public abstract class Node
{
    private App? app;
    private bool toldOfDestruction;

    /// <summary>The entity that this behaviour is on; for an entity, itself.</summary>
    public Entity Entity { get; internal set; } = null!;

    public App App => app ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene yet; do this in OnCreate.");

    public Scene Scene => App.Scene;

    /// <summary>Whether the node is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node has been put into a scene, so that <see cref="App"/> may be used.</summary>
    public bool IsInScene => app is not null;

    /// <summary>Rises in the order in which nodes entered the app.</summary>
    public long Id { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Rises each time the entity is deactivated, which is how timed sequences learn that they are over.</summary>
    internal int Deactivations { get; set; }

    /// <summary>Whether the per-frame handlers are worth calling. Most entities are only a place in the tree.</summary>
    protected internal virtual bool HasHandlers => true;

    protected Clock Time => App.Time;

    protected Input Input => App.Input;

    protected Dice Random => App.Random;

    protected Preferences Preferences => App.Preferences;

    protected Log Log => App.Log;

    private protected virtual bool WantsToRun => true;

    /// <summary>Removes this node at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            App.Nodes.Doom(this);
        }
    }

    public void DestroyAfter(float seconds) => After(seconds, Destroy);

    /// <summary>Removes this node before the call returns.</summary>
    public void DestroyNow()
    {
        if (!IsDestroyed)
        {
            TearDown();
            Detach();
        }
    }

    /// <summary>Calls <paramref name="action"/> after game seconds. The call goes on while the node is inactive and dies with it.</summary>
    public Job After(float seconds, Action action) => App.Scheduler.Add(new DelayedCall(this, action, seconds, period: null));

    /// <summary>Calls <paramref name="action"/> after <paramref name="first"/> game seconds and then once each <paramref name="period"/>.</summary>
    public Job Every(float period, Action action, float first = 0) => App.Scheduler.Add(new DelayedCall(this, action, first, period));

    /// <summary>Cancels this node's delayed and repeating calls of <paramref name="action"/>, or all of them.</summary>
    public void CancelCalls(Action? action = null) => App.Scheduler.CancelCalls(this, action);

    /// <summary>Runs a timed sequence, at once as far as its first wait. It stops when the entity is deactivated.</summary>
    public Job Run(IEnumerable<Wait> steps) => App.Scheduler.Start(new Sequence(this, steps.GetEnumerator()));

    public void StopSequences() => App.Scheduler.StopSequences(this);

    /// <summary>Begins a chain of tweens on the entity. It ends with the entity.</summary>
    public Tween Tween() => App.Scheduler.Add(new Tween(Entity));

    public void StopTweens() => App.Scheduler.StopTweens(Entity);

    internal void Enter(App owner)
    {
        app = owner;
        Id = owner.Nodes.Register(this);
    }

    /// <summary>Brings the node's life in line with its entity's activity: creates, enables or disables it.</summary>
    internal void Refresh()
    {
        if (app is null || IsDestroyed)
        {
            return;
        }

        if (!IsCreated && Entity.IsLive)
        {
            IsCreated = true;
            app.Guard(this, static node => node.OnCreate(), this);
        }

        SetRunning(IsCreated && !IsDestroyed && Entity.IsLive && WantsToRun);
    }

    internal virtual void TearDown()
    {
        SetRunning(false);
        if (IsCreated && !toldOfDestruction)
        {
            // Set first, because the handler may well destroy this node's entity in turn.
            toldOfDestruction = true;
            App.Guard(this, static node => node.OnDestroy(), this);
        }

        IsDestroyed = true;
        app?.Nodes.NoteDestruction();
    }

    /// <summary>Once, when the entity is first active in a scene. A scene's entities all exist by then.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>After <see cref="OnCreate"/>, and whenever the node is switched on again.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the node's first frame or step.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after the rules and the tweens: the moment for clips and particles.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    /// <summary>Each frame, after everything has moved.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnSuspend(bool suspended)
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Makes this node the answer to <see cref="App.Instance{T}"/>.</summary>
    protected void Publish<T>()
        where T : class => App.SetInstance(typeof(T), this is T ? this : throw new InvalidCastException($"{GetType()} is no {typeof(T)}."));

    /// <summary>Publishes this node unless another <typeparamref name="T"/> lives; then it destroys its own entity and returns false.</summary>
    protected bool PublishAlone<T>()
        where T : class
    {
        if (App.Instance<T>() is { } other && !ReferenceEquals(other, this))
        {
            Entity.Destroy();
            return false;
        }

        Publish<T>();
        return true;
    }

    private protected abstract void Detach();

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            App.Nodes.QueueStart(this);
            App.Guard(this, static node => node.OnEnable(), this);
        }
        else
        {
            App.Guard(this, static node => node.OnDisable(), this);
        }
    }
}
