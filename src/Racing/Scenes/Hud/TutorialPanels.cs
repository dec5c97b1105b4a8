/*
 * Assembles the tutorials' prompts and hands them to the behaviours that show and hide them.
 * FirstRace adds its panels to the layer it is given and returns its behaviour unattached, for the
 * caller to place. Lessons puts its prompts on the canvas's prompt layer and its own play, pause
 * and completion screens on the topmost layer, together with the two behaviours that run them.
 * Panels start hidden, and each behaviour holds direct references to the ones it controls.
 */
namespace Gambolia.Racing;

/// <summary>The panels of the two tutorials, with the behaviours that show them.</summary>
internal static class TutorialPanels
{
    /// <summary>
    /// Shared by the first race's lane prompt and the training race's lane lesson, so a change of
    /// wording reaches both.
    /// </summary>
    private static readonly Caption ChangeLane = new("左右滑动换道", "Swipe left or right to change lane");

    /// <param name="lessonsFollow">The training race's own lessons come next, so its closing words do not send the player off yet.</param>
    public static FirstRaceTutorial FirstRace(Widget layer, RaceHud hud, PathMover mover, Entity dust, bool lessonsFollow)
    {
        var done = lessonsFollow ? new Caption("学会了，继续!", "Well done. Now a few more tricks") : new Caption("学会了，冲吧!", "That's all. Now race!");
        // Two poses of one hand: the pressed one is smaller and 20 lower. HandimgMang gets both,
        // so they must be the same objects that are added to the prompt.
        var (raised, pressed) = (new Picture(Icons.Hand, 170).At(0, 30), new Picture(Icons.Hand, 145).At(0, 10));
        var push = RaceWidgets.Prompt(
            "PushPrompt",
            new Caption("按住下方按钮冲刺", "Hold the pad below to push. It uses stamina"),
            Ui.Pill(150, 150, Palette.Blue).At(-10, 50),
            raised,
            pressed,
            new HandimgMang { Hand1Img = pressed, Hand2Img = raised, DelayBW = 0.5f },
            KeyCaps.Of(Key.Space, 80).At(0, -195));
        // The property values are evaluated from top to bottom, which makes the order of the Add
        // calls the order of the panels in the layer.
        return new FirstRaceTutorial
        {
            MoverObj = mover,
            dust_particles = dust,
            swipLeftRight = layer.Add(RaceWidgets.SwipePrompt("LanePrompt", ChangeLane, Vector2.UnitX)),
            swipUp = layer.Add(RaceWidgets.SwipePrompt("JumpPrompt", new Caption("上滑跳跃", "Swipe up to jump"), Vector2.UnitY)),
            push_hand = layer.Add(push),
            pushAnim = hud.PushRing.Need<ClipPlayer>(),
            tutorial_complete = layer.Add(
                Ui.Title(done, 96, Palette.Grass).At(0, 465).Hidden().With(Motion.PopIn())),
        };
    }

    /// <summary>Adds the tutorial race's lessons and screens to the canvas.</summary>
    public static TutorialManagerNew Lessons(RaceScreens screens, RaceHud hud, PlayerRig player)
    {
        var layer = screens.Prompts;
        // Made ahead of the lessons because the text animation attached to it needs a reference to
        // the label itself.
        var closing = Ui.Title("", 104, Palette.Yellow).Sized(1000, 0).At(0, 350).Hidden();
        var lessons = new SwipeCS_Tutorial
        {
            MCAPCS = player.Cameras.Shots,
            PCAICS = player.Racer,
            TutorialRightLeftObjects = layer.Add(RaceWidgets.SwipePrompt("LaneLesson", ChangeLane, Vector2.UnitX)),
            TutorialUpObjects = layer.Add(RaceWidgets.SwipePrompt("BoostLesson", new Caption("上滑加速", "Swipe up to boost"), Vector2.UnitY)),
            TutorialDownObjects = layer.Add(
                RaceWidgets.SwipePrompt("SlowLesson", new Caption("下滑慢动作", "Swipe down for slow motion"), -Vector2.UnitY)),
            TutorialCompTextObjects = layer.Add(closing.With(new TutorialCompleteTextAnim { MyText = closing })),
            BoostEffectUI = layer.Add(Sign(new Caption("加速!", "Boost!"), Icons.Bolt, 350)),
            SlowEffectUI = layer.Add(Sign(new Caption("慢动作", "Slow motion"), Icons.Clock, 350)),
            BoostHand = layer.Add(Sign(new Caption("加速用完了", "No boost left"), Icons.Bolt, -140)),
            SlowHand = layer.Add(Sign(new Caption("慢动作用完了", "No slow motion left"), Icons.Clock, -140)),
            BoostSheild = player.Shield,
        };
        // The play root holds just the hud's pause control, so switching this root leaves the rest
        // of the hud alone.
        var manager = new TutorialManagerNew
        {
            SCST = lessons,
            PlayScreenObjects = new Widget("TutorialPlay").With(hud.Pause),
            PauseScreenObjects = new Widget("TutorialPause").Hidden(),
            TutorialCompleteObjects = new Widget("TutorialCompleteObjects").Hidden(),
            LoadingObjects = screens.Loading,
        };
        // The training race is left by the buttons of its end, never from its pause.
        var objective = RaceLevels.OfScene(RaceSceneNames.Tutorial)!.Objective;
        // The two screens are filled after the manager is built, since their buttons are bound to
        // its methods.
        manager.PauseScreenObjects.Add(RaceDialogs.Pause(objective, manager.ShowPlayScreenObjects, manager.LoadTutorialLevel, leave: null));
        manager.TutorialCompleteObjects.With(Complete(manager), Effects.ConfettiRain());
        // The behaviours must be in the tree as well as the screens. Being on the topmost layer,
        // these screens lie above the ordinary race dialogs.
        screens.Topmost.With(lessons, manager, manager.PlayScreenObjects, manager.PauseScreenObjects, manager.TutorialCompleteObjects);
        return manager;
    }

    /// <summary>
    /// The icon's place follows the length of the Chinese caption: at size 84 a full-width
    /// character takes about 84, so half the centred text is 42 per character, plus 90 of room.
    /// Three characters put the icon at -216, five at -300. The English length plays no part.
    /// </summary>
    private static Widget Sign(Caption caption, Art icon, float height) => new Widget("Sign").At(0, height).AsSign(2)
        .With(new Picture(icon, 130).At(-90 - (caption.Chinese.Length * 42), 0), Ui.Title(caption, 84));

    private static Widget Complete(TutorialManagerNew manager) => RaceDialogs.Result(
        new Caption("训练完成!", "Training complete!"),
        Palette.Green,
        new Widget("Graduate").At(0, -30).With(
            new Picture(Motes.Sunburst, 480).At(0, -40).Tinted(Palette.Yellow).With(Motion.Spin(25)),
            new Picture(ShellArt.Dog, 360).At(0, -40).With(Motion.Bob(12, 0.6f))),
        Ui.Text(new Caption("准备好比赛了!", "You are ready to race"), 60),
        Ui.Button("Level1", new Caption("第一关", "First race"), Icons.Play, Palette.Green, 640).OnClick(manager.LoadLevel1),
        RaceDialogs.Again(manager.LoadTutorialLevel),
        RaceDialogs.Small("Levels", new Caption("选关", "Races"), Icons.Flag, Palette.Orange).OnClick(manager.LoadLevelSelectionScene));
}
