/*
 * Builds the main menu: its 3D stage, its four panels and the behaviours that run them. Build
 * first makes the panels, which hand back the labels and buttons that the menu manager must
 * change, then creates the manager with them, and then connects every button on the canvas by
 * name. After that it adds the camera, the dogs at play, and the runners, which all share the loop
 * of waypoints from MenuStage. Button names are thus the link between the panel methods and the
 * switch in Build, and the two must be changed together.
 */
namespace Gambolia.Racing;

/// <summary>"DogMenu", also "Menu": the chosen dog on its plinth, dogs at play in the paddock, and runners on the track behind.</summary>
internal static class MainMenuScene
{
    /// <summary>
    /// Slower than both runners, so at these speeds they gain on the centre dog: the one at 13 by 1
    /// unit a second, the one at 12.7 by 0.7.
    /// </summary>
    private const float CentreSpeed = 12;

    /// <summary>The dogs at play: which dog, which cycle, where, and which way it looks.</summary>
    private static readonly (int Dog, int Cycle, Vector3 At, float Heading)[] Pastimes =
    [
        (2, 1, new(-4.8f, 0, 4.2f), 150), (3, 2, new(5, 0, 5.2f), 215), (4, 3, new(2.6f, 0, 8.6f), 120),
        (5, 4, new(-2.8f, 0, 9.4f), 200), (6, 5, new(-7.4f, 0, 11), 160),
    ];

    /// <summary>The runners behind the centre dog: dog, first waypoint, speed.</summary>
    private static readonly (int Dog, int Start, float Speed)[] Runners = [(4, 15, 13), (6, 11, 12.7f)];

    public static void Build(Scene scene)
    {
        scene.ReadsBackKey = true;
        MenuStage.Light(scene.Atmosphere);
        var chosen = scene.App.Preferences.GetInt(RaceKeys.ChosenRacer);
        // Every dog stands on the same spot of the plinth, so the carousel is a matter of which
        // one is visible. Dog n is at index n - 1, the order CarouselCard relies on for names and
        // prices too.
        Entity[] showcase = [.. Enumerable.Range(1, DogArt.Count).Select(dog => DogArt.Dog(dog).At(0, MenuStage.PlinthHeight, 0).Turned(0, 200, 0))];
        var cube = new Entity("BikeSwitchEffectCube").At(0, MenuStage.PlinthHeight + 1.6f, 0);
        // Created this early because the button switch binds to it; it joins the scene later, on
        // the camera.
        var ads = new AdsManager();

        var main = MainPanel(out var cash);
        // Here next is the "Choose" button that replaces the purchase button, not the arrow named
        // "Next".
        var shop = ShopPanel(out var purchase, out var next, out var price, out var name, out var english, out var notice);
        var quit = QuitPanel();
        var settings = SettingsPanel(out var sound, out var music);
        var canvas = MenuWidgets.Canvas(out var loading, main, shop, quit, settings);
        // The effects are factories, not entities, so each call makes a new sparkle in the colour
        // of its dog's index. A stored choice outside 1 to 4, such as 0, starts the carousel at
        // dog 1.
        var menu = new Game_Manager_Main_Menu_New
        {
            MainObjects = main,
            ShopObjects = shop,
            QuitObjects = quit,
            SettingObjects = settings,
            PurchaseButton = purchase,
            NextButton = next,
            InsuffTextObj = notice,
            Bikes = showcase,
            BikeSwitchEffects = [.. Palette.Festive.Take(DogArt.Count).Select(color => (Func<Entity>)(() => Effects.Sparkle(color)))],
            BikeSwitchEffectCube = cube,
            TotalCashText = cash,
            LoadingObjects = loading,
            sound_obj = sound,
            music_obj = music,
            CurrentActiveBike = chosen is >= 1 and <= 4 ? chosen : 1,
        };
        canvas.Add(new CarouselCard { Menu = menu, Name = name, English = english, Price = price });
        // Runs after the panels are on the canvas and the manager exists, since it walks the
        // canvas's buttons and binds them to the manager's methods.
        foreach (var button in canvas.Below<Button>())
        {
            // A name without a case throws while the scene is being built, so a new button cannot
            // go unnoticed until someone presses it. Names share one space across the panels: two
            // buttons with the same name would do the same thing.
            button.Clicked += button.Name switch
            {
                "Home" or "Leave" => ads.BackMainUi,
                "Settings" => () => menu.SettingObjects_status(1),
                "CloseSettings" => () => menu.SettingObjects_status(0),
                "Sound" => menu.OnSoundButtonClick,
                "Music" => menu.OnMusicButtonClick,
                "Race" => () => menu.LoadStore(0.3f),
                "Dogs" => menu.ShowShop,
                "Modes" => () => menu.LoadLevelAsyn(RaceSceneNames.Modes),
                "Races" => menu.Next,
                "Stay" or "CloseShop" => menu.ShowMainObjects,
                "Previous" => menu.OnLeftNavigatonButtonClicked,
                "Next" => menu.OnRightNavigatonButtonClicked,
                "Buy" => menu.OnPurchaseButtonClick,
                "Choose" => menu.Next,
                _ => throw new InvalidOperationException($"The button \"{button.Name}\" does nothing."),
            };
        }

        // Sway and animate_cam sit on the same entity and agree on the clip through the name and
        // duration that animate_cam defines.
        scene.Add(
            Camera.Perspective(48).At(0, 7.6f, -15).Turned(17, 0, 0).With(new Service(), ads, Sway(), new animate_cam()),
            MenuWidgets.Music(),
            MenuStage.PaddockModel(),
            MenuStage.PlinthModel(),
            cube,
            new Entity("GM").With(menu));
        scene.Add(showcase);
        // One bark serves all five dogs, told apart by pitch: dog 2 gets 0.9 + 0.12 = 1.02 and dog
        // 6 gets 1.26. The dog captured by "out" is ready for the With call that follows, which
        // needs its clip player.
        scene.Add(Pastimes.Select(play => DogArt.Dog(play.Dog).At(play.At).Turned(0, play.Heading, 0).As(out var dog)
            .With(new model_anim { model_no = play.Cycle, modl_anim = dog.Need<ClipPlayer>(), barking_sound = RaceSounds.Bark, BarkPitch = 0.9f + (play.Dog * 0.06f) })));
        // The centre dog carries its mover itself, and the same mover sets the pace of its gait.
        // The runners below also receive it, as their CenterBike.
        var centre = new PathMover(MenuStage.Loop) { Speed = CentreSpeed };
        scene.Add(new Entity("CenterDog").With(centre, Gallop(1, centre)));
        foreach (var (dog, start, speed) in Runners)
        {
            // A runner is two entities: an unseen one that the mover carries along the loop, and
            // the visible one that follows it. The body takes its gait from the mover, and
            // MenuOppAI gets references to all of these parts.
            var mover = new PathMover(MenuStage.Loop) { Speed = speed };
            var place = scene.Add(new Entity("RunnerMover").With(mover));
            var follower = new ObjectFollowCS { Object_To_Follow = place };
            var body = Gallop(dog, mover);
            scene.Add(new Entity("Runner").With(follower, body, new MenuOppAI
            {
                Mover = place,
                MyPathMover = mover,
                CenterBike = centre,
                StartingPoint = start,
                MyInnerBody = body,
                Follower = follower,
            }));
        }

        scene.Add(canvas);
    }

