/*
 * Builds the whole end screen hidden, then shows the parts that fit the result. Show places and
 * activates the winners, or else the tie picture, together with the root that holds them; the
 * controller activates the buttons later, and only outside a cup. Nothing here hides a part again,
 * so a panel serves one ending, which EndRound ensures by ignoring later calls.
 */
namespace Gambolia.Party;

/// <summary>The end of a round: its winners under confetti, or a draw, and later the buttons.</summary>
public sealed class ResultPanel
{
    private const float WinnerSpacing = 380;

    /// <summary>
    /// Indexed by seat number, like WinObject and Palette.Seats, so it needs an entry for each seat
    /// below SeatCount.
    /// </summary>
    private static readonly string[] WinTexts = ["红方获胜", "蓝方获胜", "绿方获胜", "黄方获胜"];

    private readonly Widget confetti = Effects.ConfettiRain().Hidden();

    internal ResultPanel(IEnumerable<Seat> seats)
    {
        GameOverTie = new Widget("GameOverTie").Hidden().With(
            Ui.Row(210, seats.Select(seat => new Picture(FigureArt.Shrugging(seat.Color), 250))).At(0, 150),
            Ribbon("平局", Palette.Violet),
            Motion.PopIn(0.45f));
        GameOverButtons = Ui.Row(480, MainMenuButton, RestartButton).Named("GameOverButtons").At(0, -310).Hidden()
            .With(Motion.SlideIn(new Vector2(0, -360)));
        Root = new Widget("GameOverPanel").Hidden()
            .With(
                new Picture(Palette.Ink.Faded(0.6f)).With(Motion.FadeIn(0.4f)),
                new Picture(Motes.Sunburst, 1000).At(0, 130).Faded(0.3f).With(Motion.Spin(14)))
            .With(WinObject)
            .With(GameOverTie, confetti, GameOverButtons);
    }

    public Widget Root { get; }

    public IReadOnlyList<Widget> WinObject { get; } = [.. Enumerable.Range(0, MatchKeys.SeatCount).Select(Winner)];

    public Widget GameOverTie { get; }

    public Widget GameOverButtons { get; }

    public Button MainMenuButton { get; } = Ui.Button(nameof(MainMenuButton), new Caption("菜单"), Icons.Home, Palette.Orange, 400, 140);

    public Button RestartButton { get; } = Ui.Button(nameof(RestartButton), new Caption("再来一局"), Icons.Restart, Palette.Green, 440, 140)
        .With(KeyCaps.Of(Key.Enter, 44).At(150, -70)).Main();

    public void Show(RoundResult result)
    {
        // Centres the row whatever its length: one winner stands at 0, two at -190 and 190, three
        // at -380, 0 and 380. A draw has no winners and skips the loop.
        for (var i = 0; i < result.Winners.Count; i++)
        {
            WinObject[result.Winners[i]].At((i - ((result.Winners.Count - 1) / 2f)) * WinnerSpacing, 0).Active = true;
        }

        (GameOverTie.Active, confetti.Active, Root.Active) = (result.IsDraw, !result.IsDraw, true);
        // Root must be in a scene by now, as the sound is reached through its app.
        Root.App.Audio.Play(result.IsDraw ? Sfx.Lose : Sfx.Win);
    }

    /// <summary>
    /// The bob is on the inner widget, so the figure and its crown hop while the ribbon below stays
    /// put.
    /// </summary>
    private static Widget Winner(int seat) => new Widget($"Win{seat + 1}").Hidden().With(
        new Widget("Hop").At(0, 190).With(
            new Picture(FigureArt.Cheering(Palette.Seats[seat]), 400)
                .With(new Picture(Icons.Crown, 140).At(-16, 196).Turned(10), Motion.Sway(7, 1, seat * 0.25f)),
            Motion.Bob(16, 0.5f)),
        Ribbon(WinTexts[seat], Palette.Seats[seat]),
        Motion.PopIn(0.45f));

    private static Widget Ribbon(string text, Color color) => Ui.Panel(360, 124, color).At(0, -80).With(Ui.Title(text, 68).At(0, 6));
}
