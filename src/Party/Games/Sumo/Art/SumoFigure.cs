/*
 * Puts together the wrestler's pictures, its two looping clips and the splash that takes its
 * place. Create gives only the looks and a Gait; SumoScene adds the body, the collider and the
 * SumoPlayer, which drives that Gait as it spins or charges. After a fall SumoPlayer spawns the
 * Splash and destroys the figure, and Adrift moves the swimmer to its berth.
 */
namespace Gambolia.Party;

/// <summary>A wrestler from above, facing along its up axis, and what is seen of it once it is in the water.</summary>
internal static class SumoFigure
{
    /// <summary>
    /// Also the collider's radius. The ring's trigger has a radius of 4.2 - 0.6 = 3.6, so the two
    /// part as the wrestler's middle passes 4.2.
    /// </summary>
    public const float Radius = 0.6f;

    /// <summary>
    /// The clips name the parts they move, so Create must give its sprites these same names.
    /// </summary>
    private const string LeftArm = "LeftArm";
    private const string RightArm = "RightArm";
    private const string Belly = "Belly";
    private const string Pointer = "Pointer";

    /// <summary>Each seat swims to a latitude of its own.</summary>
    private static readonly float[] Berths = [-30, 30, 10, -10];

    /// <summary>
    /// In the charge the arms work against each other: at a wave of 0.5 the left is moved by 0.15
    /// and the right by 0.05.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip(Gait.StopClip, 0.9f, ClipEnd.Loop)
            .Scale(Belly, t => 1 + (0.025f * Maths.Wave(t)))
            .Move(Pointer, t => new Vector3(0, 0.05f * Maths.Wave(2 * t), 0)),
        new Clip(Gait.MoveClip, 0.28f, ClipEnd.Loop)
            .Turn(Belly, t => 9 * Maths.Wave(t))
            .Turn(LeftArm, _ => -42).Move(LeftArm, t => new Vector3(0, 0.1f + (0.1f * Maths.Wave(t)), 0))
            .Turn(RightArm, _ => 42).Move(RightArm, t => new Vector3(0, 0.1f - (0.1f * Maths.Wave(t)), 0))
            .Move(Pointer, _ => new Vector3(0, 0.2f, 0)).Scale(Pointer, _ => 1.25f),
    ];

    /// <summary>
    /// SumoPlayer needs the Gait when it starts. The ClipPlayer stands before it because that
    /// argument sets anim, which the Gait takes.
    /// </summary>
    public static Entity Create(Color color) => new Entity().With(
        new Entity("Shadow").With(new Sprite(FigureArt.Shadow, DrawOrder.Shadow).At(0.05f, -0.14f).Scaled(1.4f, 1.6f), new Gaze()),
        new Sprite(SumoArt.Pointer(color), DrawOrder.Item).Named(Pointer).At(0, 1.08f),
        new Sprite(SumoArt.Arm(color), DrawOrder.Figure).Named(LeftArm).At(-0.44f, 0.14f).Turned(28),
        new Sprite(SumoArt.Arm(color), DrawOrder.Figure).Named(RightArm).At(0.44f, 0.14f).Turned(-28),
        new Sprite(SumoArt.Belly(color), DrawOrder.Figure).Named(Belly),
        Head(color).At(0, 0.14f),
        new ClipPlayer(Clips) { Default = Gait.StopClip }.As(out var anim),
        new Gait { Anim = anim });

    /// <summary>A splash, out of which the wrestler comes up in a swimming ring.</summary>
    public static Entity Splash(Seat seat) => new Entity("Splash").With(
        new Entity("Swimmer").With(
            new Sprite(SumoArt.Swimmer(seat.Color), DrawOrder.Ground).With(Motion.Sway(7, 2.2f)),
            Motion.PopIn(0.4f, delay: 0.35f)),
        Effects.Splash(Palette.Haze).Scaled(1.7f),
        Effects.Ring(Palette.Haze).Scaled(1.1f),
        new Speaker { Sound = SumoSounds.Overboard, PlaysOnEnable = true },
        new Adrift { Latitude = Berths[seat.Index] },
        new Gaze());

    /// <summary>
    /// The face is a picture of its own, so the seat's colour tints the head alone.
    /// </summary>
    private static Entity Head(Color color) => new Entity("Head").Scaled(0.92f).With(
        new Sprite(SumoArt.Head(color), DrawOrder.Figure),
        new Sprite(SumoArt.Face, DrawOrder.Figure).As(out var face),
        new Gaze { Face = face });
}
