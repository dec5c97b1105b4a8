/*
 * Puts together the Color game: round, studio, box points, tiles and runners. Build runs once and
 * hands out factories, which the controller, the tiles and the runners call later for boxes, stars
 * and rockets. The parts find each other by tags and names: ColorPainter reads a box's or tile's
 * tag to decide what to do, and a tile's name tells whose wet paint it bears. The round must exist
 * before the runners are seated, since they score into it.
 */
namespace Gambolia.Party;

/// <summary>A painter's studio with a floor of bare tiles, on which paint pots and rocket boxes turn up.</summary>
internal static class ColorScene
{
    private const float RunningSpeed = 3.2f;
    private const float BotDamping = 1.8f;
    /// <summary>
    /// Less than half the floor's width of 13.5, so a bot often senses no box and roams.
    /// </summary>
    private const float BotSight = 5;
    private const float BoxLife = 9;
    private const float BoxRadius = 0.35f;
    /// <summary>
    /// A share of the box's life: blinking starts after 7.2 of the 9 seconds and warns that the box
    /// is about to go.
    /// </summary>
    private const float BlinkFrom = 0.8f;
    private const int Rockets = 6;

    /// <summary>Far enough out for the rockets to clear the runner who sets them off.</summary>
    private const float FanRadius = 0.85f;

    /// <summary>
    /// Six tiles across and three up from the middle, so a runner starts on the centre of a tile.
    /// </summary>
    private static readonly Vector2 StartPlace = new(5.4f, 2.7f);

    /// <summary>The places of the boxes in one quarter of the floor, in tiles from its middle.</summary>
    private static readonly Vector2[] QuarterPlaces = [new(0, 0), new(0, 3), new(2, 1), new(4, 3), new(4, 0), new(6, 1)];

