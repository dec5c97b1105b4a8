namespace Gambolia.Arena;

/// <summary>The words in a bot's name that give it its role in a team round.</summary>
public static class HeadNames
{
    public const string Friend = "Friend";
    public const string Enemy = "Enemy";

    /// <summary>The bot that chooses the enemy side's skin and makes its base.</summary>
    public const string Boss = "Boss";

    public static string Of(Side side) => side == Side.Alliance ? Friend : Enemy;
}
