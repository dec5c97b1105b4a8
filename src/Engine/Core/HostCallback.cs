namespace Gambolia.Engine;

/// <summary>The names under which a host's answers reach an <see cref="IHostReceiver"/>.</summary>
public static class HostCallback
{
    /// <summary>"true" when the video was watched, else "false".</summary>
    public const string Video = "GetVideoCallback";

    /// <summary>"true" when the rating dialog was accepted, else "false".</summary>
    public const string Rating = "GetCmCallback";

    /// <summary>The decimal id of an accepted exchange code.</summary>
    public const string Exchange = "GetEx_ID";

    // The switches: each carries a decimal integer.
    public const string VideoSwitch = "GetValueOfVideoCallback";
    public const string RatingSwitch = "GetValueOfCommentCallback";
    public const string PromotionSwitch = "GetValueOfHutuiCallback";
    public const string Layout = "GetUIType";
    public const string Percent = "GetPercentCallback";
    public const string AdLevel = "GetShowAdsLevel";

    // These two ignore their argument.
    public const string Back = "GameExit";
    public const string OpenInfo = "OpenInfo";
}
