namespace Gambolia.Crossing;

/// <summary>What lies over the field during play: the balance, the way home, the level's progress and the hint.</summary>
internal sealed class Hud
{
    /// <summary>Where the space bar touches the screen: a spot that no button covers.</summary>
    private static readonly Vector2 OpenGround = new(540, 700);

    public Hud()
    {
        Root = new Widget("Hud").With(
            Ui.Counter(Icons.Coin, out var coins).Anchored(Anchors.TopLeft, 222, -84),
            Home.Anchored(Anchors.TopRight, -88, -84),
            Ui.Bar(440, 48, Palette.Yellow, out var progress).Anchored(Anchors.Top, 0, -200).With(
                Badge(Level, Palette.Green).At(-240, 0),
                Badge(NextLevel, Palette.Violet).At(240, 0)),
            Ui.Pill(720, 124, Palette.Ink.Faded(0.55f)).Named("Hint").Anchored(Anchors.Bottom, 0, 110).With(
                new Picture(Icons.Hand, 110).At(-280, 6).With(Motion.Pulse(0.1f, 0.7f)),
                Ui.Title(new Caption("点击过马路", "Tap to send the next one"), 48).At(-40, 2),
                KeyCaps.Of(Key.Space, 64).At(245, 0)),
            new KeyPress(Key.Space) { Point = OpenGround });
        (Coins, Progress) = (coins, progress);
        Progress.Fill = 0;
    }

    public Widget Root { get; }

    public Label Coins { get; }

    public Picture Progress { get; }

    public Label Level { get; } = Ui.Title("", 50);

    public Label NextLevel { get; } = Ui.Title("", 50);

    public Button Home { get; } = HomeButton(104);

    public static Button HomeButton(float size) => Ui.IconButton("Home", Icons.Home, Palette.Orange, size);

    /// <summary>Moves the wheel's and the gift's buttons up beside the bar, away from where a player taps.</summary>
    public static void Place(Prizes prizes)
    {
        prizes.WheelButton.Anchored(Anchors.TopLeft, 104, -260).Scaled(0.7f);
        prizes.GiftButton.Anchored(Anchors.TopRight, -104, -260).Scaled(0.7f);
    }

    private static Widget Badge(Label number, Color color) => Ui.Pill(92, 92, color, outline: 6).With(number.At(0, 2));
}
