namespace Gambolia.Shell;

/// <summary>The collision detector of the player's racer, "CarLane". No other racer publishes it.</summary>
public interface IRaceHealth
{
    /// <summary>Fills the health bar and forgets the hits taken.</summary>
    void AddB();
}
