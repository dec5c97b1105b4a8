namespace Gambolia.Runner;

/// <summary>The runner's entries in <see cref="ProtectedPrefs"/>. Missions, upgrades and skins name theirs in their tables.</summary>
public static class RunnerKeys
{
    public const string Coins = SharedKeys.RunnerCoins;
    public const string Hearts = SharedKeys.RunnerHearts;

    /// <summary>The best distance, a float.</summary>
    public const string HighScore = "HighScore";

    /// <summary>Despite its name, 1 when the sound is on.</summary>
    public const string Mute = "Mute";

    /// <summary>The number of the selected skin.</summary>
    public const string Player = "Player";

    public const string DaysCount = "DaysCount";
    public const string LastGiftDateTime = "LastGiftDateTime";

    /// <summary>Stores a value unless the key has one.</summary>
    public static void Ensure(this ProtectedPrefs saved, string key, int initial)
    {
        if (!saved.HasKey(key))
        {
            saved.SetInt(key, initial);
        }
    }
}
