namespace Gambolia.Shell;

// What a game can ask of the host. No request returns anything; the host may answer later, or never.
public abstract partial class HostBridge
{
    /// <summary>Asks for a rewarded video for a <see cref="VideoOrder"/>. Only the latest request is granted.</summary>
    public void CallVideo(int num) => Send(HostMethod.ShowVideo, Orders.Video = num);

    /// <summary>Opens the rating dialog for a <see cref="RatingOrder"/>.</summary>
    public void CallComment(int num) => Send(HostMethod.ShowRatingDialog, Orders.Rating = num);

    public void CallCdkey() => Send(HostMethod.ShowExchangeDialog);

    public void CallVideoAppeared() => Send(HostMethod.GetVideoSwitch);

    public void CallCommentAppeared() => Send(HostMethod.GetRatingSwitch);

    public void CallUIType() => Send(HostMethod.GetLayout);

    public void CallGetNoTest_BL() => Send(HostMethod.GetPercent);

    public void CallShowAdsLevel() => Send(HostMethod.GetAdLevel);

    public virtual void CallShowAds() => Send(HostMethod.ShowInterstitial);

    public void CallInMenu() => Send(HostMethod.InMenu);

    public void CallInGame() => Send(HostMethod.InGame);

    public void CallShowToast(string text) => Send(HostMethod.ShowToast, text: text);

    public void OpenMoreGame() => Send(HostMethod.OpenMoreGames);

    public void CallCheckAgain() => Send(HostMethod.CheckAgain);

    /// <summary>Whether this bridge passes a request on. Some games keep quiet about some things.</summary>
    private protected virtual bool Sends(string method) => true;

    private protected void Vibrate(int strength) => Send(HostMethod.Vibrate, Orders.Vibration = strength);

    private protected void Send(string method, int? number = null, string? text = null)
    {
        if (Sends(method))
        {
            App.Host.Call(new HostRequest(method, number, text));
        }
    }
}