    /// <summary>A dog whose gait follows a mover's pace, from the first moment.</summary>
    private static Entity Gallop(int dog, PathMover mover) =>
        DogArt.Dog(dog).With(
            new OpponentAnimationController { Mover = mover, start_running_after = 0, MoverMaxSpeed = 20, BarkPitch = 1 + (dog * 0.05f) },
            new PlayRunAnimation());

    /// <summary>The camera drifts a little to the left over the sway's seconds, and back.</summary>
    private static ClipPlayer Sway() => new(new Clip(animate_cam.SwayClip, animate_cam.SwaySeconds, ClipEnd.Hold)
        .Move("", t => new Vector3(-1.6f * Ease.InOutSine.At(t), 0, 0))
        .Turn("", t => new Vector3(0, 4 * Ease.InOutSine.At(t), 0)));

    /// <summary>
    /// The cash label is handed out so that the manager can write the total into it.
    /// </summary>
    private static Widget MainPanel(out Label cash) => new Widget("MainObjects").With(
        MenuWidgets.Corner("Home", Icons.Home, Palette.Orange),
        Ui.IconButton("Settings", Icons.Gear, Palette.Blue, 116).Anchored(Anchors.TopLeft, 228, -88),
        MenuWidgets.Wallet(out cash),
        Ui.Title(new Caption("狗狗竞速", "Dog Racing"), 140, Palette.Yellow).Anchored(Anchors.Top, 0, -300).With(Motion.Sway(1.5f, 4)),
        Ui.Row(320,
            Ui.Tile("Dogs", new Caption("狗狗", "Dogs"), ShellArt.Dog, 280),
            Ui.Tile("Modes", new Caption("模式", "Modes"), Icons.Flag, 280),
            Ui.Tile("Races", new Caption("关卡", "Races"), Icons.Trophy, 280)).Anchored(Anchors.Bottom, 0, 440),
        Ui.Button("Race", new Caption("出发比赛", "Let's race"), Icons.Play, Palette.Green, 660, 180)
            .Anchored(Anchors.Bottom, 0, 170).Main().With(Motion.Pulse(0.025f)));

