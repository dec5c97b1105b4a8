namespace Gambolia.Party;

/// <summary>All that the scenes of party rounds have in common: camera, music, seats with their controls, clock, opening and result.</summary>
public sealed class RoundFrame
{
    private const int HurrySeconds = 5;

    private readonly Scene scene;
    private readonly List<PartyPlayer> players = [];
    private readonly Dictionary<int, SeatCorner> corners;
    private readonly Widget markers = new("Markers");
    private readonly Label timerText = Ui.Text("", 66);

    public RoundFrame(Scene scene, RoundSetup setup)
    {
        this.scene = scene;
        Seats = setup.Seats ?? Seating.Of(scene.App.Match);
        var alone = Seats.Count(seat => !seat.IsBot) == 1;
        markers.Active = alone || !setup.CrowdedStart;
        corners = Seats.Where(seat => seat.Index < MatchKeys.SeatCount)
            .ToDictionary(seat => seat.Index, seat => new SeatCorner(seat, setup, alone));
        GameOverPanel = new ResultPanel(Seats);
        Camera = Camera.Flat(setup.HalfHeight).With(new ShowAds());
        BGMusic = new Entity("Music").With(Speaker.Music(setup.Music));
        Clock = Ui.Panel(280, 100, radius: 36).Named("Clock").Anchored(Anchors.Top, 0, -68).Hidden().With(timerText.At(0, 6));
        scene.Add(Camera, BGMusic, new Canvas()
            .With(corners.Values.Select(corner => corner.Root))
            .With(Clock, Hud, markers, Opening.Hint(setup), TimerAnimation, GameOverPanel.Root, MenuButton));
    }

    public IReadOnlyList<Seat> Seats { get; }

    public IReadOnlyList<PartyPlayer> Players => players;

    /// <summary>The main camera, on which the game's controller goes.</summary>
    public Camera Camera { get; }

    /// <summary>The whole screen, under the opening and the result: the place for a game's own widgets.</summary>
    public Widget Hud { get; } = new("Hud");

    /// <summary>Shown by a <see cref="TimedRound"/>.</summary>
    public Widget Clock { get; }

    public Entity BGMusic { get; }

    public Widget TimerAnimation { get; } = Opening.Ready();

    public ResultPanel GameOverPanel { get; }

    public Button MenuButton { get; } = Ui.IconButton("Menu", Icons.Home, Palette.Orange, 80).Anchored(Anchors.Bottom, 0, 56);

    /// <summary>The controls and the score plate of one of the four party colours, if it is seated.</summary>
    public SeatCorner? CornerOf(Seat seat) => corners.GetValueOrDefault(seat.Index);

    /// <summary>A person's stick; null for a bot.</summary>
    public Stick? StickOf(Seat seat) => CornerOf(seat)?.Stick;

    /// <summary>A person's button; null for a bot.</summary>
    public Button? ButtonOf(Seat seat) => CornerOf(seat)?.Button;

    /// <summary>Adds a character for each seat, named after it and tagged as a player. It must carry a <see cref="PartyPlayer"/>.</summary>
    public void SeatPlayers(Func<Seat, Entity> character)
    {
        foreach (var seat in Seats)
        {
            var player = scene.Add(character(seat).Named(seat.Name).Tagged(PartyTags.Player)).Need<PartyPlayer>();
            players.Add(player);
            if (!seat.IsBot)
            {
                markers.Add(Opening.Marker(player));
            }
        }
    }

    /// <summary>Shows a number on a seat's plate, which appears with the first one. It may be called in every frame.</summary>
    public void ShowScore(int seat, int score) => corners.GetValueOrDefault(seat)?.ShowScore(score);

    /// <summary>Crosses out a seat's plate.</summary>
    public void ShowOut(int seat) => corners.GetValueOrDefault(seat)?.ShowOut();

    public void ShowTime(int seconds)
    {
        timerText.Text = $"{seconds / 60:00} : {seconds % 60:00}";
        if (seconds <= HurrySeconds)
        {
            timerText.Color = Palette.Red;
            Clock.Punch(0.15f);
        }
    }
}
