/*
 * Builds the menu's pages and connects them to the two behaviours that run them, Menu and
 * ShopMenu. The page methods only lay out widgets and hand back, through out parameters, the parts
 * whose content changes later. Build collects these parts, gives them to the behaviours, and then
 * wires the buttons by name. A button's name is thus its link to its action, and it must match a
 * case in the switch. The pages start hidden, except for the main one.
 */
namespace Gambolia.Runner;

/// <summary>The menu's pages and their wiring.</summary>
internal static class MenuScreens
{
    /// <summary>How far right of a price button's middle its price sits, beside the coin, as a share of its width.</summary>
    public const float PriceShift = 0.14f;

    /// <summary>
    /// A constant, so that the names made in StorePage and the cases in Build's switch come from
    /// the same prefix.
    /// </summary>
    private const string BuyUpgrade = "Upgrade";

    private static readonly Color Inset = Palette.Shade(Palette.Cream).Lighter(0.45f);

    /// <summary>
    /// The pages must exist before Menu and ShopMenu are made, since both take references into
    /// them. The high score is read once here, so the main page shows the value stored when the
    /// menu was built.
    /// </summary>
    public static Canvas Build(Entity figure, ProtectedPrefs saved)
    {
        var main = MainPage(saved.GetFloat(RunnerKeys.HighScore));
        var store = StorePage(out var upgrades);
        var skins = SkinPage(out var skinPage);
        var (missions, quit) = (MissionPage(), QuitPage());
        var loading = LoadingPage(out var bar, out var progress);
        // The gift's rule goes onto the main page, while its banner goes onto the canvas beside
        // the pages.
        var canvas = new Canvas().With(main.With(Gift(out var gift)), skins, store, missions, quit, Balances(), gift, loading);
        var menu = canvas.Add(new Menu
        {
            mainPanel = main,
            quitPanel = quit,
            achivementPanel = missions,
            storeWindow = store,
            characterStore = skins,
            uMuteBtn = main["SoundOn"],
            muteBtn = main["SoundOff"],
            playButton = main["Play"],
            Upgrades = upgrades,
            backgroundBar = loading,
            lineBar = bar,
            progressText = progress,
        });
        // The coin video is offered on two pages, so its buttons are filled in here, where both
        // are at hand. The store is a dialog, which keeps its content under "Panel"; the skin page
        // holds its button directly.
        var shop = canvas.Add(new ShopMenu
        {
            PlayerMesh = figure,
            Page = skinPage with { rewardVideo = [skins["CoinVideo"], store["Panel/CoinVideo"]] },
        });

        // Runs after the canvas is complete, so that it reaches the buttons of all pages. An
        // unknown name throws while the menu is being built, not when a player presses it. An
        // upgrade added to Upgrade.All therefore needs a case for its tag too.
        foreach (var button in canvas.Below<Button>())
        {
            // Where two actions are joined, the page opens before the shop is told. "Close" and
            // "Stay" serve several pages, so isMenuOff also runs when the skin page was not open.
            // The sound buttons are named for the state they show: pressing "SoundOn" mutes.
            button.Clicked += button.Name switch
            {
                "Play" => menu.Play,
                "Home" => menu.BackMainMenu,
                "Quit" => menu.Quit,
                "SoundOn" => menu.Mute,
                "SoundOff" => menu.uMute,
                "Store" => () => menu.Open(store),
                "Missions" => () => menu.Open(missions),
                "Skins" => (Action)(() => menu.Open(skins)) + shop.isMenuOn,
                "Close" or "Stay" => (Action)(() => menu.Open(main)) + shop.isMenuOff,
                "BuyHeart" => menu.LifesBuy,
                "Previous" => shop.lRow,
                "Next" => shop.rRow,
                "BuySkin" => shop.BuyButton,
                "Select" => shop.SelectButton,
                "CoinVideo" => shop.RewardVideo,
                BuyUpgrade + Tags.Magnet => menu.MagnetUp,
                BuyUpgrade + Tags.DoubleJump => menu.ShousUp,
                BuyUpgrade + Tags.Fly => menu.KoverUp,
                BuyUpgrade + Tags.DoubleCoin => menu.DoubleUp,
                _ => throw new InvalidOperationException($"The button \"{button.Name}\" does nothing."),
            };
        }

        return canvas;
    }

