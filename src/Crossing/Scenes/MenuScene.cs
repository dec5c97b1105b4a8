namespace Gambolia.Crossing;

/// <summary>Builds "Game_animal": the six animals pose before the level that comes next.</summary>
internal static class MenuScene
{
    public static void Build(Scene scene)
    {
        var level = LevelController.Playable(scene.App.Preferences.GetInt(LevelController.LevelKey), Layouts.All.Count);
        var setting = Layouts.All[level].Setting;
        var service = new Service_Animale();
        var offer = VideoReward.Backing().Anchored(Anchors.Bottom, 0, 130).Hidden().With(
            VideoReward.Button(service).At(VideoReward.ButtonX, 0),
            Ui.Title("", 32, Palette.Yellow).At(-325, -50).As(out var offerCoins));
        var canvas = new Canvas().With(
            Ui.Counter(Icons.Coin, out var coins).Anchored(Anchors.TopLeft, 222, -84),
            Ui.IconButton("Back", Icons.Back, Palette.Orange, 104).Anchored(Anchors.TopRight, -88, -84).Back().As(out var back),
            Ui.Title(new Caption("过马路", "Road Crossing"), 190, Palette.Yellow).At(0, 640).With(Motion.Sway(2, 3)),
            Ui.Pill(520, 108, Palette.Ink.Faded(0.55f)).At(0, -420).With(
                new Picture(Icons.Flag, 90).At(-200, 4),
                Ui.Title(new Caption($"{setting.Name.Chinese} {level}/{Layouts.All.Count}", $"{setting.Name.English} · {level} cleared"), 42).At(36, 2)),
            Ui.Button("Start", new Caption("开始", "Play"), Icons.Play, Palette.Green, 620, 172).At(0, -600).Main().With(Motion.Pulse(0.03f)).As(out var start),
            offer);
        var menu = new MenuManager { service = service, coinText = coins, coinPan = offerCoins, PanReward = offer };
        start.OnClick(menu.StartGame);
        back.OnClick(menu.BackMainUI);

        var camera = new Camera { ViewAngle = 56, Near = 3, ShowsSky = true }.Tagged(Tags.MainCamera).At(0, 6.5f, -21).Turned(12, 0, 0);
        scene.Add(
            camera.With(service, menu, Speaker.Music(CrossingSounds.Theme)),
            new Entity("Street").With(new LayoutSite(new Layout(setting, ">8 <9"))),
            Distance(setting),
            new Entity("Animals").With(Animals.All.Select(Posing)),
            canvas,
            Curtain.Create());
    }

    /// <summary>Two rows of three, facing the viewer; the middle one in front jumps for joy.</summary>
    private static Entity Posing(Animal animal, int index)
    {
        var (row, column) = Math.DivRem((index + 1) % 3 + (index / 3 * 3), 3);
        var x = (column - 1) * (row == 0 ? 2.7f : 3.4f);
        var clip = index is 0 ? AnimalClips.Cheer : index % 2 == 0 ? AnimalClips.Waddle : AnimalClips.Idle;
        return animal.Create(clip, out _).At(x + ((row - 0.4f) * 0.9f), 0, row == 0 ? -5 : -0.5f).Turned(0, 180 + (x * 5), 0);
    }

    private static Entity Distance(Setting setting)
    {
        var (hills, clouds, dice) = (new MeshBuilder(), new MeshBuilder(), new Dice(3));
        for (var i = -3; i <= 3; i++)
        {
            hills.Hill(new(i * 24, 0, 108 + dice.Spread(10)), new(28, dice.Float(14, 26), 20), setting.Ground);
            clouds.Cloud(new(i * 17, 46 + dice.Spread(14), 150), dice.Float(4, 7));
        }

        return new Entity("Distance").With(
            hills.ToModel("Hills"),
            new Model(clouds.Build(), "Clouds") { Unlit = true, IgnoresFog = true }.With(Motion.Drift(new(8, 0, 0), 40)));
    }
}
