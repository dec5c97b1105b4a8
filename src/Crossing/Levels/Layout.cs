using System.Globalization;

namespace Gambolia.Crossing;

/// <summary>A level: one road for each step, nearest first.</summary>
/// <param name="plan">Bars divide the roads; "&gt;8" is a lane whose cars drive to the right at 8 units a second.</param>
public sealed class Layout(Setting setting, string plan)
{
    public Setting Setting => setting;

    public IReadOnlyList<IReadOnlyList<Lane>> Roads { get; } = [.. plan.Split('|').Select(ParseRoad)];

    /// <summary>Where the last step ends.</summary>
    public float Goal => Roads.Count * Mover.StepLength;

    public float TopSpeed => Roads.Max(road => road.Max(lane => lane.Speed));

    private static Lane[] ParseRoad(string road, int index)
    {
        var lanes = road.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var first = ((index + 0.5f) * Mover.StepLength) - ((lanes.Length - 1) * Lane.Width / 2);
        return [.. lanes.Select((lane, i) =>
            new Lane(first + (i * Lane.Width), float.Parse(lane[1..], CultureInfo.InvariantCulture), lane[0] == '<'))];
    }
}
