namespace Gambolia.Party;

/// <summary>The menu's map panels, by their places in its list of panels.</summary>
public enum MapPanel
{
    None = 0,
    Run = 2,
    Tank = 3,
    Race = 4,
}
