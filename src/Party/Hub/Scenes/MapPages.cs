/*
 * Builds the hidden panels on which a map is picked, and passes the chosen scene's name to the
 * MenuController. Race and Tank also fill the public lists while they build, so the lists are
 * empty until then. Call each of the two once only: Modes indexes its list from zero, and a second
 * call would pick up the first call's faces.
 */
namespace Gambolia.Party;

/// <summary>The menu's three map panels, with the mode buttons of the tanks and the race.</summary>
internal sealed class MapPages(MenuController menu)
{
    private const float ModesY = 296;
    private const float MapsBelowModes = -150;
    private const float ModeWidth = 440;

    public List<TwoFaces> RaceModes { get; } = [];

    public List<TwoFaces> TankModes { get; } = [];

    public List<Entity> TankMaps { get; } = [];

    public Widget Run() => Page(PartyGame.Run, Icons.Bolt, Maps(PartySceneNames.RunMaps, columns: 2, width: 600).At(0, -70)).AtTheFair();

    public Widget Race() => Page(PartyGame.Race, HubArt.Car,
        Modes(RaceModes, menu.GameModeRace, ("Normal", "竞速赛", HubArt.Car, Icons.Flag), ("Knockout", "淘汰赛", HubArt.Car, HubArt.Knockout)),
        Maps(PartySceneNames.RaceMaps, columns: 3, width: 460).At(0, MapsBelowModes));

    public Widget Tank()
    {
        // The three grids share one place and follow the order of the mode buttons below: battle,
        // deathmatch, flag. Only the first is visible, to match the mode that starts chosen.
        TankMaps.AddRange(
            Maps(PartySceneNames.TankMaps, columns: 4, width: 430).At(0, MapsBelowModes),
            Maps(PartySceneNames.TankDeathmatches, columns: 2, width: 760).At(0, MapsBelowModes).Hidden(),
            Maps(PartySceneNames.TankFlags, columns: 3, width: 570).At(0, MapsBelowModes).Hidden());
        var modes = Modes(TankModes, menu.GameModeTank,
            ("Battle", "生存战", HubArt.Tank, Icons.Crown),
            ("Deathmatch", "死斗战", HubArt.Tank, Icons.Clock),
            ("Flag", "夺旗战", HubArt.Tank, HubArt.Pennant));
        return Page(PartyGame.Tanks, HubArt.Tank, [modes, .. TankMaps]);
    }

    private static Widget Modes(List<TwoFaces> faces, Action<int> select, params (string Name, string Title, Art Vehicle, Art Goal)[] modes) =>
        Ui.Row(ModeWidth + 30, modes.Select((mode, i) =>
        {
            var chosen = Face(mode.Name, Palette.Green, MenuParts.Words(mode.Title, 52)).With(Motion.PopIn(0.2f));
            faces.Add(new TwoFaces(chosen, Face(mode.Name, Palette.Cream, MenuParts.InkWords(mode.Title, 52))));
            // Mode 0 starts with its green face showing, the others with their cream one.
            faces[i].Show(on: i == 0);
            return new Widget("Mode").With(faces[i].On, faces[i].Off);

            // Both faces of a mode report the same index, so either face of the race's Knockout
            // button calls select(1).
            Button Face(string name, Color color, Label title) => Ui.Slab(name, ModeWidth, 132, color,
                new Picture(mode.Vehicle, 116).At(-140, 0),
                new Picture(mode.Goal, 74).At(-42, 0),
                title.At(102, 0)).Silent().OnClick(() => select(i));
        })).At(0, ModesY);

    private Widget Page(PartyGame game, Art icon, params IEnumerable<Node> content) =>
        MenuParts.Page($"{game.Panel}Maps", game.Title, icon, menu.BackToPlayers, content);

    private Widget Maps(IReadOnlyList<string> scenes, int columns, float width)
    {
        List<Button> tiles =
        [
            .. scenes.Select((scene, i) => MenuParts.Tile(scene, MapThumbnail.Of(scene), $"地图 {i + 1}", width)
                .OnClick(() => menu.MapButton(scene))),
        ];
        // The first tile sets the cell size for the whole grid, so the scene list must not be
        // empty. Each grid marks its own Enter tile, so whichever tank grid is showing has one.
        tiles[0].ByEnter(inset: 34);
        return Ui.Grid(columns, tiles[0].Size + new Vector2(28, 22), tiles).With(Motion.FadeIn());
    }
}
