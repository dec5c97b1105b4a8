using static Gambolia.Party.SoccerPitch;

namespace Gambolia.Party;

/// <summary>A pitch with boards and rounded corners, in a stadium full of both teams' fans.</summary>
internal static class SoccerScene
{
    private const string Hint = "踢进对方球门，先进三球获胜";
    private const float PersonSpeed = 3.6f;

    /// <summary>A person's top speed, at which the bot won 4 of 12 seeded matches against the autopilot (8 of 12 at 3.9, none at 3.2).</summary>
    private const float BotSpeed = 3.6f;

    /// <summary>So light that the push of a touch is a kick of about five units a second.</summary>
    private const float BallMass = 0.016f;

    /// <summary>Not much heavier than the ball, or a player would press it through the boards.</summary>
    private const float PlayerMass = 0.08f;

    private static readonly int[] Teams = [Seat.Red, Seat.Blue];
    private static readonly Vector2[] KickOff = [new(-2.8f, -0.9f), new(2.8f, -0.9f), new(5.2f, 0.9f), new(-5.2f, 0.9f), Vector2.Zero];
    private static readonly Boundary BotBounds = new(HalfWidth - Figure.Radius, Figure.Radius - HalfWidth, -HalfLength, HalfLength);

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Soccer, Build);

    private static void Build(Scene scene)
    {
        var frame = new RoundFrame(scene, new RoundSetup(SoccerSounds.Theme, Hint, SoccerArt.Ball, SoccerArt.GoalIcon)
        {
            Seats = SoccerGameController.SeatsOf(scene.App.Match),
        });
        var (ball, celebrations) = (Ball(), Array.ConvertAll(Teams, Celebration));
        var scores = Array.ConvertAll(Teams, _ => Ui.Title("0", 70).At(0, 5));
        var round = frame.Camera.Add(new SoccerGameController
        {
            Frame = frame,
            BallObject = ball,
            Gametransform = KickOff,
            GoalAnimation = celebrations,
            GoalsText = scores,
        });
        frame.Hud.With(Teams.Select(team => ScorePlate(team, scores[team]))).With(celebrations);
        scene.Add(
            SoccerStadium.Create(),
            new Entity("Boards").With(new Edge2D(Outline, loop: true) { Friction = 0, Bounce = 0.8f }),
            Goal(Seat.Red, SoccerTags.RedGoal),
            Goal(Seat.Blue, SoccerTags.BlueGoal),
            new Entity("Back of Red's net").Tagged(PartyTags.Finish).At(-HalfLength - GoalDepth, 0).With(new Box2D(0.1f, 2 * HalfMouth)),
            ball.With(new BallScript { SGC = round }));
        frame.SeatPlayers(seat => Footballer(seat, frame.StickOf(seat)));
    }

    /// <summary>−1 for the team on the left, 1 for the other.</summary>
    private static int SideOf(int team) => team == Seat.Red ? -1 : 1;

    private static Entity Ball() => new Entity("Ball").Tagged(SoccerTags.Ball).OnLayer(BallScript.BulletLayer).With(
        new Body2D { GravityScale = 0, Mass = BallMass, Damping = 1.1f, Locks = Locks.Rotation },
        new Circle2D(BallRadius) { Friction = 0 },
        new Speaker(),
        new Trail { Lifetime = 0.2f, Width = 0.45f, EndWidth = 0.05f, Order = DrawOrder.Shadow }.Tinted(Palette.White.Faded(0.45f)),
        new Sprite(FigureArt.Shadow, DrawOrder.Shadow).At(0.05f, -0.14f).Scaled(0.65f),
        new Sprite(SoccerArt.Ball, DrawOrder.Carried).As(out var leather),
        new SoccerBallLook { Leather = leather });

    /// <summary>The trigger begins so deep that the ball's middle is well over the line when it counts.</summary>
    private static Entity Goal(int team, string tag) => new Entity("Goal").At(SideOf(team) * (HalfLength + (GoalDepth / 2)), 0).With(
        new Entity("Mouth").Tagged(tag).At(SideOf(team) * 0.25f, 0).With(new Box2D(GoalDepth - 0.5f, 2 * HalfMouth) { IsTrigger = true }),
        new Sprite(SoccerArt.Net(Palette.Seats[team]), DrawOrder.Sky) { Mirrored = team == Seat.Red });

    private static Entity Footballer(Seat seat, Stick? stick)
    {
        var figure = Figure.Create(Palette.Seats[seat.Team], facesRight: seat.IsBot).OnLayer(PartyLayers.Players)
            .At(KickOff[seat.Index]).Turned(Figure.Heading(seat, GoalAttackedBy(seat))).With(
                new Body2D { GravityScale = 0, Mass = PlayerMass, Damping = 8, Locks = Locks.Rotation },
                new Circle2D(Figure.Radius) { Friction = 0 },
                new SoccerPlayer { Seat = seat, Stick = stick, MoveSpeed = seat.IsBot ? BotSpeed : PersonSpeed, playerBoundary = BotBounds });

        // Team mates wear one colour, so the second is told by a band and a ring in the colour of their stick.
        var own = seat.Index == seat.Team ? Palette.White : seat.Color;
        figure.Find(Figure.Head)!.With(new Sprite(SoccerArt.Headband(own), DrawOrder.Figure), new Sprite(SoccerArt.Ring(own), DrawOrder.Ground));
        return seat.IsBot ? figure.With(new Sense { checkRadius = Field.Width, CheckLayers = Layers.Of(BallScript.BulletLayer) }) : figure;
    }

    private static Widget ScorePlate(int team, Label score) =>
        Ui.Panel(136, 100, Palette.Seats[team], radius: 32).Named("Goals").Anchored(Anchors.Top, SideOf(team) * 220, -68).With(score);

    private static Widget Celebration(int team)
    {
        // The last goal has no kick-off after it: the banner keeps below the winners, and is gone before the buttons come.
        var passing = new Clip("Pass", 2).Fade("", t => Maths.Fraction(1, 0.9f, t));
        return new Widget("GoalAnimation").At(0, -290).Hidden().With(
            ClipPlayer.Playing(passing),
            new Picture(Motes.Sunburst, 820).Faded(0.55f).With(Motion.Spin(40)),
            Ui.Panel(760, 210, Palette.Seats[team], radius: 70).Turned(4).With(
                new Picture(SoccerArt.Ball, 170).At(-250, 6).With(Motion.Spin(SideOf(team) * 300)),
                Ui.Title("进球!", 150).At(90, 10).With(Motion.Pulse(0.07f, 0.45f)),
                Motion.SlideIn(new Vector2(SideOf(team) * 1300, 0))));
    }
}
