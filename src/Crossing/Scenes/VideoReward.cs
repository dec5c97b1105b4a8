namespace Gambolia.Crossing;

/// <summary>The offer of coins for a video, which the menu and both result screens make.</summary>
internal static class VideoReward
{
    /// <summary>Where the button lies on its backing.</summary>
    public const float ButtonX = 190;

    public static Widget Backing() => Ui.Panel(820, 190, Palette.Violet).Named("PanReward").With(
        new Picture(Icons.Coin, 100).At(-325, 8),
        Ui.Title(new Caption("看视频得金币", "Watch for coins"), 44).At(-125, 8));

    public static Button Button(Service_Animale service) =>
        Ui.Button("Reward", new Caption($"+{Service_Animale.VideoRewardCoins}"), Icons.Video, Palette.Blue, 330, 124)
            .OnClick(() => service.CallVideo(VideoOrder.CrossingRewardCoins));
}
