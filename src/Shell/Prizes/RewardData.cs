namespace Gambolia.Shell;

/// <summary>One sector of the prize wheel.</summary>
public sealed class RewardData
{
    /// <summary>The chance of this prize, and its share of the circle. A wheel's shares add up to 1.</summary>
    public required float probability { get; init; }

    public required string text { get; init; }

    public string subText { get; init; } = "";

    public required Art icon { get; init; }

    public required Color baseColor { get; init; }

    public Color textColor { get; init; } = Palette.White;

    /// <summary>Pays the prize, as the wheel stops.</summary>
    public required Action<RouletteUI> action { get; init; }

    /// <summary>The share of the circle that lies before this sector.</summary>
    public float accumulationProb { get; internal set; }

    public string Name => subText.Length == 0 ? text : $"{subText} {text}";
}
