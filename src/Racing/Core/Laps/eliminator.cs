namespace Gambolia.Racing;

/// <summary>
/// The finish counter, beside a trigger across the line. It counts every racer's crossings and looks the count up in a table, which
/// therefore fixes each level's racers and laps, and holds only while nobody is lapped.
/// </summary>
public sealed class eliminator : Behaviour
{
    /// <summary>The racers cross the line as they start; nothing is counted until then.</summary>
    private const float ArmingDelay = 6;

    /// <summary>From level 1: the player's crossing that wins, those that lose, and those that put an opponent out.</summary>
    private static readonly (int Win, int[] Lose, int[] Out)[] Levels =
    [
        (4, [5, 6, 7], []),
        (9, [10, 11, 12], []),
        (16, [17, 18, 19, 20], []),
        (25, [26, 27, 28, 29, 30], []),
        (31, [32, 33, 34, 35, 36], []),
        (4, [3, 5], [3]),
        (8, [4, 7, 9], [4, 7]),
        (13, [5, 9, 12, 14], [5, 9, 12]),
    ];

    public event Action? OpponentEliminated;

    public required Game_Manager_CS GMCS { get; init; }

    /// <summary>Outside 1 to 8 nothing is counted.</summary>
    public int level_Number { get; init; } = 1;

    public int collision_counter { get; private set; }

    /// <summary>Whether the race is won.</summary>
    public bool complete_on_eliminate { get; private set; }

    protected override void OnStart()
    {
        Preferences.FailedReason = FailReason.StartingUp;
        After(ArmingDelay, () => Entity.Need<Box3D>().Enabled = true);
    }

    protected override void OnEnter(Collider other)
    {
        if (level_Number < 1 || level_Number > Levels.Length || other.Tag is not (RaceTags.PlayerFinisher or RaceTags.OpponentFinisher))
        {
            return;
        }

        var (level, count) = (Levels[level_Number - 1], ++collision_counter);
        if (other.Tag == RaceTags.OpponentFinisher)
        {
            if (level.Out.Contains(count))
            {
                other.Entity.Active = false;
                OpponentEliminated?.Invoke();
            }
        }
        else if (count == level.Win)
        {
            complete_on_eliminate = true;
        }
        else if (level.Lose.Contains(count))
        {
            Preferences.FailedReason = FailReason.Lost;
            Preferences.Save();
            GMCS.ShowLevelFailedObjects();
        }
    }
}
