namespace Gambolia.Racing;

/// <summary>Shows a lock while its unlock key reads 0, and hides it once the key reads 1.</summary>
public sealed class LevelButtonLockUIManager : Behaviour
{
    public required Entity LockObject { get; init; }

    public string PrefString { get; init; } = "Prefrences String";

    protected override void OnEnable()
    {
        if (Preferences.GetInt(PrefString) is (0 or 1) and var unlocked)
        {
            LockObject.Active = unlocked == 0;
        }
    }
}
