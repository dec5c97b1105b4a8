namespace Gambolia.Engine;

/// <summary>A shape that touches others. It belongs to the nearest body on or above its entity; without one it is scenery.</summary>
public abstract partial class Collider : Behaviour
{
    private List<Collider>? ignored;

    private protected Collider()
    {
    }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    /// <summary>0 is ice. A pair uses the geometric mean of its two values.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>0 to 1. A pair uses the greater of its two values.</summary>
    public float Bounce { get; set; }

    public string Name => Entity.Name;

    public string Tag => Entity.Tag;

    /// <summary>The entity of the collider's body, or else its own.</summary>
    public Entity Owner => FindBody()?.Entity ?? Entity;

    /// <summary>The box around the collider in the world, also while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (IsRunning)
            {
                World.Colliders.Refresh();
            }
            else
            {
                Measure(FindBody());
            }

            return Box;
        }
    }

    protected internal override bool HasHandlers => false;

    /// <summary>Whether it is reported against scenery.</summary>
    internal virtual bool IsMover => Host is not null;

    /// <summary>Whether solid things push it aside.</summary>
    internal bool Yields => Host is { Yields: true };

    private protected abstract PhysicsWorld World { get; }

    private protected abstract bool IsFlat { get; }

    /// <summary>Lets this collider and another pass through each other unreported.</summary>
    public void Ignore(Collider other)
    {
        Remember(other);
        other.Remember(this);
    }

    /// <summary>Whether the two take any notice of each other.</summary>
    internal bool Notices(Collider other) =>
        other != this
        && (Host is null || other.Host is null || Host.Figure != other.Host.Figure)
        && Host is not { Collides: false }
        && other.Host is not { Collides: false }
        && World.LayersMeet(Entity.Layer, other.Entity.Layer)
        && ignored?.Contains(other) != true;

    internal float FrictionWith(Collider other) => MathF.Sqrt(Math.Max(0, Friction * other.Friction));

    internal float BounceWith(Collider other) => Maths.Saturate(Math.Max(Bounce, other.Bounce));

    private protected PhysicsBody? FindBody() => PhysicsBody.AtOrAbove(Entity, IsFlat);

    private void Remember(Collider other)
    {
        ignored ??= [];
        ignored.RemoveAll(static collider => collider.IsDestroyed);
        if (!ignored.Contains(other))
        {
            ignored.Add(other);
            MarkStale();
        }
    }
}
