/*
 * Builds a cup script and a button for each choice, whose ChoseButtonScript holds the cup and its
 * scenes. The cup answers through two events: Chosen puts a scene's picture into a round's place,
 * and Cleared empties the places. Big offers the four-colour games, and Teams offers soccer and
 * the flag maps.
 */
namespace Gambolia.Party;

/// <summary>The panels of the two cups whose games the players pick: a row of rounds to fill, over the games on offer.</summary>
internal static class ChoicePages
{
    private const float RoundWidth = 290;

    public static Widget Big(MenuController menu)
    {
        var cup = new BigTournament();
        var games = PartyGame.FourColour.Select(game => Choice(cup, game.Name, HubArt.Tile(game.Tile), game.Title, game.Scenes, width: 254));
        return Page("BigChoice", "选五个游戏", menu, cup, [.. games], columns: 7);
    }

    public static Widget Teams(MenuController menu)
    {
        const float width = 430;
        var (cup, soccer) = (new VsTournamentScript(), PartyGame.Soccer);
        // Each flag map is a choice of its own with a single scene, whereas soccer below is one
        // choice with its whole scene list.
        var flags = PartySceneNames.TankFlags.Select((scene, i) => Choice(cup, scene, MapThumbnail.Of(scene), $"夺旗战 {i + 1}", [scene], width));
        var match = Choice(cup, soccer.Name, HubArt.Tile(soccer.Tile), soccer.Title, soccer.Scenes, width);
        return Page("VSChoice", "选三个游戏", menu, cup, [match, .. flags], columns: 4);
    }

    private static Widget Page(string name, string heading, MenuController menu, ChosenCup cup, List<Button> games, int columns)
    {
        games[0].ByEnter();
        var reset = Ui.IconButton("Reset", Icons.Restart, Palette.Red, 112).At(MenuParts.CornerX, MenuParts.BarY).Silent().OnClick(cup.ClearLevels);
        // The first button's size sets every cell, which works because a page gives all its
        // choices the same width.
        return MenuParts.Page(name, heading, Icons.Hand, menu.BackToTournaments,
            Rounds(cup).At(0, 220),
            Ui.Grid(columns, games[0].Size + new Vector2(14, 30), games).At(0, -220)).With(cup, reset);
    }

    private static Widget Rounds(ChosenCup cup)
    {
        // A list, because the handlers index the same pictures that the row shows. The plus is
        // never seen: Chosen sets the art before it makes the picture active. Round 0 fills the
        // place numbered 1.
        List<Picture> images =
            [.. Enumerable.Range(0, cup.Rounds).Select(_ => MenuParts.Framed(Icons.Plus, RoundWidth).Hidden().With(Motion.PopIn()))];
        cup.Chosen += (round, scene) => (images[round].Art, images[round].Active) = (MapThumbnail.Of(scene), true);
        cup.Cleared += () => images.ForEach(image => image.Active = false);
        const float spacing = RoundWidth + 30;
        // Three rounds give 3 * 320 + 50 = 1010 and five give 1650.
        return Ui.Panel((cup.Rounds * spacing) + 50, 250).Named("Rounds").With(Ui.Row(spacing, images.Select((image, round) =>
            Ui.Pill(RoundWidth, image.Size.Y, Palette.Shade(Palette.Cream), radius: 20).With(Ui.Title($"{round + 1}", 96), image))).At(0, 8));
    }

    private static Button Choice(ChosenCup cup, string name, Art picture, string caption, IReadOnlyList<string> scenes, float width)
    {
        // The badge starts blank and hidden, and the script is handed both it and its label.
        var badge = MenuParts.Disc("", Palette.Green, 76, out var round).Anchored(Anchors.TopLeft, 30, -22).Hidden();
        var script = new ChoseButtonScript { Owner = cup, Scenes = scenes, Mytext = round, Badge = badge };
        return MenuParts.Tile(name, picture, caption, width).With(script, badge).OnClick(script.MyButton);
    }
}
