/*
 * Builds the card pages a player passes on the way to a cup. They only lay out widgets: each
 * choice goes straight to a method of the MenuController given to the constructor, so no answer is
 * kept here. MenuParts.Page makes every page hidden, and MenuScene stores them in MenuPanels for
 * the controller. The team cup differs from the other cards in having two faces, which CupTypes
 * hands back so that the card can be switched between open and locked.
 */
namespace Gambolia.Party;

/// <summary>The questions on the way to a cup: how many people, whether bots join them, and which cup.</summary>
internal sealed class CupPathPages(MenuController menu)
{
    private const float CardsY = -30;
    private const float CardSpacing = 450;
    private static readonly Vector2 CardSize = new(420, 640);
    private static readonly Color[] TeamsSideBySide = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green];

    public Widget Players()
    {
        // Counts run from 1 to SeatCount, and PlayerCard takes its colour from Palette.Seats[count
        // - 1], so the palette needs at least SeatCount entries.
        List<Button> cards = [.. Enumerable.Range(1, MatchKeys.SeatCount).Select(PlayerCard)];
        cards[0].ByEnter();
        return MenuParts.Page("Players", "几个人玩？", Icons.Person, menu.BackToMainMenu, Ui.Row(CardSpacing, cards).At(0, CardsY));
    }

    /// <summary>
    /// With back null, Page adds no back button, so the two cards are the only buttons here. The
    /// robot on the refusing card is faded to 0.3, and its bob shrinks by the same factor, from 8
    /// to 2.4.
    /// </summary>
    public Widget Bots() => MenuParts.Page("Bots", "要电脑加入吗？", Icons.Robot, back: null, Ui.Row(680,
        BotCard("BotsYes", "要", Palette.Green, Icons.Check, botOpacity: 1).OnClick(menu.NeedBotYes).ByEnter(),
        BotCard("BotsNo", "不要", Palette.Red, Icons.Close, botOpacity: 0.3f).OnClick(menu.NeedBotNo)).At(0, CardsY)).AtTheFair();

    public Widget CupTypes(out TwoFaces vsButton)
    {
        var random = CupCard("RandomCup", "随机杯", Palette.Violet, MatchKeys.CupRounds, Icons.Dice,
            new Picture(HubArt.Case, 270).At(0, 20).With(new Picture(HubArt.CaseLid, 270).At(0, 98)));
        var tanks = CupCard("TankCup", "坦克杯", Palette.Green, MatchKeys.CupRounds, Icons.Dice, new Picture(HubArt.Tank, 300).At(0, 70));
        var big = CupCard("BigCup", "自选大奖赛", Palette.Orange, MatchKeys.BigCupRounds, Icons.Hand, new Picture(Icons.Trophy, 270).At(0, 70));
        // The locked face is a whole team card with a dark pane, a padlock and a sign asking for
        // four people laid over it. It gets no click handler.
        var greyed = TeamCard("VSCupLocked").With(
            Ui.Pill(CardSize.X, CardSize.Y, Palette.Ink.Faded(0.6f), radius: 44),
            new Picture(Icons.Lock, 150).At(0, 110),
            Ui.Pill(330, 100, Palette.Cream, outline: 6).At(0, -40).With(
                new Picture(Icons.Person, 76).At(-100, 0),
                Ui.Text("需要4人", 50).At(40, 0)));
        vsButton = new TwoFaces(TeamCard("VSCup").OnClick(menu.TournamentVSButton), greyed);
        // Cards are silent because their handlers play the sound. This face has no handler, so the
        // refusal sound is set on the button itself.
        greyed.Need<ButtonFeel>().Sound = Sfx.Denied;
        // The card starts locked, and stays so until the holder of vsButton shows its other face.
        vsButton.Show(on: false);
        // Both faces sit in one widget so that the row counts them as a single fourth card.
        return MenuParts.Page("Cups", "选择杯赛", Icons.Trophy, menu.BackToPlayers, Ui.Row(CardSpacing,
            random.OnClick(menu.TournamentRandom).ByEnter(),
            tanks.OnClick(menu.TournamentTanksRandom),
            big.OnClick(menu.TournamentBigButton),
            new Widget("VS").With(vsButton.On, vsButton.Off)).At(0, CardsY));
    }

    private static Button BotCard(string name, string caption, Color color, Art mark, float botOpacity) =>
        MenuParts.Card(name, caption, color, new Vector2(620, 640),
            Ui.Row(130, Palette.Seats.Take(2).Select(seat => Dancer.Create(seat, DancerClips.Idle).Scaled(0.7f))).At(-130, -170),
            new Picture(Icons.Robot, 230).At(140, -50).Faded(botOpacity).With(Motion.Bob(8 * botOpacity)),
            Ui.Pill(130, 130, color, outline: 6).At(140, 150).With(new Picture(mark, 90)));

    /// <summary>A cup's emblem, over one sign for each round that says who picks its game.</summary>
    private static Button CupCard(string name, string caption, Color color, int rounds, Art picker, Widget emblem) =>
        MenuParts.Card(name, caption, color, CardSize,
            emblem.With(Motion.Bob(6, 2, caption.Length * 0.3f)),
            Ui.Row(rounds > MatchKeys.CupRounds ? 68 : 100, Enumerable.Range(0, rounds).Select(_ => new Picture(picker, 80))).At(0, -170));

    private static Button TeamCard(string name) => CupCard(name, "2对2团队杯", Palette.Blue, MatchKeys.CupRounds, Icons.Hand,
        new Widget("Teams").At(0, 70).With(
            Ui.Grid(2, new Vector2(240, 130), TeamsSideBySide.Select(seat => Dancer.Face(seat, 120))),
            Ui.Title("VS", 92, Palette.Yellow).Turned(8)));

    /// <summary>Each person's colour beside their keys, and a robot on each seat that is left.</summary>
    private Button PlayerCard(int count) => MenuParts.Card($"Player{count}", $"{count} 人", Palette.Seats[count - 1], CardSize,
        Ui.Column(116, Palette.Seats.Select((color, seat) => seat < count
            ? new Widget("Seat").With(
                Dancer.Face(color, 108).At(-96, 0).With(Motion.Sway(5, 2, seat * 0.25f)),
                KeyCaps.Cluster(KeyCross.Seats[seat][0], 44).At(66, 0))
            : new Widget("Seat").With(new Picture(Icons.Robot, 88).Faded(0.4f)))))
        .OnClick(() => menu.Player(count));
}
