/*
 * Builds one seat's controls and score plate, and keeps the plate up to date. The constructor
 * hangs them in the seat's corner: a person gets a stick or a button, a bot neither, so
 * RoundFrame's lookups give null for it. The plate appears with the first score, text or crossing
 * out. The last number shown is remembered, which lets a game report its scores in every frame.
 */
namespace Gambolia.Party;

/// <summary>A seat's corner of the screen: a person's stick or button with its keys, and beside it a plate for the score.</summary>
public sealed class SeatCorner
{
    private const float PadRadius = 100;
    private const float StickRadius = 114;

    private static readonly Vector2 ControlInset = new(140, 140);
    private static readonly Vector2 PlateInset = new(350, 70);

    private readonly Widget cross = new Picture(Icons.Close, 84).Named("Out").Hidden().With(Motion.PopIn());
    /// <summary>
    /// Null while the plate shows no number, so that a first score of 0 still counts as a change.
    /// </summary>
    private int? shownScore;

    internal SeatCorner(Seat seat, RoundSetup setup, bool alone)
    {
        // Maps a corner's -1 to 1 onto an anchor's 0 to 1: (-1, 1) gives (0, 1). The insets are
        // multiplied by the negated corner and so point inwards, here (140, -140) for the control.
        var anchor = (seat.Corner + Vector2.One) / 2;
        var keys = alone ? KeyCross.Solo : KeyCross.Seats[seat.Index];
        var badge = new Picture(seat.IsBot ? Icons.Robot : Icons.Person, 52).At(-seat.Corner.X * 66, -seat.Corner.Y * 30);
        Plate = Ui.Panel(128, 96, seat.Color, radius: 30).Named("Plate").Anchored(anchor).At(-seat.Corner * PlateInset).Hidden()
            .With(Score, badge, cross);
        Root = new Widget($"Seat{seat.Index + 1}").With(Plate);
        if (!seat.IsBot)
        {
            // Sets just one of Stick and Button, and leaves the other null.
            Widget control = setup.Controls == SeatControls.Sticks
                ? Stick = BackedStick(seat.Color, keys)
                : Button = Pad(seat.Color, setup.ButtonIcon ?? Icons.Hand, keys, alone);
            Root.Add(control.Anchored(anchor).At(-seat.Corner * ControlInset));
        }
    }

    public Widget Root { get; }

    /// <summary>Hidden until it has something to show.</summary>
    public Widget Plate { get; }

    public Stick? Stick { get; }

    public Button? Button { get; }

    private Label Score { get; } = Ui.Title("", 62).Named("Score").Sized(104, 0).At(0, 5);

    public void ShowScore(int score)
    {
        if (shownScore != score)
        {
            shownScore = score;
            Score.Show(score);
            Reveal();
        }
    }

    /// <summary>For a score that is more than a number, such as "1/3".</summary>
    public void ShowText(string text)
    {
        (shownScore, Score.Text) = (null, text);
        // The number was forgotten above, so the next ShowScore takes effect even if it repeats
        // the last one. Nothing compares texts, so each call punches a plate that is already live.
        Reveal();
    }

    /// <summary>
    /// Activates the plate itself, as it may still be hidden if no score came first.
    /// </summary>
    public void ShowOut()
    {
        (Plate.Active, cross.Active, Score.Visible) = (true, true, false);
        Plate.Opacity = 0.75f;
    }

    /// <summary>On a pale disc, so that the seat's colour reads true over any field.</summary>
    private static Stick BackedStick(Color color, IReadOnlyList<KeyCross> crosses)
    {
        var stick = KeyCaps.Stick("Stick", color, crosses, StickRadius);
        stick.Add(Ui.Pill(2 * StickRadius, 2 * StickRadius, Palette.White.Faded(0.6f))).MoveToIndex(0);
        return stick;
    }

    private static Button Pad(Color color, Art icon, IReadOnlyList<KeyCross> crosses, bool alone)
    {
        var disc = Art.Centered(2.3f * PadRadius, 2.3f * PadRadius,
            Svg.Circle(0, 9, PadRadius, Palette.Shadow) + Svg.Circle(0, 0, PadRadius, Palette.Shade(color), Svg.Outline())
            + Svg.Ellipse(0, -6, PadRadius - 5, PadRadius - 10, color) + Svg.Ellipse(-34, -66, 28, 11, Palette.White.Faded(0.4f)));
        // A shared pad draws only the first cross, though the keys of all its crosses press it. A
        // lone person sees just Space, which is added to those keys.
        var caps = alone ? KeyCaps.Of(Key.Space, 46).At(0, -62) : KeyCaps.Cluster(crosses[0], 42).At(0, -56);
        var keys = crosses.SelectMany(keyCross => keyCross.Keys);
        return Ui.Pressable("Button", 2.5f * PadRadius, 2.5f * PadRadius, [new Picture(disc), new Picture(icon, 90).At(0, 32), caps])
            .Silent().Keys(alone ? keys.Append(Key.Space) : keys);
    }

    private void Reveal()
    {
        // Tested before the plate is activated, so that it punches on a change but not on its
        // first appearance.
        if (Plate.IsLive)
        {
            Plate.Punch();
        }

        Plate.Active = true;
    }
}
