namespace Gambolia.Party;

/// <summary>A round ice floe in a polar sea, with blocks of ice along its rim and penguins looking on.</summary>
internal static class SumoScene
{
    private const float SpinRate = 210;
    private const float StartDistance = 2.1f;

    // A shove and a bounce are forces that last one step, so it takes a light body to feel them.
    private const float Mass = 0.06f;
    private const float Acceleration = 10;
    private const float Damping = 1.4f;

    private const int IceBlocks = 8;
    private const float IceDistance = 3.7f;
    private const float IceRadius = 0.36f;

    private static readonly Vector2[] Penguins = [new(-8.75f, 0.65f), new(7.9f, 1.1f), new(8.8f, 1), new(-6.7f, -1.55f)];

    /// <summary>Where the penguin that keeps level with the nearest wrestler paces, at the edge of its floe.</summary>
    private static readonly Boundary Lookout = new(Up: 0.95f, Down: 0.1f, Left: -7.75f, Right: -7.6f);

    /// <summary>Below this a wrestler is out of the lookout's sight, and it goes back to where it stood.</summary>
    private static readonly Boundary LookoutSight = new(Up: 6, Down: -2.5f, Left: -10, Right: 10);

    private static readonly ParticleStyle Snow = Effects.Dust with { Speed = (0.2f, 0.8f), Colors = [Palette.White, SumoArt.Ice] };

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Sumo, Build);

    private static void Build(Scene scene)
    {
        Art[] story = [Icons.Hand, SumoArt.Pointer(Palette.Red), SumoArt.Swimmer(Palette.Blue)];
        var frame = new RoundFrame(scene, new RoundSetup(SumoSounds.Theme, "按住冲撞，把对手推下水", story) { Controls = SeatControls.Buttons });
        var round = frame.Camera.Add(new SumoGameController { Frame = frame });

        // A wrestler leaves the ring's area as its middle passes the rim. The walls are for the bots: one that sees nothing charges on.
        scene.Add(
            new Sprite(SumoArt.Sea),
            new Entity("Ring").With(new Circle2D(SumoArt.RingRadius - SumoFigure.Radius) { IsTrigger = true }),
            Field.Walls(Field.Width, Field.Width),
            SeaLife());
        scene.Add(Enumerable.Range(0, IceBlocks).Select(i => IceBlock().At(Maths.Direction((i + 0.5f) * 360 / IceBlocks) * IceDistance)));
        frame.SeatPlayers(seat => Wrestler(seat, frame.ButtonOf(seat), round)
            .At(seat.Corner.Unit * StartDistance).Turned(scene.App.Random.Float(0, 360)));
    }

    private static Entity Wrestler(Seat seat, Button? button, SumoGameController round)
    {
        var player = new SumoPlayer
        {
            Seat = seat,
            Controller = round,
            Speed = SpinRate,
            Movespeed = Mass * Acceleration,
            WaterSplash = () => SumoFigure.Splash(seat),
            IceShards = Shards,
        };
        button?.Pressed += player.PressButton;
        button?.Released += player.ButtonUp;
        return SumoFigure.Create(seat.Color).OnLayer(PartyLayers.Players).With(
            new Body2D { GravityScale = 0, Mass = Mass, Damping = Damping, Locks = Locks.Rotation },
            new Circle2D(SumoFigure.Radius) { Friction = 0, Bounce = 0.7f },
            player,
            new Particles(Snow).Ordered(DrawOrder.Shadow).At(0, -0.5f).As(out var snow),
            new ChargeSpray { Player = player, Snow = snow });
    }

    private static Entity IceBlock() =>
        new Sprite(SumoArt.IceBlock, DrawOrder.Item).Named("Ice").Tagged(PartyTags.Hazard).With(new Circle2D(IceRadius) { Friction = 0 });

    private static Entity Shards() =>
        Effects.Debris(SumoArt.Ice, SumoArt.Ice.Darker(0.2f), Palette.White).Scaled(1.4f).With(Effects.Ring(SumoArt.Ice));

    private static Entity SeaLife() => new Entity("Sea life")
        .With(Enumerable.Range(0, 12).Select(i => new Sprite(SumoArt.Wave, 1).At(Maths.Direction((i * 30) + 12) * new Vector2(6, 5.1f))
            .With(Motion.Drift(new Vector3(0.22f, 0, 0), 3, i * 0.37f))))
        .With(Penguins.Select((place, i) => new Sprite(SumoArt.Penguin, 2).At(place).With(Motion.Sway(8, 0.9f, i * 0.3f))))
        .With(Visitor(), LookoutPenguin());

    /// <summary>A penguin that paces its floe's edge, level with the nearest wrestler.</summary>
    private static Entity LookoutPenguin()
    {
        var (box, sight) = (Lookout.Holder("Lookout"), LookoutSight.Holder("Lookout's sight"));
        var sense = new Sense { checkRadius = Field.Width, CheckLayers = Layers.Of(PartyLayers.Players) };
        var penguin = new Entity("Lookout penguin").At(-7.7f, 0.5f).With(
            new Sprite(SumoArt.Penguin, 2).With(Motion.Sway(8, 0.9f, 0.3f)),
            new Body2D { Kind = BodyKind.Kinematic },
            sense,
            new AiScript { MaxMovementSpeed = 1.6f, CheckTarget = sense, PlayerBoundaryHolder = box, PuckBoundaryHolder = sight });
        return new Entity("Lookout").With(box, sight, penguin);
    }

    /// <summary>A whale or a seal, by the toss of a coin, in the water to the bottom right.</summary>
    private static Entity Visitor()
    {
        Entity[] visitors =
        [
            new Sprite(SumoArt.Whale, 2).Named("Whale").Hidden().With(Motion.Bob(0.07f, 2.6f)),
            new Sprite(SumoArt.Seal, 2).Named("Seal").Hidden().With(Motion.Bob(0.05f, 3.1f)),
        ];
        return new Entity("Visitor").At(7.4f, -1.6f).With(visitors).With(new RandomImage { Image = visitors });
    }
}
