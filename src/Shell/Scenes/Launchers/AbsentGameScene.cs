namespace Gambolia.Shell;

/// <summary>
/// The card shown in place of a game that a launcher names but that is not in this collection. Its one button leads back,
/// since a card without it could not be left.
/// </summary>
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
        entries.Where(entry => entry.Game is null).Select(entry => For(entry.Scene, app => app.Load(launcher), () => Named(entry)));

    private static SceneDefinition For(string name, Action<App> goBack) => For(name, goBack, Unnamed);

    private static SceneDefinition For(string name, Action<App> goBack, Func<Widget> subject) => new(name, scene => scene.Add(
        Camera.Flat(),
        new Canvas().With(
            new Picture(Backdrops.Meadow),
            Ui.Panel(900, 1100, radius: 60).At(0, 40).With(
                Motion.PopIn(),
                Ui.Panel(620, 150, Palette.Orange).Anchored(Anchors.Top).With(Ui.Title(new Caption("未收录", "Not included"), 64).At(0, 8)),
                subject(),
                Ui.Text(new Caption("本合集未收录此游戏", "This game is not in this collection"), 66).At(0, -250),
                Ui.Button("Back", new Caption("返回", "Back"), Icons.Back, Palette.Green).At(0, -420).Main()
                    .OnClick(() => goBack(scene.App))))));

    /// <summary>The entry that was picked, under its own name, with the hub's chicken puzzling beside it.</summary>
    private static Widget Named(LauncherEntry entry) => new Widget("Subject").With(
        LauncherParts.Stand(entry, 700).At(0, 250),
        Ui.Panel(480, 140, entry.Color).At(40, 10).With(Ui.Title(entry.Title, 64).At(0, 8)),
        new Picture(ShellArt.Chicken, 250).At(-320, 20).With(Motion.Sway(5)),
        Ui.Title("?", 120, Palette.Violet).At(-215, 150).Turned(-12).With(Motion.Bob(12)));

    /// <summary>For a loader, which names no game: the hub's chicken, puzzled.</summary>
    private static Widget Unnamed() => new Widget("Subject").With(
        new Picture(Motes.Sunburst, 520) { Color = Palette.Yellow }.At(0, 140).With(Motion.Spin(14)),
        new Picture(ShellArt.Chicken, 380).At(0, 130).With(Motion.Sway(5)),
        Ui.Title("?", 180, Palette.Violet).At(230, 260).With(Motion.Bob(14)));
}
