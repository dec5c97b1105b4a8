namespace Gambolia.Racing;

/// <summary>The racing screens' way back to the hub, and the reward that follows an outside ad network's approval.</summary>
public sealed class AdsManager : Behaviour
{
    private const string Approved = "REWARDAPPROVEDINFO";

    /// <summary>Back to the main screen in the host's layout; with an unknown layout the scene stays.</summary>
    public void BackMainUi()
    {
        Scene.Bridge<Service>().CallUIType();
        App.LoadMainScreen();
    }

    /// <summary>In the store, cash; anywhere else, the revive of a crashed racer. Where neither is at hand, nothing.</summary>
    public void grant_Reward() => Grant(this, App.Instance<StoreManager>(), App.Instance<IRaceRevive>());

    /// <summary>The reward of an approved ad: cash for the store given, or a revive on the revive screen given.</summary>
    internal static void Grant(Behaviour by, StoreManager? store, IRaceRevive? revive)
    {
        if (RaceSceneNames.IsStore(by.Scene.Name))
        {
            if (store is not null)
            {
                by.App.Preferences.AddInt(RaceKeys.TotalCash, StoreManager.VideoCash);
                by.App.Preferences.Save();
                store.HideRewardedVideoObjects();
            }
        }
        else
        {
            revive?.grant_revive();
        }
    }

    /// <summary>An event of the ad network. An approval carries its amount after a '|'; one without a number is refused.</summary>
    public void onAdlumenEventReceived(string ev)
    {
        if (!ev.Contains(Approved, StringComparison.Ordinal))
        {
            return;
        }

        var fields = ev.Split('|');
        if (fields.Length < 2 || !double.TryParse(fields[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out _))
        {
            Log.Error($"An ad approval without an amount was refused: \"{ev}\"");
            return;
        }

        grant_Reward();
    }
}
