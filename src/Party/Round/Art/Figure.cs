namespace Gambolia.Party;

/// <summary>The seats' little hooded figure, seen from above. Its limbs turn with it; its head stays upright and looks ahead.</summary>
public static class Figure
{
    public const float Radius = 0.4f;

    /// <summary>The path of the point between the figure's hands.</summary>
    public const string CarryPoint = "Figure/Carry";

    /// <summary>The path of the upright head: the place for a hat.</summary>
    public const string Head = "Figure/Head";

    private const string LeftArm = "Figure/LeftArm";
    private const string RightArm = "Figure/RightArm";
    private const float Stride = 0.42f;

    private static readonly Clip[] Clips =
    [
        new Clip(Gait.StopClip, 1.4f, ClipEnd.Loop).Scale(Head, t => 1 + (0.025f * Maths.Wave(t))),
        Walking(Gait.MoveClip).Turn(LeftArm, t => 38 * Maths.Wave(t)).Turn(RightArm, t => 38 * Maths.Wave(t)),
        Walking(Gait.ReachingClip).Turn(LeftArm, t => -48 + (8 * Maths.Wave(t))).Turn(RightArm, t => 48 + (8 * Maths.Wave(t))),
    ];

    /// <summary>A figure with a body and a round collider, for a <see cref="StickWalker"/>: a person's faces up, a bot's right.</summary>
    public static Entity Walker(Seat seat) => Create(seat.Color, facesRight: seat.IsBot).OnLayer(PartyLayers.Players)
        .With(new Body2D { GravityScale = 0, Damping = 4, Locks = Locks.Rotation }, new Circle2D(Radius) { Friction = 0 });

    /// <summary>The angle at which a <see cref="Walker"/> looks along a direction.</summary>
    public static float Heading(Seat seat, Vector2 direction) => direction.Angle - (seat.IsBot ? 0 : 90);

    /// <summary>The figure alone, with its clips and its <see cref="Gait"/>. It faces along its up axis, or else its right one.</summary>
    public static Entity Create(Color color, bool facesRight = false) => new Entity().With(
        new Entity("Figure").Turned(facesRight ? -90 : 0).With(
            Part(FigureArt.Foot(color), "LeftFoot").At(-0.17f, 0.1f),
            Part(FigureArt.Foot(color), "RightFoot").At(0.17f, 0.1f),
            Part(FigureArt.Arm(color), "LeftArm").Turned(70),
            Part(FigureArt.Arm(color), "RightArm").Turned(-70),
            new Entity("Head").With(
                new Sprite(FigureArt.Shadow, DrawOrder.Shadow).At(0.04f, -0.16f),
                Part(FigureArt.Head(color), "Hood"),
                Part(FigureArt.Face, "Face").As(out var face),
                new Gaze { Face = face }),
            new Entity("Carry").At(0, 0.62f)),
        new ClipPlayer(Clips) { Default = Gait.StopClip }.As(out var anim),
        new Gait { Anim = anim });

    /// <summary>The figure flat on its back and seeing stars. It stays upright however it is turned.</summary>
    public static Entity KnockedDown(Color color) => new Entity("Knocked down").With(new Entity("Upright").With(
        new Sprite(FigureArt.KnockedDown(color), DrawOrder.Item).With(Motion.PopIn(0.2f)),
        DizzyStars().At(0, 0.3f),
        new Gaze()));

    /// <summary>Stars that circle for as long as they are shown.</summary>
    public static Entity DizzyStars() => new Entity("Dizzy").With(Motion.Spin(300)).With(
        Enumerable.Range(0, 3).Select(i => new Sprite(Icons.Star, DrawOrder.Sky).At(Maths.Direction(i * 120) * 0.5f).Scaled(0.26f)));

    private static Sprite Part(Art art, string name) => new Sprite(art, DrawOrder.Figure).Named(name);

    private static Clip Walking(string name) => new Clip(name, Stride, ClipEnd.Loop)
        .Move("Figure/LeftFoot", t => new Vector3(0, -0.1f + (0.32f * Maths.Wave(t)), 0))
        .Move("Figure/RightFoot", t => new Vector3(0, -0.1f - (0.32f * Maths.Wave(t)), 0))
        .Scale(Head, t => new Vector3(1 + (0.04f * Maths.Wave(2 * t)), 1 - (0.04f * Maths.Wave(2 * t)), 1));
}
