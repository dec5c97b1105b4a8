namespace Gambolia.Party;

/// <summary>A plain notice for each round whose game is not built yet. Delete it, and its one use, when all are.</summary>
internal static class UnbuiltRounds
{
    public static IEnumerable<SceneDefinition> Notices => PartySceneNames.Rounds.Select(name => PartyEntry.Scene(name, Build));

    private static void Build(Scene scene) => scene.Add(
        Camera.Flat().With(new ShowAds()),
        new Canvas().With(Ui.Dialog("Notice", new Caption("敬请期待"), 820, 640, Palette.Orange,
            new Picture(Icons.Clock, 220).At(0, 70),
            Ui.Button("Menu", new Caption("返回"), Icons.Back, Palette.Green).At(0, -180).Main().Back()
                .OnClick(() => scene.App.Load(PartySceneNames.Menu)))));
}
