namespace Gambolia.Party;

/// <summary>The behaviour that plays a seat, for a person or as a bot.</summary>
public abstract class PartyPlayer : Behaviour
{
    public required Seat Seat { get; init; }

    public bool IsAIPlayer => Seat.IsBot;

    /// <summary>Whether it may move. The controller sets it as play begins and clears it at the end.</summary>
    public bool IsSMove { get; set; }

    /// <summary>The part that the start marker points at.</summary>
    public virtual Entity Focus => Entity;
}
