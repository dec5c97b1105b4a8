namespace Gambolia.Party;

/// <summary>A moonlit churchyard inside a round wall. The first ghost rises from the grave in its middle.</summary>
internal static class GhostScene
{
    private const int GhostLayer = PartyLayers.FirstFree;
    private const int PumpkinLayer = GhostLayer + 1;
    /// <summary>Below a hunting ghost's top speed, and within the range of a person's ghost, so that a runner who only flees is caught in the end.</summary>
    private const float RunningSpeed = 2.2f;
    /// <summary>
    /// Light enough for a fleeing bot to reach its top speed, at which it runs with its walking clip (below about 2.9 it does). A bot
    /// is then faster than a hunting ghost; the pumpkins at the far ends keep it from leading one round the yard for ever.
    /// </summary>
    private const float BotDamping = 2.6f;
    private const float GhostRadius = 0.55f;

    /// <summary>Any lighter, and a ghost can circle a runner who stands still for ever without touching.</summary>
    private const float GhostMass = 0.58f;

    private static readonly Vector2 StartPlace = new(5.6f, 2.3f);

    private static readonly ParticleStyle Fireflies = new(Motes.Glow)
    {
        Life = (2, 4),
        Speed = (0.1f, 0.4f),
        Size = (0.14f, 0.3f),
        Colors = [Palette.Yellow, Palette.Haze],
        Area = new Vector3(Field.Width / 2, Field.Height / 2, 0),
        Additive = true,
    };

    private static readonly ParticleStyle Wisps = Effects.Dust with { Speed = (0.1f, 0.4f), Size = (0.3f, 0.45f), Growth = 0.3f };

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Ghost, Build);

    private static void Build(Scene scene)
    {
        var setup = new RoundSetup(GhostSounds.Theme, "快逃！被抓到就变幽灵", GhostArt.Ghost(Palette.White), FigureArt.Shrugging(Palette.Red));
        var frame = new RoundFrame(scene, setup);
        var round = frame.Camera.Add(new GhostGameController { Frame = frame });
        scene.App.Physics2D.IgnoreLayers(GhostLayer, PumpkinLayer);
        scene.Add(
            new Sprite(GhostArt.Churchyard),
            new Entity("Wall").With(new Edge2D(GhostArt.Outline(margin: 0), loop: true) { Friction = 0 }),
            new Particles(Fireflies) { Rate = 7, Burst = 14, Order = DrawOrder.Sky });
        scene.Add(GhostArt.PumpkinPlaces.Select(Pumpkin));
        round.GhostObject = scene.Add(Ghost(round, Palette.White, stick: null).Hidden());
        frame.SeatPlayers(seat => Runner(seat, round));
    }

    /// <summary>In the runners' way, but not in the ghosts'.</summary>
    private static Entity Pumpkin(Vector2 place) => new Entity("Pumpkin").OnLayer(PumpkinLayer).At(place).With(
        new Circle2D(0.42f) { Friction = 0 },
        new Sprite(GhostArt.Pumpkin, DrawOrder.Item).With(Motion.Pulse(0.03f, 1.3f)));

    private static Entity Runner(Seat seat, GhostGameController round)
    {
        var start = seat.Corner * StartPlace;
        var runner = Figure.Walker(seat).At(start).Turned(Figure.Heading(seat, -start))
            .With(new Sprite(Motes.Glow, DrawOrder.Ground).Tinted(Palette.Cream.Faded(0.3f)).Scaled(2.2f));
        if (!seat.IsBot)
        {
            return runner.With(new ColorPlayer { Seat = seat, Stick = round.Frame.StickOf(seat), MoveSpeed = RunningSpeed });
        }

        runner.Need<Body2D>().Damping = BotDamping;
        return runner.With(
            new SteeringBasics { Seat = seat },
            new Flee(),
            Sensor(GhostLayer).As(out var sensor),
            new FleeUnit { target = round.GhostObject, CheckTarget = sensor });
    }

    private static Entity Ghost(GhostGameController round, Color color, Stick? stick)
    {
        const float enlarged = 1 / GhostAiPlayer.NormalScale;
        var ghost = new Entity("Ghost").OnLayer(GhostLayer);
        return ghost.With(
            new Body2D { GravityScale = 0, Mass = GhostMass, Locks = Locks.Rotation },
            new Circle2D(GhostRadius * enlarged) { Friction = 0, Bounce = 0.4f },
            new Entity("Upright").Scaled(enlarged).With(
                new Sprite(FigureArt.Shadow, DrawOrder.Shadow).At(0, -0.68f).Scaled(0.9f, 0.35f),
                new Sprite(Motes.Glow, DrawOrder.Ground).Tinted(color.Faded(0.5f)).Scaled(2.2f),
                new Particles(Wisps) { Rate = 12, Order = DrawOrder.Shadow }.At(0, -0.25f).Tinted(color.Lighter(0.5f).Faded(0.5f)),
                new Sprite(GhostArt.Ghost(color), DrawOrder.Carried).At(0, 0.08f).Scaled(1.2f).With(Motion.Bob(0.07f, 1.1f)).As(out var look),
                new GhostPoise { Look = look }),
            new GhostAiPlayer
            {
                Controller = round,
                Stick = stick,
                CheckTarget = stick is null ? ghost.Add(Sensor(PartyLayers.Players)) : null,
                GhostPrefab = seat => Ghost(round, seat.Color, round.Frame.StickOf(seat)),
                DeathStickmanPrefab = Fainted,
                GhostLaugh = GhostSounds.Laugh,
            });
    }

    private static GameObjectSens Sensor(int layer) => new() { checkRadius = Field.Width, CheckLayers = Layers.Of(layer) };

    private static Entity Fainted(Seat seat)
    {
        var fade = new Clip("Fade", 3).Fade("", t => Maths.Fraction(1, 0.6f, t)).When(1, figure => figure.Destroy());
        return Figure.KnockedDown(seat.Color).With(
            Effects.Hit().Scaled(1.5f),
            Effects.Puff(seat.Color.Lighter(0.5f)).Scaled(1.6f),
            Speaker.Once(GhostSounds.Caught),
            ClipPlayer.Playing(fade));
    }
}