    /// <summary>
    /// "Buy" and "Choose" occupy the same place and size, so the manager, which holds both, has to
    /// show one at a time. The name, English and price labels start empty; CarouselCard fills them
    /// each frame from the current dog.
    /// </summary>
    private static Widget ShopPanel(out Button purchase, out Button next, out Label price, out Label name, out Label english, out Widget notice) =>
        new Widget("ShopObjects").With(
            MenuWidgets.Corner("CloseShop", Icons.Back, Palette.Orange),
            MenuWidgets.Heading(new Caption("选狗狗", "Pick a dog"), Palette.Violet),
            MenuWidgets.Arrow("Previous", right: false).Anchored(Anchors.Left, 110, 80),
            MenuWidgets.Arrow("Next", right: true).Anchored(Anchors.Right, -110, 80),
            Ui.Pill(560, 130, RaceWidgets.Backing).Anchored(Anchors.Bottom, 0, 520).With(
                Ui.Title("", 54).Sized(520, 0).At(0, 16).As(out name),
                Ui.Title("", 28).Sized(520, 0).At(0, -34).As(out english)),
            Ui.Slab("Buy", 600, 170, Palette.Orange,
                new Picture(Icons.Cash, 100).At(-200, 0),
                Ui.Title("", 66).Sized(380, 0).At(60, 2).As(out price)).Anchored(Anchors.Bottom, 0, 300).Main().As(out purchase),
            Ui.Button("Choose", new Caption("就选它", "Race with it"), Icons.Check, Palette.Green, 600, 170)
                .Anchored(Anchors.Bottom, 0, 300).Main().As(out next),
            MenuWidgets.Notice("InsuffTextObj", new Caption("钱不够哦", "Not enough cash"), Icons.Cash, Palette.Red).Anchored(Anchors.Bottom, 0, 1260)
                .As(out notice));

    /// <summary>
    /// "Stay" shares its action with the shop's close button, and "Leave" shares its own with
    /// "Home" on the main panel.
    /// </summary>
    private static Widget QuitPanel() => Ui.Dialog("QuitObjects", new Caption("要离开吗？", "Leave?"), 780, 620, Palette.Red,
        Ui.Column(185,
            Ui.Button("Stay", new Caption("继续玩", "Keep playing"), Icons.Play, Palette.Green, 600).Main(),
            Ui.Button("Leave", new Caption("返回大厅", "All games"), Icons.Home, Palette.Orange, 600)).At(0, -40));

    /// <summary>
    /// Starts hidden and is opened and closed through SettingObjects_status, with 1 from "Settings"
    /// and 0 from "CloseSettings". The music switch has the same icon for both states, so its
    /// colour and its word tell them apart.
    /// </summary>
    private static Widget SettingsPanel(out Entity[] sound, out Entity[] music) => Ui.Dialog("SettingObjects", new Caption("设置", "Settings"), 820, 820,
        Palette.Blue,
        Switch("Sound", new Caption("音效", "Sound"), Icons.SoundOff, Icons.SoundOn, out sound).At(0, 150),
        Switch("Music", new Caption("音乐", "Music"), Icons.Music, Icons.Music, out music).At(0, -50),
        Ui.Button("CloseSettings", new Caption("好的", "Done"), Icons.Check, Palette.Green, 480, 140).At(0, -260).Main()
            .With(KeyCaps.Of(Key.Enter, 40).At(190, -52))).Hidden();

    /// <summary>A row with a switch whose face shows the "off" or the "on" image.</summary>
    private static Widget Switch(string name, Caption caption, Art off, Art on, out Entity[] images)
    {
        // The order is a contract with the manager, which receives this array: index 0 is the
        // "off" image and index 1 the "on" image.
        images =
        [
            Ui.Pill(230, 110, Palette.Grey).Named("Off").With(new Picture(off, 80).At(-50, 0), Ui.Title("关", 44).At(50, 2)),
            Ui.Pill(230, 110, Palette.Green).Named("On").With(new Picture(on, 80).At(-50, 0), Ui.Title("开", 44).At(50, 2)),
        ];
        // Both images lie on top of each other inside one pressable, so a click lands on the same
        // button whichever of them shows.
        return Ui.Pill(700, 160, MenuWidgets.Inset, radius: 40).With(
            Ui.Text(caption, 50).At(-170, 0),
            Ui.Pressable(name, 240, 120, images).At(180, 0));
    }
}
