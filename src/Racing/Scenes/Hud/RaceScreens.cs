/*
 * Builds a race's canvas in two stages, because the dialogs' buttons call a manager that itself
 * needs the dialogs' roots. The constructor makes one root per screen, the play screen's taken
 * from the hud and the others empty and hidden, and stacks them on the canvas with the overlays.
 * Furnish must come later, once the manager exists: it fills the four dialog roots and the video
 * row, and wires the hud's two video buttons. Both result dialogs show earnings from one shared
 * CashBank, while the revive dialog runs its own countdown.
 */
namespace Gambolia.Racing;

/// <summary>The canvas of a dog race: the play screen, and the pause, result and revive dialogs.</summary>
internal sealed class RaceScreens
{
    private const float ReviveOfferSeconds = 8;

    /// <summary>
    /// The stroke straddles the radius: 165 + 18 gives an outer diameter of 366 and 165 - 18 an
    /// inner one of 294. The two pills behind the ring in Revive have these sizes, so change all
    /// three together.
    /// </summary>
    private static readonly Art CountdownRing =
        Art.Centered(380, 380, Svg.Circle(0, 0, 165, Color.Clear, $"""stroke="{Palette.Orange}" stroke-width="36" """));

    private readonly RaceHud hud;

    public RaceScreens(RaceHud hud)
    {
        this.hud = hud;
        // Furnish looks the dialogs up by key, so a screen missing here would throw there.
        Roots = new Dictionary<RaceScreen, Entity>
        {
            [RaceScreen.Play] = hud.Root,
            [RaceScreen.Pause] = new Widget("PauseScreenObjects").Hidden(),
            [RaceScreen.Complete] = new Widget("LevelCompleteObjects").Hidden(),
            [RaceScreen.Failed] = new Widget("LevelFailedObjects").Hidden(),
            [RaceScreen.Revive] = new Widget("ReviveObjects").Hidden(),
        };
        var cover = LoadingOverlay.Create(ShellArt.Dog, Palette.Green, out var loading);
        Loading = loading;
        // The order is the stacking order: prompts lie under the dialogs, the tutorial's screens
        // and result videos above them, and the loading cover over everything. The widgets with
        // initialisers already exist here, since those run before the constructor's body.
        Canvas = new Canvas("Canvas").With(new ButtonSoundManager(), hud.Overlays, hud.Signs, Prompts)
            .With(Roots.Values).With(Topmost, ResultVideos, cover);
    }

    public Canvas Canvas { get; }

    public IReadOnlyDictionary<RaceScreen, Entity> Roots { get; }

    /// <summary>Where the tutorials' panels go, below the dialogs.</summary>
    public Widget Prompts { get; } = new("Prompts");

    /// <summary>Where the tutorial race's own screens go.</summary>
    public Widget Topmost { get; } = new("Topmost");

    public Widget ResultVideos { get; } = new Widget("TwoVideoButton").At(0, -740);

    public LoadingOverlay Loading { get; }

    /// <summary>Fills the dialogs, whose buttons need the manager that in turn needs their roots.</summary>
    public void Furnish(RaceLevel level, Game_Manager_CS manager, CollisionDetectorCS detector)
    {
        // One bank serves both result dialogs, so they read the same earnings.
        var bank = new CashBank();
        Roots[RaceScreen.Pause].Add(
            RaceDialogs.Pause(level.Objective, manager.ShowPlayScreenObjects, manager.restart_level, manager.LoadMenuScene));
        Roots[RaceScreen.Complete].With(Complete(level, manager, bank), Effects.ConfettiRain());
        Roots[RaceScreen.Failed].Add(Failed(level, manager, bank));
        Roots[RaceScreen.Revive].Add(Revive(manager, detector));
        ResultVideos.Add(Ui.Row(
            440,
            RaceWidgets.VideoButton("Button1", new Caption("+5000", "Free cash"), Icons.Coin, Palette.Violet).OnClick(manager.AddCoin),
            RaceWidgets.VideoButton("Button2", new Caption("看广告", "Just watch"), Icons.Play, Palette.Grey).OnClick(manager.LockSomething)));
        // These buttons already exist in the hud and get their clicks here because the manager was
        // not available when the hud was built. The keys must match the names the hud gave them.
        hud.Videos["BloodButton"].Need<Button>().OnClick(manager.AddBlood);
        hud.Videos["EnergButton"].Need<Button>().OnClick(manager.AddEnergy);
    }

