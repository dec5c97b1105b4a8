namespace Gambolia.Party;

/// <summary>A bonus box that vanishes if nobody takes it. Either way it tells the scene's <see cref="IBoxKeeper"/>, once.</summary>
public sealed class BoxLifeTime : Behaviour
{
    private bool isGone;

    public required float LifeTime { get; init; }

    /// <summary>The effect in which it vanishes.</summary>
    public required Func<Entity> StarObject { get; init; }

    public bool isRocketBox { get; init; }

    /// <summary>Removes the box and frees its spawn point. False if it has already gone, earlier in this frame.</summary>
    public bool Take()
    {
        if (isGone)
        {
            return false;
        }

        isGone = true;
        Scene.MainCamera.Get<IBoxKeeper>()?.BoxGone(Entity.Name, isRocketBox);
        Entity.Destroy();
        return true;
    }

    protected override void OnStart() => After(LifeTime, DestroyObject);

    private void DestroyObject()
    {
        if (Take())
        {
            Scene.Spawn(StarObject(), Entity.Position, Entity.Rotation);
        }
    }
}
