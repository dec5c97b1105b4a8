/*
 * Builds the passing pieces of a round's opening: the ready-and-go title, the hint bar and the
 * marker for a person's character. RoundFrame puts them on its canvas, but the title stays hidden
 * until the controller activates it, and its clip is timed by the controller's delays. Each piece
 * carries a clip that deactivates it at the end, so callers need not remove it.
 */
namespace Gambolia.Party;

/// <summary>What is shown while a round opens. Each piece goes away by itself.</summary>
internal static class Opening
{
    /// <summary>
    /// 1.2 - 0.5 = 0.7 seconds, so that the second word appears just as the controller releases the
    /// players.
    /// </summary>
    private const float ReadyTime = RoundController.StartDelay - RoundController.ReadyDelay;
    private const float GoTime = 0.7f;
    private const float HintTime = 5;
    private const float MarkerTime = 4;

    public static Widget Ready()
    {
        // The first word's share of the clip, 0.7 / 1.4 = 0.5. The factor 3 below brings each word
        // to full size a third of the way into its time.
        const float turn = ReadyTime / (ReadyTime + GoTime);
        var clip = new Clip("Ready", ReadyTime + GoTime)
            .Scale("Ready", t => Ease.OutBack.At(t / turn * 3))
            .Fade("Ready", t => t < turn ? 1 : 0)
            .Scale("Go", t => float.Lerp(0.4f, 1, Ease.OutBack.At(Maths.Fraction(turn, 1, t) * 3)))
            .Fade("Go", t => t < turn ? 0 : Maths.Fraction(1, 0.82f, t))
            .When(1, display => display.Active = false);
        return new Widget("TimerAnimation").Hidden().With(
            Ui.Title("准备", 190).Named("Ready"),
            new Widget("Go").With(new Picture(Motes.Sunburst, 640).Faded(0.6f), Ui.Title("开始!", 220, Palette.Yellow)),
            ClipPlayer.Playing(clip));
    }

    public static Widget Hint(RoundSetup setup)
    {
        const float fontSize = 40, pictureStep = 64, padding = 36;
        var row = setup.HintPictures
            .SelectMany(art => new Entity[] { Ui.Text("→", fontSize), new Picture(art, 76) }).Skip(1).ToList();
        // Three pictures make five entries with their arrows. With six characters that is 320 and
        // 240, so the panel is 668 wide, and the two halves are centred at -138 and 178.
        var (pictures, words) = (row.Count * pictureStep, setup.Hint.Length * fontSize);
        return Ui.Panel(pictures + words + (3 * padding), 108, radius: 40).Named("Hint").Anchored(Anchors.Bottom, 0, setup.HintHeight).With(
            Ui.Row(pictureStep, row).At(-(words + padding) / 2, 5),
            Ui.Text(setup.Hint, fontSize).At((pictures + padding) / 2, 5),
            Passing(HintTime));
    }

    public static Widget Marker(PartyPlayer player)
    {
        var pin = Art.Centered(112, 132,
            Svg.Shape("M-24-52H24Q48-52 48-28V4Q48 28 24 28H20L0 58-20 28H-24Q-48 28-48 4V-28Q-48-52-24-52Z", player.Seat.Color, Svg.Outline()));
        return new Widget("Marker").With(
            new Picture(Motes.Ring, 170).With(Motion.Pulse(0.14f, 0.6f)),
            new Picture(pin).At(0, 128).With(Ui.Title($"{player.Seat.Index + 1}P", 48).At(0, 13).With(new Gaze()), Motion.Bob(10, 0.6f)),
            new StartMarker { Player = player },
            Passing(MarkerTime));
    }

    /// <summary>
    /// The reversed range fades a piece over its last tenth, which is half a second for the hint.
    /// </summary>
    private static ClipPlayer Passing(float seconds) => ClipPlayer.Playing(
        new Clip("Pass", seconds).Fade("", t => Maths.Fraction(1, 0.9f, t)).When(1, piece => piece.Active = false));
}
