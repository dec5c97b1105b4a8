namespace Gambolia.Racing;

/// <summary>Deactivates its entity a while after the start, once.</summary>
public sealed class DisableMeAfterTime : Behaviour
{
    public float DisableTime { get; init; } = 3;

    protected override void OnStart() => After(DisableTime, () => Entity.Active = false);
}
