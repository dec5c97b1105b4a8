/*
 * Holds the widgets that both arenas share and assembles a finished round from them. The
 * constructor builds the HUD, and the scene then puts Hud, Dim and its ranking on a canvas of its
 * own and creates the heads with this screen. AddTo comes last: it creates the ArenaRound, hands
 * it the clock, score, ranking and end panel, connects the two end buttons and adds everything to
 * the scene. The buttons, clock and score are fields because the HUD or end panel shows them while
 * the round drives them. AddTo suits one call per screen, since it places those same buttons in a
 * new panel.
 */
namespace Gambolia.Arena;

/// <summary>What both arenas show over the field: the stick, the names, the clock, the score and the end panel.</summary>
internal sealed class RoundScreen
{
    /// <summary>Where the stick's pad rests on the screen.</summary>
    public static readonly Vector2 StickRest = new(Screen.ShortSide / 2, 270);

    /// <summary>
    /// Sizes the pad's picture, its ring of keys and the joystick's reach together, so that the
    /// drawn pad matches the area that responds.
    /// </summary>
    private const float PadRadius = 150;

    /// <summary>
    /// Shared by the round, which gets it as EndWatch, and the result panel, which gets it as its
    /// Offer.
    /// </summary>
    private readonly Button endWatch = Ui.Button("EndWatch", new Caption("金币×3", "Triple coins"), Icons.Video, Palette.Violet, 400, 140);
    private readonly Button menu = Ui.Button("Menu", new Caption("返回菜单", "Menu"), Icons.Home, Palette.Green, 440, 140).Main();
    private readonly Label score = Ui.Title("", 40).Sized(330, 0);
    private readonly ClockDisplay clock;

    public RoundScreen()
    {
        // The labels and pictures that change during play are captured here with As, since the
        // clock and the banking message below need references to them.
        Hud = new Widget("Hud").With(
            Ui.Panel(250, 112).Anchored(Anchors.TopLeft, 228, -84).With(
                new Picture(Icons.Clock, 76).At(-70, 6), Ui.Text("", 60).At(40, 8).As(out var time)),
            Ui.Pill(390, 70, ArenaColors.RivalRow).Anchored(Anchors.TopLeft, 228, -198).With(score),
            Ui.Panel(400, 160, Palette.Red).Named("TimeLeft").Anchored(Anchors.Top, 0, -640).Hidden().As(out var alarm).With(
                new Picture(Icons.Clock, 116).At(-118, 8).With(Motion.Sway(14, 0.25f)), Ui.Title("", 100).At(60, 10).As(out var timeLeft)),
            new Widget("Banked").At(0, -300).With(
                new Picture(Motes.Sunburst, 420).Tinted(Palette.Yellow).Faded(0).With(Motion.Spin(50)).As(out var rays),
                Ui.Title("", 130, Palette.Yellow).Hidden().As(out var banked)));
        clock = Hud.Add(new ClockDisplay { timerText = time, timeleftText = timeLeft, timeLEFTIMAGE = alarm });
        Message = Hud.Add(new BankingMessage { SizeUp = rays, Su = banked });
    }

    public QuibFloatingJoystick Joystick { get; } = FloatingStick();

    public Widget Labels { get; } = new("Names");

    /// <summary>
    /// AddTo does not place this on a canvas; the scene has to do so before calling it.
    /// </summary>
    public Widget Hud { get; }

    /// <summary>Dims the field at the end; a scene puts it just below its standings.</summary>
    public Widget Dim { get; } = Ui.Veil("ResultDim", 0.5f).Hidden();

    public BankingMessage Message { get; }

    /// <summary>A row of the standings, <paramref name="height"/> high.</summary>
    public static RankRow Row(float width, float height)
    {
        // The widths are chosen so that the text ends where the count begins, at the row's width
        // less 1.9 heights. For a row of 440 by 46, the text runs from 55.2 to 352.6 and the count
        // from there to 426.2. The width must exceed 3.1 heights, or no room is left for the text.
        var (countWidth, textSize) = (height * 1.6f, height * 0.56f);
        var textWidth = width - countWidth - (height * 1.5f);
        var text = Ui.Title("", textSize).Aligned(Align.Left, textWidth).Anchored(Anchors.Left, (height * 1.2f) + (textWidth / 2));
        var count = Ui.Title("", textSize, Palette.Yellow).Aligned(Align.Right, countWidth).Anchored(Anchors.Right, -height * 1.1f);
        // The first skin's face only fills the picture at the start; the row keeps the portrait as
        // a property so that it can be changed.
        var portrait = new Picture(Skins.All[0].EyeOpened, height * 1.25f).Anchored(Anchors.Left, height * 0.6f);
        var slab = Slabs.Flat(width, height, Palette.White, radius: height * 0.36f, outline: height * 0.07f);
        return new RankRow(slab) { Text = text, Count = count, Portrait = portrait }.Named("Row").With(text, count, portrait);
    }

