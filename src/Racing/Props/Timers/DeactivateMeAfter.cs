namespace Gambolia.Racing;

/// <summary>Deactivates its entity a while after each activation. A later activation does not cancel an earlier one's call.</summary>
public sealed class DeactivateMeAfter : Behaviour
{
    public float DeactivationTime { get; init; } = 3;

    protected override void OnEnable() => After(DeactivationTime, () => Entity.Active = false);
}
