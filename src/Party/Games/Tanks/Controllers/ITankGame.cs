namespace Gambolia.Party;

/// <summary>What a hit means in one of the three tank games.</summary>
public interface ITankGame
{
    /// <summary>A shell that bears the name <paramref name="shooter"/> has hit an unshielded enemy.</summary>
    void Strike(Tank tank, string shooter);
}
