/*
 * Builds what lies over the run and connects it to GameControll, the pickups and the HUD's rule.
 * The constructor makes the achievement popup early, because the pickups need it before the rest
 * can be assembled. Assemble then builds the HUD and the dialogs, passes their changing parts to
 * GameControll and wires the buttons, some by reference and some by name. The pause button and the
 * two offers are fields, since Hud places them and Assemble wires them.
 */
namespace Gambolia.Runner;

/// <summary>The run's HUD and its three dialogs: pause, the offer to go on, and game over.</summary>
internal sealed class RunScreens
{
    /// <summary>
    /// Used twice, so that the change is seamless: the hints leave after this time, and the small
    /// key cluster pops in after the same delay.
    /// </summary>
    private const float HintSeconds = 9;

    /// <summary>
    /// White, so that a tint gives it its colour. The stroke reaches 18 beyond the radius of 166,
    /// to 184, which fits within the 190 from middle to edge.
    /// </summary>
    private static readonly Art Ring = Art.Centered(380, 380, Svg.Circle(0, 0, 166, Color.Clear, """stroke="#fff" stroke-width="36" """));

    private readonly Button pause = Ui.IconButton("Pause", Icons.Pause, Palette.Orange, 116);
    private readonly Button freePlane = Offer("FreePlane", Tags.Plane);
    private readonly Button freeFlight = Offer("FreeFlight", Tags.Fly);
    private readonly Widget popup;

    public RunScreens()
    {
        popup = Ui.Panel(620, 170).Named("Achievement").Anchored(Anchors.TopRight, -340, -350).Hidden().With(
            Motion.SlideIn(new Vector2(700, 0)),
            new Picture(Icons.Trophy, 124).At(-225, 8).With(Motion.Sway(8, 1)).As(out var icon),
            Ui.Text("", 42).Wrapped(440, 130).At(65, 8).As(out var text));
        Popup = popup.Add(new AchievementPopup { infoImage = icon, infoText = text });
    }

    public AchievementPopup Popup { get; }

    /// <summary>
    /// Call it once: the buttons and the popup are fields, and a second call would place and wire
    /// the same ones again.
    /// </summary>
    public Canvas Assemble(Service_paoku service, itemAbsorb pickups)
    {
        var hud = Hud(out var hudRule, out var powers, out var offers);
        var paused = PauseDialog(out var resume, out var pauseVideo);
        // Both pop in at once, as every dialog does: the offer's countdown runs from the frame in which it opens, and the fall goes on
        // behind the veil. A swipe begun before a dialog opened stays with what it pressed, so it cannot press the dialog's buttons.
        var saveLife = SaveLifeDialog(out var ring, out var videoPrice);
        var gameOver = GameOverDialog(out var stars, out var overVideo);
        // The paths below must match the names set in GameOverDialog and Line. A renamed label
        // would be missed only when this code runs, not when it compiles.
        var game = new GameControll
        {
            service = service,
            MainMenuPanel = hud,
            powerPanel = powers,
            SaveLifePanel = saveLife,
            sl = ring,
            GameOverPanel = gameOver,
            goScore = (Label)gameOver["Panel/Score"],
            goCoin = (Label)gameOver["Panel/Coins/Value"],
            goBScore = (Label)gameOver["Panel/Best/Value"],
            NewBest = gameOver["Panel/NewBest"],
            Comment = gameOver["Panel/Rate"],
            starsRate = stars,
            Video = [offers, pauseVideo, overVideo, videoPrice],
            P1 = freePlane,
            P2 = freeFlight,
        };

        // The dialog's visibility is switched here, while GameControll handles the state of the
        // run; both handlers are needed for pausing and for going on.
        pause.OnClick(() => paused.Active = true).OnClick(game.isPause).OnClick(game.OnPauseBtnClick);
        resume.OnClick(() => paused.Active = false).OnClick(game.isContinue);
        freePlane.OnClick(pickups.FreePlane);
        freeFlight.OnClick(pickups.FreeAirPlane);
        var canvas = new Canvas().With(game, hudRule, new KeySwipe(KeyCross.Solo), hud, popup, saveLife, paused, gameOver);
        // Covers names that occur in more than one dialog, such as "Restart", "Menu" and
        // "CoinVideo". Buttons wired by reference above fall through to null, and adding null to a
        // delegate changes nothing.
        foreach (var button in canvas.Below<Button>())
        {
            button.Clicked += button.Name switch
            {
                "SaveLife" => game.SaveLife,
                "Restart" => game.isRestart,
                "Menu" => game.isMainMenu,
                "CoinVideo" => game.OnVideoButtonClick,
                _ => null,
            };
        }

        return canvas;
    }

