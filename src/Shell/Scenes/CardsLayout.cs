/*
 * Builds a main screen that shows one card per entry of GameEntry.All, in two columns. Build makes
 * the MainScreen first, because Card takes its Lock and registers through its Choice, and AddTo
 * then puts the shared counter, prizes and services around the layout. The order of the cards is
 * also the order in which the arrow buttons step.
 */
namespace Gambolia.Shell;

/// <summary>The first main screen: all four games at a glance, as cards on a meadow.</summary>
internal static class CardsLayout
{
    private const float CardWidth = 444;
    private const float CardHeight = 396;

    public static void Build(Scene scene)
    {
        var screen = new MainScreen();
        screen.AddTo(
            scene,
            new Picture(Backdrops.Meadow),
            MainScreen.Logo(156).At(0, 706),
            Ui.Grid(2, new Vector2(504, 450), GameEntry.All.Select((game, i) => Card(screen, game).With(Motion.PopIn(delay: i * 0.05f)))).At(0, 116),
            screen.Start.At(0, -470),
            screen.Steppers().At(0, -470),
            screen.Party.Anchored(Anchors.Bottom, 0, 200));
    }

    private static Widget Card(MainScreen screen, GameEntry game)
    {
        var card = Ui.Slab(game.Name, CardWidth, CardHeight, Palette.Cream,
            new Picture(game.Card).At(0, 50).With(game.IsGated ? [screen.Lock] : []),
            Ui.Text(game.Title, 52).At(0, -128));
        // The yellow stroke is 13 wide on a rectangle of 462, so it runs from about 449 to 475
        // across: outside the card's 444 and inside the plate's 480.
        var marker = new Widget("Selected").With(
            new Picture(Slabs.Flat(CardWidth + 36, CardHeight + 36, Color.Clear, 62, outline: 6)),
            new Picture(Art.Centered(CardWidth + 36, CardHeight + 36,
                Svg.Rect(-(CardWidth + 18) / 2, -(CardHeight + 18) / 2, CardWidth + 18, CardHeight + 18, Color.Clear, 53, $"""stroke="{Palette.Yellow}" stroke-width="13" """))),
            Ui.Pill(84, 84, Palette.Green, outline: 6).At(200, 180).With(new Picture(Icons.Check, 60), Motion.PopIn()));
        // Choice shows the first marker it is given and hides the others, so the first card starts
        // out selected.
        return new Widget().With(screen.Choice(card, marker), marker);
    }
}