    /// <summary>
    /// Time t runs from 0 to 1, so t * BoxLife is in seconds: the box pops up within a third of a
    /// second and its halo turns 60 degrees per second. The names must match the children that Box
    /// creates.
    /// </summary>
    private static readonly Clip BoxClip = new Clip("Stand", BoxLife)
        .Scale("", t => Ease.OutBack.At(t * BoxLife * 3))
        .Move("Box", t => new Vector3(0, 0.06f * Maths.Wave(t * BoxLife), 0))
        .Turn("Halo", t => 60 * t * BoxLife)
        .Fade("", t => t > BlinkFrom && Maths.Wave(t * BoxLife * 4) < 0 ? 0.45f : 1);

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Color, Build);

    private static void Build(Scene scene)
    {
        var setup = new RoundSetup(ColorSounds.Theme, "踩格子涂色，捡油漆桶得分", ColorArt.PaintedTiles, ColorArt.Pot, Icons.Star);
        var frame = new RoundFrame(scene, setup);
        var points = FreePoints.Markers(BoxPlaces());
        var round = frame.Camera.Add(new ColorGameController
        {
            Frame = frame,
            Points = new FreePoints(points),
            ColorBox = () => Box(ColorArt.Pot, Palette.White, isRocketBox: false),
            RocketBox = () => Box(PropArt.RocketBox, Color.Clear, isRocketBox: true),
            SpawnSound = Sfx.Pop,
        });
        SensorMark.KeepApart(scene.App.Physics2D);
        scene.Add(new Sprite(ColorArt.Studio), Field.Walls(ColorArt.Floor.X, ColorArt.Floor.Y));
        scene.Add(points);
        scene.Add(ColorArt.TilePlaces.Select(Tile));
        frame.SeatPlayers(seat => Runner(seat, round));
    }

    /// <summary>
    /// Mirrors each place into the four quarters. Places on an axis or in the middle come out more
    /// than once, so Distinct is needed: 24 candidates leave 17 points, well above the five boxes
    /// that the controller allows at a time.
    /// </summary>
    private static IEnumerable<Vector2> BoxPlaces() => QuarterPlaces
        .SelectMany(place => new[] { place, -place, place with { X = -place.X }, place with { Y = -place.Y } })
        .Distinct().Select(place => place * ColorArt.TileSize);

    /// <summary>
    /// The trigger's radius of 0.25 is smaller than half a tile, 0.45, so brushing a tile's edge
    /// need not paint it. The tag stays for good, and banking searches by it, while painting
    /// replaces the name.
    /// </summary>
    private static Entity Tile(Vector2 place) => new Entity(ColorTile.FreeName).Tagged(ColorPainter.TileTag).At(place).With(
        new Circle2D(0.25f) { IsTrigger = true },
        new Sprite(ColorArt.BareTile, DrawOrder.Ground).Tinted(Palette.Cream).As(out var look),
        new ColorTile
        {
            Look = look,
            Wet = ColorArt.WetTile,
            Dry = ColorArt.DryTile,
            PaintSound = ColorSounds.Splat,
            Prize = () => new Sprite(Icons.Star, DrawOrder.Sky).Scaled(0.4f),
        });

    /// <summary>
    /// Wet paint is close to the seat's colour and banked paint much paler, so players can see
    /// which tiles still wait for a pot.
    /// </summary>
    private static Entity Runner(Seat seat, ColorGameController round)
    {
        var start = seat.Corner * StartPlace;
        var runner = Figure.Walker(seat).At(start).Turned(Figure.Heading(seat, -start));
        GameObjectSens? sensor = null;
        if (seat.IsBot)
        {
            // Created before the ColorPlayer, which can take its sensor only at initialization.
            // For a person it stays null.
            sensor = runner.Add(new GameObjectSens { checkRadius = BotSight, CheckLayers = Layers.Of(SensorMark.Layer) });
            // Bots roam by pushing their body along, so the damping bears on their pace.
            runner.Need<Body2D>().Damping = BotDamping;
        }

        runner[Figure.CarryPoint].Add(new Sprite(ColorArt.Roller(seat.Color), DrawOrder.Item).At(0, -0.06f));
        return runner.With(
            new Sprite(ColorArt.Spotlight, DrawOrder.Shadow - 1),
            new ColorPlayer { Seat = seat, Stick = round.Frame.StickOf(seat), MoveSpeed = RunningSpeed, CheckTarget = sensor },
            new ColorPainter
            {
                Controller = round,
                Seat = seat,
                MyColor = seat.Color.Lighter(0.14f),
                BlockColor = seat.Color.Lighter(0.68f),
                CountTextPrefab = text => Effects.FloatingText(text, seat.Color.Lighter(0.2f)).Scaled(1.7f),
                RocketPrefabPrefab = () => RocketFan(seat.Color),
                SparkPrefab = () => Effects.Splash(seat.Color).Scaled(1.4f),
                GetColor = ColorSounds.Banked,
            });
    }

    /// <summary>
    /// The tag decides the effect: Finish banks the runner's tiles, Rocket sets off a fan. The clip
    /// plays on the child, so the trigger keeps its full radius while the picture pops up. A clear
    /// tint hides the halo of rocket boxes.
    /// </summary>
    private static Entity Box(Art art, Color halo, bool isRocketBox) => new Entity()
        .Tagged(isRocketBox ? ColorPainter.RocketTag : PartyTags.Finish).With(
            new Circle2D(BoxRadius) { IsTrigger = true },
            SensorMark.Create(BoxRadius),
            new BoxLifeTime { LifeTime = BoxLife, isRocketBox = isRocketBox, StarObject = () => Effects.Sparkle(Palette.Violet) },
            new Entity("Look").With(
                new Sprite(ColorArt.Halo, DrawOrder.Shadow).Named("Halo").Tinted(halo),
                new Sprite(FigureArt.Shadow, DrawOrder.Shadow).At(0.03f, -0.36f).Scaled(0.85f, 0.4f),
                new Sprite(art, DrawOrder.Item).Named("Box"),
                ClipPlayer.Playing(BoxClip)));

    /// <summary>
    /// Six rockets stand 60 degrees apart, each turned to its own heading, because RocketScript
    /// flies along the right axis. The one at 60 degrees starts at about (0.43, 0.74).
    /// </summary>
    private static Entity RocketFan(Color color) => new Entity("Rocket fan")
        .With(Speaker.Once(ColorSounds.Launch), new DestroyByTime { LifeTime = 1 })
        .With(Enumerable.Range(0, Rockets).Select(i => i * 360f / Rockets)
            .Select(heading => Rocket(color).At(Maths.Direction(heading) * FanRadius).Turned(heading)));

    /// <summary>
    /// RocketScript needs the body to set its velocity. The stars live exactly as long as the stun,
    /// so they vanish when the runner can move again.
    /// </summary>
    private static Entity Rocket(Color color) => new Sprite(PropArt.Rocket.InColor(color), DrawOrder.Vehicle).Named("Rocket").With(
        new Body2D { Kind = BodyKind.Kinematic },
        new Circle2D(0.2f) { IsTrigger = true },
        new Trail { Width = 0.3f, EndWidth = 0, Lifetime = 0.2f, Color = Palette.Orange, EndColor = Palette.Yellow, Order = DrawOrder.Carried },
        new RocketScript
        {
            SmallExplosion = () => Effects.Explosion().Scaled(0.6f).With(Speaker.Once(RoundSounds.HitSound)),
            DizzyStars = () => Figure.DizzyStars().Scaled(1.25f).With(new DestroyByTime { LifeTime = ColorPlayer.StunTime }),
        });
}