    /// <summary>
    /// Static, because the field initialisers above call it, and those cannot use the instance.
    /// </summary>
    private static Button Offer(string name, string tag) => Ui.Slab(name, 140, 140, Palette.Violet,
        new Picture(RunnerArt.Pickup(tag), 104).With(Motion.Sway(6)), new Picture(Icons.Video, 66).At(52, -52));

    /// <summary>
    /// PowerList gets this method as its factory and needs the bar along with the widget. The bar
    /// spans 30 to 270 and the round icon reaches out to 52, so the icon overlaps the bar's left
    /// end.
    /// </summary>
    private static (Widget Entry, Picture Bar) PowerEntry(string tag) => (
        new Widget(tag).With(
            Motion.PopIn(),
            Ui.Bar(240, 46, BarColor(tag), out var bar).At(150, 0),
            Ui.Pill(104, 104, Palette.Cream, outline: 6).With(new Picture(RunnerArt.Pickup(tag), 80))),
        bar);

    /// <summary>
    /// Powers without a case of their own share yellow.
    /// </summary>
    private static Color BarColor(string tag) => tag switch
    {
        Tags.Magnet => Palette.Red,
        Tags.Fly => Palette.Orange,
        Tags.DoubleJump => Palette.Green,
        _ => Palette.Yellow,
    };

    /// <summary>What the keys and swipes do. It leaves once the run is under way.</summary>
    private static Widget Hints() => Ui.Pill(1000, 170, Palette.Ink.Faded(0.55f), radius: 44).Named("Hints").With(
        ClipPlayer.Playing(new Clip("Leave", HintSeconds)
            .Move("", t => new Vector3(0, -240 * Ease.InBack.At(Maths.Fraction(0.93f, 1, t)), 0))
            .When(1, hints => hints.Destroy())),
        Hint(new Caption("换道", "Lanes"), [Key.Left, Key.Right], [Key.A, Key.D]).At(-340, 0),
        Hint(new Caption("跳跃", "Jump"), [Key.Up], [Key.W]).At(-70, 0),
        Hint(new Caption("翻滚", "Roll"), [Key.Down], [Key.S]).At(150, 0),
        new Picture(Icons.Hand, 80).At(320, 0).With(Motion.Drift(new Vector3(12, 0, 0), 1)),
        Ui.Title(new Caption("滑动", "or swipe"), 40).At(422, 0));

    /// <summary>
    /// Both arrays must have the same length: the grid has one column per arrow, which puts each
    /// letter under its arrow. The grid's middle moves left with the number of keys, to -46 for one
    /// and -72 for two, so that it keeps clear of the caption.
    /// </summary>
    private static Widget Hint(Caption caption, Key[] arrows, Key[] letters) => new Widget("Hint").With(
        Ui.Grid(arrows.Length, new Vector2(62), arrows.Concat(letters).Select(key => KeyCaps.Of(key, 54))).At(-20 - (arrows.Length * 26), 0),
        Ui.Title(caption, 44).At(50, 0));

    /// <summary>
    /// The name matters more than the caption: the pause dialog has its own button called
    /// "Restart", and both get the same action.
    /// </summary>
    private static Button Restart(float width) => Ui.Button("Restart", new Caption("再来一次", "Run again"), Icons.Restart, Palette.Green, width);

    private static Button Menu(float width) => Ui.Button("Menu", new Caption("菜单", "Menu"), Icons.Home, Palette.Orange, width);

    /// <summary>
    /// "Continue" has no case in the switch, so the button is handed out for Assemble to wire.
    /// </summary>
    private static Widget PauseDialog(out Button resume, out Button video) =>
        Ui.Dialog("Paused", new Caption("暂停", "Paused"), 780, 960, Palette.Blue,
            new Picture(ShellArt.Runner, 250).At(0, 260).With(Motion.Sway(4)),
            Ui.Column(180,
                Ui.Button("Continue", new Caption("继续", "Continue"), Icons.Play, Palette.Green, 580).Main().As(out resume),
                Ui.Button("Restart", new Caption("重新开始", "Restart"), Icons.Restart, Palette.Blue, 580),
                Menu(580)).At(0, -150),
            Setting.CoinVideo().At(0, -590).As(out video)).Hidden();

    /// <summary>
    /// Two rings lie on the same spot: a pale one below as the track, and an orange one with a
    /// radial fill above it, which GameControll uses for the countdown. The video badge on the
    /// revive button starts hidden and is handed out as well, so that it can be shown when a video
    /// is the price.
    /// </summary>
    private static Widget SaveLifeDialog(out Picture ring, out Picture videoPrice) =>
        Ui.Dialog("SaveLifeOffer", new Caption("继续跑吗？", "Keep running?"), 780, 840, Palette.Red,
            new Picture(Ring).Tinted(Palette.Shade(Palette.Cream)).At(0, 110),
            new Picture(Ring) { FillFrom = FillFrom.Radial }.Tinted(Palette.Orange).At(0, 110).As(out ring),
            new Picture(Icons.Heart, 240).At(0, 100)
                .With(Motion.Pulse(0.07f, 0.6f), Ui.Title("", 84).At(0, 12).With(new StoredLabel(RunnerKeys.Hearts))),
            Ui.Button("SaveLife", new Caption("复活", "Revive"), Icons.Heart, Palette.Green, 580, 170).At(0, -210).Main()
                .With(new Picture(Icons.Video, 120).At(260, 60).Hidden().As(out videoPrice))).Hidden();

