/*
 * Builds one walker for each animal, in a row centred on x = 0, and hands the Mover list to the
 * DemoChar that launches them. The marker is built separately, because it also needs the game
 * manager.
 */
namespace Gambolia.Crossing;

/// <summary>Builds the six walkers and the marker that shows whose turn it is.</summary>
internal static class Flock
{
    private const float Spacing = 2.1f;
    private const float FigureScale = 1.15f;

    /// <summary>Smaller than the figure, so that a near miss is a miss.</summary>
    private const float HitWidth = 1;

    private static readonly Art Pointer = Art.Centered(170, 170,
        Svg.Shape("M-28-72H28V-10H66L0 70-66-10H-28Z", Palette.Yellow, Svg.Outline(12)) + Svg.Stroke("M-10-54V-8", Palette.White, 10));

    /// <summary>
    /// With six walkers, index 0 stands at -2.5 * 2.1 = -5.25 and index 5 at 5.25.
    /// </summary>
    public static Vector3 PlaceOf(int index) => new((index - ((DemoChar.WalkerCount - 1) / 2f)) * Spacing, 0, 0);

    public static Entity Create(Service_Animale service, out DemoChar launcher)
    {
        // The list must be made here: the launcher and the entity tree both read it, and a lazy
        // query would build a second set of walkers for the tree.
        var walkers = Animals.All.Select(Walker).ToList();
        var speaker = new Speaker { Volume = 0.6f };
        launcher = new DemoChar { Walkers = walkers, service = service, AudioManag = speaker, Btn_Click = Sfx.Jump };
        return new Entity("Walkers").With(launcher, speaker).With(walkers.Select(walker => walker.Entity));
    }

    public static Entity Marker(DemoChar launcher, GameManager_Animale manager) => new Entity("Marker").At(PlaceOf(0)).With(
        new TurnMarker { Launcher = launcher, Manager = manager },
        new MeshBuilder().Ring(new(0, 0.1f, 0), 1.15f, 0.16f, Palette.Yellow).ToModel("Ring").With(Motion.Pulse(0.1f, 0.7f)),
        new Entity().At(0, 5.6f).With(Motion.Bob(0.3f, 0.7f), new Sprite(Pointer).With(new FaceCamera())));

    private static Mover Walker(Animal animal, int index)
    {
        var mover = new Mover { Index = index };
        // Three stars, 120 degrees apart, each scaled to 90 wide whatever the icon's size.
        // WalkerLooks shows and hides them.
        var stars = new Entity("Stars").At(0, 3.6f).Hidden().With(Motion.Spin(300, Vector3.UnitY)).With(Enumerable.Range(0, 3).Select(i =>
            new Sprite(Icons.Star).At(Maths.Direction(i * 120).X0Z).Scaled(90 / Icons.Star.Size.X).With(new FaceCamera())));
        // The entity is not kept in a variable, since Create reaches it through the mover's Entity
        // property.
        new Entity($"Char{index}").At(PlaceOf(index)).With(
            animal.Create(AnimalClips.Idle, out var figure).Scaled(FigureScale),
            stars,
            new Body3D { Kind = BodyKind.Kinematic },
            new Box3D(HitWidth, 2, HitWidth) { IsTrigger = true },
            mover,
            new WalkerLooks { Mover = mover, Figure = figure, Stars = stars, Voice = animal.Voice });
        return mover;
    }
}
