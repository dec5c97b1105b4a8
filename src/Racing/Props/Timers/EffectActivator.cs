namespace Gambolia.Racing;

/// <summary>Switches an effect on and off for equal times, for ever.</summary>
public sealed class EffectActivator : Behaviour
{
    public required Entity Effect { get; init; }

    public float RepetitionTime { get; init; } = 2.5f;

    public float StartDealyTime { get; init; } = 0.5f;

    protected override void OnStart()
    {
        Effect.Active = false;
        After(StartDealyTime, () => Switch(true));
    }

    private void Switch(bool on)
    {
        Effect.Active = on;
        After(RepetitionTime, () => Switch(!on));
    }
}
