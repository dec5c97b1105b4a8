namespace Gambolia.Party;

/// <summary>The Chicken game: a minute to bring home the most hens, or less if twenty are home sooner.</summary>
public sealed class ChickenGameController() : RankingRound(length: 60)
{
    private const int AllHome = 20;

    /// <summary>The hens delivered by all players together.</summary>
    public int ChickenCount => ColorCount.Sum();

    protected override bool EndsEarly => ChickenCount >= AllHome;
}
