using System.Runtime.CompilerServices;

namespace Gambolia.Engine;

/// <summary>The loaded scene: a forest of entities. Searches see active entities, in the order of their creation.</summary>
public sealed class Scene
{
    /// <summary>The entity that carries a scene's main camera and its host bridge.</summary>
    public const string MainCameraName = "Main Camera";

    private readonly List<Entity> roots;
    private readonly double loadedAt;

    internal Scene(App app, SceneDefinition definition, List<Entity>? survivors = null)
    {
        App = app;
        Definition = definition;
        roots = survivors ?? [];
        loadedAt = app.Time.Exact;
        Pool = new Pool(this);
    }

    public App App { get; }

    public SceneDefinition Definition { get; }

    public string Name => Definition.Name;

    /// <summary>Game seconds since the scene was loaded.</summary>
    public float Age => (float)(App.Time.Exact - loadedAt);

    /// <summary>Whether the scene's own behaviours read the back key. If not, it goes to the host.</summary>
    public bool ReadsBackKey { get; set; }

    /// <summary>The first camera named <see cref="MainCameraName"/>, active or not.</summary>
    public Camera MainCamera => field.Exists()
        ? field
        : field = App.Nodes.Entities.OfType<Camera>().FirstOrDefault(camera => camera is { Name: MainCameraName, IsDestroyed: false })
            ?? throw new InvalidOperationException($"Scene \"{Name}\" has no main camera.");

    public Atmosphere Atmosphere { get; set; } = new();

    public Pool Pool { get; }

    public IReadOnlyList<Entity> Roots => roots;

    internal bool IsBuilding { get; private set; }

    /// <summary>Puts a new entity at the top of the scene. In a builder it comes to life when the builder returns; later, at once.</summary>
    [OverloadResolutionPriority(1)]
    public T Add<T>(T entity)
        where T : Entity
    {
        if (entity.IsInScene || entity.Parent is not null)
        {
            throw new InvalidOperationException($"\"{entity.Path}\" is attached already.");
        }

        roots.Add(entity);
        entity.EnterTree(App);
        entity.RefreshTree();
        return entity;
    }

    public void Add(params IEnumerable<Entity> entities)
    {
        foreach (var entity in entities)
        {
            Add(entity);
        }
    }

    /// <summary>Adds a new entity at a place and, if given, with a rotation.</summary>
    public T Spawn<T>(T entity, Vector3 position, Quaternion? rotation = null)
        where T : Entity => Add(entity.At(position).Turned(rotation ?? entity.LocalRotation));

    public Entity? Find(string name) => First(name, static (entity, wanted) => entity.Name == wanted);

    public Entity? FindTagged(string tag) => First(tag, static (entity, wanted) => entity.Tag == wanted);

    public List<Entity> AllTagged(string tag) => App.Nodes.Entities.FindAll(entity => entity.IsLive && entity.Tag == tag);

    /// <summary>The first active entity that is a <typeparamref name="T"/>, or the first behaviour on one.</summary>
    public T? Find<T>()
        where T : class => First(0, static (entity, _) => entity.Get<T>() is not null)?.Get<T>();

    public List<T> All<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var entity in App.Nodes.Entities)
        {
            if (entity.IsLive && entity.Get<T>() is { } match)
            {
                found.Add(match);
            }
        }

        return found;
    }

    internal void AddRoot(Entity entity) => roots.Add(entity);

    internal void RemoveRoot(Entity entity) => roots.Remove(entity);

    internal void Build()
    {
        IsBuilding = true;
        try
        {
            Definition.Build(this);
        }
        finally
        {
            IsBuilding = false;
        }

        roots.FindAll(root => root.UpdateLiveness()).ForEach(root => root.RefreshNodes());
    }

    /// <summary>Destroys the scene's entities, also any that their last handlers make, and returns those that persist.</summary>
    internal List<Entity> Close()
    {
        while (roots.FindAll(root => !root.IsPersistent) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.TearDown());
            roots.RemoveAll(root => root.IsDestroyed);
        }

        App.Nodes.DestroyDoomed();
        return roots;
    }

    private Entity? First<TState>(TState state, Func<Entity, TState, bool> matches)
    {
        foreach (var entity in App.Nodes.Entities)
        {
            if (entity.IsLive && matches(entity, state))
            {
                return entity;
            }
        }

        return null;
    }
}
