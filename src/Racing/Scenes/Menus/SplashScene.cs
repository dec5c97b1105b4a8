namespace Gambolia.Racing;

/// <summary>"DogSplash": the title over a trail of paw prints, and while an agreement is asked for, the privacy panel.</summary>
internal static class SplashScene
{
    private const int Frames = 9;

    /// <summary>The title's height, above the privacy panel's heading.</summary>
    private const float TitleY = 785;

    public static void Build(Scene scene)
    {
        var frames = Enumerable.Range(0, Frames).Select(Trail).ToList();
        var privacy = Privacy(out var agree);
        var loading = new Widget("Loading").At(0, -430).With(frames).With(
            new loading_animation { loading_imgs = frames, delay_time = 0.03f },
            Ui.Title(new Caption("加载中", "Loading"), 46).At(0, -130));
        var gate = new MenuLoaderAfterSplash { SceneName = RaceSceneNames.Loading, LoadingDelay = 1.5f, privacy = privacy, Loading = loading };
        var ads = new AdsManager();
        agree.OnClick(gate.waitforPolicy);
        scene.Add(
            Camera.Flat().With(new Service(), ads),
            MenuWidgets.Music(),
            MenuWidgets.Canvas(out _,
                MenuWidgets.Backdrop(),
                new Picture(Motes.Sunburst, 1300).At(0, 260).Tinted(Palette.Yellow).Faded(0.3f).With(Motion.Spin(12)),
                new Picture(ShellArt.Dog, 480).At(0, 300).With(Motion.Bob(18, 1.2f)),
                Name().At(0, TitleY),
                Ui.Title(new Caption("跨栏冲刺，争当第一", "Leap the hurdles and come first"), 52).At(0, -60),
                loading,
                privacy).With(gate));
    }

    /// <summary>Frame n of the loading animation: the first n + 1 prints of a trail across the screen.</summary>
    private static Widget Trail(int frame) => new Widget($"Frame{frame + 1}").Hidden().With(Enumerable.Range(0, frame + 1).Select(print =>
        new Picture(HudArt.Paw, 86).At((print - 4) * 96, print % 2 == 0 ? -22 : 22).Turned(0, 0, -90).Tinted(Palette.Cream)));

    private static Widget Name() => Ui.Title(new Caption("狗狗竞速", "Dog Racing"), 150, Palette.Yellow).With(Motion.Sway(1.5f, 4));

    /// <summary>The agreement, with the title and the dog kept bright above its veil.</summary>
    private static Widget Privacy(out Button agree) => Ui.Dialog(
        "Privacy",
        new Caption("隐私政策", "Privacy"),
        900,
        880,
        Palette.Blue,
        new Picture(Icons.Shield, 190).At(0, 230).With(Motion.Pulse(0.04f)),
        Ui.Text("本游戏不收集任何个人信息。", 44).At(0, 80),
        Ui.Text("进度只保存在这台电脑上，不会上传。", 44).At(0, 10),
        Ui.Text("We collect nothing about you.", 32, Palette.Muted).At(0, -60),
        Ui.Text("Your progress stays on this computer.", 32, Palette.Muted).At(0, -105),
        Ui.Button("Agree", new Caption("同意并开始", "Agree and play"), Icons.Check, Palette.Green, 640).At(0, -270).Main().As(out agree)
            .With(Motion.Pulse(0.03f)),
        Name().At(0, TitleY),
        new Picture(Motes.Sunburst, 620).At(0, -770).Tinted(Palette.Yellow).Faded(0.3f).With(Motion.Spin(12)),
        new Picture(ShellArt.Dog, 300).At(0, -760).With(Motion.Bob(14, 1.2f)));
}
