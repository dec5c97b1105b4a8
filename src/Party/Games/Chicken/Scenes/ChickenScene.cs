namespace Gambolia.Party;

/// <summary>A farmyard full of hens, a road on either side of it, and beyond the roads the four pens.</summary>
internal static class ChickenScene
{
    private const int Hens = 34;
    // A bot walks at 0.6 to 0.75 of its own speed and walks on into cars, so it is given a longer stride than a person:
    // measured over seeds 1 to 12, the autopilot then wins seven rounds (one shared) and the bots five.
    private const float BotSpeed = 4.2f;
    private const float WalkingSpeed = 2.6f;
    private const float CarSpeed = 7;
    private const float GoldenAngle = 137.5f;

    private static readonly Vector2 PenPlace = new(6.9f, 1.55f);
    private static readonly Vector2 StartPlace = new(5.9f, 3.1f);
    private static readonly (float, float) CarGap = (2.4f, 4.6f);

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Chicken, Build);

    private static void Build(Scene scene)
    {
        var frame = new RoundFrame(scene, new RoundSetup(ChickenSounds.Theme, "把小鸡抱回家", ChickenArt.Hen, ChickenArt.Pen(Palette.Red)));
        var round = frame.Camera.Add(new ChickenGameController { Frame = frame });

        // The two roads and both homes stay in view, edge to edge, whatever the shape of the screen.
        frame.Camera.Add(new CameraManager());
        SensorMark.KeepApart(scene.App.Physics2D);
        var kind = new CarrierKind(WalkingSpeed, BotSpeed, CarriedHen, Feathers, ChickenSounds.Squawk);
        Art[] cars = [Traffic.Car(Palette.Violet), Traffic.Car(Palette.Orange), Traffic.Car(Palette.Pink), Traffic.Pickup];
        scene.Add(
            new Sprite(ChickenArt.Farm),
            Field.Walls(),
            Traffic.Lane(new Vector2(-ChickenArt.RoadX, 0), -Vector2.UnitY, CarSpeed, CarGap, cars),
            Traffic.Lane(new Vector2(ChickenArt.RoadX, 0), Vector2.UnitY, CarSpeed, CarGap, cars));
        scene.Add(Enumerable.Range(0, Hens).Select(YardPlace).OrderByDescending(place => place.Y)
            .Select(place => Hen(CarrierKind.Item("Hen"), range: 0.3f).At(place)));
        frame.SeatPlayers(seat => kind.Build(scene, frame, seat, scene.Add(Pen(seat, round)), seat.Corner * StartPlace));
    }

    /// <summary>A sunflower's spiral, which fills the yard evenly.</summary>
    private static Vector2 YardPlace(int i) => Maths.Direction(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / Hens) * ChickenArt.Yard * 0.8f;

    private static Entity Hen(Entity hen, float range) => hen.With(
        new Sprite(FigureArt.Shadow, DrawOrder.Shadow).At(0, -0.33f).Scaled(0.5f, 0.22f),
        new Sprite(ChickenArt.Hen, DrawOrder.Item).As(out var look),
        new Strolling { Look = look, Range = range });

    private static Entity CarriedHen() => CarrierKind.Load(ChickenArt.Flapping, new MyChikkenScript());

    private static Entity Pen(Seat seat, RankingRound round) => new Entity("Pen").Tagged(PartyTags.Finish).At(seat.Corner * PenPlace).With(
        new Box2D(1.5f, 1.5f) { IsTrigger = true },
        new Sprite(ChickenArt.Pen(seat.Color), DrawOrder.Ground).As(out var look),
        new ChikkenCreator
        {
            Count = seat.Index,
            Controller = round,
            ChikkenSound = ChickenSounds.Home,
            Look = look,
            ChikkenPrefab = () => Hen(new Entity("Penned hen").Scaled(0.7f), range: 0.65f),
        });

    private static Entity Feathers() =>
        Effects.Burst(Effects.Dust with { Art = Motes.Drop, Size = (0.14f, 0.24f), Speed = (1.5f, 3.5f), Growth = 1, Spin = 400 }, 10);
}
