namespace Gambolia.Racing;

/// <summary>The splash's privacy gate. It waits for an agreement only while one is asked for; otherwise the splash goes on after a moment.</summary>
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
        // A value that no version wrote would hold the splash for ever, since the agreement answers only a waiting gate: it waits too.
        if (Preferences.GetInt(RaceKeys.PrivacyPolicy) is not (NoGate or Agreed or Waiting))
        {
            Preferences.SetInt(RaceKeys.PrivacyPolicy, Waiting);
        }

        privacy.Active = IsWaiting;
        Loading?.Active = !IsWaiting;

        // With no gate, and after an agreement, the splash goes on by itself.
        if (!IsWaiting)
        {
            After(LoadingDelay, () => App.Load(SceneName));
        }
    }
}
