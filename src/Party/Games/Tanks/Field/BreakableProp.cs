namespace Gambolia.Party;

/// <summary>Cover on a tank map that one shell clears away.</summary>
public sealed class BreakableProp : Behaviour
{
    public required Func<Entity> Debris { get; init; }

    public void Break()
    {
        Scene.Spawn(Debris(), Entity.Position);
        Entity.Destroy();
    }
}
