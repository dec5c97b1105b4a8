namespace Gambolia.Racing;

/// <summary>Activates another entity a while after the start, if it is still there.</summary>
public sealed class ActivateMeTimed : Behaviour
{
    public required Entity ObjectToActivate { get; init; }

    public float TimeDelay { get; init; } = 0.1f;

    protected override void OnStart() => After(TimeDelay, () =>
    {
        if (ObjectToActivate.Exists())
        {
            ObjectToActivate.Active = true;
        }
    });
}
