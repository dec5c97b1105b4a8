namespace Gambolia.Racing;

/// <summary>Fills the wallet, for a developer's button.</summary>
public sealed class DummyCashAdder : Behaviour
{
    private const int Amount = 10000;

    public void AddCash() => Preferences.AddInt(RaceKeys.TotalCash, Amount);
}
