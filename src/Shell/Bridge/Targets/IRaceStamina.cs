namespace Gambolia.Shell;

/// <summary>A race's stamina bar.</summary>
public interface IRaceStamina
{
    /// <summary>Fills the bar, unless the tutorial is showing.</summary>
    void AddEnergy();
}
