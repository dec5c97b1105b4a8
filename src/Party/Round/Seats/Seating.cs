namespace Gambolia.Party;

/// <summary>Who takes part in a round: the people from Red on, then the bots.</summary>
public static class Seating
{
    /// <summary>The usual rule. A number of people outside 1 to 4 seats nobody.</summary>
    public static IReadOnlyList<Seat> Of(MatchKeys match) => Of(match.PlayerNumers, match.SeatsTaken);

    /// <summary>For a game with its own rule for how many seats are taken.</summary>
    public static IReadOnlyList<Seat> Of(int people, int seatsTaken) => people is >= 1 and <= MatchKeys.SeatCount
        ? [.. Enumerable.Range(0, seatsTaken).Select(index => new Seat(index, IsBot: index >= people))]
        : [];
}
