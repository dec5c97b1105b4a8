namespace Gambolia.Party;

/// <summary>What each person plays a round with.</summary>
public enum SeatControls
{
    Sticks,
    Buttons,
}
