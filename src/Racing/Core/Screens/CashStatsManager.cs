namespace Gambolia.Racing;

/// <summary>Banks the race's cash when its result panel first shows, and then counts it over into the wallet's display.</summary>
public sealed class CashStatsManager : Behaviour
{
    private const float CountDelay = 0.75f;

    private bool counts;
    private bool isSound;

    public required CashBank Bank { get; init; }

    public required Label ECash { get; init; }

    public required Label TCash { get; init; }

    /// <summary>Sounds for as long as it is active.</summary>
    public required Entity CoinSoundSource { get; init; }

    public int CurrentCashValue { get; private set; }

    public int TotalCashLocalValue { get; private set; }

    protected override void OnStart()
    {
        isSound = Preferences.IsOn(RaceKeys.Sound);
        TotalCashLocalValue = Preferences.GetInt(RaceKeys.TotalCash);
        CurrentCashValue = Bank.Pay(Preferences);

        // In real time, because after a crash the panel shows with time standing still.
        Tween().InRealTime().Delay(CountDelay).Then(() => counts = true);
    }

    protected override void OnFrame()
    {
        counts &= CurrentCashValue > 0;
        ECash.Show(CurrentCashValue);
        TCash.Show(counts ? TotalCashLocalValue : Preferences.GetInt(RaceKeys.TotalCash));
        CoinSoundSource.Active = counts && isSound;
        if (counts)
        {
            var step = CurrentCashValue >= 300 ? 20 : CurrentCashValue >= 50 ? 10 : 1;
            CurrentCashValue -= step;
            TotalCashLocalValue += step;
        }
    }
}
