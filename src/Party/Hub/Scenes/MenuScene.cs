/*
 * Builds the whole menu at once, with every panel present from the start and the MenuController
 * deciding which is seen. The controller is created first because the page builders bind their
 * buttons to it. The finished panels are then gathered in menu.Cam, and only after that does the
 * controller join the scene, so it finds its panels in place.
 */
namespace Gambolia.Party;

/// <summary>The menu: the grid of games, and all the panels that open from it.</summary>
internal static class MenuScene
{
    private const float TileWidth = 350;
    private const int Columns = 5;

    public static void Build(Scene scene)
    {
        var menu = new MenuController();
        var (maps, cups) = (new MapPages(menu), new CupPathPages(menu));
        var options = MenuDialogs.Options();
        // Initialisers run from top to bottom. Race and Tank fill their mode and map lists while
        // Maps is set, and CupTypes assigns vsButton before the line that reads it.
        menu.Cam = new MenuPanels
        {
            Games = Games(menu, options, scene.App),
            Maps = new Dictionary<MapPanel, Entity> { [MapPanel.Run] = maps.Run(), [MapPanel.Tank] = maps.Tank(), [MapPanel.Race] = maps.Race() },
            RaceModes = maps.RaceModes,
            TankModes = maps.TankModes,
            TankMaps = maps.TankMaps,
            Players = cups.Players(),
            BotsCam = cups.Bots(),
            Cups = cups.CupTypes(out var vsButton),
            VSButton = vsButton,
            RandomCamera = CasePages.Games(),
            RandomTanksCamera = CasePages.Tanks(),
            BigTournamentCamera = ChoicePages.Big(menu),
            VSTournamentCamera = ChoicePages.Teams(menu),
        };
        // Later children lie in front: the fairground is at the back, then the panels, the
        // options, and the rating prompt over everything.
        var canvas = new Canvas().With(new Picture(HubScenery.FairGround)).With(menu.Cam.All).With(options.OptionsPanel)
            .With(MenuDialogs.RatingPrompt());

        scene.Add(Camera.Flat().With(new ShowAds(), menu, options, Speaker.Music(HubSounds.Menu)), canvas);
    }

    private static Widget Games(MenuController menu, Options_p options, App app)
    {
        List<Button> tiles = [.. PartyGame.All.Select(game => GameTile(menu, game, app))];
        // The cup tile goes in the middle of the games. With 14 games it would land at index 7,
        // the centre of three rows of five. It copies the first tile's size to fit the grid, so
        // there must be at least one game.
        tiles.Insert(tiles.Count / 2, CupTile(tiles[0].Size).OnClick(menu.TournamentButton));
        return MenuParts.Page("Games", "多人派对", Icons.Star, back: null, Ui.Grid(Columns, new Vector2(372, 298), tiles).At(0, -74)).With(
            // The back key leaves the collection from every page, as this button does.
            MenuParts.WayOut("Home", Icons.Home, options.OutMoreGame).With(KeyCaps.Of(Key.Escape, 38).At(100, -26)),
            Ui.IconButton("Options", Icons.Gear, Palette.Blue, 112).At(MenuParts.CornerX, MenuParts.BarY).Silent().OnClick(options.OpenOption));
    }

    private static Button GameTile(MenuController menu, PartyGame game, App app)
    {
        var tile = MenuParts.Tile(game.Name, HubArt.Tile(game.Tile), game.Title, TileWidth).OnClick(() => menu.GameButton(game));
        // The lock is read once, while the menu is built; a tile does not gain a badge afterwards.
        return LockButton.IsLocked(app, game) ? tile.With(LockBadge(game, tile.Size)) : tile;
    }

    /// <summary>
    /// The badge is a pressable as large as the tile and lies over it, so a press on a locked game
    /// meets LockButton first.
    /// </summary>
    private static Button LockBadge(PartyGame game, Vector2 size) => Ui.Pressable("Lock", size.X, size.Y,
    [
        Ui.Pill(size.X, size.Y, Palette.Ink.Faded(0.25f), radius: 44),
        Ui.Pill(166, 84, Palette.Cream, outline: 5).Anchored(Anchors.TopRight, -84, -40).With(
            new Picture(Icons.Lock, 72).At(-34, 2).With(Motion.Sway(5)),
            new Picture(Icons.Video, 60).At(36, 0)),
    ]).With(new LockButton { Game = game });

    /// <summary>
    /// This tile takes the Enter key on the games page.
    /// </summary>
    private static Button CupTile(Vector2 size) => Ui.Slab("Tournament", size.X, size.Y, Palette.Yellow,
        new Picture(Motes.Sunburst, 230).At(0, 14).With(Motion.Spin(20)),
        new Picture(Icons.Trophy, 150).At(0, 44).With(Motion.Pulse()),
        Ui.Grid(2, new Vector2(236, 76), Palette.Seats.Select(color => Dancer.Face(color, 72))).At(0, 42),
        MenuParts.Words("锦标赛 1-4人", 46).At(0, -76)).Silent().ByEnter();
}
