namespace Gambolia.Shell;

/// <summary>The first thing seen: the title, the four mascots hopping, and a bar.</summary>
internal static class LoadingScene
{
    public static void Build(Scene scene)
    {
        scene.Add(
            Camera.Flat().With(new Service().As(out var service), new LoadingManager { service = service }),
            new Canvas().With(
                new Picture(Backdrops.Meadow),
                MainScreen.Logo(190).At(0, 380),
                Ui.Title(new Caption("休闲游戏乐园", "A hub of casual games"), 68).At(0, 170),
                Ui.Row(240, GameEntry.All.Select((game, i) => new Widget().With(new Picture(game.Mascot, 250).With(Motion.Bob(26, 0.7f, i * -0.2f))))).At(0, -340),
                Ui.Bar(700, 64, Palette.Yellow, out var bar).At(0, -620),
                Ui.Title(new Caption("加载中", "Loading"), 52).At(0, -740)));
        bar.Tween().Value(0, 1, LoadingManager.Seconds, fill => bar.Fill = fill);
    }
}
