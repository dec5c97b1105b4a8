namespace Gambolia.Racing;

/// <summary>Activates another entity a while after its own, and deactivates it with its own.</summary>
public sealed class EnableOtherObjectOnEnable : Behaviour
{
    public required Entity ObjectToEnable { get; init; }

    public float DelayTime { get; init; } = 1;

    protected override void OnEnable() => After(DelayTime, () => Show(true));

    protected override void OnDisable() => After(0, () => Show(false));

    private void Show(bool shown)
    {
        if (ObjectToEnable.Exists())
        {
            ObjectToEnable.Active = shown;
        }
    }
}
