/*
 * Checks how the outcome of a round becomes winners and cup points, for rankings by count, by
 * order of falling or finishing, and by team. Each case builds a RoundResult and turns it into a
 * short string through Text, so one comparison covers winners, points and which seats are written.
 * Seats reads orders of play from the same initials.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class RoundResultTests
{
    private const string Initials = "RBGY";

    [Theory]
    [InlineData(4, new[] { 2, 9, 0, 5 }, "B 1302")]
    [InlineData(4, new[] { 5, 5, 2, 1 }, "RB 3310")]
    [InlineData(4, new[] { 1, 7, 1, 0 }, "B 2320")]
    [InlineData(4, new[] { 0, 0, 0, 4 }, "Y 2223")]
    [InlineData(4, new[] { -3, -1, -2, -5 }, "B 1320")]
    [InlineData(4, new[] { 0, 0, -5, 0 }, " 0000")]
    [InlineData(3, new[] { 1, 2, 3, 0 }, "G 0230")]
    [InlineData(3, new[] { 4, -1, -2, 0 }, "R 3200")]
    [InlineData(2, new[] { 1, 2, 0, 0 }, "B 0300")]
    [InlineData(2, new[] { -1, -2, 0, 0 }, " 0000")]
    public void CountsAreRanked(int seats, int[] counts, string expected) => Assert.Equal(expected, Text(RoundResult.Ranking(seats, counts)));

    [Theory]
    [InlineData(4, "GRY", Seat.Blue, "B 1302")]
    [InlineData(3, "BR", Seat.Green, "G 2030")]
    [InlineData(2, "R", Seat.Blue, "B 0300")]
    [InlineData(4, "GRBY", Seat.Blue, "B 1302")]
    [InlineData(4, "YGBR", null, " 0210")]
    [InlineData(2, "RB", null, " 0000")]
    public void GoingOutLaterIsWorthMore(int seats, string fallen, int? survivor, string expected) =>
        Assert.Equal(expected, Text(RoundResult.Elimination(seats, Seats(fallen), survivor)));

    [Fact]
    public void FinishingEarlierIsWorthMore()
    {
        Assert.Equal("Y 2013", Text(RoundResult.Finishing(4, Seats("YRGB"))));
        Assert.Equal("G 0230", Text(RoundResult.Finishing(3, Seats("GBR"))));
        // The first list is scored from 3 downwards and the second from 0 upwards: B 3, R 2, then
        // Y 0, G 1.
        Assert.Equal("B 2310", Text(RoundResult.FromBothEnds(Seats("BR"), Seats("YG"))));
        Assert.Equal("G 1030", Text(RoundResult.FromBothEnds(Seats("G"), Seats("BR"))));
    }

    [Theory]
    [InlineData(6, 1, 0, "RY 30--")]
    [InlineData(4, 2, 1, "RY 30--")]
    [InlineData(3, 2, 1, "R ----")]
    [InlineData(3, 1, 2, "BG 03--")]
    [InlineData(2, 0, 1, "B ----")]
    [InlineData(2, 1, 1, " 00--")]
    public void ATeamWinsTogetherAndWritesOnlyTheTeamsKeysWhenItIsFull(int seats, int red, int blue, string expected) =>
        Assert.Equal(expected, Text(RoundResult.Teams(Seating.Of(people: 1, seats), red, blue)));

    private static int[] Seats(string initials) => [.. initials.Select(initial => Initials.IndexOf(initial))];

    /// <summary>The winners' initials, and the points of each seat that the result writes, or a dash.</summary>
    private static string Text(RoundResult result) => $"{string.Concat(result.Winners.Select(seat => Initials[seat]))} " +
        string.Concat(result.Points.Select((points, seat) => result.Written.Contains(seat) ? (char)('0' + points) : '-'));
}
