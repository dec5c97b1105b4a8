namespace Gambolia.Racing;

/// <summary>"ModeSelection": the training race, the endless race, the story and the knockout, with the store and two videos.</summary>
internal static class ModesScene
{
    private static readonly Caption OpensAfterARace = new("先跑一场训练赛", "Run the training race first");

    public static void Build(Scene scene)
    {
        scene.ReadsBackKey = true;
        var story = Mode("Story", new Caption("故事模式", "Story"), new Caption("五场比赛，一场比一场快", "Five races, each one faster"), Icons.Trophy,
            Palette.Orange, out var storyLock);
        var knockout = Mode("Knockout", new Caption("淘汰赛", "Knockout"), new Caption("每圈最后一名出局", "Last dog of each lap is out"),
            Icons.Crown, Palette.Red, out var knockoutLock);
        var training = Mode("Training", new Caption("训练赛", "Training"), new Caption("学会换道、跳跃和冲刺", "Learn to swerve, jump and push"),
            Icons.Hand, Palette.Green, out _);
        var endless = Mode("Endless", new Caption("无尽模式", "Endless"), new Caption("躲开车流，跑得越远越好", "Dodge the traffic and go far"),
            Icons.Bolt, Palette.Violet, out _);
        var hint = Ui.Pill(360, 80, Palette.Yellow).Named("StartHere").With(Ui.Title(new Caption("从这里开始", "Start here"), 34).At(0, 2),
            Motion.Bob(10, 0.8f)).At(250, 110);
        training.Add(hint);

        // Enter takes the next step: the training race first, the story after it.
        (scene.App.Preferences.Has(RaceKeys.Tutorial) ? story : training).Main().With(KeyCaps.Of(Key.Enter, 40).At(380, -84));
        // The manager finds the two buttons by their path, so they lie straight below the holder rather than in a row of their own.
        var videos = new Widget("TwoVideoButton").Anchored(Anchors.Bottom, 0, 330).With(
            RaceWidgets.VideoButton("Button1", new Caption("+5000", "Free cash"), Icons.Cash, Palette.Violet).At(-220, 0),
            RaceWidgets.VideoButton("Button2", new Caption("看广告", "Just watch"), Icons.Play, Palette.Grey).At(220, 0));
        var firstLoad = MenuWidgets.FirstLoad(out var note);
        note.Active = true;
        firstLoad.Add(note);
        var canvas = MenuWidgets.Canvas(out var loading,
            MenuWidgets.Backdrop(),
            MenuWidgets.Corner("Menu", Icons.Home, Palette.Orange),
            MenuWidgets.Wallet(out var cash),
            MenuWidgets.Heading(new Caption("选择模式", "Pick a mode"), Palette.Blue),
            Ui.Column(262, training, story, knockout, endless).At(0, 20),
            Ui.Button("Store", new Caption("狗狗商店", "Dog store"), Icons.Cart, Palette.Blue, 520, 140).Anchored(Anchors.Bottom, 0, 150),
            videos,
            firstLoad);
        cash.Add(new WalletLabel());
        var manager = new ModeSelectionManager
        {
            LoadingObjects = loading,
            TempLoadingBackground = firstLoad,
            endless = hint,
            TwovideoBtn = videos,
            Locks = [storyLock!, knockoutLock!],
        };
        foreach (var button in canvas.Below<Button>().Where(button => button.Name is not ("Button1" or "Button2")))
        {
            button.Clicked += button.Name switch
            {
                "Training" => manager.LoadTutorialLevel,
                "Endless" => manager.LoadEndlessMode,
                "Story" => Locked(manager, storyLock!, manager.LoadLevelSelection),
                "Knockout" => Locked(manager, knockoutLock!, manager.LoadKnockoutLevelSelection),
                "Store" => manager.LoadStore,
                "Menu" => manager.LoadMenu,
                _ => throw new InvalidOperationException($"The button \"{button.Name}\" does nothing."),
            };
        }

        scene.Add(Camera.Flat().With(new Service()), MenuWidgets.Music(), canvas);
        scene.Add(new Entity("GM").With(manager));
    }

    /// <summary>While the mode is locked a press shakes the lock and buzzes, so that its note is read.</summary>
    private static Action Locked(ModeSelectionManager manager, Entity padlock, Action open) => () =>
    {
        if (!manager.SelectionsOpen)
        {
            padlock.Punch(0.15f);
            manager.App.PlayRaceSound(Sfx.Denied, 0.6f);
        }

        open();
    };

    /// <summary>
    /// The face of a mode that is not open yet: the card in dull colours, with a lock over its picture and, in place of its pitch,
    /// what opens it. It hides the card below it whole, so that no line shows through another.
    /// </summary>
    private static Widget Locked(Caption title, Art icon, Color color) => new Widget("Lock").With(
        Ui.Pill(900, 230, Color.Blend(color, Palette.Grey, 0.6f).Darker(0.35f), radius: 44),
        Ui.Pill(190, 190, Palette.White.Faded(0.12f)).At(-320, 0).With(new Picture(icon, 140).Faded(0.35f)),
        new Picture(Icons.Lock, 120).At(-320, -6).With(Motion.Sway(6, 1.6f)),
        Ui.Title(title.Chinese, 70, Palette.Grey.Lighter(0.4f)).Aligned(Align.Left, 560).At(70, 62),
        Ui.Title(title.English, 32, Palette.Grey.Lighter(0.4f)).Aligned(Align.Left, 560).At(70, 8),
        Ui.Title(OpensAfterARace.Chinese, 38, Palette.Yellow).Aligned(Align.Left, 560).At(70, -48),
        Ui.Title(OpensAfterARace.English, 26).Aligned(Align.Left, 560).At(70, -92));

    private static Button Mode(string name, Caption title, Caption pitch, Art icon, Color color, out Widget? padlock)
    {
        padlock = name is "Story" or "Knockout" ? Locked(title, icon, color).Hidden() : null;
        var button = Ui.Slab(name, 900, 230, color,
            Ui.Pill(190, 190, Palette.White.Faded(0.25f)).At(-320, 0).With(new Picture(icon, 140)),
            Ui.Title(title.Chinese, 70).Aligned(Align.Left, 560).At(70, 62),
            Ui.Title(title.English, 32).Aligned(Align.Left, 560).At(70, 8),
            Ui.Title(pitch.Chinese, 38).Aligned(Align.Left, 560).At(70, -48),
            Ui.Title(pitch.English, 26).Aligned(Align.Left, 560).At(70, -92));
        return padlock is null ? button : button.With(padlock);
    }
}
