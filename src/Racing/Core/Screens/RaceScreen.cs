namespace Gambolia.Racing;

/// <summary>The screens of a race, of which one shows at a time.</summary>
public enum RaceScreen
{
    None,
    Play,
    Pause,
    Complete,
    Failed,
    Revive,
}
