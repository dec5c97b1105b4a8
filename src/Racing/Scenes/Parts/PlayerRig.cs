namespace Gambolia.Racing;

/// <summary>The player's side of a race: the mover, the racer that follows it, its lane object, its input and its cameras.</summary>
internal sealed class PlayerRig
{
    private readonly Entity stars = RacerEffects.DizzyStars();

    public PlayerRig(RaceLevel level, PathMover mover, Game_Manager_CS manager, RaceHud hud, Entity dust)
    {
        var track = level.Track;
        var lane = new Entity("CarLane");
        Entity[] models = [.. Enumerable.Range(1, DogArt.Count).Select(number => Model(number, mover))];
        FirstCube = Carrier(mover);
        Cameras = new RaceCameras(track, mover, lane);

        var stamina = new PlayerFuelManagerCS
        {
            GMCS = manager,
            img = hud.StaminaBar,
            FuelPercText = hud.Stamina,
            FuelConsumtionSpeed = level.Drain,
        };
        var swipe = new SwipeCS { GMCS = manager, ParentMover = mover, mCamera = Cameras.Main, jumpCamera = Cameras.Jump, Bridge = track.Bridge };
        var follower = new ObjectFollowCS { Object_To_Follow = FirstCube, PositionDeltaTime = 30, RotationDeltaTime = 20 };
        Racer = new PlayerCarAI_CS
        {
            Swiper2 = swipe,
            Lane_Changer = new LaneChangerCS(),
            PlayerCarMover = mover,
            PFMCS = stamina,
            PlayerCars = models,
        };
        Detector = new CollisionDetectorCS
        {
            GMCS = manager,
            PCAI = Racer,
            PFMCS = stamina,
            SCS = Cameras.ShakerFor(Racer),
            MCAPCS = Cameras.Shots,
            ParentFollower = follower,
            CrashCamera = Cameras.Crash,
            HealthBarImg = hud.HealthBar,
            EaText_obj = hud.PickupMessage,
            BoostPlus1Obj = hud.BoostPlusOne,
            MotionPlus1Obj = hud.SlowPlusOne,
            LowHealthAudio = RaceAudio.WhenActive(RaceSounds.LowHealth),
            LowHealthBeepAudio = RaceAudio.WhenActive(RaceSounds.LowHealthBeep, loops: true),
        };
        Detector.LowHealthBeepAudio.Add(new LowHealthBeepManager { MyAudio = Detector.LowHealthBeepAudio.Need<Speaker>(), MaxVolume = 0.5f });

        Controls = [swipe, stamina, new HealthPercDisp { HealtText = hud.Health, CDCS = Detector }, .. Keys(swipe)];
        lane.With(new Body3D { Kind = BodyKind.Kinematic }, LaneClips.For(track.LaneSpacing), Racer.Lane_Changer, Detector)
            .With(new Entity("Dogs").With(models), dust, RacerEffects.Skids(mover, track), stars, Shield);
        Root = new Entity("PlayerCar")
            .With(follower, Racer, lane, Fireworks, Detector.LowHealthAudio, Detector.LowHealthBeepAudio)
            .With(Cameras.Riders);
    }

    /// <summary>What the mover moves.</summary>
    public Entity FirstCube { get; }

    public Entity Root { get; }

    public PlayerCarAI_CS Racer { get; }

    public CollisionDetectorCS Detector { get; }

    public RaceCameras Cameras { get; }

    /// <summary>The behaviours that may sit on any entity that is always active.</summary>
    public IReadOnlyList<Behaviour> Controls { get; }

    public Speaker Paws { get; } = new() { Sound = RaceSounds.Gallop, Loops = true, PlaysOnEnable = true, Muted = true };

    public Entity Fireworks { get; } = RacerEffects.Fireworks();

    public Entity Shield { get; } = RacerEffects.Shield();

    /// <summary>Sends the dog sprawling with stars round its head, or sets it on its feet again.</summary>
    public void ShowCrash(bool crashed)
    {
        foreach (var gait in Root.Below<GaitController>())
        {
            gait.IsDown = crashed;
        }

        stars.Active = crashed;
    }

    private Entity Carrier(PathMover mover) => new Entity("FirstCube").With(
        mover,
        Paws,
        new PlayerCarSoundManagerCS { CarSound = Paws, MaxVolume = 0.6f, CarMinSpeed = 0, CarMaxSpeed = 100 },
        LineUps.Finisher(RaceTags.PlayerFinisher));

    private static Entity Model(int number, PathMover mover)
    {
        var dog = DogArt.Dog(number).With(new PlayerAnimationController { Mover = mover });
        dog.Below<Model>().First(model => model.Name == DogArt.Vest).Color = Palette.Red;

        // A little shorter than the dog and clear of the ground, so that a near miss is a miss.
        dog[DogArt.Lift].Add(new Entity("Body").Tagged(RaceTags.Player).OnLayer(RaceLayers.Player).At(0, 1.8f)
            .With(new Box3D(DogArt.Size.X, 2.6f, 2.4f) { IsTrigger = true }));
        return new Entity($"PlayerCar{number}").Hidden().With(dog);
    }

    /// <summary>Where time stands still the pause after a swipe never ends, and a lesson may be waiting for the next.</summary>
    private static Behaviour[] Keys(SwipeCS swipe) =>
    [
        new KeySwipe(KeyCross.Solo) { IsHeeded = () => !swipe.wait_for_touch_again || swipe.App.Time.Scale == 0 },
        new KeyPress(Key.Space) { Point = SwipeCS.boost_rect.Center },
    ];
}
