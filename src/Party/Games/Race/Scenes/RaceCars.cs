/*
 * Assembles each car as a tree of entities. Person and Bot choose the force, mass, driver and
 * nose, and both go through Car, which builds the parts first and then hands them to the driver's
 * factory. The root holds the body and the driver; the chassis under it holds the collider,
 * picture and effects, laid out with the front along its right axis.
 */
namespace Gambolia.Party;

/// <summary>The race cars, and what is left of one.</summary>
internal static class RaceCars
{
    /// <summary>
    /// A person's push comes to 19 / 1.3, about 14.6 per unit of mass; a bot with a force of 16
    /// matches that at a mass of about 1.1.
    /// </summary>
    private const float PersonMass = 1.3f;
    private const float Drag = 4;
    private const float PersonForce = 19;
    private const float ProbeLength = 0.22f;
    private const float TailX = -0.4f;

    /// <summary>A little less than a person's. The lighter car of each track's <see cref="RaceMap.BotMass"/> makes up for it, in part.</summary>
    private static readonly (float Min, float Max) BotForce = (16, 18);

    private static readonly Clip Driving = new Clip(RaceVehicle.DrivingClip, 0.24f, ClipEnd.Loop)
        .Scale("", t => new Vector3(1 + (0.025f * Maths.Wave(t)), 1 - (0.025f * Maths.Wave(t)), 1));

    /// <summary>On, off and on again, for 0.15 s each.</summary>
    private static readonly Clip Flash = new Clip(RaceCarParts.FlashClip, 0.45f)
        .Drive<Sprite>("", (body, t) => body.Glow = t is < 1 / 3f or (>= 2 / 3f and < 1) ? 0.8f : 0);

    private static readonly ParticleStyle Fumes = Effects.Dust with { Speed = (0.1f, 0.4f), Size = (0.1f, 0.17f), Life = (0.3f, 0.5f) };

    /// <summary>Its nose is its up axis.</summary>
    public static Entity Person(Seat seat, RaceGameController round, float heading) => Car(seat, heading, nose: 90, PersonMass, parts => new RaceCar
    {
        Seat = seat,
        RGC = round,
        Parts = parts,
        speed = PersonForce,
        Stick = round.Frame.StickOf(seat)!,
        LapsText = round.Frame.CornerOf(seat)!,
    });

    /// <summary>Its nose is its right axis.</summary>
    public static Entity Bot(Seat seat, RaceGameController round, float heading, Vector2[] waypoints, float mass, Dice dice) =>
        Car(seat, heading, nose: 0, mass, parts => new AIcarScript
        {
            Seat = seat,
            RGC = round,
            Parts = parts,
            speed = dice.Float(BotForce.Min, BotForce.Max),
            nodes = waypoints,
            SensorLenght = ProbeLength,
        });

    /// <summary>
    /// Brings its own speaker, since the car that it replaces is destroyed along with the engine's.
    /// </summary>
    public static Entity Explosion() => new Sprite(RaceArt.Scorch, DrawOrder.Ground).With(
        Effects.Explosion().Scaled(1.3f),
        new Speaker { Sound = Sfx.Explosion, PlaysOnEnable = true });

    private static Entity Car(Seat seat, float heading, float nose, float mass, Func<RaceCarParts, RaceVehicle> driver)
    {
        // Plays from the start, but is silent until the engine's first Rev sets the volume.
        var speaker = new Speaker { Sound = RaceSounds.EngineSound, Loops = true, PlaysOnEnable = true, Volume = 0 };
        // Rotation is locked, so bumps do not spin a car and its driver sets the heading.
        var parts = new RaceCarParts(
            new Body2D { Mass = mass, Damping = Drag, GravityScale = 0, Locks = Locks.Rotation },
            new RaceEngine { Source = speaker },
            new ClipPlayer(Driving),
            new ClipPlayer(Flash),
            new Particles(Fumes) { Order = DrawOrder.Item }.At(TailX, 0).Faded(0.7f),
            new Sprite(RaceArt.Flame, DrawOrder.Item).At(TailX - 0.26f, 0).Hidden().With(Motion.Pulse(0.2f, period: 0.1f)));
        // The chassis turns by the nose's angle and the root by the heading less that angle. For a
        // person heading 0, the root's -90 points its up axis right, and the chassis's 90 turns
        // the picture back to face the same way. The driving clip sits on the springs, so its
        // squashing leaves the collider alone.
        var chassis = new Entity("Chassis").Turned(nose).With(
            new Entity("Wheels").Tagged(RaceTags.Wheels).Turned(90).With(new Capsule2D(0.23f, 0.72f) { Friction = 0, Bounce = 0.25f }),
            TyreMark(side: 1),
            TyreMark(side: -1),
            parts.Exhaust,
            parts.Flame,
            new Entity("Springs").With(parts.Anim, new Sprite(RaceArt.Car(seat.Color), DrawOrder.Vehicle).With(parts.Flash)));
        return new Entity().Turned(heading - nose).With(parts.Body, speaker, parts.Engine, chassis, driver(parts));
    }

    /// <summary>
    /// Side 1 is the car's left and -1 its right, each 0.21 from the middle.
    /// </summary>
    private static Trail TyreMark(int side) =>
        new Trail { Width = 0.09f, Lifetime = 0.7f, Spacing = 0.2f, Color = Palette.Shadow, EndColor = Palette.Ink.Faded(0) }
            .Ordered(DrawOrder.Shadow).At(-0.22f, side * 0.21f);
}
