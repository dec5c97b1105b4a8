namespace Gambolia.Party;

/// <summary>Destroys its entity some seconds after it starts.</summary>
public sealed class DestroyByTime : Behaviour
{
    public required float LifeTime { get; init; }

    protected override void OnStart() => Entity.DestroyAfter(LifeTime);
}
