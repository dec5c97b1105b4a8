namespace Gambolia.Party;

/// <summary>What the places of a round are worth in a cup.</summary>
public static class CupPoints
{
    public const int Win = 3;

    /// <summary>The points of each place, best first. The last place is always worth nothing.</summary>
    public static IReadOnlyList<int> ByPlace(int seats) => seats switch
    {
        2 => [Win, 0],
        3 => [Win, 2, 0],
        _ => [Win, 2, 1, 0],
    };
}
