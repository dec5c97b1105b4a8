namespace Gambolia.Shell;

/// <summary>The card shown in place of a game that a launcher names but that is not in this collection.</summary>
internal static class AbsentGameScene
{
    public static IEnumerable<SceneDefinition> All =>
    [
        .. For(LauncherEntry.OfLauncher, SceneNames.Launcher),
        .. For(LauncherEntry.OfGameList, SceneNames.GameList),

        // Back to the loader would only lead here again.
        For(SceneNames.SmallGameStart1, app => app.LoadMainScreen()),
        For(SceneNames.SmallGameStart2, app => app.LoadMainScreen()),
    ];

    private static IEnumerable<SceneDefinition> For(IEnumerable<LauncherEntry> entries, string launcher) =>
        entries.Where(entry => entry.Game is null).Select(entry => For(entry.Scene, app => app.Load(launcher)));

    private static SceneDefinition For(string name, Action<App> goBack) => new(name, scene => scene.Add(
        Camera.Flat(),
        new Canvas().With(
            new Picture(Backdrops.Meadow),
            Ui.Panel(900, 960, radius: 60).At(0, 40).With(
                Motion.PopIn(),
                Ui.Panel(620, 150, Palette.Orange).Anchored(Anchors.Top).With(Ui.Title(new Caption("未收录", "Not included"), 64).At(0, 8)),
                new Picture(Motes.Sunburst, 480) { Color = Palette.Yellow }.At(0, 160).With(Motion.Spin(14)),
                new Picture(ShellArt.Chicken, 340).At(0, 150).With(Motion.Sway(5)),
                Ui.Title("?", 170, Palette.Violet).At(210, 260).With(Motion.Bob(14)),
                Ui.Text(new Caption("本合集未收录此游戏", "This game is not in this collection"), 66).At(0, -140),
                Ui.Button("Back", new Caption("返回", "Back"), Icons.Back, Palette.Green).At(0, -340).Main().Back()
                    .OnClick(() => goBack(scene.App))))));
}
