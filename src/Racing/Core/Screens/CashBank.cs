namespace Gambolia.Racing;

/// <summary>Pays one race's cash into the wallet. The race's result panels share it, so that no coin is paid twice.</summary>
public sealed class CashBank
{
    private int paid;

    /// <summary>Pays what has not been paid yet, and returns that amount.</summary>
    public int Pay(Preferences preferences)
    {
        var due = preferences.GetInt(RaceKeys.CurrentCash) - paid;
        paid += due;
        preferences.AddInt(RaceKeys.TotalCash, due);
        return due;
    }
}
