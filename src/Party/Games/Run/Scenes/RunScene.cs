namespace Gambolia.Party;

/// <summary>Builds a run from its map: the backgrounds, the course, what keeps the runners in view, and the runners in single file.</summary>
internal static class RunScene
{
    /// <summary>A little faster than a runner, who needs a boost now and then to keep its place in the view.</summary>
    private const float CameraSpeed = 4.56f;

    private const float GateX = 8.4f;
    private const float StartY = -1.5f;
    private const float FileGap = 0.8f;
    private const float RunnerMass = 1.6f;
    private const int PartsOfRunner = 6;
    private const int SkyOrder = -30;

    /// <summary>Pointed at both ends, so that runners who meet head to head slip past each other.</summary>
    private static readonly Vector2[] RunnerShape =
        [new(0, -0.5f), new(0.26f, -0.2f), new(0.26f, 0.2f), new(0, 0.5f), new(-0.26f, 0.2f), new(-0.26f, -0.2f)];

    public static IEnumerable<SceneDefinition> Definitions =>
        PartySceneNames.RunMaps.Select((name, i) => PartyEntry.Scene(name, scene => Build(scene, RunMaps.All[i])));

    private static void Build(Scene scene, RunMap map)
    {
        var setup = new RoundSetup(RunSounds.Theme, "按键翻转重力，躲开障碍", RunArt.FlipIcon, Icons.Flag);
        var frame = new RoundFrame(scene, setup with { Controls = SeatControls.Buttons, ButtonIcon = RunArt.FlipIcon, CrowdedStart = true });
        var (camera, course) = (frame.Camera, map.Course);
        var backdrop = camera.Add(new Entity("Backdrop").At(0, 0, -camera.Position.Z));
        var round = camera.Add(new RunGameController
        {
            Frame = frame,
            Course = course,
            FP =
            [
                Layer(backdrop, Field.Paint(map.Setting.Near), nearness: 0.6f, SkyOrder + 1),
                Layer(backdrop, RunArt.Far(map.Setting), nearness: 0.3f, SkyOrder),
            ],
            Movespeed = CameraSpeed,
            StartPos = camera.Position with { X = Field.Width / 2 },
            EndPos = camera.Position with { X = course.Columns - (Field.Width / 2) },
            StartLaval = scene.Add(new Sprite(RunArt.Gate).Named("Gate").At(GateX, 0)),
            Sweeper = scene.Add(RunPieces.Sweeper()),
        });
        scene.App.Physics2D.IgnoreLayers(RunLayers.Tank, RunLayers.Signs);
        scene.Add(RunPieces.Of(map));

        // The file is drawn by lot, since its head is the better place.
        var file = scene.App.Random.Shuffled(Enumerable.Range(1, frame.Seats.Count));
        frame.SeatPlayers(seat => Runner(seat, round).At(GateX - (file[seat.Index] * FileGap), StartY));
    }

    private static ParallaxLayer Layer(Entity backdrop, Art art, float nearness, int order)
    {
        var layer = new ParallaxLayer { Period = Field.Width, Nearness = nearness };
        backdrop.Add(new Entity("Parallax").With(layer, new Sprite(art, order), new Sprite(art, order).At(Field.Width, 0)));
        return layer;
    }

    private static Entity Runner(Seat seat, RunGameController round)
    {
        var runner = new PlayerScript
        {
            Seat = seat,
            Controller = round,
            rb = new Body2D { Mass = RunnerMass, Locks = Locks.Rotation },
            Look = new RunnerLook(seat.Color, DrawOrder.Figure + ((MatchKeys.SeatCount - 1 - seat.Index) * PartsOfRunner)),
        };
        round.Frame.ButtonOf(seat)?.Pressed += runner.PlayerButton;
        return new Entity().OnLayer(RunLayers.Tank)
            .With(runner.rb, new Polygon2D(RunnerShape) { Friction = 0 }, runner.Look, runner, new ShoveBrake { Runner = runner })
            .With(seat.IsBot ? [new RunnerProbes { Runner = runner }] : []);
    }
}
