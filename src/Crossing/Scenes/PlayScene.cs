/*
 * Builds a level's objects and connects them, leaving the rules of play to the components. The
 * flock, the touch switch and the panels come first, since the manager takes their parts when it
 * is created; clicks are wired after that. All levels are added as hidden sites, and the camera is
 * placed for the one that is due.
 */
namespace Gambolia.Crossing;

/// <summary>Builds "GamePlayanimal".</summary>
internal static class PlayScene
{
    /// <summary>A slanting view fits more of each road into the narrow screen.</summary>
    private static readonly Quaternion CameraAngle = Turn.Euler(45, -18, 0);

    /// <summary>The point in the middle of the screen, from the middle of the flock.</summary>
    private static readonly Vector3 Focus = new(-1.5f, 0, 9.5f);

    public static void Build(Scene scene)
    {
        var (service, speaker) = (new Service_Animale(), new Speaker());
        var flock = Flock.Create(service, out var launcher);
        var shield = new Widget("Shield");
        // The one switch for touches: while this entity is active the shield lets them through.
        // The manager and the revive countdown share it.
        var touch = new Entity("Touch").Tagged(Tags.Touch).With(new TouchSwitch { Shield = shield });

        var (hud, revive) = (new Hud(), new RevivePanel(touch));
        var (win, over) = (ResultPanel.Win(service), ResultPanel.GameOver(service));

        // Touches are blocked from the moment of the win, so that the level cannot be left before it is paid.
        var confetti = new Widget("WinFx").Blocking().Hidden().With(Effects.ConfettiRain());
        var manager = new GameManager_Animale
        {
            service = service,
            eventTouch = touch,
            GameAudio = speaker,
            finishClip = Sfx.Win,
            GameWinFx = confetti,
            coinText = hud.Coins,
            NewFreePanel = revive.Root,
            coinPan = revive.Coins,
            GamewinUI = win.Root,
            coinTextWin = win.Coins,
            DoubleBtnWin = win.Reward,
            PanWin = win.Offer,
            GameoverUI = over.Root,
            coinTextOver = over.Coins,
            DoubleBtnOver = over.Reward,
            PanOver = over.Offer,
        };
        var levels = new LevelController { currectLevelText = hud.Level, nextLevelText = hud.NextLevel };

        // The two ways to revive take different paths: paying goes to the manager, watching a
        // video to the launcher.
        revive.Pay.OnClick(manager.CoinRelive);
        revive.Watch.OnClick(launcher.reduceonce);
        foreach (var result in (ResultPanel[])[win, over])
        {
            result.Home.OnClick(manager.OpenHome);
            result.Onward.OnClick(levels.LoadNextLevel);
        }

        // Later children lie on top. The result panels must follow the blocking confetti to stay
        // clickable, and the shield comes last to cover them all.
        var canvas = new Canvas().With(hud.Root, revive.Root, confetti, win.Root, over.Root, shield);
        Hud.Place(Prizes.PlaceOn(canvas, buttonsIn: hud.Root));

        // Steps back from the focus along the view. The first level's top speed of 7 gives a
        // distance of 44 + 14 = 58; a top speed of 16 gives 76.
        var eye = Focus - Vector3.Transform(new Vector3(0, 0, CameraDistance(Layouts.All[Layouts.Due(scene.App)])), CameraAngle);
        var target = new Entity("CameraTarget").At(eye).With(new FlockProgress { Launcher = launcher, Bar = hud.Progress });
        // The camera starts at its target's place, so there is no glide at the start. A site
        // builds its gate only when shown, and FlockProgress looks for that gate in OnStart, so a
        // level must be showing by then.
        scene.Add(
            new Camera { ViewAngle = 44, Near = 10 }.Tagged(Tags.MainCamera).At(eye).Turned(CameraAngle)
                .With(service, new SmoothCamera { target = target }, Speaker.Music(CrossingSounds.Theme)),
            new Entity("GameManager").With(manager, speaker),
            new Entity("Levels").With(levels).With(Layouts.All.Select((layout, i) => new Entity($"Level{i}").Hidden().With(new LayoutSite(layout)))),
            flock,
            Flock.Marker(launcher, manager),
            target,
            touch,
            canvas,
            Curtain.Create());
    }

    /// <summary>Farther back for faster traffic, which must be seen from farther off.</summary>
    private static float CameraDistance(Layout layout) => 44 + (2 * layout.TopSpeed);
}
