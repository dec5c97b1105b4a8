namespace Gambolia.Racing;

/// <summary>The splash's privacy gate. A first launch waits for the player's agreement; later launches go straight on.</summary>
public sealed class MenuLoaderAfterSplash : Behaviour
{
    /// <summary>The values of <see cref="RaceKeys.PrivacyPolicy"/>.</summary>
    public const int NoGate = 0;
    public const int Agreed = 1;
    public const int Waiting = 6;

    public string SceneName { get; init; } = "Enter Scene Name Here!";

    public float LoadingDelay { get; init; } = 1;

    /// <summary>The privacy panel with its agree button.</summary>
    public required Entity privacy { get; init; }

    /// <summary>The loading animation, shown once the splash goes on.</summary>
    public Entity? Loading { get; init; }

    public bool IsWaiting => Preferences.GetInt(RaceKeys.PrivacyPolicy) == Waiting;

    /// <summary>The agree button: stores the agreement and goes on at once.</summary>
    public void waitforPolicy()
    {
        if (IsWaiting)
        {
            Preferences.SetInt(RaceKeys.PrivacyPolicy, Agreed);
            Preferences.Save();
            privacy.Active = false;
            Loading?.Active = true;
            App.Load(SceneName);
        }
    }

    protected override void OnStart()
    {
        // A launch before any answer opens the gate. So does a value that no version wrote, which would otherwise hold the splash for ever.
        if (Preferences.GetInt(RaceKeys.PrivacyPolicy) is not (NoGate or Agreed) || !Preferences.Has(RaceKeys.PrivacyPolicy))
        {
            Preferences.SetInt(RaceKeys.PrivacyPolicy, Waiting);
        }

        privacy.Active = IsWaiting;
        Loading?.Active = !IsWaiting;
        if (!IsWaiting)
        {
            After(LoadingDelay, () => App.Load(SceneName));
        }
    }
}
