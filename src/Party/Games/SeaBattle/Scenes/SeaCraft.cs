/*
 * Supplies the ships, sharks, wrecks and glitter as entities ready to spawn. SeaBattleScene hands
 * Ships to its spawners, which call one of these functions at each launch, and SharkScript then
 * drives the ship along its lane. A hit makes CannonBallScript ask for a wreck by the ship's name,
 * so names, seats and colours must keep one common order.
 */
namespace Gambolia.Party;

/// <summary>The templates of all that swims in the Sea battle.</summary>
internal static class SeaCraft
{
    /// <summary>Against the driving force of 5, a speed of 1.8.</summary>
    private const float ShipDamping = 2.8f;
    /// <summary>
    /// By the same sum as for the ships, 5 / 3 gives about 1.7, well under the MaxSpeed of 3 at
    /// which SharkScript stops pushing.
    /// </summary>
    private const float SharkDamping = 3;
    private const float ShipSize = 0.88f;

    private static readonly Vector2[] Hull = [new(1.05f, 0), new(0.45f, 0.42f), new(-0.95f, 0.38f), new(-0.95f, -0.38f), new(0.45f, -0.42f)];

    private static readonly ParticleStyle Foam = new(Motes.Dot)
    {
        Life = (0.8f, 1.3f),
        Speed = (0.1f, 0.35f),
        Size = (0.14f, 0.3f),
        Growth = 0.3f,
        Colors = [Palette.White.Faded(0.7f)],
        Area = new Vector3(0.05f, 0.25f, 0),
    };

    /// <summary>
    /// Bow and Stern must match the names given in Wreck. The halves part and turn opposite ways
    /// while the whole shrinks to 0.65, and the last step destroys the wreck, since the ball that
    /// spawned it is already gone.
    /// </summary>
    private static readonly Clip Sinking = new Clip("Sink", 2.4f)
        .Move("Bow", t => new Vector3(0.35f * Ease.OutCubic.At(t), 0, 0)).Turn("Bow", t => 35 * Ease.OutQuad.At(t))
        .Move("Stern", t => new Vector3(-0.35f * Ease.OutCubic.At(t), 0, 0)).Turn("Stern", t => -28 * Ease.OutQuad.At(t))
        .Scale("", t => 1 - (0.35f * t))
        .Fade("", t => Maths.Fraction(1, 0.35f, t))
        .When(1, wreck => wreck.Destroy());

    public static IReadOnlyList<Func<TransformPathScript, Entity>> Ships { get; } =
        [.. Enumerable.Range(0, MatchKeys.SeatCount).Select(ShipOf)];

    public static Entity Shark(TransformPathScript loop) => new Entity("Shark").With(
        Afloat(SharkDamping),
        new SharkScript { Path = loop },
        new Sprite(SeaArt.Shark, DrawOrder.Ground).With(Motion.Sway(7, 0.7f)),
        new Particles(Foam) { Rate = 8, Order = DrawOrder.Ground }.Scaled(0.5f));

    public static Entity Wreck(string shipName)
    {
        // ShipBlue, at index 1, takes Palette.Seats[1], the colour it sailed in. First throws on a
        // name that is not in ShipNames.
        var color = Palette.Seats[SeaBattleController.ShipNames.Index().First(ship => ship.Item == shipName).Index];
        return new Entity("Wreck").Scaled(ShipSize).With(
            new Sprite(SeaArt.WreckedBow(color), DrawOrder.Shadow).Named("Bow"),
            new Sprite(SeaArt.WreckedStern(color), DrawOrder.Shadow).Named("Stern"),
            new Particles(Foam with { Area = new Vector3(0.6f, 0.4f, 0) }) { Rate = 16, Order = DrawOrder.Shadow },
            Effects.Debris(SeaArt.Wood, color, Palette.Cream).Scaled(1.3f),
            ClipPlayer.Playing(Sinking));
    }

    /// <summary>Sunlight on the water.</summary>
    public static Entity Glitter() =>
        new Particles(Foam with { Art = Motes.Spark, Area = new Vector3(5, Field.Height / 2, 0) }) { Rate = 12, Order = 1 };

    private static Func<TransformPathScript, Entity> ShipOf(int seat)
    {
        var art = SeaArt.Ship(Palette.Seats[seat]);
        // The name decides the score, because a ball compares it with its own, and the Targets
        // layer is what a bot's sensor looks for.
        return lane => new Entity(SeaBattleController.ShipNames[seat]).OnLayer(PartyLayers.Targets).Scaled(ShipSize).With(
            Afloat(ShipDamping),
            new Polygon2D(Hull),
            new SharkScript { Path = lane, IsShip = true },
            new Particles(Foam) { Rate = 18, Order = DrawOrder.Shadow }.At(-0.95f, 0),
            new Sprite(art, DrawOrder.Item).With(Motion.Sway(3, 1.7f)));
    }

    /// <summary>
    /// Rotation is locked so that a knock cannot spin the body; SharkScript alone sets the heading.
    /// </summary>
    private static Body2D Afloat(float damping) => new() { GravityScale = 0, Damping = damping, Locks = Locks.Rotation };
}