    private static Widget Complete(RaceLevel level, Game_Manager_CS manager, CashBank bank)
    {
        // The number is tested before the mode, so the final race of either series leads to the
        // mode scene with "Go on". Any other knockout race returns to the knockout list, and the
        // rest to the story list.
        var isLast = level.Number is RaceSceneNames.LastStoryLevel or RaceSceneNames.LastKnockoutLevel;
        Action onward = isLast ? manager.LoadModeScene
            : level.Mode == RaceMode.Knockout ? manager.LoadKnockoutLevelSelection
            : manager.LoadStoryLevelSelection;
        return RaceDialogs.Result(
            new Caption("冠军!", "You won!"),
            Palette.Green,
            new Widget("Prize").With(
                new Picture(Motes.Sunburst, 460).Tinted(Palette.Yellow).With(Motion.Spin(25)),
                new Picture(ShellArt.Dog, 290).At(-90, -10).With(Motion.Bob(12, 0.6f)),
                new Picture(Icons.Trophy, 210).At(150, 0).With(Motion.Sway(6)),
                Ui.Text(level.Name, 50).At(0, -200)),
            Cash(bank),
            Ui.Button("Next", isLast ? new Caption("继续", "Go on") : new Caption("下一关", "Next race"), Icons.Next, Palette.Green, 640)
                .OnClick(onward),
            RaceDialogs.Again(manager.restart_level),
            RaceDialogs.Home(manager.LoadMenuScene));
    }

    /// <summary>
    /// The title starts empty and is handed to FailManager as its text field; arguments are
    /// evaluated in order, so the label exists by then.
    /// </summary>
    private static Widget Failed(RaceLevel level, Game_Manager_CS manager, CashBank bank) => RaceDialogs.Result(
        level.Mode == RaceMode.Endless ? new Caption("本次结束", "Run over") : new Caption("比赛结束", "Race over"),
        Palette.Red,
        new Widget("Reason").With(
            new Picture(HudArt.SadDog, 320).At(0, 20).With(Motion.Sway(3)),
            Ui.Title("", 84, Palette.Red).At(0, -190).As(out var reason),
            new FailManager { TextFeild = reason }),
        Cash(bank),
        Ui.Button("Retry", new Caption("再试一次", "Try again"), Icons.Restart, Palette.Green, 640).OnClick(manager.restart_level),
        RaceDialogs.Small("Store", new Caption("商店", "Faster dogs"), Icons.Cart, Palette.Blue).OnClick(manager.LoadLevelSelectionScene),
        RaceDialogs.Home(manager.LoadMenuScene));

    private static Widget Cash(CashBank bank)
    {
        // The same sound entity is a child of the widget and the source given to CashStatsManager.
        // Each call makes its own, so the two result dialogs do not share one.
        var chinks = RaceAudio.WhenActive(RaceSounds.CashCount, loops: true);
        return new Widget("Earnings").With(
            Amount(new Caption("本场", "This race"), Icons.Coin, out var earned).At(-200, 0),
            Amount(new Caption("钱包", "Wallet"), Icons.Cash, out var wallet).At(210, 0),
            chinks,
            new CashStatsManager { Bank = bank, ECash = earned, TCash = wallet, CoinSoundSource = chinks });

        static Widget Amount(Caption caption, Art icon, out Label amount) =>
            new Widget("Amount").With(Ui.Text(caption, 36).At(0, 50), Ui.Counter(icon, out amount, width: 310).At(0, -40));
    }

    private static Widget Revive(Game_Manager_CS manager, CollisionDetectorCS detector)
    {
        var ring = new Picture(CountdownRing) { FillFrom = FillFrom.Radial };
        var revive = new ReviveCancelManagerCS { GMCS = manager, CDCS = detector, MyImage = ring };
        // The fill falls from 1 to 0 over the offer, so after 4 of the 8 seconds half the ring is
        // left. Reaching the end calls the same CancelRevive as the "Give up" button.
        var countdown = new Clip("Countdown", ReviveOfferSeconds)
            .Drive<Picture>("", (picture, t) => picture.Fill = 1 - t)
            .When(1, _ => revive.CancelRevive());
        // The shaded pill lies under the ring and shows as its track while the ring empties; the
        // white pill covers the middle. The countdown plays in real time, not game time.
        return Ui.Dialog(
            "Revive",
            new Caption("复活吗?", "Back on your paws?"),
            860,
            1020,
            Palette.Violet,
            Ui.Pill(366, 366, Palette.Shade(Palette.Cream)).At(0, 180),
            Ui.Pill(294, 294, Palette.White).At(0, 180),
            ring.At(0, 180).With(ClipPlayer.Playing(countdown, realTime: true)),
            new Picture(Icons.Heart, 190).At(0, 175).With(Motion.Pulse(0.1f, 0.7f).As(out var heartbeat)),
            Ui.Button("Watch", new Caption("看视频复活", "Watch a video"), Icons.Video, Palette.Green, 640).At(0, -150).Main()
                .OnClick(revive.OnReviveButtonClicked).With(Motion.Pulse(0.03f).As(out var beckoning)),
            Ui.Button("GiveUp", new Caption("放弃", "Give up"), Icons.Close, Palette.Grey, 440, 130).At(0, -345)
                .OnClick(revive.CancelRevive),
            revive,
            new ReviveObjectsAimController { DiamondAnimation = heartbeat, BuyButtonAnimation = beckoning });
    }
}
