namespace Gambolia.Engine;

/// <summary>A named place in a scene's tree, carrying behaviours and other entities.</summary>
public partial class Entity : Node
{
    private readonly List<Entity> children = [];
    private readonly List<Behaviour> behaviours = [];

    public Entity(string name = "")
    {
        Name = name;
        Entity = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 30. Physics and cameras choose by layer; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Fades everything drawn at and below this entity.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The entity's own switch. Off, it and all below it are neither drawn, run nor found.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshTree();
            }
        }
    } = true;

    /// <summary>Whether the entity is in a built scene, and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    public IReadOnlyList<Entity> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The names from the root down to here, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsPersistent { get; private set; }

    protected internal override bool HasHandlers => false;

    /// <summary>The entity at a path of names below this one, active or not. It must exist.</summary>
    public Entity this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no \"{path}\".");

    /// <summary>Attaches a new behaviour or child. On a live entity it is created at once.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        if (node.IsInScene || (node is Entity entity ? entity.Parent : node.Entity) is not null)
        {
            throw new InvalidOperationException($"This {node.GetType().Name} is attached already; use MoveUnder to move an entity.");
        }

        if (node is Entity child)
        {
            child.Link(this);
            if (IsInScene)
            {
                child.EnterTree(App);
                child.RefreshTree();
            }
        }
        else if (node is Behaviour behaviour)
        {
            behaviour.Entity = this;
            behaviours.Add(behaviour);
            if (IsInScene)
            {
                behaviour.Enter(App);
                behaviour.Refresh();
            }
        }

        return node;
    }

    /// <summary>Moves the entity below another, or to the top of the scene.</summary>
    public void MoveUnder(Entity? parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            Link(parent);
        }

        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            Scale = parent is { WorldScale: { X: not 0, Y: not 0, Z: not 0 } outer } ? scale / outer : scale;
        }

        RefreshTree();
    }

    /// <summary>Puts the entity at a place among its siblings. Later widgets are drawn over earlier ones.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent is { children: var siblings })
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>Lets this top-level entity survive scene changes.</summary>
    public void Persist() => IsPersistent = Parent is null ? true : throw new InvalidOperationException("Only a top-level entity can persist.");

    /// <summary>The entity at a path of names below this one, active or not.</summary>
    public Entity? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This entity as a <typeparamref name="T"/>, or its first behaviour that is one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return this as T;
    }

    /// <summary>Like <see cref="Get{T}"/>, for what must be there.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this entity or above it.</summary>
    public T? Above<T>()
        where T : class => Get<T>() ?? Parent?.Above<T>();

    /// <summary>Every <typeparamref name="T"/> on this entity and below it, active or not, in tree order.</summary>
    public IEnumerable<T> Below<T>()
        where T : class => behaviours.Prepend<Node>(this).OfType<T>().Concat(children.SelectMany(child => child.Below<T>()));

    public override string ToString() => Path;

    internal void Remove(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void EnterTree(App app)
    {
        Enter(app);
        behaviours.ForEach(behaviour => behaviour.Enter(app));
        children.ForEach(child => child.EnterTree(app));
        Invalidate();
    }

    internal void RefreshTree()
    {
        if (IsInScene && !IsDestroyed && UpdateLiveness())
        {
            RefreshNodes();
        }
    }

    /// <summary>The first half of activation: the whole subtree learns its state before any handler can look at it.</summary>
    internal bool UpdateLiveness()
    {
        var live = Active && (Parent?.IsLive ?? (IsPersistent || !Scene.IsBuilding));
        if (live == IsLive)
        {
            return false;
        }

        IsLive = live;
        Deactivations += live ? 0 : 1;
        foreach (var child in children)
        {
            child.UpdateLiveness();
        }

        return true;
    }

    internal void RefreshNodes()
    {
        Refresh();
        Visit(behaviours, static behaviour => behaviour.Refresh());
        Visit(children, static child => child.RefreshNodes());
    }

    internal override void TearDown()
    {
        IsLive = false;
        Visit(behaviours, static behaviour => behaviour.TearDown());
        Visit(children, static child => child.TearDown());
        base.TearDown();
    }

    private protected override void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else if (IsInScene)
        {
            Scene.RemoveRoot(this);
        }
    }

    /// <summary>Visits a list whose members' handlers may add to it, or take themselves out of it.</summary>
    private static void Visit<T>(List<T> nodes, Action<T> visit)
        where T : Node
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            visit(node);
            if (i >= nodes.Count || nodes[i] != node)
            {
                i = nodes.IndexOf(node) is >= 0 and var moved ? moved : i - 1;
            }
        }
    }

    private void Link(Entity parent)
    {
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
    }
}
