namespace Gambolia.Desktop;

/// <summary>The switches that the host reports. By default everything is open and free.</summary>
public sealed record HostSettings
{
    public bool Videos { get; init; }

    /// <summary>The main screen's layout: 1 or 2.</summary>
    public int Layout { get; init; } = 1;

    public bool RatingGate { get; init; }
}
