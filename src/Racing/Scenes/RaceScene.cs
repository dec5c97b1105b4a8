namespace Gambolia.Racing;

/// <summary>Builds any of the ten races from its row of the table.</summary>
public static class RaceScene
{
    private const float MusicVolume = 1;

    /// <summary>By this waypoint the first race's tutorial has given the player all its gestures.</summary>
    private const int TutorialStretchEnd = 43;

    private const int StartCannonsGoneAt = 12;

    /// <summary>When the starter drops the flag: while the camera looks back at the dogs on the line.</summary>
    private const float FlagDropsAt = 1.2f;

    public static void Build(Scene scene, RaceLevel level)
    {
        scene.ReadsBackKey = true;
        RaceLayers.Separate(scene.App.Physics3D);

        var track = level.Track;
        var mover = new PathMover(track.Path);
        var hud = new RaceHud(level, mover);
        var lineUps = new LineUps(level, mover, scene.App.Preferences.GetInt(RaceKeys.ChosenRacer));
        var dust = RacerEffects.PlayerDust(mover, track.Setting);
        var screens = new RaceScreens(hud);
        var manager = new Game_Manager_CS
        {
            Screens = screens.Roots,
            Tutorial = TutorialPanels.FirstRace(screens.Prompts, hud, mover, dust, lessonsFollow: level.Mode == RaceMode.Tutorial),
            LoadingObjects = screens.Loading,
            TwovideoBtn = screens.ResultVideos,
            videoBtn = hud.Videos,
            opponent_horses = lineUps.Paws,
            dust_Enemy = lineUps.Dust,
            HandlesBackKey = level.Mode != RaceMode.Tutorial,
        };
        var player = new PlayerRig(level, mover, manager, hud, dust);
        var finish = new eliminator { GMCS = manager, level_Number = level.Number };
        var laps = new LapCountManagerCS
        {
            PlayerCar = player.FirstCube,
            FinishCounter = finish,
            GMCS = manager,
            MCAPCS = player.Cameras.Shots,
            LApTExt = hud.Lap,
            FireWorks = player.Fireworks,
            FinalLap = level.Laps,
            knock_out = level.Mode == RaceMode.Knockout,
            CanShowFireWorks = level.Number > 0,
            CanPlaySound = level.Mode != RaceMode.Tutorial,
        };
        var position = new PositionCalculator
        {
            PlayerMover = mover,
            PlayerLapManager = laps,
            Opponents = lineUps.Chooser,
            PositionText = hud.Position,
        };
        var feedback = new RaceFeedback { Player = player, Hud = hud, Laps = laps, Finish = finish };

        screens.Furnish(level, manager, player.Detector);
        var lessons = level.Mode == RaceMode.Tutorial ? TutorialPanels.Lessons(screens, hud, player) : null;
        hud.Pause.OnClick(lessons is null ? manager.ShowPauseScreenObjects : lessons.ShowPauseScreenObjects);

        // The finish counter starts before the racer, whose fail reason must be the one that stands.
        scene.Add(
            Music(),
            StartLine(track, finish, laps),
            new Entity("GM").With(manager, manager.Tutorial, position, feedback).With(player.Controls),
            player.FirstCube,
            player.Root,
            player.Cameras.Rig(player.Racer),
            lineUps.Root,
            Course(level, mover, laps),
            screens.Canvas);
        if (level.Mode == RaceMode.Endless)
        {
            // Behind the failed screen the road is empty.
            scene.Add(TrafficTemplates.Traffic(mover).With(new DestroyOnLevelFail()));
        }

        if (scene.App.Log.IsVerbose)
        {
            // K takes a picture; the log follows the distance run and what lies ahead on the middle lane, which a yellow ray shows.
            scene.Add(new Entity("Tools").With(new CaptureScreenshot()));
            player.FirstCube.Add(new Entity("Probe").At(0, 1, 2).With(new distanceMeasure(), new RacCastTest()));
        }

        TrackArt.Dress(scene, track);

        // The cannons at the start fire for the start alone: they are gone before the dogs come round again.
        scene.Roots.SelectMany(root => root.Below<Entity>()).First(entity => entity.Name == Fairground.CannonsName)
            .Add(new DestroyOnPlayerPassBy { PlayerMover = mover, destroy_point = StartCannonsGoneAt });
    }

    private static Entity Music() => new Entity("Music").With(
        Speaker.Music(RaceSounds.Theme, volume: 0).As(out var speaker),
        new AudioSourceVolumeManager { SoundSource = speaker, is_Music = true, MaxVolume = MusicVolume });

    private static Entity StartLine(RaceTrack track, eliminator finish, LapCountManagerCS laps)
    {
        // The starter's flag, dropped from the gate's beam just in front of the dogs.
        var starter = new Entity("Starter").At(track.RoadWidth * 0.25f, 12, 4).Hidden()
            .With(new GunFire { BulletTemplate = ObstacleTemplates.StartFlag, Fire = true, BulletSpeed = 4 });
        return new Entity("StartLine").At(track.Path.PointAt(RaceTrack.StartLine)).OnLayer(RaceLayers.Finish).With(
            new Box3D(track.RoadWidth, 10, 0.5f) { IsTrigger = true, Enabled = false },
            finish,
            laps,
            new ActivateMeTimed { ObjectToActivate = starter, TimeDelay = FlagDropsAt },
            starter);
    }

    /// <summary>The obstacles, the ground that their pieces land on, and the placer of the packs.</summary>
    private static Entity Course(RaceLevel level, PathMover mover, LapCountManagerCS laps)
    {
        var path = level.Track.Path;
        var opening = ObstacleTemplates.Course("Opening", path, level.Course, waypoint => waypoint < TutorialStretchEnd);
        Entity[] extras = [.. RaceLevels.ExtraCourses.Select((course, i) => ObstacleTemplates.Course($"Hurdle{i + 1}", path, course).Hidden())];
        return new Entity("Course").With(
            new HiddenInTutorial { Obstacles = opening, PlayerMover = mover, ReturnWaypoint = 2 * TutorialStretchEnd },
            Placer(level, mover, laps, extras),
            ObstacleTemplates.Ground(),
            opening,
            ObstacleTemplates.Course("Rest", path, level.Course, waypoint => waypoint >= TutorialStretchEnd)).With(extras);
    }

    private static LapPlacer Placer(RaceLevel level, PathMover mover, LapCountManagerCS laps, Entity[] hurdles)
    {
        var path = level.Track.Path;
        Func<PackKind, Entity> pack = kind => PackTemplates.Pack(kind);
        return level switch
        {
            { Mode: RaceMode.Endless } =>
                new PickUpsAndHurdleManagerEndless { PathParent = path, Template = pack, PlayerMover = mover, LCMCS = laps, Hurdles = hurdles },
            { Placer: 2 } => new PickUpsManagerLevel2 { PathParent = path, Template = pack, PlayerMover = mover, LCMCS = laps },
            { Placer: 3 } => new PickUpsManagerLevel3 { PathParent = path, Template = pack, PlayerMover = mover, LCMCS = laps },
            { Placer: 4 } => new PickUpsManagerLevel4 { PathParent = path, Template = pack, PlayerMover = mover, LCMCS = laps },
            _ => new PickUpsManagerLevel1
            {
                PathParent = path,
                Template = pack,
                PlayerMover = mover,
                LCMCS = laps,
                Hurdles = hurdles,
                ChooseRandomHurdle = level.Mode != RaceMode.Tutorial,
            },
        };
    }
}
