namespace Gambolia.Engine;

/// <summary>One running game without a window: its scene, clock, input, physics, sound and saved state.</summary>
public sealed class App
{
    private readonly Dictionary<Type, object> shared = [];
    private readonly Dictionary<Type, Node> instances = [];
    private readonly bool stopOnFault;
    private HandlerFault? fault;
    private SceneLoad? pendingLoad;

    public App(AppSetup setup)
    {
        Scenes = setup.Scenes;
        Host = setup.Host;
        WallClock = setup.WallClock;
        stopOnFault = setup.StopOnFault;
        Log = new Log(setup.Logger);
        Preferences = new Preferences(setup.Store);
        Random = new Dice(setup.Seed);
        EffectRandom = new Dice(~setup.Seed);
        Nodes = new NodeList(this);
        Scheduler = new Scheduler(this);
        Input = new Input(this);
        Audio = new Audio();
        Physics2D = new Physics2D(this);
        Physics3D = new Physics3D(this);
        Scene = new Scene(this, new SceneDefinition("", _ => { }));
    }

    public SceneCatalog Scenes { get; }

    public Scene Scene { get; private set; }

    public Clock Time { get; } = new();

    public TimeProvider WallClock { get; }

    public Screen Screen { get; } = new();

    public Input Input { get; }

    public Audio Audio { get; }

    public Physics2D Physics2D { get; }

    public Physics3D Physics3D { get; }

    public Preferences Preferences { get; }

    public IHost Host { get; }

    public Log Log { get; }

    /// <summary>The generator for anything that affects play.</summary>
    public Dice Random { get; }

    /// <summary>The generator for looks and sounds, so that adding an effect never changes a game.</summary>
    public Dice EffectRandom { get; }

    /// <summary>Raised when a scene has been built and its entities created.</summary>
    public event Action<Scene>? SceneLoaded;

    internal NodeList Nodes { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>Opens the first scene, after doing what the usual way to it would have done.</summary>
    public void Start(string sceneName)
    {
        var definition = Scenes[sceneName];
        definition.Prepare?.Invoke(this);
        Open(definition);
        ThrowIfFaulted();
    }

    /// <summary>Runs one frame: 1/60 s.</summary>
    public void Advance()
    {
        Time.BeginFrame();
        Screen.Labels.Clear();
        Guard(null, static app => app.Host.DeliverAnswers(app), this);
        Input.BeginFrame();
        Nodes.StartPending();
        while (Time.BeginStep())
        {
            Nodes.ForEachRunning(static node => node.OnStep());
            Physics2D.Step();
            Physics3D.Step();
            Nodes.StartPending();
        }

        Nodes.ForEachRunning(static node => node.OnFrame());
        Scheduler.Advance();
        Nodes.StartPending();
        Nodes.ForEachRunning(static node => node.OnAnimate());
        Nodes.ForEachRunning(static node => node.OnLateFrame());
        Nodes.DestroyDoomed();
        if (pendingLoad is { } load && load.Advance())
        {
            pendingLoad = null;
            Open(load.Target);
        }

        Audio.Advance();
        Preferences.SaveIfDue();
        ThrowIfFaulted();
    }

    /// <summary>Changes to the named scene at the end of this frame.</summary>
    public void Load(string sceneName) => pendingLoad = new SceneLoad(Scenes[sceneName], frames: 1);

    /// <summary>Changes to the scene at a place in the catalog at the end of this frame.</summary>
    public void Load(int buildIndex) => Load(Scenes[buildIndex].Name);

    /// <summary>Builds the current scene afresh at the end of this frame.</summary>
    public void Reload() => Load(Scene.Name);

    /// <summary>Changes scene over a few frames, long enough for a loading display to be seen.</summary>
    public SceneLoad LoadWithProgress(string sceneName) => pendingLoad = new SceneLoad(Scenes[sceneName], SceneLoad.VisibleFrames);

    /// <summary>Tells every running node that the window was put away or brought back.</summary>
    public void NotifySuspended(bool suspended)
    {
        Nodes.ForEachRunning(node => node.OnSuspend(suspended));
        Preferences.Save();
    }

    /// <summary>The app's one <typeparamref name="T"/>, made on first use: the home of state that outlives scenes.</summary>
    public T Shared<T>()
        where T : class, new() => Shared(static _ => new T());

    /// <summary>The same, for state that is made from the app.</summary>
    public T Shared<T>(Func<App, T> make)
        where T : class
    {
        if (!shared.TryGetValue(typeof(T), out var state))
        {
            shared[typeof(T)] = state = make(this);
        }

        return (T)state;
    }

    /// <summary>The node last published as <typeparamref name="T"/>, or null when there is none or it was destroyed.</summary>
    public T? Instance<T>()
        where T : class => instances.TryGetValue(typeof(T), out var node) && node.Exists() ? (T)(object)node : null;

    internal void SetInstance(Type type, Node node) => instances[type] = node;

    /// <summary>Runs game code. An exception is logged with its place, and the frame goes on.</summary>
    internal void Guard<TState>(Node? where, Action<TState> handler, TState state)
    {
        try
        {
            handler(state);
        }
        catch (Exception exception)
        {
            var place = $"Scene \"{Scene.Name}\"" + (where is null ? "" : $", {where.Entity.Path} ({where.GetType().Name})");
            Log.Error(place, exception);
            fault ??= stopOnFault ? new HandlerFault(place, exception) : null;
        }
    }

    private void Open(SceneDefinition definition)
    {
        var survivors = Scene.Close();
        Scene = new Scene(this, definition, survivors);
        Screen.Orientation = definition.Orientation;
        Physics2D.BeginScene();
        Physics3D.BeginScene();
        Guard(null, static scene => scene.Build(), Scene);
        Preferences.Save();
        Log.Debug($"Loaded scene {Scene.Name}");
        SceneLoaded?.Invoke(Scene);
    }

    private void ThrowIfFaulted()
    {
        if (fault is { } first)
        {
            fault = null;
            throw first;
        }
    }
}
