namespace Gambolia.Arena;

/// <summary>The live standings, which become the result when the round ends. It sits on the canvas that shows them.</summary>
public abstract class Ranking : ArenaBehaviour
{
    /// <summary>From the first place down.</summary>
    public required IReadOnlyList<RankRow> Rows { get; init; }

    public abstract void Refresh();

    /// <summary>Turns the standings, as last refreshed, into the result.</summary>
    public abstract Verdict Conclude();
}
