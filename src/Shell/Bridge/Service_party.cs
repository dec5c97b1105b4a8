namespace Gambolia.Shell;

/// <summary>The party collection's bridge. Its back action works only in the game menu, and never closes the app.</summary>
public sealed class Service_party : HostBridge
{
    /// <summary>Stored under "Lname" when that key is missing.</summary>
    public string name { get; init; } = "";

    public void CallShowPhoneShake(int a) => Vibrate(a);

    public override void CallShowAds()
    {
        Log.Debug("ADS");
        base.CallShowAds();
    }

    public override void GameExit()
    {
        if (Scene.Name == SceneNames.PartyMenu)
        {
            App.LeaveParty();
        }
    }

    protected override void OnCreate()
    {
        if (!Preferences.Has(SharedKeys.Lname))
        {
            Preferences.SetString(SharedKeys.Lname, name);
        }

        Time.Scale = 1;
        base.OnCreate();
    }

    private protected override void GrantVideo(int order)
    {
        if (order == VideoOrder.PartyGame)
        {
            App.Instance<IPartyMenu>()?.VideoRewarded();
        }
    }
}
