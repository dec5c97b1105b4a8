namespace Gambolia.Engine;

/// <summary>What 2D and 3D physics share: the options, which last across scenes, and the course of a step.</summary>
public abstract class PhysicsWorld
{
    private static readonly Vector3[] OnePoint = [Vector3.Zero];

    private readonly App app;
    private readonly int[] ignoredLayers = new int[32];

    private protected PhysicsWorld(App app)
    {
        this.app = app;
        Contacts = new ContactTracker(app);
    }

    /// <summary>Off, nothing moves and nothing is reported; rays and overlaps still work.</summary>
    public bool Simulates { get; set; } = true;

    /// <summary>Whether rays and overlaps report triggers.</summary>
    public bool RaysSeeTriggers { get; set; } = true;

    /// <summary>Whether a ray reports a collider that it starts in, at distance 0.</summary>
    public bool RaysSeeEnclosing { get; set; }

    /// <summary>Whether a pair is told that it has ended when one side is switched off or destroyed.</summary>
    public bool ReportsLeavingOnDisable { get; set; } = true;

    internal ColliderSet Colliders { get; } = new();

    internal List<PhysicsBody> Bodies { get; } = [];

    internal ContactTracker Contacts { get; }

    internal Solver? Solver { get; private set; }

    internal abstract Vector3 Pull { get; }

    /// <summary>A written position further than this from the last step's is a jump, not a move.</summary>
    internal abstract float LongestStride { get; }

    /// <summary>Lets colliders on two layers, or on one and the same, pass through each other unreported until the scene ends.</summary>
    public void IgnoreLayers(int a, int b)
    {
        ignoredLayers[a] |= 1 << b;
        ignoredLayers[b] |= 1 << a;
        Colliders.MarkAllStale();
    }

    internal bool LayersMeet(int a, int b) => (ignoredLayers[a] & (1 << b)) == 0;

    internal void BeginScene()
    {
        Array.Clear(ignoredLayers);
        Bodies.ForEach(static body => body.LeaveSolver());
        Colliders.All.ForEach(static collider => collider.Unfit());
        Solver?.Close();
        Solver = null;
        Colliders.Refresh();
        Colliders.SettleAll();
        Colliders.MarkAllStale();
    }

    internal void Step()
    {
        if (Colliders.All.Count == 0 && Bodies.Count == 0 && Contacts.IsEmpty)
        {
            return;
        }

        // What a step handler has just made starts before it moves or touches anything.
        app.Nodes.StartPending();
        if (Simulates)
        {
            Simulate();
            Contacts.Search(Colliders);
            Colliders.SettleAll();
            Contacts.Report(ReportsLeavingOnDisable);
        }
        else
        {
            Colliders.Refresh();
            Colliders.ForgetJumps(0);
        }
    }

    private protected static Convex Ball(float radius, bool flat) => new(OnePoint, radius, flat);

    private protected abstract Solver CreateSolver();

    private protected virtual void BeforeLaunch()
    {
    }

    private protected (Collider Collider, Meeting Meeting)? Cast(Vector3 origin, Vector3 direction, float distance, Layers? layers) =>
        direction.Unit == Vector3.Zero
            ? null
            : Colliders.Ray(origin, direction.Unit, distance, layers ?? Layers.All, RaysSeeTriggers, RaysSeeEnclosing);

    private void Simulate()
    {
        if (Solver is null && Bodies.Exists(static body => body.Yields))
        {
            Solver = CreateSolver();
            Colliders.MarkAllStale();
        }

        Colliders.Refresh();
        Colliders.ForgetJumps(LongestStride);
        Bodies.ForEach(static body => body.CheckStride());
        Colliders.Refresh();
        BeforeLaunch();
        Bodies.ForEach(static body => body.Launch());
        Solver?.Step();
        Bodies.ForEach(static body => body.Land());
        Bodies.ForEach(static body => body.Arrive());
        Colliders.Refresh();
    }
}
