/*
 * Assembles the cars and quad bikes that share the road with the player in the endless race.
 * Traffic lists them by lane and starting waypoint; Car and Quad create the driver and its look,
 * and Vehicle wraps either kind in the same structure. In that structure a carrier entity is moved
 * along the path, and a separate root follows it and holds the driver and the visible body.
 */
namespace Gambolia.Racing;

/// <summary>The recycled vehicles of the endless race.</summary>
internal static class TrafficTemplates
{
    private const float Speed = 27;

    /// <summary>
    /// Three cars and two quad bikes, beyond the stretch that the first race's tutorial takes. The cars all shift as the player
    /// ends a lap, so they shift by different amounts: else they would return side by side and close the road.
    /// </summary>
    public static Entity Traffic(PathMover player) => new Entity("Traffic").With(
        Car(player, Lanes.Left, start: 20, shift: 19),
        Quad(player, Lanes.Center, start: 26),
        Car(player, Lanes.Right, start: 32, shift: 26),
        Car(player, Lanes.Center, start: 39, shift: 33),
        Quad(player, Lanes.Left, start: 46));

    private static Entity Car(PathMover player, int lane, int start, int shift)
    {
        // The array is built once and used twice below, so the models under the body are the very
        // ones the driver holds in OppCars. A lazy query would build a second set.
        Entity[] models = [.. Enumerable.Range(1, VehicleArt.CarCount)
            .Select(number => Animated(VehicleArt.Car(number), new OppCarColorManagerCS()))];
        return Vehicle(VehicleArt.CarSize, new Opponent_AI_CS
        {
            Mover = MoverBeside(player),
            PlayerMover = player,
            MyInnerBody = new Entity("Body").With(models),
            OppCars = models,
            ForwardShiftValue = shift,
            CarLane = lane,
            StartingPoint = start,
            NormalSpeed = Speed,
        });
    }

    private static Entity Quad(PathMover player, int lane, int start)
    {
        // The collider reaches half a length ahead of the centre and the eye sits a whole length
        // ahead, so it looks out from beyond the quad's own box. Being in the body, it moves with
        // it.
        var eye = new Entity("Eye").At(0, -1, VehicleArt.QuadSize.Z);
        var pennant = new OppQuadBikeColorManagerCS2();
        var quad = Animated(VehicleArt.QuadBike(), new OppQuadBikeColorManagerCS()).With(VehicleArt.Whip(), pennant);
        var rider = new Opponent_AI_NewQuaq
        {
            Mover = MoverBeside(player),
            PlayerMover = player,
            MyInnerBody = new Entity("Body").With(quad, eye),
            raycastObject = eye,
            CarLane = lane,
            StartingPoint = start,
            NormalSpeed = Speed,
        };

        // The whip's pennant changes colour each time the quad comes back ahead.
        rider.Reappeared += pennant.ChooseRandomColor;
        return Vehicle(VehicleArt.QuadSize, rider);
    }

    /// <summary>
    /// Each vehicle needs its own mover, because it progresses along the shared path independently
    /// of the player.
    /// </summary>
    private static PathMover MoverBeside(PathMover player) => new(player.Path) { StartDelay = LaneOpponent.StartDelay };

    private static Entity Animated(Entity model, ColorDraw colors)
    {
        // First throws if the model has no part named Paintwork, so new vehicle art must supply
        // one.
        model.Below<Model>().First(part => part.Name == VehicleArt.Paintwork).Add(colors);
        // The list is completed before the loop because adding a rotator changes the tree that the
        // query walks.
        foreach (var wheel in model.Below<Entity>().Where(part => part.Name == VehicleArt.Wheel).ToList())
        {
            wheel.Add(new opp_wheel_rotator { TyreSpeed = -2 });
        }

        return model;
    }

    /// <summary>
    /// The driver must arrive with Mover, MyInnerBody and StartingPoint set, and StartingPoint must
    /// be a valid waypoint index on the mover's path.
    /// </summary>
    private static Entity Vehicle(Vector3 size, RecycledVehicle driver)
    {
        var carrier = new Entity("Mover").With(driver.Mover);
        var follower = new ObjectFollowCS { Object_To_Follow = carrier, PositionDeltaTime = 20, RotationDeltaTime = 10 };
        // The body is extended in place. ParentMover receives the follower, not the PathMover that
        // its name suggests.
        driver.MyInnerBody.Tagged(RaceTags.Opponent).OnLayer(RaceLayers.Opponent).With(
            new Body3D { Kind = BodyKind.Kinematic },
            new Box3D(size) { Offset = new Vector3(0, size.Y / 2, 0) },
            new OppOnCrashCS { ParentAI = driver, ParentMover = follower });
        // The root is placed at its starting waypoint straight away, so the follower does not have
        // to bring it there from the origin.
        return new Entity("Vehicle").With(
            carrier,
            new Entity("Root").Tagged(RaceTags.Opponent).At(driver.Mover.Path[driver.StartingPoint]).With(follower, driver, driver.MyInnerBody));
    }
}
