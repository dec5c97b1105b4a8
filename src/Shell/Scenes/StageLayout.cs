/*
 * Builds the portrait main screen from one poster and one tab for each game. Zip matches them by
 * position, and MainScreen.Choice joins each tab to its poster. The start button, steppers and
 * party entry come from the same MainScreen.
 */
namespace Gambolia.Shell;

/// <summary>The second main screen: one game at a time on a poster at dusk, chosen by its mascot from a row beneath.</summary>
internal static class StageLayout
{
    private const float TabSize = 220;
    /// <summary>
    /// The row of tabs and the yellow frames in the posters both use this. A frame sits at (place -
    /// 1.5) × 250, so places 0 to 3 give -375, -125, 125 and 375; the 1.5 centres four games and
    /// must change with their number.
    /// </summary>
    private const float TabSpacing = 250;
    private const float TabsY = -250;

    private static readonly Art Dusk = Backdrops.Hills(Orientation.Portrait, Color.Hex(0x6C45D9), Color.Hex(0xFFC08F), Color.Hex(0x5FD0A5));

    public static void Build(Scene scene)
    {
        var screen = new MainScreen();
        // The list is needed because the posters are used twice, as children and in Zip. A lazy
        // query would build a second set, and the tabs would be joined to posters that are not on
        // the screen.
        var posters = GameEntry.All.Select(Poster).ToList();
        screen.AddTo(
            scene,
            [
                new Picture(Dusk),
                MainScreen.Logo(112).At(0, 735),
                .. posters,
                Ui.Row(TabSpacing, GameEntry.All.Zip(posters, (game, poster) => screen.Choice(Tab(screen, game), poster))).At(0, TabsY),
                screen.Start.At(0, -505),
                screen.Steppers().At(0, -505),
                screen.Party.Anchored(Anchors.Bottom, 0, 180),
            ]);
    }

    private static Button Tab(MainScreen screen, GameEntry game) => Ui.Slab(
        game.Name, TabSize, TabSize, game.Color, new Picture(game.Mascot, TabSize * 0.88f).With(game.IsGated ? [screen.Lock.Sized(110, 110).At(56, -46)] : []));

    /// <summary>A game's picture and pitch, and a frame around its tab.</summary>
    private static Widget Poster(GameEntry game, int place) => new Widget($"{game.Name} poster").With(
        Ui.Pill(TabSize + 32, TabSize + 32, Palette.Yellow, radius: 58, outline: 6).At((place - 1.5f) * TabSpacing, TabsY),
        Ui.Panel(960, 720, radius: 64).At(0, 270).With(
            Motion.PopIn(),
            new Picture(game.Card, 890).At(0, 58),
            Ui.Panel(460, 124, game.Color).At(0, -192).With(Ui.Title(game.Title, 56).At(0, 8)),
            Ui.Text(game.Pitch, 38).At(0, -300)));
}
