namespace Gambolia.Racing.Legacy;

/// <summary>The twenty cars of a short road, spread along it, each with two models for the two looks of the traffic.</summary>
internal static class LegacyTraffic
{
    private const int FirstStart = 10;
    private const int StartStep = 6;
    private const float Speed = 50;

    /// <summary>
    /// Every so many cars is one that the others crash into: a crash or two in a race. Were all such, cars that reappear just behind
    /// another would empty the road within a minute.
    /// </summary>
    public const int CrashingCars = 10;

    public static Entity Create(LegacyRace race, Entity player)
    {
        var traffic = new Entity("Traffic");
        for (var number = 1; number <= ShiftPoints.Cars; number++)
        {
            traffic.Add(Car(race, player, number));
        }

        return traffic;
    }

    private static Entity Car(LegacyRace race, Entity player, int number)
    {
        var path = race.Track.Path;
        var start = FirstStart + ((number - 1) * StartStep);
        var mover = new PathMover(path) { StartDelay = LaneOpponent.StartDelay };
        var carrier = new Entity($"Mover{number}").With(mover);
        mover.CurrentWaypoint = start;
        var follower = new ObjectFollowCS { Object_To_Follow = carrier, PositionDeltaTime = 20, RotationDeltaTime = 10 };
        var parent = new Entity($"Car{number}").At(path[start]).With(follower);
        var (model1, model2) = (Model(number), Model(number + 2));
        var crash = new OpponentCrashManager { CarMover = carrier, CarParentt = follower };
        var size = VehicleArt.CarSize * LegacyArt.CarScale;
        parent.Add(new Entity("Body").Tagged(number % CrashingCars == 0 ? OpponentCrashManager.CrashTag : RaceTags.Opponent).OnLayer(RaceLayers.Traffic).With(
            new Body3D { Kind = BodyKind.Kinematic },
            new Box3D(size) { Offset = new Vector3(0, size.Y / 2, 0) },
            LaneClips.For(Opponent_AI.LaneOffset, lean: 8),
            crash,
            new Opponent_AI
            {
                Mover = mover,
                CarParent = parent,
                MyCarMesh = model1,
                MyCarMesh2 = model2,
                OCM = crash,
                Player_Car = player,
                CurrentLevel = race.Level,
                CarNumber = number,
                StartingPoint = start,
                NormalSpeed = Speed,
            },
            new OpponentLaneChageController { Player_Car = player, CanChangeLane = number % 4 == 0 },
            new OpponentSpeedChanger { Player_Car = player, CanChangeSpeed = number % 3 == 0 },
            model1,
            model2));

        // The ground mesh keeps its own height below the car, so its holder lifts it back to the road.
        var body = parent["Body"];
        parent.Add(new Entity("Ground").At(0, -FreezeMyPosition.Height, 0).With(Ground(size).With(
            new FreezeMyPosition { OAI = body.Need<Opponent_AI>(), CarRend1 = model1, CarRend2 = model2, Car1 = body })));
        return new Entity($"Vehicle{number}").With(carrier, parent);
    }

    /// <summary>A soft dark patch on the road under a car, a little larger than the car.</summary>
    private static Model Ground(Vector3 car) => new(
        new MeshBuilder().Disc(new Vector3(0, 0.06f, 0), new Vector2(car.X * 0.62f, car.Z * 0.6f), new Paint(Palette.Ink.Faded(0.4f), Palette.Ink.Faded(0.04f))).Build(),
        "GroundMesh")
    {
        Blended = true,
        Unlit = true,
        Order = -1,
    };

    /// <summary>One of the five cars in a colour of its own, with spinning wheels and a knock-up.</summary>
    private static Entity Model(int number)
    {
        var model = VehicleArt.Car(((number - 1) % VehicleArt.CarCount) + 1).Scaled(LegacyArt.CarScale);
        model.Below<Model>().First(part => part.Name == VehicleArt.Paintwork).Add(new OppCarColorManagerCS());
        foreach (var wheel in model.Below<Entity>().Where(part => part.Name == VehicleArt.Wheel).ToList())
        {
            wheel.Add(new opp_wheel_rotator { TyreSpeed = -2 });
        }

        return new Entity($"Model{number}").With(model, new OppCarHitAnim());
    }
}
