/*
 * Registers one placeholder dialog under many scene names, with a back button that calls
 * LeaveParty.
 */
namespace Gambolia.Shell;

/// <summary>Stands in for the entry scene of a game that is not built yet.</summary>
public static class NoticeScene
{
    /// <summary>
    /// Every entry of GameEntry.All contributes its scene, and three further names follow. All
    /// share Build, which is not told the name, so the dialog reads the same for each.
    /// </summary>
    public static IEnumerable<SceneDefinition> ForEntryScenes =>
        GameEntry.All.Select(game => game.Scene).Concat([SceneNames.PartyIntro, SceneNames.PartyMenu, SceneNames.OlderRacingMenu])
            .Select(name => new SceneDefinition(name, Build));

    public static void Build(Scene scene) => scene.Add(
        Camera.Flat().With(new Service()),
        new Canvas().With(
            new Picture(Backdrops.Meadow),
            Ui.Dialog("Notice", new Caption("敬请期待", "Not built yet"), 820, 640, Palette.Orange,
                new Picture(Icons.Clock, 220).At(0, 70),
                Ui.Button("Back", new Caption("返回", "Back"), Icons.Back, Palette.Green).At(0, -180).Main().Back().OnClick(scene.App.LeaveParty))));
}