    /// <summary>Completes an arena. The <paramref name="ranking"/> is on the canvas that holds <see cref="Hud"/> and the rows.</summary>
    public void AddTo(Scene scene, Island island, IReadOnlyList<Collector> heads, Ranking ranking, int startingPieces)
    {
        // The first head must be the player, because the camera below follows it. EndPanel runs
        // here, which puts both end buttons in place before their clicks are connected.
        var round = new ArenaRound
        {
            Area = Island.Area,
            OurPlayers = heads,
            Startingchild = startingPieces,
            Display = clock,
            Ranking = ranking,
            Score = score,
            mainmenu = EndPanel(),
            EndWatch = endWatch,
        };
        menu.OnClick(round.manimen);
        endWatch.OnClick(round.WatchVideo);

        // The scene's own canvas has not been added yet. It enters further down through the
        // ranking's entity, and the end panel is appended to it there, after the dimming veil and
        // the standings.
        scene.Add(island.Build(), ArenaScenes.Music());
        scene.Add(heads.Select(head => head.Entity.Root));

        // The camera comes last, so that the round starts when every head has its skin and its name.
        scene.Add(
            new Canvas("Controls").With(Labels, Pointer(), Joystick),
            ranking.Entity.With(round.mainmenu.Entity),
            Overhead(heads[0].Entity, island.Sea).With(new Service_Quib(), round));
    }

    private static Camera Overhead(Entity player, Color background)
    {
        // Serves as both the starting offset and the follow offset, so the camera begins where it
        // is meant to stay and does not glide in. A half height of 26 shows 52 units of the field
        // from top to bottom.
        var above = new Vector3(0, 16, 0);
        return new Camera { HalfHeight = 26, Background = background }.At(player.Position + above).Turned(ArenaArt.Flat)
            .With(new QuibCameraFollow { FollowedObject = player, Offset = above, Smoothness = 0.14f });
    }

    private static QuibFloatingJoystick FloatingStick()
    {
        // The knob is a child of the pad and so moves along with it. The key-driven stick gets the
        // same resting point as the pad, which keeps touch and keys centred on one spot.
        var knob = new Picture(KeyCaps.StickKnob(Palette.Violet, 56)).Named("Knob");
        var pad = new Picture(KeyCaps.StickBase(Palette.Violet, PadRadius)).Named("Pad").Anchored(Anchors.BottomLeft, StickRest.X, StickRest.Y)
            .With(KeyCaps.Ring(KeyCross.Wasd, PadRadius * 0.68f, 54), knob);
        return new QuibFloatingJoystick { Background = pad, Knob = knob, Radius = PadRadius, KnobTravel = 0.7f }
            .With(pad, new KeyStick(KeyCross.Solo) { Point = StickRest });
    }

    /// <summary>
    /// Starts fully transparent, leaving it to HomePointer to make it visible. The needle is
    /// captured separately from the house icon, so it can turn while the icon stays upright.
    /// </summary>
    private static Widget Pointer() => new Widget("HomePointer").Faded(0).With(
        new Picture(ArenaArt.Needle).As(out var needle),
        new Picture(Icons.Home, 64),
        new HomePointer { Needle = needle, Reach = new Vector2(450, 340) });

    private ResultPanel EndPanel()
    {
        // Made from a Caption, which gives a widget with the children Text and English. The result
        // panel looks both up by name below, so a title made from a plain string would not do.
        var heading = Ui.Title(new Caption("结束", "Time is up"), 76).At(0, 10);
        // The panel starts hidden, and the clip inside it switches on the veil, which lives
        // elsewhere on the canvas. The lower buttons are 400 and 440 wide, so they span -435 to
        // -35 and -5 to 435, inside the 960 wide panel.
        var panel = new Widget("Result").Hidden().With(
            ClipPlayer.Playing(new Clip("Dim", 0.1f).When(0, _ => Dim.Active = true)),
            Effects.ConfettiRain().As(out var confetti),
            Ui.Panel(620, 176, Palette.Violet).Anchored(Anchors.Top, 0, -130).With(Motion.PopIn(), heading),
            Ui.Panel(960, 400, radius: 60).Anchored(Anchors.Bottom, 0, 250).With(
                Motion.SlideIn(new Vector2(0, -500), 0.5f),
                Ui.Text(new Caption("获得金币", "Coins earned"), 44).At(-320, 104),
                new Picture(Icons.Coin, 104).At(-150, 104),
                Ui.Title("", 84, Palette.Yellow).Aligned(Align.Left, 210).At(16, 106).As(out var earned),
                Ui.Counter(Icons.Coin, out var balance, 250).At(310, 104),
                endWatch.At(-235, -74),
                menu.At(215, -74)));
        return panel.Add(new ResultPanel
        {
            Heading = (Label)heading["Text"],
            English = (Label)heading["English"],
            Earned = earned,
            Balance = balance,
            Celebration = confetti,
            Offer = endWatch,
            Leave = menu,
        });
    }
}
