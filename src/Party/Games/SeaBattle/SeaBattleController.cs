namespace Gambolia.Party;

/// <summary>The Sea battle: a minute to sink the most ships of the other colours.</summary>
public sealed class SeaBattleController() : RankingRound(length: 60)
{
    private static readonly string[] Names = ["ShipRed", "ShipBlue", "ShipGreen", "ShipYellow"];

    /// <summary>The name of each seat's ships, which its balls bear too.</summary>
    public static IReadOnlyList<string> ShipNames => Names;

    /// <summary>Changes the count of the colour whose ball has this name.</summary>
    public void AddPoints(string ballName, int points)
    {
        if (Array.IndexOf(Names, ballName) is >= 0 and var seat)
        {
            ColorCount[seat] += points;
        }
    }
}
