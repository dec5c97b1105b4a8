namespace Gambolia.Engine;

/// <summary>The app's 3D physics: its options and its queries.</summary>
public sealed class Physics3D : PhysicsWorld
{
    internal Physics3D(App app)
        : base(app)
    {
    }

    /// <summary>Loads and compiles the physics library ahead of its first use; safe on any thread.</summary>
    public static void WarmUp() => Solver3D.WarmUp();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal List<Hinge3D> Hinges { get; } = [];

    internal override Vector3 Pull => Gravity;

    internal override float LongestStride => 4;

    /// <summary>The first collider along a ray. The direction may have any length.</summary>
    public RayHit3D? Ray(Vector3 origin, Vector3 direction, float distance = float.PositiveInfinity, Layers? layers = null) =>
        Cast(origin, direction, distance, layers) is var (collider, touch)
            ? new RayHit3D((Collider3D)collider, touch.Point, touch.Normal, touch.Distance)
            : null;

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that reach into a sphere, oldest first.</summary>
    /// <param name="seeTriggers">Overrides <see cref="PhysicsWorld.RaysSeeTriggers"/>.</param>
    public void Overlap(Vector3 center, float radius, Layers layers, List<Collider3D> results, bool? seeTriggers = null) =>
        Colliders.Overlap(Ball(radius, flat: false), center, layers, seeTriggers ?? RaysSeeTriggers, results);

    private protected override Solver CreateSolver() => new Solver3D(Contacts, Hinges);

    private protected override void BeforeLaunch()
    {
        if (Solver is { } solver)
        {
            foreach (var hinge in Hinges)
            {
                hinge.Enlist(solver);
            }
        }
    }
}
