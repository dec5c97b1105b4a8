namespace Gambolia.Desktop;

/// <summary>The switches that the host reports, and the codes it accepts. By default everything is open and free.</summary>
public sealed record HostSettings
{
    public bool Videos { get; init; }

    /// <summary>The main screen's layout: 1 or 2.</summary>
    public int Layout { get; init; } = 1;

    public bool RatingGate { get; init; }

    /// <summary>Whether games show their links to other games.</summary>
    public bool Promotions { get; init; }

    /// <summary>A share from 0 to 100 that the games ask for and store.</summary>
    public int AdPercent { get; init; }

    /// <summary>A level that the games ask for and store.</summary>
    public int AdLevel { get; init; }

    /// <summary>The id, from 1 to 10, of each exchange code. Letter case and blanks around a code do not count.</summary>
    public IReadOnlyDictionary<string, int> Codes { get; init; } = new Dictionary<string, int>();
}
