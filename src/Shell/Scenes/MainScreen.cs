namespace Gambolia.Shell;

/// <summary>What the main screen's two layouts share: the controls and their wiring. A layout places them and adds the choices.</summary>
internal sealed class MainScreen
{
    private readonly List<Entity> markers = [];

    /// <summary>
    /// The game's start. It breathes, and under the mouse it breathes from 1.2 rather than 1, which with the face's rise makes it up to
    /// 1.3 times as wide: narrow enough, with the arrows set out to either side, to keep clear of them and of their key caps even then.
    /// </summary>
    public Button Start { get; } =
        Ui.Button("Start", new Caption("开始游戏", "Play"), Icons.Play, Palette.Green, 560, 172).Main().With(KeyCaps.Of(Key.Enter, 40).At(210, -72));

    public Button Party { get; } = Ui.Slab("Party", 520, 240, Palette.Violet,
        new Picture(ShellArt.PartyRunners, 370).At(0, 50).With(Motion.Bob(4, 0.5f)),
        Ui.Title(new Caption("多人派对", "Party · 1–4 players"), 54).At(0, -56),
        KeyCaps.Of(Key.Space, 40).At(214, -116)).Keys(Key.Space);

    /// <summary>The lock over the arena's entry.</summary>
    public Widget Lock { get; } = LockMarker();

    public static Widget LockMarker() => new Picture(Icons.Lock, 170).Named("Lock").Hidden().With(Motion.Sway(6));

    public static Widget Logo(float size) => new Widget("Logo").With(Ui.Title("Gambolia", size, Palette.Yellow).With(Motion.Sway(1.5f, 4)));

    /// <summary>Makes a button select the next game of <see cref="GameEntry.All"/>, by showing that game's marker alone.</summary>
    public Button Choice(Button button, Entity marker)
    {
        marker.Active = markers.Count == 0;
        markers.Add(marker);
        return button.OnClick(() => Select(marker));
    }

    /// <summary>
    /// Arrow buttons for either side of the start button, which step the choice along the games: with their keys,
    /// the keyboard alone reaches every game.
    /// </summary>
    public Widget Steppers() => new Widget("Steppers").With(
        Stepper("Previous", Icons.Back, -1, Key.Left, Key.A).At(-450, 0),
        Stepper("Next", Icons.Next, 1, Key.Right, Key.D).At(450, 0));

    private Button Stepper(string name, Art icon, int step, params Key[] keys) =>
        Ui.IconButton(name, icon, Palette.Blue, 112).Keys(keys).With(KeyCaps.Of(keys[0], 44).At(0, -92))
            .OnClick(() => Select(markers[(markers.FindIndex(marker => marker.Active) + step + markers.Count) % markers.Count]));

    private void Select(Entity marker) => markers.ForEach(other => other.Active = other == marker);

    public void AddTo(Scene scene, params IEnumerable<Node> layout)
    {
        var canvas = new Canvas().With(layout).With(
            Ui.Counter(Icons.Coin, out var coins).Anchored(Anchors.TopLeft, 222, -84),
            VideoOffer().Anchored(Anchors.Top, 90, -84).As(out var videoOffer),
            Ui.IconButton("Exit", Icons.Exit, Palette.Red, 104).Anchored(Anchors.TopRight, -88, -84).With(new ExitGuard()).As(out var exit));
        var prizes = Prizes.PlaceOn(canvas, buttonsY: Party.LocalPosition.Y);
        var service = new Service();
        var chooser = new GameSceneMGer
        {
            a = markers,
            coinText = coins,
            coinText1 = prizes.Balance,
            lockGame3 = Lock,
            panVideo = videoOffer,
            service = service,
        };
        Start.Tagged(ButtonEffect.BreatheTag).With(new ButtonEffect()).OnClick(chooser.StartGameByActive);
        Party.OnClick(chooser.TurnToMore);
        // The second click of a double click on the wheel's or the gift's close button lands here once the panel has gone.
        var guard = exit.Need<ExitGuard>();
        exit.OnClick(() =>
        {
            if (guard.IsSettled)
            {
                service.GameExit();
            }
        });
        scene.Add(Camera.Flat().With(service, chooser, Speaker.Music(Tunes.Hub)), canvas);
    }

    private static Widget VideoOffer() => Ui.Pill(440, 96, Palette.Ink.Faded(0.55f)).Named("VideoOffer").Hidden().With(
        new Picture(Icons.Video, 84).At(-160, 0),
        Ui.Title(new Caption("看视频得奖励", "Videos earn rewards"), 36).At(44, 2));
}
