namespace Gambolia.Racing;

/// <summary>The six racing dogs.</summary>
public static class DogArt
{
    public const int Count = 6;

    /// <summary>The child that holds the whole figure. Only <see cref="Jump"/> moves it, and the race hangs the dog's collider on it.</summary>
    public const string Lift = "Lift";

    /// <summary>The name of the one white model, anywhere in the figure, whose <see cref="Visual.Color"/> is the colour of the vest.</summary>
    public const string Vest = "Vest";

    public const string Idle = "Idle";
    public const string Walk = "Walk";

    /// <summary>At clip speed 1 the dog covers 60 units a second; races play it at 0.6 to 1.7.</summary>
    public const string Gallop = "Gallop";

    /// <summary>Lasts <see cref="JumpSeconds"/>, holds its end, and moves <see cref="Lift"/> by <see cref="JumpArc"/>.</summary>
    public const string Jump = "Jump";

    /// <summary>A somersault that ends flat on the belly, and holds.</summary>
    public const string Tumble = "Tumble";

    // The pastimes of the menus. All loop but the pounce, which ends standing.
    public const string LookAbout = "LookAbout";
    public const string Eat = "Eat";
    public const string Bark = "Bark";
    public const string Dig = "Dig";
    public const string Pounce = "Pounce";
    public const string Stretch = "Stretch";

    public const float JumpSeconds = 0.8f;
    public const float JumpHeight = 3.8f;

    /// <summary>How far below the middle of the trunk the legs join it, as a part of its radius.</summary>
    private const float HipDrop = 0.3f;

    /// <summary>Width, height to the top of the head, and length. A dog stands on its origin and looks along z.</summary>
    public static readonly Vector3 Size = new(1.8f, 3.4f, 3.6f);

    private static readonly Color[] OwnVests = [Palette.Red, Palette.Green, Palette.Blue, Palette.Violet, Palette.Orange, Palette.Yellow];
    private static readonly (DogParts Parts, Clip[] Clips)[] Kinds = [.. Breeds.All.Select(breed => (new DogParts(breed), DogClips.For(breed)))];

    public static Vector3 JumpArc(float t) => new(0, JumpHeight * 4 * t * (1 - t), 0);

    /// <summary>
    /// Dog 1 to 6 with its shadow, and a <see cref="ClipPlayer"/> on the returned entity that has the clips and starts idle.
    /// A race makes up to 36 and shows six, so the meshes are shared.
    /// </summary>
    public static Entity Dog(int number)
    {
        var (parts, clips) = Kinds[number - 1];
        var (size, player) = (parts.Breed.Body, new ClipPlayer(clips) { Default = Idle });
        return new Entity("Dog").With(player, new Entity(Lift).With(
            Casting(parts.Trunk, parts.TrunkShadow, "Trunk").At(0, parts.Breed.Leg + (size.Y * HipDrop), 0).With(
                new Model(parts.Vest, Vest).Tinted(OwnVests[number - 1]),
                new Entity("Neck").At(size * new Vector3(0, 0.5f, 0.7f)).With(new Glancing { Clips = player }, Head(parts)),
                new Model(parts.Tail, "Tail").At(size * new Vector3(0, 0.45f, -0.84f)),
                Leg(parts, -1, front: true),
                Leg(parts, 1, front: true),
                Leg(parts, -1, front: false),
                Leg(parts, 1, front: false))));
    }

    private static Model Head(DogParts parts)
    {
        var (breed, center) = (parts.Breed, DogParts.HeadCenter(parts.Breed));
        var hinge = DogParts.MuzzleCenter(breed) - (breed.Muzzle * new Vector3(0, 0.6f, 0.75f));
        return Casting(parts.Head, parts.HeadShadow, "Head").With(new Model(parts.Jaw, "Jaw").At(center + hinge), Ear(-1), Ear(1));

        Model Ear(float side)
        {
            var (root, tilt) = breed.Ears is Breed.EarShape.Pricked or Breed.EarShape.Bat
                ? (Breeds.Towards(side * 96, 52) * 0.9f, -24)
                : (Breeds.Towards(side * 94, 36) * 1.04f, 24);
            return new Model(parts.Ear, DogJoints.EarName(side)).At(center + (root * breed.Head)).Turned(side * tilt);
        }
    }

    private static Model Leg(DogParts parts, float side, bool front) => new Model(front ? parts.Shoulder : parts.Haunch, DogJoints.LegName(side, front))
        .At(parts.Breed.Body * new Vector3(side * 0.56f, -HipDrop, front ? 0.52f : -0.56f))
        .With(Casting(parts.Shin, parts.LegShadow, DogJoints.Shin).At(0, -parts.Breed.Leg / 2, 0));

    private static Model Casting(Mesh mesh, Mesh shadow, string name) => new(mesh, name) { CastsShadow = true, ShadowMesh = shadow };
}
