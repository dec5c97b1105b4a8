namespace Gambolia.Racing;

/// <summary>The small things beside a track that move.</summary>
internal static class Fairground
{
    private const float Range = 170;

    private static readonly Mesh Stick = new MeshBuilder().Rod(default, new(0, 2.6f, 0), 0.12f, 0.12f, Palette.White, sides: 4).Build();
    private static readonly Mesh Bone = new MeshBuilder().Bone(new Paint(Palette.Cream, Palette.White), sides: 8).Build();
    private static readonly Mesh Vanes = new MeshBuilder().Repeat(5, (mesh, i) => mesh.Placed(default, Turn.X(i * 72), 1, vane => vane
        .Triangle(default, new(0, 2, 0), new(0, 1.1f, 1.1f), Palette.Festive[i]))).Build();

    /// <summary>Faces −z from the top of a stick.</summary>
    public static Entity Pinwheel() => new Model(Stick, nameof(Pinwheel))
        .With(new Model(Vanes, "Vanes") { TwoSided = true, Unlit = true }.At(0, 2.6f, -0.2f).Turned(0, 90, 0).With(new Rotation_TIRES()))
        .SeenWithin(Range);

    public static Entity BoneSign() => new Model(Stick, nameof(BoneSign))
        .With(new Model(Bone, "Bone").At(0, 2.6f).Scaled(2.6f).With(new Rotation_forward()))
        .SeenWithin(Range);

    /// <summary>A dog that watches the race, now looking about and now barking.</summary>
    public static Entity Watcher(int dog) => DogArt.Dog(dog).Scaled(1.3f)
        .With(new PlayRandomIdleAnimation { Resting = DogArt.Idle, Often = DogArt.LookAbout, Seldom = DogArt.Bark })
        .SeenWithin(Range);

    /// <summary>It sails a circle about the origin.</summary>
    public static Entity SailingBoat(Color color)
    {
        const float Radius = 8, DegreesPerFrame = 0.3f;
        var boat = new MeshBuilder()
            .Ball(default, new Vector3(1.3f, 0.9f, 3), color, squareness: 0.4f, sides: 8)
            .Prism(new(0, 1.1f, 0), [new(-2.2f, 0), new(0.4f, 5), new(2.4f, 0)], 0.15f, Palette.White, Turn.Y(-70))
            .Pennant(new(0, 5, 0.4f), 2, color)
            .ToModel("Boat");
        return new Entity(nameof(SailingBoat)).With(boat.At(-Radius, 0).With(new Translate
        {
            RotationSpeed = new(0, DegreesPerFrame, 0),
            TranslationSpeed = new(0, 0, Radius * float.DegreesToRadians(DegreesPerFrame)),
        }));
    }

    /// <summary>Two cannons, <paramref name="reach"/> to the left and right, that fire over the road every few seconds.</summary>
    public const string CannonsName = nameof(ConfettiCannons);

    public static Entity ConfettiCannons(float reach)
    {
        // As the dogs set off: any sooner and the paper would fall past the lens of the opening shot.
        const float FirstVolley = 3.7f;
        var volley = new Entity("Volley").With(Cannon(-1), Cannon(1));
        return new Entity(CannonsName).With(new EffectActivator { Effect = volley, StartDealyTime = FirstVolley }, volley);

        Particles Cannon(float side) => new Particles(Effects.Paper with
        {
            Direction = new(-side * 0.5f, 1, 0),
            Spread = 22,
            Life = (1.6f, 2.3f),
        })
        { Burst = 36 }.At(side * reach, 2.5f).Scaled(2.2f);
    }
}