    /// <summary>
    /// The heart label is filled by StoredLabel from the stored count, so nothing here sets its
    /// text.
    /// </summary>
    private static Widget Balances()
    {
        var hearts = Ui.Counter(Icons.Heart, out var count, 190);
        count.Add(new StoredLabel(RunnerKeys.Hearts));
        return new Widget("Balances").With(Setting.Wallet(340).Anchored(Anchors.Top, -120, -88), hearts.Anchored(Anchors.Top, 230, -88));
    }

    /// <summary>
    /// The two sound buttons share one place, so only one should be visible at a time; Menu holds
    /// both. The best score is rounded first and then multiplied by ten, so a rounded 123 reads
    /// 1230 and the last digit is 0.
    /// </summary>
    private static Widget MainPage(float best) => new Widget("Main").With(
        Ui.IconButton("Home", Icons.Home, Palette.Orange, 116).Anchored(Anchors.TopLeft, 92, -88),
        Ui.IconButton("SoundOn", Icons.SoundOn, Palette.Blue, 116).Anchored(Anchors.TopRight, -92, -88),
        Ui.IconButton("SoundOff", Icons.SoundOff, Palette.Grey, 116).Anchored(Anchors.TopRight, -92, -88),
        Ui.Title(new Caption("无尽跑酷", "Endless Runner"), 150, Palette.Yellow).Anchored(Anchors.Top, 0, -290).With(Motion.Sway(1.5f, 4)),
        Ui.Pill(400, 84, Palette.Ink.Faded(0.55f)).Named("Best").Anchored(Anchors.Top, 0, -475).With(
            new Picture(Icons.Trophy, 100).At(-180, 0),
            Ui.Title(new Caption("最高分", "Best"), 32).At(-65, 0),
            Ui.Title($"{(long)Score.Rounded(best) * 10}", 52).Sized(180, 80).At(92, 2)),
        Ui.Row(320,
            Ui.Tile("Store", new Caption("升级", "Upgrades"), RunnerArt.Pickup(Tags.Magnet), 280),
            Ui.Tile("Skins", new Caption("角色", "Skins"), ShellArt.Runner, 280),
            Ui.Tile("Missions", new Caption("任务", "Missions"), Icons.Trophy, 280)).Anchored(Anchors.Bottom, 0, 420),
        Ui.Button("Play", new Caption("开始跑酷", "Run!"), Icons.Play, Palette.Green, 660, 180)
            .Anchored(Anchors.Bottom, 0, 160).Main().With(Motion.Pulse(0.025f)));

    /// <summary>
    /// The name gives it the wiring in Build, so a dialog that adds this button needs no code of
    /// its own to close.
    /// </summary>
    private static Button Close() => Ui.IconButton("Close", Icons.Close, Palette.Red, 112).Anchored(Anchors.TopRight, -50, -10).Main();

    /// <summary>
    /// Coin and price scale with the button. At the default 250 by 120, a coin of 66 sits 75 left
    /// of the middle, and a label 145 wide sits 35 right of it.
    /// </summary>
    private static Button PriceButton(string name, string price, out Label label, float width = 250, float height = 120) =>
        Ui.Slab(name, width, height, Palette.Green,
            new Picture(Icons.Coin, height * 0.55f).Named("Coin").At(-width * 0.3f, 0),
            Ui.Title(price, height * 0.42f).Sized(width * 0.58f, height).At(width * PriceShift, 0).As(out label));

