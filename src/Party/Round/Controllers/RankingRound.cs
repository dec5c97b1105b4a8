namespace Gambolia.Party;

/// <summary>A timed round that the highest count wins.</summary>
public abstract class RankingRound(float length) : TimedRound(length)
{
    /// <summary>Each colour's score.</summary>
    public int[] ColorCount { get; } = new int[MatchKeys.SeatCount];

    protected override RoundResult Judge() => RoundResult.Ranking(Frame.Seats.Count, ColorCount);

    protected override void OnLateFrame()
    {
        for (var seat = 0; seat < Frame.Seats.Count; seat++)
        {
            Frame.ShowScore(seat, ColorCount[seat]);
        }
    }
}
