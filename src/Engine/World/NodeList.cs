/*
 * Holds an app's nodes in the order they entered and walks them to start, call and remove them. A
 * node that begins to run waits in a queue until StartPending marks it started, and ForEachRunning
 * passes over it until then. Destroyed nodes stay listed until DestroyDoomed sweeps them out.
 */
namespace Gambolia.Engine;

/// <summary>Every node of an app in the order it entered, and the queues of those about to start or to be destroyed.</summary>
internal sealed class NodeList(App app)
{
    private readonly List<Node> handlers = [];
    private readonly List<Node> starting = [];
    private readonly List<Node> doomed = [];
    private long lastId;
    private bool hasDestroyed;

    public List<Entity> Entities { get; } = [];

    public long Register(Node node)
    {
        if (node.HasHandlers)
        {
            handlers.Add(node);
        }

        if (node is Entity entity)
        {
            Entities.Add(entity);
        }

        return ++lastId;
    }

    public void QueueStart(Node node)
    {
        if (!node.IsStarted && node.HasHandlers)
        {
            starting.Add(node);
        }
    }

    public void Doom(Node node) => doomed.Add(node);

    public void NoteDestruction() => hasDestroyed = true;

    public void StartPending()
    {
        // Walks by index because OnStart may switch on further nodes, which join the end of the
        // list and start in this same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            // A node switched off and on before its start is queued twice; IsStarted lets only the
            // first entry through.
            if (starting[i] is { IsRunning: true, IsStarted: false } node)
            {
                node.IsStarted = true;
                app.Guard(node, static started => started.OnStart(), node);
            }
        }

        starting.Clear();
    }

    public void ForEachRunning(Action<Node> handler)
    {
        for (var i = 0; i < handlers.Count; i++)
        {
            if (handlers[i] is { IsRunning: true, IsStarted: true } node)
            {
                app.Guard(node, handler, node);
            }
        }
    }

    public void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
        // DestroyNow raises this flag too, so nodes destroyed without being doomed are also swept.
        if (hasDestroyed)
        {
            hasDestroyed = false;
            handlers.RemoveAll(static node => node.IsDestroyed);
            Entities.RemoveAll(static entity => entity.IsDestroyed);
        }
    }
}
