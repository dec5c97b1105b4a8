namespace Gambolia.Racing;

/// <summary>Like <see cref="DisableMeAfterTime"/>, but armed by every activation.</summary>
public sealed class DisableMeAfterTime2 : Behaviour
{
    public float DisableTime { get; init; } = 3;

    protected override void OnEnable() => After(DisableTime, () => Entity.Active = false);
}
