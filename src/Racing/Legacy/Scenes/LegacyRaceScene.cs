/*
 * Puts a whole older race together from a LegacyRace. The car's movement is split over three
 * entities: FirstCube runs along the path, PlayerCar follows it smoothly, and CarLane inside
 * PlayerCar shifts sideways, so progress and lane changes do not disturb each other. Build makes
 * the screens and models first, then the managers that take references to them, and adds
 * everything to the scene last. Game_Manager, LapCountManager, Swipe and the PathMover are shared
 * by several of the other objects, so they are made before those that need them.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>Builds one of the older races: the car, its twenty shifting cars, the packs, the screens and the cameras.</summary>
public static class LegacyRaceScene
{
    private const float MusicVolume = 0.45f;

    public static void Build(Scene scene, LegacyRace race)
    {
        scene.ReadsBackKey = true;
        RaceLayers.Separate(scene.App.Physics3D);
        var path = race.Track.Path;
        // The one mover is shared by the speed manager and the wheels of both cars, so the wheels
        // follow the same motion as the car.
        var mover = new PathMover(path);
        var firstCube = new Entity("FirstCube").With(mover);
        var hud = new LegacyHud();
        var cover = LoadingOverlay.Create(LegacyArt.Car, Palette.Blue, out var loading);

        // Both cars are built hidden and placed in the lane; Game_Manager holds them under Car1
        // and Car2.
        var (car1, car2) = (CarModel(1, mover), CarModel(2, mover));
        // Built for every race, because Swipe takes its manager whatever the level. Only race 1
        // gives the panel itself to Game_Manager; the others get the Help widget on the canvas
        // instead.
        var tutorial = TutorialPanels();
        var screens = new Screens();
        var manager = new Game_Manager
        {
            currentLevel = race.Level,
            Car1 = car1,
            Car2 = car2,
            PlayScreenObjects = hud.Root,
            PauseScreenObjects = screens.Pause,
            LevelCompleteObjects = screens.Complete,
            LevelFailedObjects = screens.Failed,
            LoadingObjects = loading,
            TutorialUI = race.Level == 1 ? tutorial.Root : null,
        };
        // The manager needs the screens and the screens need the manager, so the screens are
        // created empty, handed over above, and furnished only now.
        screens.Furnish(race, manager);

        // The pause button showed on the play screen but was never bound, so only the back key paused an older race.
        hud.Pause.OnClick(manager.ShowPauseScreenObjects);

        var cameras = new Cameras();
        var laps = new LapCountManager
        {
            PlayerCar = firstCube,
            GM = manager,
            LCAP = cameras.Shots,
            LApTExt = hud.Lap,
            FinalLap = race.Laps,
            FireWorks = RacerEffects.Fireworks(),
        };
        // The drain is the part of a tank burned in a second: at 0.04 a full tank lasts 25 seconds
        // without a pickup, and at the 0.055 of race 3 about 18.
        var fuel = new PlayerFuelManager { GM = manager, Bar = hud.FuelBar, FuelPercText = hud.Fuel, FuelConsumtionSpeed = race.FuelDrain };
        var shield = RacerEffects.Shield();
        var swipe = new Swipe
        {
            BoostSheild = shield,
            LCM = laps,
            LCAP = cameras.Shots,
            TutorialObj = tutorial.Manager,
            BoostEffectUI = hud.BoostEffect,
            SlowEffectUI = hud.SlowEffect,
            BoostHand = hud.NoBoosts,
            SlowHand = hud.NoSlows,
        };
        var speed = new PlayerCarSpeedManager
        {
            CarScript = mover,
            LCM = laps,
            CarSpeedText = hud.Speed,
            SpeedIncrementThreshold = 1,
            SpeedDeccrementThreshold = 1.5f,
        };
        var changer = new LaneChanger();
        var skid = StraightSkid(out var skids);
        // The driver is where the car's parts meet: it holds the swipes, the lane changer, the
        // fuel, the speed and the signs of a pickup or a hit. Those are therefore all made before
        // it.
        var driver = new CarDriver
        {
            Swiper = swipe,
            Changer = changer,
            Fuel = fuel,
            Speed = speed,
            PickupMessage = hud.PickupMessage,
            HitFlash = hud.HitFlash,
            Skid = skid,
        };
        var engine = new Speaker { Sound = LegacySounds.Engine, Loops = true, PlaysOnEnable = true, Muted = false };
        // The engine is in this list along with the two skids, so whatever the manager does to the
        // skid sounds reaches the engine too.
        manager.AllSkidSounds = [engine, .. skids];
        firstCube.With(engine, new PlayerCarSoundManager { CarSound = engine, MaxVolume = 0.5f, CarMinSpeed = 0, CarMaxSpeed = 200 });

        // Whatever must shift sideways with the car is a child of the lane: both models, the skid,
        // the ground and the shield. The body is kinematic, so code moves it and not forces. The
        // trigger box is nine tenths of the car in width and length, and is raised by half its
        // height so that its underside rests on the road.
        var lane = new Entity("CarLane").With(
            new Body3D { Kind = BodyKind.Kinematic },
            LaneClips.For(Opponent_AI.LaneOffset, lean: 10),
            changer,
            driver,
            new Entity("Body").Tagged(RaceTags.Player).OnLayer(RaceLayers.Player).With(
                new Box3D(VehicleArt.CarSize * LegacyArt.CarScale * new Vector3(0.9f, 1, 0.9f))
                {
                    IsTrigger = true,
                    Offset = new Vector3(0, VehicleArt.CarSize.Y * LegacyArt.CarScale / 2, 0),
                }),
            car1,
            car2,
            skid,
            Ground(),
            new Entity("ShieldMount").Scaled(3.4f).With(shield));
        // The cameras follow this point and not the lane. It hangs on PlayerCar, 4 up and 12
        // ahead, and LaneAim alone links it to the sideways shifts.
        var aim = new Entity("Aim").At(0, 4, 12).With(new LaneAim { Lane = lane });
        // The fireworks were set on laps above, so they are not null here.
        var playerCar = new Entity("PlayerCar").With(
            new ObjectFollowCS { Object_To_Follow = firstCube, PositionDeltaTime = 30, RotationDeltaTime = 12 },
            lane,
            aim,
            laps.FireWorks!);

        // The title starts hidden. The timer on the GM entity shows it after 0.4 seconds, and its
        // own timer hides it 2.2 seconds later.
        var title = Ui.Title(new Caption($"第{race.Level}关 {race.Name.Chinese}", $"Race {race.Level}: {race.Name.English}"), 84, Palette.Yellow)
            .Named("RaceTitle").Anchored(Anchors.Top, 0, -330).Hidden().With(new DisableMeAfterTime { DisableTime = 2.2f });
        var music = new Speaker { Sound = RaceSounds.Theme, Volume = MusicVolume, Loops = true };
        scene.Add(
            new Entity("GM").With(manager, fuel, swipe, speed, new AdsDisplll(), new ActivateMeTimed { ObjectToActivate = title, TimeDelay = 0.4f })
                .With(KeysFor(swipe)),
            new Entity("Music").With(music, new PlaySound { awakeAudioSources = [music] }),
            new Entity("StartLine").At(path.PointAt(RaceTrack.StartLine)).With(laps),
            firstCube,
            playerCar,
            cameras.Rig(aim),
            new Entity("Packs").With(race.Placers(path, PackOf, laps)),
            new Canvas("Canvas").With(new ButtonSoundManager(), hud.Overlays, hud.Root, title, tutorial.Root)
                .With(race.Level == 1 ? [] : [Help(swipe)])
                .With(screens.Pause, screens.Complete, screens.Failed, cover));
        // The traffic is given the player's lane entity, so it can only be created once that
        // exists.
        if (race.HasTraffic)
        {
            scene.Add(LegacyTraffic.Create(race, lane));
        }

        TrackArt.Dress(scene, race.Track);
    }

    /// <summary>Packs are made larger for the wide roads, and lifted by their placers. A car's fuel comes in a can.</summary>
    private static Entity PackOf(PackKind kind) => PackTemplates.Pack(kind, size: 2.6f, kind == PackKind.Fuel ? LegacyArt.FuelCanFigure : null);

    /// <summary>The first car's wheels spin by the one rule of the race's wheels, the second's by the other.</summary>
    private static Entity CarModel(int number, PathMover mover)
    {
        var model = VehicleArt.Car(number).Scaled(LegacyArt.CarScale);
        model.Below<Model>().First(part => part.Name == VehicleArt.Paintwork).Color = LegacyArt.Paint(number);
        // ToList takes the wheels first, since the loop then adds a behaviour to each.
        foreach (var wheel in model.Below<Entity>().Where(part => part.Name == VehicleArt.Wheel).ToList())
        {
            // Naming Behaviour as the type argument gives the two unrelated rotator classes a
            // common type for the conditional.
            wheel.Add<Behaviour>(number == 1 ? new player_wheel_rotator { PlayerMover = mover } : new PlayerWheelSpeedManager_CS { PlayerMover = mover });
        }

        return new Entity($"Car{number}").Hidden().With(model);
    }

    /// <summary>The screech of tyres that brake straight on, for a moment after the car runs into another.</summary>
    private static Entity StraightSkid(out Speaker[] sounds)
    {
        // Both sounds sit under a hidden parent and play when they become active, so showing
        // StraightSkid is enough to start them. It hides itself again after 0.8 seconds. The
        // speakers also go out to the caller, for the manager's list.
        var (first, second) = (RaceAudio.WhenActive(RaceSounds.Skid), RaceAudio.WhenActive(RaceSounds.Skid2));
        sounds = [first.Need<Speaker>(), second.Need<Speaker>()];
        return new Entity("StraightSkid").Hidden().With(
            first, second, new StraightSkidManager { Sound1 = sounds[0], Sound2 = sounds[1] }, new DisableMeAfterTime2 { DisableTime = 0.8f });
    }

    /// <summary>The darker road under the car. It stays where the lane puts it, whatever moves the car.</summary>
    private static Entity Ground() => new Model(LegacyArt.Ground, "Ground") { Blended = true, Unlit = true }.At(0, 0.06f, 0)
        .With(new FreezeMyPositionPlayer());

    /// <summary>The arrows swipe, as anywhere; while time stands still the next swipe is let through for the tutorial.</summary>
    private static Behaviour[] KeysFor(Swipe swipe) =>
        [new KeySwipe(KeyCross.Solo) { IsHeeded = () => !swipe.wait_for_touch_again || swipe.App.Time.Scale == 0 }];

    /// <summary>The later races open with the three swipes shown in turn, small and high, while the race runs.</summary>
    private static Widget Help(Swipe swipe)
    {
        // Each call of SwipePrompts builds new widgets, so these are not the ones in the tutorial
        // panel, which already have a parent.
        var (sideways, up, down) = SwipePrompts();
        return new Widget("TutorialManager").At(0, 280).Scaled(0.6f).With(
            new TutorialManager { RightLeftHelpObjects = sideways, UpHelpObjects = up, DownHelpObjects = down, SS = swipe }, sideways, up, down);
    }

    /// <summary>The prompts of the sideways, upward and downward swipes.</summary>
    private static (Widget Sideways, Widget Up, Widget Down) SwipePrompts() => (
        RaceWidgets.SwipePrompt("RightLeftHelp", new Caption("左右滑动换道", "Swipe sideways to change lanes"), Vector2.UnitX),
        RaceWidgets.SwipePrompt("UpHelp", new Caption("向上滑动加速", "Swipe up to boost"), Vector2.UnitY),
        RaceWidgets.SwipePrompt("DownHelp", new Caption("向下滑动慢动作", "Swipe down for slow motion"), -Vector2.UnitY));

    /// <summary>
    /// Builds the tutorial of the first race, hidden as a whole until its root is shown. The
    /// manager is returned beside the root because Swipe needs it directly.
    /// </summary>
    private static (Widget Root, TutorialManagerJS Manager) TutorialPanels()
    {
        var (sideways, up, down) = SwipePrompts();
        var done = Ui.Title(new Caption("尽情享受比赛吧!", "Enjoy the race!"), 96, Palette.Yellow).Named("TFtext").At(0, 300).Hidden();
        var manager = new TutorialManagerJS { RightLeftHelpObjects = sideways, UpHelpObjects = up, DownHelpObjects = down, TFtext = done };
        return (new Widget("TutorialUI").Hidden().With(manager, sideways, up, down, done), manager);
    }
}
