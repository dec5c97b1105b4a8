namespace Gambolia.Engine;

/// <summary>One job that an entity does. Game rules are behaviours.</summary>
public abstract class Behaviour : Node
{
    /// <summary>A disabled behaviour gets no frames, steps or contacts; its delayed calls and sequences go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    private protected override bool WantsToRun => Enabled;

    /// <summary>A collider began to overlap one of this entity's, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnEnter(Collider other)
    {
    }

    /// <summary>Each step after <see cref="OnEnter"/> while the overlap lasts.</summary>
    protected internal virtual void OnInside(Collider other)
    {
    }

    protected internal virtual void OnLeave(Collider other)
    {
    }

    /// <summary>A solid collider struck one of this entity's.</summary>
    protected internal virtual void OnHit(Contact contact)
    {
    }

    /// <summary>Each step after <see cref="OnHit"/> while the two touch.</summary>
    protected internal virtual void OnTouching(Contact contact)
    {
    }

    protected internal virtual void OnSeparate(Collider other)
    {
    }

    private protected override void Detach() => Entity.Remove(this);
}
