/*
 * Assembles the panel for opening a gift and the RewardUIController that runs it. Create builds
 * the widgets, hands the ones that change to the controller, and adds the controller to the panel
 * itself, so the returned controller's Entity is the panel. The panel starts hidden through
 * Prizes.Cover.
 */
namespace Gambolia.Shell;

/// <summary>The screen on which a gift is opened. It is hidden until there is one.</summary>
internal static class GiftPanel
{
    private const float BoxY = 120;

    private static readonly Art Backdrop = Backdrops.Hills(Orientation.Portrait, Color.Hex(0x1F7FD9), Color.Hex(0x9FF2E0), Palette.Grass);

    /// <summary>
    /// The caller passes in the entity that the controller receives as TV, and gets back the coin
    /// label to keep up to date, as PrizeBalance does in Prizes.PlaceOn.
    /// </summary>
    public static RewardUIController Create(Entity hiddenWhileOpen, out Label balance)
    {
        // Order matters here: the box comes last and shares BoxY with the reward and the sunburst,
        // so it covers them until it is out of the way.
        var panel = Prizes.Cover("GiftPanel").With(
            new Picture(Backdrop),
            new Picture(Motes.Sunburst, 1200).Named("Sunburst").At(0, BoxY).Faded(0.8f).With(Motion.Spin(24)).As(out var sunburst),
            Ui.Title(new Caption("每日礼包", "Daily gift"), 120, Palette.Yellow).At(0, 720).With(Motion.Sway(1.5f, 4)),
            Ui.Row(250, GameEntry.All.Select(Onlooker)).At(0, -530),
            Ui.Counter(Icons.Coin, out balance).Anchored(Anchors.TopLeft, 222, -84),
            Amount(out var amount).At(0, BoxY).As(out var reward),
            new Widget("Congratulations").As(out var congratulations).With(
                Effects.ConfettiRain(),
                Ui.Title(new Caption("恭喜获得金币！", "The coins are yours!"), 84).At(0, -270).With(Motion.PopIn())),
            Ui.Button("Collect", new Caption("收下", "Collect"), Icons.Check, Palette.Green, 620, 172).At(0, -780).Main()
                .With(Motion.PopIn()).As(out var close),
            new Picture(Icons.Gift, 520) { GreatestDensity = 6 }.Named("Box").At(0, BoxY).As(out var box));
        var reveal = panel.Add(new RewardUIController
        {
            animatedGiftBox = box,
            congratsText = congratulations,
            sunburst = sunburst,
            reward = reward,
            rewardText = amount,
            TV = hiddenWhileOpen,
            CloseButton = close,
        });
        close.OnClick(reveal.Close);
        return reveal;
    }

    private static Widget Onlooker(GameEntry game, int place) =>
        new Widget().With(new Picture(game.Mascot, 220).With(Motion.Bob(14, 0.6f, place * 0.25f)));

    private static Widget Amount(out Label amount)
    {
        // The scale runs from 1.5 at the start to 1 at the end of 0.9 seconds, and the elastic
        // easing swings past 1 before it settles. The clip is started by RewardTrigger, so the
        // player must sit on the widget that the controller gets as its reward.
        var cheer = new Clip("Cheer", 0.9f).Scale("", t => float.Lerp(1.5f, 1, Ease.OutElastic.At(t)));
        return new Widget("Reward").With(
            new ClipPlayer(cheer) { Triggers = { [RewardUIController.RewardTrigger] = cheer.Name } },
            new Picture(WheelArt.Coins(3), 480).At(0, 130),
            Ui.Title("", 230, Palette.Yellow).Named("Amount").At(0, -130).As(out amount));
    }
}
