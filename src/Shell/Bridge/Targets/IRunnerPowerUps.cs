namespace Gambolia.Shell;

/// <summary>The runner's pickup handler.</summary>
public interface IRunnerPowerUps
{
    /// <summary>Hides both power-up offers, switches the plane on and plays "Power".</summary>
    void GrantPlane();

    /// <summary>
    /// Hides both power-up offers and plays "Power". A flight under way lasts one flight time longer, with no second indicator;
    /// otherwise a flight starts and its indicator is shown.
    /// </summary>
    void GrantFlight();
}