    /// <summary>
    /// The filled stars lie over empty ones at the same places. They share one name, so they are
    /// handed out as an array, left to right, and not looked up by path.
    /// </summary>
    private static Widget GameOverDialog(out Entity[] stars, out Button video)
    {
        Vector2[] places = [new(-215, 345), new(0, 380), new(215, 345)];
        // Each star has its own delay, so stars switched on together still pop in one after
        // another.
        stars = [.. places.Select((place, i) => new Picture(Icons.Star, 210).Named("Star").At(place).Hidden().With(
            Motion.PopIn(delay: RunnerSounds.StarDelay(i)), new Speaker { Sound = RunnerSounds.Stars[i], PlaysOnEnable = true }))];
        // The score, coin and best labels start empty and are found by name from Assemble. The
        // record badge and the rate button start hidden for GameControll to show. The speaker
        // sounds when the dialog is enabled, so opening it needs no separate call.
        return Ui.Dialog("GameOver", new Caption("游戏结束", "Game over"), 880, 1180, Palette.Violet,
            [
                .. places.Select(place => new Picture(Icons.StarEmpty, 200).At(place)), .. stars,
                Ui.Text(new Caption("得分", "Score"), 46).At(0, 195),
                Ui.Title("", 150, Palette.Yellow).Named("Score").At(0, 70),
                Ui.Panel(230, 110, Palette.Red, 30).Named("NewBest").At(310, 170).Turned(-12).Hidden()
                    .With(Motion.Pulse(), Ui.Title(new Caption("新纪录", "New best"), 40).At(0, 6)),
                Line("Coins", Icons.Coin, new Caption("金币", "Coins")).At(0, -100),
                Line("Best", Icons.Trophy, new Caption("最高分", "Best")).At(0, -240),
                Menu(320).At(-235, -440),
                Restart(440).At(170, -440).Main(),
                Setting.CoinVideo().At(0, -830).As(out video),
                Ui.IconButton("Rate", Icons.Star, Palette.Pink).At(340, -830).Hidden(),
                Setting.Wallet().At(0, -680),
            ]).Hidden().With(new Speaker { Sound = RunnerSounds.GameOver, PlaysOnEnable = true });
    }

    /// <summary>
    /// The row takes the given name and its label is called "Value", which makes up paths such as
    /// "Panel/Coins/Value".
    /// </summary>
    private static Widget Line(string name, Art icon, Caption caption) =>
        Ui.Pill(720, 120, Palette.Shade(Palette.Cream).Lighter(0.45f), radius: 36).Named(name).With(
            new Picture(icon, 92).At(-285, 0), Ui.Text(caption, 44).At(-140, 0),
            Ui.Text("", 68).Named("Value").Aligned(Align.Right, 340).At(150, 0));

    /// <summary>
    /// Hands out three parts: the rule that fills the labels, the list of active powers, and the
    /// column of offers. The offers are hidden as a group, so one switch on the column governs both
    /// buttons.
    /// </summary>
    private Widget Hud(out RunHud rule, out Widget powers, out Widget offers)
    {
        var hud = new Widget("Hud").With(
            pause.Anchored(Anchors.TopLeft, 92, -88),
            Ui.Counter(Icons.Heart, out var hearts, 180).Anchored(Anchors.TopLeft, 310, -88),
            Ui.Pill(420, 104, Palette.Ink.Faded(0.55f)).Anchored(Anchors.TopRight, -240, -88)
                .With(Ui.Title("", 72).Named("Score").At(0, 2).As(out var score)),
            Ui.Counter(Icons.Coin, out var coins, 250).Anchored(Anchors.TopRight, -155, -200),
            new Widget("Powers").Anchored(Anchors.TopLeft, 88, -240).With(new PowerList { pwEntry = PowerEntry }).As(out powers),
            Ui.Column(170, freePlane, freeFlight).Anchored(Anchors.BottomRight, -100, 380).Hidden().As(out offers),
            KeyCaps.Cluster(KeyCross.Arrows, 48).Anchored(Anchors.BottomLeft, 120, 90).With(Motion.PopIn(delay: HintSeconds)),
            Hints().Anchored(Anchors.Bottom, 0, 110));
        // RunHud gets the labels themselves, so the names and layout of the HUD can change without
        // touching it.
        rule = new RunHud { coine = coins, distance = score, potatoCount = hearts };
        return hud;
    }
}
