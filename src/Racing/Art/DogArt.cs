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

    public const float JumpSeconds = 0.8f;
    public const float JumpHeight = 3.8f;

    /// <summary>Width, height to the top of the head, and length. A dog stands on its origin and looks along z.</summary>
    public static readonly Vector3 Size = new(1.8f, 3.4f, 3.6f);

    public static Vector3 JumpArc(float t) => new(0, JumpHeight * 4 * t * (1 - t), 0);

    /// <summary>
    /// Dog 1 to 6 with its shadow, and a <see cref="ClipPlayer"/> on the returned entity that has the four clips and starts idle.
    /// A race makes up to 36 and shows six, so the meshes are shared.
    /// </summary>
    public static Entity Dog(int number) => new Entity("Dog").With(
        new ClipPlayer(
            new Clip(Idle, 1, ClipEnd.Loop),
            new Clip(Walk, 1, ClipEnd.Loop),
            new Clip(Gallop, 0.4f, ClipEnd.Loop),
            new Clip(Jump, JumpSeconds, ClipEnd.Hold).Move(Lift, JumpArc))
        { Default = Idle },
        new Entity(Lift).With(
            new MeshBuilder().Ball(new(0, 2.6f, 1.1f), 0.8f, Palette.Festive[number]).ToModel("Head"),
            new MeshBuilder().Ball(new(0, 1.3f, 0), new Vector3(0.8f, 0.8f, 1.5f), Palette.White).ToModel(Vest)).Shadowed());
}
