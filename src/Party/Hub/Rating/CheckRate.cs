namespace Gambolia.Party;

/// <summary>Counts visits until the rating prompt is due.</summary>
public sealed class CheckRate : Behaviour
{
    protected override void OnStart()
    {
        if (Preferences.GetInt(RateKeys.RateCount) is >= 0 and < RateKeys.Due)
        {
            Preferences.AddInt(RateKeys.RateCount, 1);
        }
    }
}
