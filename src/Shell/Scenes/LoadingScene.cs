namespace Gambolia.Shell;

/// <summary>The two loading screens: the title, the four mascots hopping, and a bar.</summary>
internal static class LoadingScene
{
    /// <summary>The first thing seen.</summary>
    public static void Build(Scene scene)
    {
        scene.Add(Camera.Flat().With(new Service().As(out var service), new LoadingManager { service = service }));
        AddScreen(scene, new Caption("休闲游戏乐园", "A hub of casual games"), LoadingManager.Seconds);

        // The main screen's tune takes longer to render than the first frames do; meanwhile it would be silent.
        _ = Task.Run(() => Tunes.Hub.Samples);
    }

    public static void BuildSmallGame(Scene scene)
    {
        scene.Add(Camera.Flat().With(new Service_zuv().As(out var service), new LoadingUIType_zuv { service = service }));
        AddScreen(scene, new Caption("小游戏", "A small game"), LoadingUIType_zuv.Seconds);
    }

    private static void AddScreen(Scene scene, Caption subtitle, float seconds)
    {
        scene.Add(new Canvas().With(
            new Picture(Backdrops.Meadow),
            MainScreen.Logo(190).At(0, 380),
            Ui.Title(subtitle, 68).At(0, 170),
            Ui.Row(240, GameEntry.All.Select(Mascot)).At(0, -340),
            Ui.Bar(700, 64, Palette.Yellow, out var bar).At(0, -620),
            Ui.Title(new Caption("加载中", "Loading"), 52).At(0, -740)));
        bar.Tween().Value(0, 1, seconds, fill => bar.Fill = fill);
    }

    private static Widget Mascot(GameEntry game, int place) =>
        new Widget().With(new Picture(game.Mascot, 250).With(Motion.Bob(26, 0.7f, place * -0.2f)));
}