    /// <summary>
    /// Builds one shelf for each upgrade, in the order of Upgrade.All, and one for the heart. The
    /// rows carry the bar, button, price and seconds labels to Menu; the texts start empty because
    /// they depend on the level reached.
    /// </summary>
    private static Widget StorePage(out List<UpgradeRow> rows)
    {
        List<Widget> shelves = [];
        rows = [];
        foreach (var upgrade in Upgrade.All)
        {
            var buy = PriceButton(BuyUpgrade + upgrade.Tag, "", out var price);
            // The notches are spaced for a TopLevel of 5: numbers 1 to 4 fall at -110.4, -36.8,
            // 36.8 and 110.4, which is even about the middle. Another TopLevel needs another
            // centre and spacing.
            shelves.Add(Shelf(RunnerArt.Pickup(upgrade.Tag), upgrade.Name, buy).With(
                Ui.Bar(380, 44, Palette.Yellow, out var bar).At(-40, -52).With(
                    Enumerable.Range(1, Upgrade.TopLevel - 1)
                        .Select(notch => new Picture(Palette.Ink).Sized(5, 36).At((notch - 2.5f) * 73.6f, 0))),
                Ui.Text("", 36, Palette.Muted).Aligned(Align.Right, 150).At(75, 30).As(out var seconds)));
            rows.Add(new UpgradeRow(upgrade, bar, buy, price, seconds));
        }

        // The heart has no levels and a fixed price, so it gets no row and its price label is
        // dropped.
        shelves.Add(Shelf(Icons.Heart, new Caption("心心 +1", "One heart"), PriceButton("BuyHeart", $"{Menu.HeartPrice}", out _))
            .With(Ui.Text("摔倒后复活 · Revives you", 32, Palette.Muted).Aligned(Align.Left, 380).At(-40, -55)));
        return Ui.Dialog("StorePage", new Caption("升级", "Upgrades"), 980, 1280, Palette.Orange,
            Ui.Column(222, shelves).At(0, -30), Setting.CoinVideo().At(0, -750), Close()).Hidden();
    }

    /// <summary>
    /// The two languages are set as separate texts, so that the English can be smaller and muted
    /// below the Chinese.
    /// </summary>
    private static Widget Shelf(Art icon, Caption name, Button buy) => Ui.Pill(890, 200, Inset, radius: 40).With(
        new Picture(icon, 150).At(-345, 0),
        Ui.Text(name.Chinese, 50).Aligned(Align.Left, 240).At(-110, 52),
        Ui.Text(name.English, 28, Palette.Muted).Aligned(Align.Left, 240).At(-110, 4),
        buy.At(300, 0));

    /// <summary>
    /// Buy and select have the same size and place, so they are meant to take turns. The paths into
    /// the select button depend on the names that Ui.Button gives its inner parts. The video list
    /// is left empty for Build to fill.
    /// </summary>
    private static Widget SkinPage(out ShopPage page)
    {
        var buy = PriceButton("BuySkin", "", out var price, 520, 170).Main();
        var select = Ui.Button("Select", new Caption("已选择", "Selected"), Icons.Check, Palette.Blue, 520, 170).Main();
        var number = Ui.Title("", 64);
        page = new ShopPage(buy, price, select, (Label)select["Face/Caption/Text"], (Label)select["Face/Caption/English"], number, []);
        return new Widget("SkinPage").Hidden().With(
            Ui.IconButton("Close", Icons.Back, Palette.Orange, 116).Anchored(Anchors.TopLeft, 92, -88),
            Ui.Panel(520, 160, Palette.Blue).Anchored(Anchors.Top, 0, -290)
                .With(Motion.PopIn(), Ui.Title(new Caption("角色", "Skins"), 68).At(0, 8)),
            Arrow("Previous", Icons.Back, Key.Left, Key.A).At(-410, 0),
            Arrow("Next", Icons.Next, Key.Right, Key.D).At(410, 0),
            Ui.Pill(300, 96, Palette.Ink.Faded(0.55f)).Anchored(Anchors.Bottom, 0, 490).With(number),
            buy.Anchored(Anchors.Bottom, 0, 310),
            select.Anchored(Anchors.Bottom, 0, 310),
            Setting.CoinVideo().Anchored(Anchors.Bottom, 0, 120));
    }

    /// <summary>
    /// The key cap shows the first key only, so at least one must be given, with the one to
    /// advertise in front.
    /// </summary>
    private static Button Arrow(string name, Art icon, params Key[] keys) =>
        Ui.IconButton(name, icon, Palette.Violet, 150).Keys(keys).With(KeyCaps.Of(keys[0]).At(0, -125));

