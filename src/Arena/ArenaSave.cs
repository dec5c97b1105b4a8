namespace Gambolia.Arena;

/// <summary>What the arena keeps between runs.</summary>
public sealed class ArenaSave(Preferences preferences)
{
    public const string NameKey = "QuibName";
    public const string FirstGameKey = "QuibFirstGame";
    public const string LastScoreKey = "MyLastScore";
    public const string DefaultName = "小可爱";

    /// <summary>The letters of a name that the field takes and the labels show.</summary>
    public const int LongestName = 16;

    /// <summary>The chosen skin, counted from 1.</summary>
    public int SkinNumber
    {
        get => Math.Clamp(preferences.GetInt(SharedKeys.CurrentChar, SharedKeys.FreeSkin), 1, Skins.All.Count);
        set => preferences.SetInt(SharedKeys.CurrentChar, value);
    }

    public Skin Skin => Skins.All[SkinNumber - 1];

    public bool OwnsSkin => Owns(SkinNumber);

    /// <summary>The player's name, which is never empty. A longer one, edited into the file, is shown cut as the field cuts it.</summary>
    public string Name
    {
        get => TextField.Bounded(OrDefault(preferences.GetString(NameKey)), LongestName);
        set => preferences.SetString(NameKey, OrDefault(value));
    }

    /// <summary>Whether the player has yet to bank in a solo round.</summary>
    public bool IsFirstGame => preferences.GetInt(FirstGameKey) == 0;

    public int LastScore
    {
        get => preferences.GetInt(LastScoreKey);
        set => preferences.SetInt(LastScoreKey, value);
    }

    public int Coins => preferences.GetInt(SharedKeys.Coin);

    public bool Owns(int skin) => skin == SharedKeys.FreeSkin || preferences.GetInt(SharedKeys.CurrentCharlock(skin)) != 0;

    public void UnlockSkin() => preferences.SetInt(SharedKeys.CurrentCharlock(SkinNumber), 1);

    public void EndFirstGame() => preferences.SetInt(FirstGameKey, 1);

    /// <summary>Returns the new balance.</summary>
    public int AddCoins(int amount) => preferences.AddInt(SharedKeys.Coin, amount);

    private static string OrDefault(string name) => name.Length == 0 ? DefaultName : name;
}
