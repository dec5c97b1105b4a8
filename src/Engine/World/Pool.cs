namespace Gambolia.Engine;

/// <summary>Reuses the entities of a scene that come and go often. A returned entity is inactive until it is taken again.</summary>
public sealed class Pool(Scene scene)
{
    private readonly Dictionary<Func<Entity>, Stack<Entity>> idle = [];
    private readonly Dictionary<Entity, Stack<Entity>> taken = [];

    public Entity Take(Func<Entity> template, Vector3 position, Quaternion rotation)
    {
        if (!idle.TryGetValue(template, out var shelf))
        {
            idle[template] = shelf = [];
        }

        Entity? entity;
        while (shelf.TryPop(out entity) && entity.IsDestroyed)
        {
        }

        if (entity is null)
        {
            entity = scene.Spawn(template(), position, rotation);
        }
        else
        {
            (entity.Position, entity.Rotation) = (position, rotation);
            entity.Active = true;
        }

        taken[entity] = shelf;
        return entity;
    }

    /// <summary>Takes an entity back. One that is not out on loan is left alone.</summary>
    public void Return(Entity entity)
    {
        if (taken.Remove(entity, out var shelf))
        {
            entity.Active = false;
            shelf.Push(entity);
        }
    }
}
