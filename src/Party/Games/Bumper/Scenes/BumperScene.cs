/*
 * Builds the rink: Build makes the parts of each seat, hands them to one BumperCarGameController
 * on the camera, and adds them to the scene. A side is laid out in local coordinates with negative
 * y outwards, then turned by its seat's SideAngles. The goals, walls and lines are indexed by
 * seat, as the controller expects when it opens or closes a side. Balls and explosions are passed
 * as functions, because the controller makes a new one whenever play calls for it.
 */
using static Gambolia.Party.BumperRink;

namespace Gambolia.Party;

/// <summary>A rink at a night fair, with a post in each corner from which the balls are shot.</summary>
internal static class BumperScene
{
    private const float PersonSpeed = 5.2f;
    private const float BotSpeed = 4.8f;
    private const float BotSight = 6;
    /// <summary>
    /// Below MetalBallScript's BoostBelow of 5, so a car that strikes a ball at this speed sends it
    /// off at 6, where a further strike adds nothing.
    /// </summary>
    private const float LaunchSpeed = 4;

    /// <summary>The directions in which a post shoots, from its diagonal.</summary>
    private static readonly float[] LaunchAngles = [-32, -24, -15, 15, 24, 32];

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Bumper, Build);

    private static void Build(Scene scene)
    {
        var frame = new RoundFrame(scene, new RoundSetup(BumperSounds.Theme, "按键掉头，挡住铁球", BumperArt.TurnAbout, BumperArt.Ball)
        {
            Controls = SeatControls.Buttons,
            ButtonIcon = BumperArt.TurnAbout,
            HintHeight = 275,
        });
        var seats = Enumerable.Range(0, MatchKeys.SeatCount).ToList();
        var (goals, walls, balls) = (seats.ConvertAll(Goal), seats.ConvertAll(Wall), new Entity("Balls"));
        var lines = seats.ConvertAll(seat => Side("Player line", seat).With(goals[seat]));
        var entries = SideAngles.SelectMany(side => LaunchAngles.Select(angle => Entry(side, angle))).ToList();
        // BallPrefab looks the controller up on the camera, as the variable round can't be used
        // inside its own initialiser.
        var round = frame.Camera.Add(new BumperCarGameController
        {
            Frame = frame,
            BallPrefab = () => Ball(frame.Camera.Need<BumperCarGameController>()),
            ExplosionPrefab = Explosion,
            BallTransform = entries,
            Balls = balls,
            PlayerLines = lines,
            WallLines = walls,
            Colliders = [.. goals, balls],
        });
        // Only possible now: the hearts need the round, and the round needed the bare lines.
        seats.ForEach(seat => DressLine(lines[seat], seat, round));
        scene.Add([BumperFair.Create(), .. SideAngles.Select(Post), .. lines, .. walls, .. entries, balls]);
        frame.SeatPlayers(seat => Car(seat, frame.ButtonOf(seat)));
        // A ball starts inside a post and would collide with it at once. MetalBallScript moves the
        // ball to the Balls layer after 1.5 seconds, which ends both exemptions.
        scene.App.Physics2D.IgnoreLayers(BumperLayers.Entering, BumperLayers.Posts);
        scene.App.Physics2D.IgnoreLayers(BumperLayers.Entering, PartyLayers.Players);
    }

    private static Entity Side(string name, int seat) => new Entity(name).Turned(SideAngles[seat]);

    private static Vector2 Corner(float side) => new Vector2(-GoalLine).Rotated(side);

    /// <summary>
    /// Lies about 0.8 from the post's centre, inside its radius of 1.25, so the ball seems to come
    /// out of it. At side - 45 the up axis points from the corner to the rink's centre, and the
    /// launch angle turns it away from there.
    /// </summary>
    private static Entity Entry(float side, float angle) => new Entity("Entry").At(Corner(side) * 0.87f).Turned(side - 45 + angle);

    private static Entity Post(float side) => new Entity("Post").OnLayer(BumperLayers.Posts).At(Corner(side)).With(
        new Circle2D(PostRadius) { Friction = 0 },
        new Sprite(BumperArt.Post, DrawOrder.Sky).Turned(side),
        new Sprite(BumperArt.Pinwheel, DrawOrder.Sky).With(Motion.Spin(40)));

    /// <summary>
    /// The trigger's near edge is at -4.76, so a ball of radius 0.26 touches it once its centre is
    /// 0.1 past the goal line.
    /// </summary>
    private static Entity Goal(int seat) => new Entity("Goal").Tagged(MetalBallScript.GoalTags[seat]).OnLayer(BumperLayers.Sides)
        .At(0, -GoalLine - BallRadius - 1.1f).With(new Box2D(2 * GoalLine, 2) { IsTrigger = true });

    /// <summary>
    /// The disc's centre is at -13.75, so its rim stands at -3.75 in the middle, 0.65 in front of
    /// the goal line.
    /// </summary>
    private static Entity Wall(int seat) => Side("Wall line", seat).Hidden().With(
        new Entity("Wall").OnLayer(BumperLayers.Sides).At(0, -WallFace - WallRadius).With(new Circle2D(WallRadius) { Friction = 0 }),
        new Sprite(BumperArt.Wall, DrawOrder.Vehicle).At(0, -GoalLine).With(Motion.SlideIn(new Vector2(0, -0.6f))));

    private static void DressLine(Entity line, int seat, BumperCarGameController round)
    {
        const int lives = BumperCarGameController.FullLives;
        var color = Palette.Seats[seat];
        // BumperHearts dims Children[4] first and Children[0] last, so the hearts must be the
        // first children and number FullLives. Turning each against its side keeps it upright.
        var hearts = Enumerable.Range(0, lives)
            .Select(i => new Sprite(BumperArt.Heart(color), DrawOrder.Ground).At((i - (lives / 2)) * 0.52f, 0).Turned(-SideAngles[seat]));
        line.With(
            new Sprite(BumperArt.Line(color), DrawOrder.Ground).At(0, -GoalLine),
            new Sprite(BumperArt.Flash, DrawOrder.Ground).At(0, -GoalLine).Faded(0).As(out var flash),
            new Entity("Hearts").At(0, 1.05f - Lane).With(hearts).With(new BumperHearts { Round = round, Seat = seat, Flash = flash }));
    }

    private static Entity Car(Seat seat, Button? button)
    {
        var angle = SideAngles[seat.Index];
        // On the left side these become (-3.85, 2.3) and (-3.85, -2.3), so the turn can swap which
        // end is lower. Min and Max below restore the order that the car's boundary needs.
        var (one, other) = (new Vector2(-Reach, -Lane).Rotated(angle), new Vector2(Reach, -Lane).Rotated(angle));
        var look = new Sprite(BumperArt.Car(seat.Color), DrawOrder.Figure).With(new Entity("Driver").Scaled(0.78f).With(
            new Sprite(FigureArt.Head(seat.Color), DrawOrder.Figure),
            new Sprite(FigureArt.Face, DrawOrder.Figure).As(out var face),
            new Gaze { Face = face }));
        var car = new BallPlayerscript
        {
            Seat = seat,
            Speed = seat.IsBot ? BotSpeed : PersonSpeed,
            CarObject = look,
            MinPosition = Vector2.Min(one, other),
            MaxPosition = Vector2.Max(one, other),
            IsXPos = angle % 180 == 0,
            Sense = seat.IsBot ? new Sense { checkRadius = BotSight, CheckLayers = Layers.Of(BumperLayers.Balls) } : null,
        };
        button?.Pressed += car.PressButton;
        // Kept apart from look, so that the car's tilt and punch leave the collider alone.
        // MetalBallScript knows a car by this Player tag.
        var rubber = new Entity("Rubber").Tagged(PartyTags.Player).OnLayer(PartyLayers.Players).Turned(90)
            .With(new Capsule2D(CarRadius, CarLength) { Friction = 0 });
        return new Entity().At((one + other) / 2).Turned(angle)
            .With(new Body2D { Kind = BodyKind.Kinematic }, rubber, look, car, car.Sense ?? (Node)Arrow(car));
    }

    private static Entity Arrow(BallPlayerscript car) => new Entity("Arrow").With(
        new Sprite(BumperArt.Arrow, DrawOrder.Shadow).At(1.2f, 0).With(Motion.Drift(new Vector3(0.06f, 0, 0), 0.5f)),
        new BumperArrow { Car = car });

    /// <summary>
    /// MetalBallScript takes its first velocity from the entity's up axis when it is created, so
    /// the controller turns the ball to its entry before adding it.
    /// </summary>
    private static Entity Ball(BumperCarGameController round) => new Entity("Ball").OnLayer(BumperLayers.Entering).With(
        new Body2D { GravityScale = 0, Damping = 0, Locks = Locks.Rotation },
        new Circle2D(BallRadius) { Friction = 0, Bounce = 1 },
        new Trail { Lifetime = 0.2f, Width = 0.4f, EndWidth = 0.05f, Order = DrawOrder.Shadow }.Tinted(Palette.White.Faded(0.55f)),
        new Sprite(BumperArt.Ball, DrawOrder.Carried).With(new Gaze()),
        new MetalBallScript { BGC = round, Speed = LaunchSpeed });

    private static Entity Explosion(Seat seat) => Effects.Explosion().Scaled(1.7f)
        .With(Effects.Debris(seat.Color, Palette.Shade(seat.Color)), new Speaker { Sound = Sfx.Explosion, PlaysOnEnable = true });
}