    /// <summary>
    /// Makes a card for each mission and a matching row of text, bar and tick, both in the order of
    /// Mission.All. MissionsList gets only the rows, so that order is what ties a row to its
    /// mission.
    /// </summary>
    private static Widget MissionPage()
    {
        List<(Label, Picture, Entity)> rows = [];
        List<Widget> cards = [];
        foreach (var mission in Mission.All)
        {
            // The sword's reward is the item itself, shown once; the others show their gold in
            // thousands, so 5000 reads 5K.
            cards.Add(Ui.Pill(312, 164, Inset, radius: 28).With(
                new Picture(RunnerArt.Pickup(mission.Tag), 92).At(-102, 24),
                Ui.Text(mission.Name, 36).Sized(112, 0).At(6, 26),
                new Picture(mission == Mission.Sword ? RunnerArt.Pickup(mission.Tag) : Icons.Coin, 44).At(108, 46),
                Ui.Text(mission == Mission.Sword ? "×1" : $"{mission.Gold / 1000}K", 28, Palette.Shade(Palette.Orange)).At(108, 4),
                Ui.Bar(280, 42, Palette.Green, out var bar).At(0, -50),
                Ui.Title("", 28).At(0, -49).As(out var text),
                new Picture(Icons.Check, 64).At(-66, 0).Tinted(Palette.Green).Hidden().As(out var tick)));
            rows.Add((text, bar, tick));
        }

        var page = Ui.Dialog("MissionPage", new Caption("任务", "Collect them as you run"), 1030, 1570, Palette.Violet,
            Ui.Grid(3, new Vector2(324, 178), cards).At(0, -28), Close().Anchored(Anchors.TopRight, -70, -10));
        // Moves the panel alone, which leaves the page around it in place.
        page["Panel"].At(0, -100);
        return page.Hidden().With(new MissionsList { Rows = rows });
    }

    /// <summary>
    /// "Stay" shares the wiring of "Close" and leads back to the main page.
    /// </summary>
    private static Widget QuitPage() => Ui.Dialog("QuitPage", new Caption("要离开吗？", "Leave?"), 780, 740, Palette.Red,
        Ui.Column(185,
            Ui.Button("Stay", new Caption("继续玩", "Keep playing"), Icons.Play, Palette.Green, 600).Main().With(KeyCaps.Of(Key.Enter, 40).At(236, -58)),
            Ui.Button("Home", new Caption("返回大厅", "All games"), Icons.Home, Palette.Orange, 600),
            Ui.Button("Quit", new Caption("退出游戏", "Quit"), Icons.Exit, Palette.Red, 600)).At(0, -30)).Hidden();

    /// <summary>A banner that takes no touches, since it comes unasked. It shows over the main page only.</summary>
    private static Widget Gift(out Widget rule)
    {
        // The spread into an array matters: a lazy Select would run again for the banner and for
        // the rule, and the rule would then switch ticks that are not on screen.
        Entity[] ticks = [.. DailyGift.Gifts.Select(
            _ => new Picture(Icons.Check, 96).Tinted(Palette.Green).At(36, 14).Hidden().With(Motion.PopIn(delay: 0.5f)))];
        // Zip pairs gifts and ticks by position, so the first tick lies on the first day's pill.
        var banner = Ui.Panel(1000, 400).Named("GiftBanner").Anchored(Anchors.Top, 0, -370).Hidden().With(
            Motion.SlideIn(new Vector2(0, 700)),
            new Picture(Icons.Gift, 130).At(-400, 120).With(Motion.Sway(8, 0.8f)),
            Ui.Text("", 50).Sized(760, 70).At(60, 140).As(out var message),
            Ui.Text("Daily gift: come back tomorrow for more", 30, Palette.Muted).At(60, 84),
            Ui.Row(186, DailyGift.Gifts.Zip(ticks, (gift, tick) => Ui.Pill(172, 200, Inset, radius: 28).With(
                Ui.Text(gift.Day, 34).At(0, 70), new Picture(Icons.Coin, 80), Ui.Text($"{gift.Coins}", 38).At(0, -68), tick))).At(0, -62));
        // The rule has a widget of its own, apart from the banner, which starts hidden.
        rule = new Widget("Gift").With(new DailyGift { giftProgress = banner, giftText = message, Ticks = ticks });
        return banner;
    }

    /// <summary>
    /// Menu receives the bar and the label, and drives them while the run loads.
    /// </summary>
    private static Widget LoadingPage(out Picture bar, out Label progress) =>
        new Picture(Palette.Orange).Named("Loading").Blocking().Hidden().With(
            new Picture(Motes.Sunburst, 1000).At(0, 180).Faded(0.35f).With(Motion.Spin(20)),
            new Picture(ShellArt.Runner, 380).At(0, 180).With(Motion.Bob(24, 0.5f)),
            Ui.Title("", 64).At(0, -120).As(out progress),
            Ui.Bar(680, 64, Palette.Yellow, out bar).At(0, -240));
}
