namespace Gambolia.Party;

/// <summary>Drifts along its own up direction until its life is over.</summary>
public sealed class WaterMover : StreetCarScript
{
    public float LifeTime { get; init; } = 35;

    protected override void OnStart() => Entity.DestroyAfter(LifeTime);
}
