/*
 * Each enabling resets both trails to 0.1, then a call that rearms itself adds 1 to both every 0.2
 * seconds until the limit is passed.
 */
namespace Gambolia.Racing;

/// <summary>Lets two skid trails grow longer, step by step, each time they appear.</summary>
public sealed class SkidTimeManager : Behaviour
{
    private const float Interval = 0.2f;

    public required Trail Trail1 { get; init; }

    public required Trail Trail2 { get; init; }

    public float MaxSkidTime { get; init; } = 10;

    protected override void OnEnable()
    {
        Trail1.Lifetime = Trail2.Lifetime = 0.1f;
        // Without this, a chain left from an earlier enabling would run beside the new one and
        // double the growth.
        CancelCalls();
        After(Interval, IncreaseTrailTime);
    }

    private void IncreaseTrailTime()
    {
        // Tested before the step, so a limit of 10 ends at about 10.1.
        if (Trail2.Lifetime <= MaxSkidTime)
        {
            Trail1.Lifetime = ++Trail2.Lifetime;
            After(Interval, IncreaseTrailTime);
        }
    }
}
