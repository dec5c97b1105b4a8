namespace Gambolia.Engine;

/// <summary>The app's 2D physics: its options and its queries.</summary>
public sealed class Physics2D : PhysicsWorld
{
    internal Physics2D(App app)
        : base(app) => RaysSeeEnclosing = true;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal override Vector3 Pull => Gravity.XY0;

    internal override float LongestStride => 1.5f;

    /// <summary>The first collider along a ray. The direction may have any length.</summary>
    public RayHit2D? Ray(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, Layers? layers = null) =>
        Cast(origin.XY0, direction.XY0, distance, layers) is var (collider, touch)
            ? new RayHit2D((Collider2D)collider, touch.Point.XY, touch.Normal.XY, touch.Distance)
            : null;

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that reach into a circle, oldest first.</summary>
    /// <param name="seeTriggers">Overrides <see cref="PhysicsWorld.RaysSeeTriggers"/>.</param>
    public void Overlap(Vector2 center, float radius, Layers layers, List<Collider2D> results, bool? seeTriggers = null) =>
        Colliders.Overlap(Ball(radius, flat: true), center.XY0, layers, seeTriggers ?? RaysSeeTriggers, results);

    private protected override Solver CreateSolver() => new Solver2D(Contacts);
}
