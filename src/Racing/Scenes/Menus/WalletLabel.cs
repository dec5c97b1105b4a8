namespace Gambolia.Racing;

/// <summary>Keeps its label on the racing wallet.</summary>
internal sealed class WalletLabel : Behaviour
{
    protected override void OnFrame() => ((Label)Entity).Show(Preferences.GetInt(RaceKeys.TotalCash));
}
