namespace Gambolia.Party;

/// <summary>How a round ended: the seats that won (none in a draw), and the cup points of every seat, from Red on.</summary>
public sealed record RoundResult(IReadOnlyList<int> Winners, IReadOnlyList<int> Points)
{
    private static readonly int[] EverySeat = [.. Enumerable.Range(0, MatchKeys.SeatCount)];
    private static readonly int[] TeamSeats = [Seat.Red, Seat.Blue];

    public static RoundResult Draw { get; } = new([], new int[MatchKeys.SeatCount]);

    public bool IsDraw => Winners.Count == 0;

    /// <summary>The seats whose points are written: every seat, but for two teams only the teams' own colours, or none.</summary>
    public IReadOnlyList<int> Written { get; private init; } = EverySeat;

    /// <summary>By the four colours' counts. A best count of 0 is a draw, and tied seats share the better place.</summary>
    public static RoundResult Ranking(int seats, IReadOnlyList<int> counts)
    {
        if (counts.Max() == 0)
        {
            return Draw;
        }

        var places = counts.Take(seats).Select(own => counts.Take(seats).Count(other => other > own)).ToList();
        return Scored(
            Enumerable.Range(0, seats).Where(seat => places[seat] == 0),
            places.Select((place, seat) => (seat, CupPoints.ByPlace(seats)[place])));
    }

    /// <summary>By the order of going out, first out first. Without a survivor it is a draw, in which nobody gets the best place.</summary>
    public static RoundResult Elimination(int seats, IEnumerable<int> fallen, int? survivor)
    {
        var fromLastPlace = CupPoints.ByPlace(seats).Skip(1).Reverse();
        var losers = fallen.Where(seat => seat != survivor).Zip(fromLastPlace);
        return survivor is { } winner ? Scored([winner], losers.Append((winner, CupPoints.Win))) : Scored([], losers);
    }

    /// <summary>By the order of finishing, winner first. Seats that are not in it get nothing.</summary>
    public static RoundResult Finishing(int seats, IReadOnlyList<int> order) => Scored(order.Take(1), order.Zip(CupPoints.ByPlace(seats)));

    /// <summary>From both ends, however many seats there are: 3, 2, 1 for those who came through; 0, 1, 2 for those who went out.</summary>
    public static RoundResult FromBothEnds(IReadOnlyList<int> through, IEnumerable<int> fallen) => Scored(
        through.Take(1),
        fallen.Select((seat, rank) => (seat, rank)).Concat(through.Select((seat, rank) => (seat, CupPoints.Win - rank))));

    /// <summary>
    /// By two teams' scores. All of the better team win, and the points go to the teams' own colours, Red and Blue: a draw's zeros always,
    /// a win of Red only from four seats on and a win of Blue from three, which leaves a lone Red player's or a one-on-one's cup as it was.
    /// </summary>
    public static RoundResult Teams(IReadOnlyCollection<Seat> seats, int red, int blue)
    {
        var team = red > blue ? Seat.Red : Seat.Blue;
        var members = seats.Where(seat => seat.Team == team && seat.Index < MatchKeys.SeatCount).Select(seat => seat.Index);
        var counts = red == blue || seats.Count >= (team == Seat.Red ? 4 : 3);
        return (red == blue ? Draw : Scored(members.Order(), [(team, CupPoints.Win)])) with { Written = counts ? TeamSeats : [] };
    }

    private static RoundResult Scored(IEnumerable<int> winners, IEnumerable<(int Seat, int Points)> awards)
    {
        var points = new int[MatchKeys.SeatCount];
        foreach (var award in awards)
        {
            points[award.Seat] = award.Points;
        }

        return new RoundResult([.. winners], points);
    }
}
