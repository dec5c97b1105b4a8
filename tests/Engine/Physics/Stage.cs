/*
 * Gives the physics tests one way to build and move a scene, whichever world they run in. The flat
 * flag picks the world, the shapes and the bodies, while tests hold only the shared base types.
 * Add puts a Witness on each entity, and they write to the one Events list that Heard later
 * filters by name. Movement comes either from Walk, which writes positions frame by frame, or from
 * Throw, which sets a velocity and leaves the advancing to the caller.
 */
namespace Gambolia.Tests.Physics;

/// <summary>Builds the same small scene in 2D or in 3D, so that one test holds both to the same rule.</summary>
internal sealed class Stage(bool flat)
{
    public App App { get; } = Sandbox.With();

    public PhysicsWorld World => flat ? App.Physics2D : App.Physics3D;

    /// <summary>Every handler call, as "receiver event other".</summary>
    public List<string> Events { get; } = [];

    public Collider Box(float width, float height) => flat ? new Box2D(width, height) : new Box3D(width, height, 2);

    public Collider Ball(float radius) => flat ? new Circle2D(radius) : new Sphere3D(radius);

    /// <summary>A weightless body.</summary>
    public PhysicsBody Body(BodyKind kind) =>
        flat ? new Body2D { Kind = kind, GravityScale = 0 } : new Body3D { Kind = kind, GravityScale = 0 };

    /// <summary>
    /// Without a kind the entity gets a collider but no body. The trigger flag is set before the
    /// entity joins the scene, so the first step already sees it.
    /// </summary>
    public Entity Add(string name, float x, float y, Collider collider, BodyKind? kind = null, bool trigger = false)
    {
        collider.IsTrigger = trigger;
        var entity = new Entity(name).At(x, y).With(collider, new Witness(Events));
        return App.Scene.Add(kind is null ? entity : entity.With(Body(kind.Value)));
    }

    /// <summary>What one entity was told, with runs of "stay" given once.</summary>
    public string Heard(string name)
    {
        // The space after the name keeps "1" from also matching the lines of "19".
        var heard = Events.Where(line => line.StartsWith(name + " ", StringComparison.Ordinal)).ToList();
        // Only repeated stays are folded. Two equal enters in a row are both kept, which tests
        // rely on to show that a pair began anew.
        var once = heard.Where((line, i) => i == 0 || line != heard[i - 1] || !line.Contains(" stay "));
        return string.Join(", ", once.Select(line => line[(name.Length + 1)..]));
    }

    public void Walk(Entity entity, Vector2 velocity, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Moves by position alone, so it also works for entities without a body.
            entity.Position2D += velocity * Clock.Tick;
            App.Advance();
        }
    }

    public static Vector2 VelocityOf(Entity entity) => entity.Get<Body2D>()?.Velocity ?? entity.Need<Body3D>().Velocity.XY;

    public static void Throw(Entity entity, float x, float y)
    {
        // An entity has a body of at most one of the two types, and the assignment to the missing
        // one is skipped.
        entity.Get<Body2D>()?.Velocity = new Vector2(x, y);
        entity.Get<Body3D>()?.Velocity = new Vector3(x, y, 0);
    }

    public static void MoveTo(Entity entity, Vector2 goal)
    {
        entity.Get<Body2D>()?.MoveTo(goal);
        entity.Get<Body3D>()?.MoveTo(goal.XY0);
    }
}
