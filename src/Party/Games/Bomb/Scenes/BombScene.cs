namespace Gambolia.Party;

/// <summary>A walled yard in a desert quarry, on whose squares the bombs come down.</summary>
internal static class BombScene
{
    private const float WalkingSpeed = 3.3f;
    private const float Damping = 7;
    private const float BotForce = 5;

    /// <summary>Each bot's force is drawn within this of <see cref="BotForce"/>, so that they are not all caught by the same wave.</summary>
    private const float BotForceSpread = 0.9f;

    /// <summary>At which <see cref="BotForce"/> holds a bot at walking speed.</summary>
    private const float Mass = BotForce / (WalkingSpeed * Damping);

    /// <summary>Larger than its collider, so that it stands out among the bombs.</summary>
    private const float FigureScale = 1.15f;

    private const float CartReach = 4.4f;

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Bomb, Build);

    private static void Build(Scene scene)
    {
        var frame = new RoundFrame(scene, new RoundSetup(BombSounds.Theme, "快跑到绿色格子里", BombArt.Bomb, BombArt.Safe));
        var round = frame.Camera.Add(new BombGameController
        {
            Frame = frame,
            hazard0 = () => BombWaves.Group(BombPatterns.First),
            Hazards = [.. BombPatterns.Later.Select(pattern => (Func<HazardGroupScript>)(() => BombWaves.Group(pattern)))],
            SpawnPosition = scene.Add(new Entity("Yard")),
            startWait = 0.8f,
            waveWait = 0.7f,
        });
        SensorMark.KeepApart(scene.App.Physics2D);
        scene.Add(new Sprite(BombArt.Quarry), Field.Walls(BombArt.Columns * BombArt.Square, BombArt.Rows * BombArt.Square));
        scene.Add(Railway());
        frame.SeatPlayers(seat => Runner(seat, frame.StickOf(seat), round, scene.App.Random));
    }

    private static Entity Runner(Seat seat, Stick? stick, BombGameController round, Dice dice)
    {
        var runner = Figure.Walker(seat).At(seat.Corner * BombArt.Square).Turned(Figure.Heading(seat, -seat.Corner));
        var body = runner.Need<Body2D>();
        (body.Mass, body.Damping) = (Mass, Damping);
        runner["Figure"].Scaled(FigureScale);
        runner[Figure.Head].Add(new Sprite(BombArt.Helmet(seat.Color), DrawOrder.Figure).At(0, 0.33f));
        return runner.With(new BombPlayer
        {
            Seat = seat,
            Stick = stick,
            Controller = round,
            MoveSpeed = WalkingSpeed,
            force = 0,
            speed = BotForce + dice.Spread(BotForceSpread),
            Sence = seat.IsBot
                ? runner.Add(new GameObjectSens { checkRadius = Field.Width, CheckLayers = Layers.Of(SensorMark.Layer) })
                : null,
            DiePrefab = () => Casualty(seat.Color),
        });
    }

    /// <summary>The figure lies on a scorch mark for a while, seeing stars, and its helmet flies off.</summary>
    private static Entity Casualty(Color color)
    {
        const float seconds = 3.2f;
        const float flight = 0.35f;
        var clip = new Clip("Blown up", seconds)
            .Move("Helmet", t => new Vector3(1.2f * Maths.Saturate(t / flight), 2 * Maths.Sin(180 * Maths.Saturate(t / flight)), 0))
            .Turn("Helmet", t => -520 * Maths.Saturate(t / flight))
            .Fade("", t => Maths.Fraction(1, 0.8f, t));
        return new Entity("Casualty").With(
            new Sprite(BombArt.Scorch, DrawOrder.Shadow),
            Figure.KnockedDown(color),
            new Sprite(BombArt.Helmet(color), Effects.Order).Named("Helmet"),
            Effects.Debris(color, Palette.Shade(color)).Scaled(1.5f),
            new Speaker { Sound = RoundSounds.HitSound, PlaysOnEnable = true },
            ClipPlayer.Playing(clip),
            new Gaze(),
            new DestroyByTime { LifeTime = seconds });
    }

    /// <summary>A mine cart behind the wall, which rolls to and fro once somebody has crossed the plate in the middle of the yard.</summary>
    private static Entity[] Railway()
    {
        Vector2[] ends = [new(CartReach, BombArt.RailHeight), new(-CartReach, BombArt.RailHeight)];
        var path = TransformPathScript.Through(ends);
        var mover = new MoveOnPathScript { PathToFollow = path, speed = 2, ReachDistance = 0.05f };
        return
        [
            path.Entity,
            new Entity("Cart").At(ends[1]).With(mover, new Sprite(BombArt.Cart, DrawOrder.Item).At(0, 0.42f).With(Motion.Sway(2, 0.3f))),
            new Entity("Plate").With(new Circle2D(BombArt.PlateRadius) { IsTrigger = true }, new HazardTrigger { MS = mover }),
        ];
    }
}
