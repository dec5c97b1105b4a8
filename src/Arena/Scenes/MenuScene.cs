/*
 * Builds the menu's widgets and wires them to one ArenaMenu, which receives the labels and buttons
 * it works on as properties. The arrows reach that menu through their own button components, while
 * the unlock, video, random name and round buttons call it through click handlers. Whenever the
 * showcase's preview raises Changed, a handler reads the save and decides which of the unlock
 * button, video offer and owned pill can be used and where they stand. The widgets are therefore
 * made first, the handler is attached next, and only then does the scene receive them.
 */
namespace Gambolia.Arena;

/// <summary>The arena's menu: the carousel, the name, and the way into a solo or a team round.</summary>
internal static class MenuScene
{
    private const float CarouselY = 290;
    /// <summary>
    /// The unlock button, owned pill, video offer and first-start hint share this height, so
    /// whichever are active together must differ in x.
    /// </summary>
    private const float OfferY = -168;
    private const float NameY = -328;
    private const float SoloY = -590;

    public static void Build(Scene scene)
    {
        var (showcase, bridge) = (new Showcase(), new Service_Quib());
        var coins = Ui.Counter(Icons.Coin, out var balance, 250).Anchored(Anchors.TopRight, -160, -84);
        // The field is 710 wide around -75 and so ends at 280, which leaves a gap of 30 before the
        // 120 wide dice button centred on 370.
        var field = Ui.Field("Name", "输入名字 · Your name", 710, 112).At(-75, NameY);
        var unlock = Ui.Slab("Unlock", 400, 124, Palette.Orange,
            Ui.Title(new Caption("解锁", "Unlock"), 44).At(-116, 2),
            new Picture(Icons.Coin, 76).At(-6, 0),
            Ui.Title("", 60).At(100, 2).As(out var price));
        var video = Ui.Button("GetAward", new Caption("免费解锁", "Unlock by video"), Icons.Video, Palette.Violet, 400, 124);
        var menu = new ArenaMenu
        {
            nameText = field.Display,
            GetAward = video.At(230, OfferY),
            CoinShowText = balance,
            LockText = price,
            FirstStart = FirstStartHint().At(0, OfferY),
            Arrow = new Picture(Icons.Hand, 150).Named("Arrow").At(300, SoloY - 60).With(Motion.Bob(16, 0.7f)),
            playermainmenu = showcase.Preview,
        };
        var owned = Ui.Pill(400, 100, Palette.Ink.Faded(0.45f)).Named("Owned").With(
            new Picture(Icons.Check, 64).At(-110, 0), Ui.Title(new Caption("已拥有", "Yours"), 42).At(30, 2));

        field.MaxLength = ArenaSave.LongestName;
        field.Edited += menu.GetInput;
        // Attached before the scene gets the preview, so that its first change already finds this
        // handler.
        showcase.Preview.Changed += () =>
        {
            var save = new ArenaSave(scene.App.Preferences);
            showcase.Show(save);
            unlock.Active = video.Enabled = !save.OwnsSkin;
            owned.Active = save.OwnsSkin && !save.IsFirstGame;
            // Neither widget has a place until this runs. With the video offer active at 230, a
            // 400 wide button at -230 ends at -30 and the offer starts at 30. Without the offer,
            // the button takes the middle.
            owned.LocalPosition = unlock.LocalPosition = new Vector3(video.Active ? -230 : 0, OfferY, 0);
        };

        // The camera comes first, so that the menu has hidden or shown the video offer before the preview lays out that row.
        scene.Add(Camera.Flat().With(bridge, menu), ArenaScenes.Music(), new Canvas().With(
            new Picture(Backdrops.Hills(Orientation.Portrait, Palette.Violet, Color.Hex(0xFFC2D9), Palette.Grass)),
            Ui.IconButton("Back", Icons.Back, Palette.Orange, 112).Anchored(Anchors.TopLeft, 88, -84).OnClick(bridge.GameExit),
            coins,
            Ui.Title(new Caption("抢尾巴", "Tail Arena"), 128, Palette.Yellow).At(0, 790).With(new QuibButtonEffect()),
            showcase.Panel.At(0, CarouselY),
            Arrow("Previous", Icons.Back, Key.Left, Key.A).At(-452, CarouselY + 60).With(new LeftButton { Menu = menu }),
            Arrow("Next", Icons.Next, Key.Right, Key.D).At(452, CarouselY + 60).With(new RightButton { Menu = menu }),
            owned,
            unlock.OnClick(menu.UnLockSkin),
            video.OnClick(menu.WatchVideo),
            menu.FirstStart,
            field,
            Ui.IconButton("RandomName", Icons.Dice, Palette.Blue, 120).At(370, NameY).OnClick(menu.GetInputName),
            Ui.Pill(440, 68, Palette.Ink.Faded(0.55f)).At(0, -448).With(
                new Picture(Icons.Trophy, 84).At(-200, 4), Ui.Title("", 40).Sized(340, 0).At(20, 2).With(new ScoreTexting())),
            Ui.Button("Solo", new Caption("单人混战", "Solo · Enter"), Icons.Play, Palette.Green, 680, 172)
                .At(0, SoloY).Main().OnClick(menu.startgame),
            Ui.Button("Team", new Caption("团队对战", "Team · 5 against 5"), Icons.Flag, Palette.Blue, 680, 156)
                .At(0, -790).OnClick(menu.startgameTeam),
            menu.Arrow));
    }

    /// <summary>
    /// Needs at least one key, because the first is drawn as the cap below the button. The others
    /// work too but are not shown.
    /// </summary>
    private static Button Arrow(string name, Art icon, params Key[] keys) =>
        Ui.IconButton(name, icon, Palette.Violet, 132).Silent().Keys(keys).With(KeyCaps.Of(keys[0], 44).At(0, -100));

    /// <summary>
    /// The star ends at -310 and the 700 wide text starts at -304, so longer wording has to fit
    /// that width.
    /// </summary>
    private static Widget FirstStartHint() => Ui.Panel(860, 132, Palette.Yellow).Named("FirstStart").With(
        new Picture(Icons.Star, 92).At(-356, 4),
        Ui.Title(new Caption("先在单人混战得分，就能换皮肤", "Score in a solo round to open the skins"), 46).Sized(700, 0).At(46, 6));
}
