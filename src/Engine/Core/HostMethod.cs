/*
 * Holds the strings that go into HostRequest.Method, by which IHost.Call learns what is wanted;
 * answers come back separately, through IHostReceiver.Receive, under the names in HostCallback.
 */
namespace Gambolia.Engine;

/// <summary>The names of the requests that a host understands.</summary>
public static class HostMethod
{
    public const string ShowVideo = "show_Inter_Video_Ad";
    public const string ShowRatingDialog = "show_Cm_Dialog";
    public const string ShowExchangeDialog = "show_Ex_Dialog";
    public const string ShowInterstitial = "show_Inter_Ad";
    public const string ShowToast = "showToast";
    public const string Vibrate = "show_Phone_Vibrator";
    /// <summary>
    /// IHost.Call returns nothing, so the value asked for here arrives later as a decimal integer
    /// under HostCallback.VideoSwitch; the next five requests pair with its other switches
    /// likewise.
    /// </summary>
    public const string GetVideoSwitch = "get_Show_Video_Button";
    public const string GetRatingSwitch = "get_Show_Cm_Button";
    public const string GetPromotionSwitch = "get_Show_Hutui_Button";
    public const string GetLayout = "get_UI_Type";
    public const string GetPercent = "get_NoTest_BL";
    public const string GetAdLevel = "get_Show_Ad_Level";
    public const string InMenu = "in_Maps_Screen";
    public const string InGame = "in_Game_Screen";
    public const string OpenMoreGames = "QM_MoreGame";
    public const string OpenPromotion = "go_To_Hutui_App_Detail";
    public const string CheckAgain = "checkSendFlag_Again";
    public const string Exit = "gameExit";
}
