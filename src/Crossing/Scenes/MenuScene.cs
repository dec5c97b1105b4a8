/*
 * Puts the menu together: a canvas with the balance, the progress and the start button, and behind
 * it a short street in the setting of the level that is due. The labels and panels are made first,
 * because MenuManager takes them when it is created; the buttons are then wired to its methods.
 * The service and the manager ride on the camera's entity.
 */
namespace Gambolia.Crossing;

/// <summary>Builds "Game_animal": the six animals pose before the level that comes next.</summary>
internal static class MenuScene
{
    /// <summary>A wedge in which nobody hides anybody, with the hen at its tip.</summary>
    private static readonly (Vector2 Place, Clip Clip)[] Poses =
    [
        (new(-0.9f, -5.6f), AnimalClips.Cheer),
        (new(1.2f, -5.2f), AnimalClips.Idle),
        (new(-3.1f, -4), AnimalClips.Idle),
        (new(3.4f, -3.4f), AnimalClips.Waddle),
        (new(-2.5f, 1.2f), AnimalClips.Waddle),
        (new(2.6f, 1.6f), AnimalClips.Cheer),
    ];

    public static void Build(Scene scene)
    {
        var level = Layouts.Due(scene.App);
        var setting = Layouts.All[level].Setting;
        // The index of the due level doubles as the number of levels before it: index 4 is the
        // fifth level, so the text reads "4 cleared" and names the setting of that row.
        var progress = new Caption($"{setting.Name.Chinese} {level}/{Layouts.All.Count}", $"{setting.Name.English} · {level} cleared");
        var service = new Service_Animale();
        // Starts hidden and goes to MenuManager as PanReward. The empty title is the label that it
        // receives as coinPan.
        var offer = VideoReward.Backing().Anchored(Anchors.Bottom, 0, 130).Hidden().With(
            VideoReward.Button(service).At(VideoReward.ButtonX, 0),
            Ui.Title("", 32, Palette.Yellow).At(-325, -50).As(out var offerCoins));
        var canvas = new Canvas().With(
            Ui.Counter(Icons.Coin, out var coins).Anchored(Anchors.TopLeft, 222, -84),
            Ui.IconButton("Back", Icons.Back, Palette.Orange, 104).Anchored(Anchors.TopRight, -88, -84).As(out var back),
            Ui.Title(new Caption("过马路", "Road Crossing"), 190, Palette.Yellow).At(0, 640).With(Motion.Sway(2, 3)),
            Ui.Pill(520, 108, Palette.Ink.Faded(0.55f)).At(0, -420).With(
                new Picture(Icons.Flag, 90).At(-200, 4),
                Ui.Title(progress, 42).At(36, 2)),
            Ui.Button("Start", new Caption("开始", "Play"), Icons.Play, Palette.Green, 520, 172).At(0, -600)
                .Main().With(Motion.Pulse(0.03f)).As(out var start),
            offer);
        Prizes.PlaceOn(canvas, buttonsY: 360);
        var menu = new MenuManager { service = service, coinText = coins, coinPan = offerCoins, PanReward = offer };
        start.OnClick(menu.StartGame);
        back.OnClick(menu.BackMainUI);

        var camera = new Camera { ViewAngle = 56, Near = 3, ShowsSky = true }.Tagged(Tags.MainCamera).At(0, 8.5f, -21).Turned(16, 0, 0);
        // The street has its own one-road layout, not the due level's, so the menu's view is the
        // same for each level but for the setting. Its LayoutSite also sets the scene's
        // atmosphere.
        scene.Add(
            camera.With(service, menu, Speaker.Music(CrossingSounds.Theme)),
            new Entity("Street").With(new LayoutSite(new Layout(setting, ">8 <9"))),
            Distance(setting),
            new Entity("Animals").With(Animals.All.Zip(Poses, Posing)),
            canvas,
            Curtain.Create());
    }

    /// <summary>
    /// Turns the animals towards the camera, more so the farther out they stand: 200.4 degrees at x
    /// = 3.4 and 161.4 at x = -3.1. Zip pairs them by order, so a pose belongs to a position in
    /// Animals.All.
    /// </summary>
    private static Entity Posing(Animal animal, (Vector2 Place, Clip Clip) pose) =>
        animal.Create(pose.Clip, out _).At(pose.Place.X0Z).Turned(0, 180 + (pose.Place.X * 6), 0);

    private static Entity Distance(Setting setting)
    {
        var (hills, clouds, dice) = (new MeshBuilder(), new MeshBuilder(), new Dice(3));
        // Seven hills from x = -72 to 72. They are 24 apart and sized 28, so they overlap into one
        // ridge, with the clouds behind it.
        for (var i = -3; i <= 3; i++)
        {
            hills.Hill(new(i * 24, 0, 108 + dice.Spread(10)), new(28, dice.Float(14, 26), 20), setting.Ground);
            clouds.Cloud(new(i * 17, 38 + dice.Spread(14), 150), dice.Float(4, 7));
        }

        return new Entity("Distance").With(
            hills.ToModel("Hills"),
            new Model(clouds.Build(), "Clouds") { Unlit = true, IgnoresFog = true }.With(Motion.Drift(new(8, 0, 0), 40)));
    }
}
