/*
 * Builds one lane of traffic as a single entity standing at the lane's start, whose CarSpawner
 * makes cars from the given pictures at gaps between the two limits. Lane works out the geometry
 * and the life time once, and Vehicle assembles a new car from them whenever one of the factories
 * is called. A car needs no check at the far side, as its life time is the time the whole way
 * takes.
 */
namespace Gambolia.Party;

/// <summary>The cars of the Chicken and Bank games.</summary>
internal static class Traffic
{
    private const float RunUp = 2;

    private static readonly ArtFolder Folder = new(typeof(Traffic), "Games/Carrying/Art");

    private static readonly ParticleStyle Exhaust = Effects.Dust with { Speed = (0.2f, 0.6f), Size = (0.15f, 0.25f), Colors = [Palette.Grey] };

    public static Art Van => Folder["van"];

    public static Art Pickup => Folder["pickup"];

    public static Art Car(Color color) => Folder["car"].InColor(color);

    /// <summary>Sends cars from just outside the view, through <paramref name="middle"/>, and out at the other side.</summary>
    public static Entity Lane(Vector2 middle, Vector2 direction, float speed, (float Min, float Max) gap, IEnumerable<Art> cars)
    {
        // Half the field's extent along the direction, plus the run-up: for a vertical lane, half
        // the height plus 2. The direction must have length 1, because it is multiplied by this
        // distance.
        var reach = (Math.Abs(Vector2.Dot(direction, new Vector2(Field.Width, Field.Height))) / 2) + RunUp;
        // Cars are drawn with their nose up, at 90 degrees, so an upward lane gets no turn and a
        // downward one a half turn.
        return new Entity("Lane").At(middle - (direction * reach)).Turned(direction.Angle - 90).With(new CarSpawner
        {
            Car = [.. cars.Select(art => (Func<Entity>)(() => Vehicle(art, speed, 2 * reach / speed)))],
            MinValue = gap.Min,
            MaxValue = gap.Max,
        });
    }

    /// <summary>
    /// The horn's trigger is 2.6 long and centred 2.3 ahead, so it covers 1.0 to 3.6 and starts
    /// just past the body's front edge at 0.95.
    /// </summary>
    private static Entity Vehicle(Art art, float speed, float lifeTime) => new Sprite(art, DrawOrder.Vehicle).Named("Car")
        .Tagged(ChikkenPlayer.CarTag).With(
            new Body2D { Kind = BodyKind.Kinematic },
            new Box2D(1, 1.9f),
            new StreetCarScript { Speed = speed },
            new DestroyByTime { LifeTime = lifeTime },
            new Particles(Exhaust) { Rate = 12, Order = DrawOrder.Shadow }.At(0.25f, -1),
            new Entity("Horn").At(0, 2.3f).With(
                new Box2D(1.5f, 2.6f) { IsTrigger = true },
                new CarHorn { HornSound = Horns.Toot, HornSound2 = Horns.Beeps, HornSound3 = Horns.Blare }));
}
