namespace Gambolia.Shell;

/// <summary>A race's revive screen.</summary>
public interface IRaceRevive
{
    /// <summary>Puts the crashed racer back on its lane at full health and shows the play screen again.</summary>
    void grant_revive();
}
