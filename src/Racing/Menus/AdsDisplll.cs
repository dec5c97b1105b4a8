namespace Gambolia.Racing;

/// <summary>Takes back the request for both interstitials while the game is paused.</summary>
public sealed class AdsDisplll : Behaviour
{
    protected override void OnFrame()
    {
        if (Preferences.IsOn(RaceKeys.IsPaused) && Preferences.IsOn(RaceKeys.ShowBothAds))
        {
            Preferences.SetInt(RaceKeys.ShowBothAds, 0);
        }
    }
}
