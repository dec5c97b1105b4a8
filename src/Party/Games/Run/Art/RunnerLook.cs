/*
 * Builds a runner from six sprites under one body and moves them with three looping clips, between
 * which Pose chooses. The other methods react to single events with effects and sounds. Effects
 * are spawned into the scene and not under the figure, so they do not follow it when it moves on.
 */
namespace Gambolia.Party;

/// <summary>A runner's jointed figure, seen from the side, and the effects that it leaves.</summary>
public sealed class RunnerLook : Entity
{
    /// <summary>
    /// These paths are how the clips find the parts, so they have to match the names and the
    /// nesting that the constructor gives.
    /// </summary>
    private const string Body = "Body";
    private const string Head = "Body/Head";
    private const string NearArm = "Body/NearArm";
    private const string FarArm = "Body/FarArm";
    private const string NearLeg = "Body/NearLeg";
    private const string FarLeg = "Body/FarLeg";
    private const float AfterimageOpacity = 0.15f;
    private const float AfterimageTime = 0.35f;

    private static readonly Clip Staying = new Clip("StayAnim", 0.8f, ClipEnd.Loop)
        .Move(Head, t => Vector3.UnitY * 0.015f * Maths.Wave(t))
        .Turn(NearArm, t => -30 + (6 * Maths.Wave(t))).Turn(FarArm, t => 20 + (6 * Maths.Wave(t)))
        .Turn(NearLeg, _ => -10).Turn(FarLeg, _ => 18);

    /// <summary>
    /// Arm and leg of one side swing against each other, as do the two arms and the two legs. The
    /// absolute value lifts the body twice in a cycle, once for each step, and the head turns back
    /// by about half of the body's lean.
    /// </summary>
    private static readonly Clip Running = new Clip("RunAnimation", 0.36f, ClipEnd.Loop)
        .Move(Body, t => Vector3.UnitY * 0.05f * Math.Abs(Maths.Wave(t))).Turn(Body, _ => -12)
        .Turn(Head, t => 6 + (3 * Maths.Wave(2 * t)))
        .Turn(NearArm, t => -70 * Maths.Wave(t)).Turn(FarArm, t => 70 * Maths.Wave(t))
        .Turn(NearLeg, t => 10 + (62 * Maths.Wave(t))).Turn(FarLeg, t => 10 - (62 * Maths.Wave(t)));

    private static readonly Clip Flying = new Clip("Flying", 0.3f, ClipEnd.Loop)
        .Turn(Body, _ => -20)
        .Turn(NearArm, t => -120 + (14 * Maths.Wave(t))).Turn(FarArm, t => 100 + (14 * Maths.Wave(t)))
        .Turn(NearLeg, _ => -50).Turn(FarLeg, _ => 65);

    private readonly Color color;
    private readonly ClipPlayer anim = new(Staying, Running, Flying) { Default = Staying.Name };

    /// <param name="order">The first of the six drawing orders that its parts take.</param>
    public RunnerLook(Color color, int order)
        : base("Look")
    {
        this.color = color;
        var shade = Palette.Shade(color);
        // The parts are made in the order written, and each takes the next drawing order: from 10,
        // the far arm gets 10 and the near arm 15. Moving a line therefore changes what covers
        // what. The far limbs are shaded to set them apart.
        this.With(anim, new Entity(Body).At(0, -0.2f).With(
            Part("FarArm", RunArt.Part("arm", shade), 0.02f, 0.19f),
            Part("FarLeg", RunArt.Part("leg", shade), 0.02f, 0),
            Part("NearLeg", RunArt.Part("leg", color), -0.02f, 0),
            Part("Torso", RunArt.Part("torso", color), 0, 0.1f),
            Part("Head", RunArt.Part("head", color), 0.02f, 0.46f),
            Part("NearArm", RunArt.Part("arm", color), -0.02f, 0.17f)));

        Sprite Part(string name, Art art, float x, float y) => new Sprite(art, order++).Named(name).At(x, y);
    }

    /// <summary>
    /// Standing still goes first: a runner that does not move keeps the resting clip even in the
    /// air.
    /// </summary>
    public void Pose(bool moving, bool grounded) => anim.Play((!moving ? Staying : grounded ? Running : Flying).Name, fade: 0.08f);

    public void Flip(bool upsideDown)
    {
        // The scale is set outright and not multiplied, so a repeated call with the same value
        // does not turn the figure back, but any other scale given to the look is lost.
        Scale = new Vector3(1, upsideDown ? -1 : 1, 1);
        Scene.Spawn(Effects.Ring(color.Lighter(0.5f)).Scaled(0.8f), Position);
    }

    public void Land(Vector3 point)
    {
        Scene.Spawn(Effects.Puff().Scaled(0.5f), point);
        App.Audio.Play(Sfx.Land, 0.2f);
    }

    public void LeaveAfterimage()
    {
        // Taking over the vertical scale keeps the ghost upside down when the runner is. It fades
        // from 0.15 to nothing in 0.35 seconds and then destroys itself, so that ghosts do not
        // pile up in the scene.
        var image = new Sprite(RunArt.Silhouette, DrawOrder.Item).Tinted(color.Faded(AfterimageOpacity)).Scaled(1, Scale.Y);
        Scene.Spawn(image, Position).Tween().FadeTo(0, AfterimageTime, Ease.InQuad).Then(image.Destroy);
    }

    public void Celebrate()
    {
        Scene.Spawn(Effects.Hit().Scaled(2).With(Effects.Confetti(30).Scaled(0.35f), Effects.Sparkle(color)), Position);
        App.Audio.Play(Sfx.Reward, 0.7f);
    }

    /// <summary>Bursts into pieces that move along with their cause.</summary>
    public void Shatter(Entity cause)
    {
        var pieces = Effects.Debris(color, Palette.Shade(color), Palette.White).Scaled(1.5f).With(Effects.Puff(color), Effects.Hit());
        Scene.Spawn(pieces, Position).MoveUnder(cause);
        App.Audio.Play(RunSounds.Out);
    }
}
