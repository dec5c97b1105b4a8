namespace Gambolia.Racing;

/// <summary>The revive screen: asks for the video, takes its grant, or gives up.</summary>
public sealed class ReviveCancelManagerCS : Behaviour, IRaceRevive
{
    private const float RevivedSeconds = 0.25f;
    private const int GrantedNumber = 100;

    public required Game_Manager_CS GMCS { get; init; }

    public required CollisionDetectorCS CDCS { get; init; }

    /// <summary>The countdown, whose fill the screen's own clip runs down.</summary>
    public required Picture MyImage { get; init; }

    public void OnReviveButtonClicked() => Scene.Bridge<Service>().CallVideo(VideoOrder.RaceRevive);

    public void CancelRevive() => GMCS.ShowLevelFailedObjects();

    public void AddBlood() => CDCS.AddB();

    public void grant_revive()
    {
        CDCS.OnRevive();
        Preferences.SetFlag(RaceKeys.RevivedNow, true);
        After(RevivedSeconds, () => Preferences.SetFlag(RaceKeys.RevivedNow, false));
        Preferences.SetInt(RaceKeys.ReviveNumbers, GrantedNumber);
        GMCS.ShowPlayScreenObjects();
    }

    protected override void OnCreate() => Publish<IRaceRevive>();

    protected override void OnFrame() => Preferences.SetInt(RaceKeys.ReviveNumbers, (int)(MyImage.Fill * 10) / 2);
}
