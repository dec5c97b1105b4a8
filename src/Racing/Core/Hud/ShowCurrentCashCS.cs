namespace Gambolia.Racing;

/// <summary>Shows the cash collected in this race.</summary>
public sealed class ShowCurrentCashCS : Behaviour
{
    public required Label CashText { get; init; }

    protected override void OnFrame() => CashText.Show(Preferences.GetInt(RaceKeys.CurrentCash));
}
