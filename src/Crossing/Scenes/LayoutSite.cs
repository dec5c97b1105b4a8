namespace Gambolia.Crossing;

/// <summary>Builds a layout's landscape, traffic and gate when it is first shown, so that only the one being played costs anything.</summary>
internal sealed class LayoutSite(Layout layout) : Behaviour
{
    /// <summary>Cars appear this far from the middle, out of the camera's sight.</summary>
    private const float RoadEnd = 58;

    /// <summary>The least room between two cars that set off a second apart.</summary>
    private const float Headway = 4;

    protected override void OnCreate()
    {
        Scene.Atmosphere = layout.Setting.Air();
        Entity.With(
            new Landscape(layout).Build(),
            new Entity("Gate").Tagged(Tags.Gate).At(0, 1, layout.Goal).With(new Box3D(20, 4, 0.8f) { IsTrigger = true }),
            RoadEndAt(-RoadEnd - 10),
            RoadEndAt(RoadEnd + 10));
        foreach (var lane in layout.Roads.SelectMany(road => road))
        {
            AddLane(lane);
        }
    }

    private static Entity Car(VehicleKind kind, Color color, float speed)
    {
        var size = Vehicles.SizeOf(kind);
        return new Entity("Car").Tagged(Tags.Car).With(
            new Body3D { Kind = BodyKind.Kinematic },
            new Box3D(size.Z, 2 * size.Y, size.X) { IsTrigger = true },
            new DemoCar { speed = speed },
            Vehicles.Create(kind, color).Turned(0, 90, 0).With(Motion.Bob(0.04f, 0.3f, phase: color.G)));
    }

    private Entity RoadEndAt(float x) =>
        new Entity("Destroyer").At(x, 1, layout.Goal / 2).With(new Box3D(2, 4, layout.Goal) { IsTrigger = true }, new Destroyer());

    private void AddLane(Lane lane)
    {
        // Slow lanes get no long vehicles, which would leave no gap to cross in, and fast ones no tractors.
        var kinds = Array.FindAll(Enum.GetValues<VehicleKind>(), kind =>
            kind == VehicleKind.Tractor ? lane.Speed < 10 : Vehicles.SizeOf(kind).Z <= Math.Max(5, lane.Speed - Headway));
        var place = new Entity(lane.FromRight ? Spawner.RightName : "Spawner").At(lane.FromRight ? RoadEnd : -RoadEnd, 0, lane.Z);
        var spawner = new Spawner { SpawnRight = place, carRed = () => Car(Random.Pick(kinds), App.EffectRandom.Pick(Palette.Festive), lane.Speed) };
        Entity.Add(place.With(spawner));

        // The road is busy from the first frame; an empty one could be crossed without looking.
        for (var ahead = Gap(); ahead < 2 * RoadEnd; ahead += Gap())
        {
            spawner.Launch(ahead);
        }

        float Gap() => lane.Speed * Random.Int(Spawner.ShortestGap, Spawner.LongestGap);
    }
}
