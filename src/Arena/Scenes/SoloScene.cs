/*
 * Sets up a round of one player against nine bots, with a live ranking board that grows into the
 * final standings. Build makes the shared screen, then the heads, then one row for each head, and
 * finally the canvas that AddTo completes and puts in the scene. The result clip finds its widgets
 * by name, so Hud, Ranking and Board must keep the names they have here and on the screen.
 */
namespace Gambolia.Arena;

/// <summary>The solo arena: ten heads, each with a base of its own, in a ring around the middle.</summary>
internal static class SoloScene
{
    private const int StartingchildinSoloScene = 420;
    private const float RowSpacing = 50;

    private static readonly Vector2 Ring = new(24, 41);

    /// <summary>One for each bot. All are slower than the player, and the slowest are easy to beat.</summary>
    private static readonly float[] BotSpeeds = [4.6f, 5.8f, 4.2f, 5.4f, 4.8f, 6, 4.4f, 5.6f, 5];

    /// <summary>
    /// Follows the speed table, so adding a speed adds a bot, a row and a seat, and the board grows
    /// to match.
    /// </summary>
    private static int HeadCount => BotSpeeds.Length + 1;

    public static void Build(Scene scene)
    {
        var screen = new RoundScreen();
        // The player comes first because AddTo points the camera at the first head. The hints are
        // built before the player, which takes them as an argument.
        Collector[] heads =
        [
            Heads.Player(Start(0), screen, isTeam: false, Hints(screen)),
            .. BotSpeeds.Select((speed, i) => Heads.Bot($"Bot {i + 1}", Start(i + 1), speed, screen)),
        ];
        var rows = heads.Select(_ => RoundScreen.Row(440, 46).With(new QuibButtonEffect { Enabled = false })).ToArray();
        var ranking = new SoloRanking { Rows = rows };
        var board = new Widget("Ranking").Anchored(Anchors.Top, 300, -280).With(
            Ui.Panel(500, (RowSpacing * rows.Length) + 50, radius: 40).Named("Board").Hidden(),
            Ui.Column(RowSpacing, rows));
        new Canvas().With(screen.Hud, screen.Dim, board, ranking, new AnimationEventText(), new ClipPlayer(ResultClip()));
        screen.AddTo(scene, Island.Solo, heads, ranking, StartingchildinSoloScene);
    }

    /// <summary>
    /// Spreads the seats evenly by angle and stretches the circle to the ring's two radii. With ten
    /// heads they are 36 degrees apart: seat 0 is at 180 and seat 5 at 360, straight across from
    /// it.
    /// </summary>
    private static Vector2 Start(int seat) => Maths.Direction(180 + (360f * seat / HeadCount)) * Ring;

    /// <summary>
    /// The shift of -300 cancels the board's x of 300 and so centres it. OutBack runs past its goal
    /// before settling, which gives the board a small bounce. The event at the end needs the
    /// AnimationEventText that Build puts on the same canvas.
    /// </summary>
    private static Clip ResultClip() => new Clip(SoloRanking.ResultClip, 0.7f)
        .When(0, canvas => (canvas["Hud"].Active, canvas["Ranking"]["Board"].Active) = (false, true))
        .Move("Ranking", t => new Vector3(-300, -560, 0) * Ease.OutBack.At(t))
        .Scale("Ranking", t => float.Lerp(1, 1.7f, Ease.OutBack.At(t)))
        .When(1, canvas => canvas.Need<AnimationEventText>().OnEvent());

    private static FirstGameHints Hints(RoundScreen screen)
    {
        // Sits at the stick's resting height in the middle of the screen, so the moving hand
        // demonstrates the drag where the pad is.
        var hand = new Widget("FirstTouch").Hidden().Anchored(Anchors.Bottom, 0, RoundScreen.StickRest.Y).With(
            KeyCaps.Cluster(KeyCross.Wasd, 64).At(-330, 0),
            KeyCaps.Cluster(KeyCross.Arrows, 64).At(330, 0),
            new Picture(KeyCaps.StickBase(Palette.Violet, 130)),
            new Widget().With(Motion.Drift(new Vector3(90, 0, 0), 1.6f),
                new Picture(KeyCaps.StickKnob(Palette.Violet, 52)), new Picture(Icons.Hand, 150).At(24, -62)));
        var hints = new FirstGameHints
        {
            Fjoy = screen.Joystick.Background,
            ObjHand = hand,
            ObjText1 = Bubble("MoveHint", new Caption("拖动或按键来移动", "Drag anywhere, or use the keys"), Icons.Hand, 510),
            Image1 = Bubble("CollectHint", new Caption("碰到糖果，长出尾巴", "Touch sweets to grow a tail"), Skins.All[0].Tail, 680),
            Image2 = Bubble("BankHint", new Caption("把尾巴带回家得分", "Bring your tail home to score"), Skins.All[0].Space, 680),
        };
        screen.Hud.With(hand.With(new QuibDestroyAfterTime { Hints = hints }), hints.ObjText1, hints.Image1, hints.Image2, hints);
        return hints;
    }

    /// <summary>
    /// The bubbles are 140 high. The one at 510 spans 440 to 580 and those at 680 span 610 to 750,
    /// so the move hint can stand below either of the others, but those two share one place.
    /// </summary>
    private static Widget Bubble(string name, Caption words, Art picture, float height) =>
        Ui.Panel(690, 140).Named(name).Hidden().Anchored(Anchors.Bottom, 0, height)
            .With(Motion.PopIn(), new Picture(picture, 108).At(-262, 4), Ui.Text(words, 50).Sized(510, 0).At(56, 6));
}
