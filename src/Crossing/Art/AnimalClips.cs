/*
 * Defines looping movements as functions of t, which goes from 0 to 1 in each loop. The clips
 * address parts by path, so they work on any figure whose parts have the names given in Animal.
 * Lift, Stretch, Arms and Feet hold the motions they share. For a loop without a jerk, each
 * function has to end where it began, which is why bounces and waves come in whole numbers.
 */
namespace Gambolia.Crossing;

/// <summary>The movements that all six animals share.</summary>
public static class AnimalClips
{
    public const string Body = "Body";
    public const string Head = "Body/Head";

    /// <summary>
    /// Breathing and arms run at twice the pace of the head, so the pose looks less mechanical.
    /// </summary>
    public static readonly Clip Idle = new Clip(nameof(Idle), 1.8f, ClipEnd.Loop)
        .Scale(Body, t => Stretch(0.025f * Maths.Wave(2 * t)))
        .Turn(Head, t => new Vector3(-16, 10 * Maths.Wave(t), 5 * Maths.Wave(t + 0.25f)))
        .Arms(t => 6 * Maths.Wave(2 * t));

    /// <summary>On its toes, looking left and right.</summary>
    public static readonly Clip Ready = new Clip(nameof(Ready), 1.4f, ClipEnd.Loop)
        .Move(Body, t => Lift(0.22f, 4 * t))
        .Turn(Head, t => new Vector3(-6, 75 * Math.Clamp(2 * Maths.Wave(t), -1, 1), 0))
        .Arms(t => 25 + (15 * Maths.Wave(4 * t)));

    /// <summary>Two of these make one step.</summary>
    public static readonly Clip Hop = new Clip(nameof(Hop), Mover.StepLength / Mover.walkSpeed / 2, ClipEnd.Loop)
        .Move(Body, t => Lift(1.2f, t))
        .Scale(Body, t => Stretch(-0.15f * Maths.Cos(360 * t)))
        .Turn(Body, t => new Vector3(12 - (10 * Maths.Wave(t)), 0, 0))
        .Arms(t => 100 * Maths.Sin(180 * t))
        .Feet(t => 55 * Maths.Wave(t));

    /// <summary>
    /// Two low bounces go with one roll from side to side, so the body dips once for each foot.
    /// </summary>
    public static readonly Clip Waddle = new Clip(nameof(Waddle), 0.4f, ClipEnd.Loop)
        .Move(Body, t => Lift(0.2f, 2 * t))
        .Turn(Body, t => 14 * Maths.Wave(t))
        .Arms(_ => 35)
        .Feet(t => 45 * Maths.Wave(t));

    public static readonly Clip Cheer = new Clip(nameof(Cheer), 0.6f, ClipEnd.Loop)
        .Move(Body, t => Lift(0.9f, t))
        .Scale(Body, t => Stretch(-0.08f * Maths.Cos(360 * t)))
        .Turn(Head, _ => new Vector3(-20, 0, 0))
        .Arms(t => 105 + (25 * Maths.Wave(2 * t)));

    /// <summary>
    /// One full turn for each bounce, so the figure lands facing the way it took off.
    /// </summary>
    public static readonly Clip Tumble = new Clip(nameof(Tumble), 0.3f, ClipEnd.Loop)
        .Move(Body, t => Lift(2.4f, t))
        .Turn(Body, t => new Vector3(-25, 360 * t, 0))
        .Arms(_ => 110);

    public static readonly Clip Dizzy = new Clip(nameof(Dizzy), 0.9f, ClipEnd.Loop)
        .Scale(Body, _ => Stretch(-0.14f))
        .Turn(Body, t => new Vector3(9 * Maths.Wave(t + 0.25f), 0, 12 * Maths.Wave(t)))
        .Turn(Head, t => new Vector3(-12, 0, 16 * Maths.Wave(t - 0.15f)));

    /// <summary>
    /// Must stay below the clips: static members are set in written order, and a clip placed after
    /// this would enter the list as null.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } = [Idle, Ready, Hop, Waddle, Cheer, Tumble, Dizzy];

    /// <summary>One bounce for each whole number.</summary>
    private static Vector3 Lift(float height, float bounces) => new(0, height * Math.Abs(Maths.Sin(180 * bounces)), 0);

    /// <summary>
    /// Widens the body by half of what it loses in height, which roughly keeps its volume. An
    /// amount of -0.15 gives 1.075, 0.85 and 1.075. In Hop the cosine makes this the squash on the
    /// ground at t = 0, and the opposite stretch comes at the top of the leap.
    /// </summary>
    private static Vector3 Stretch(float amount) => new(1 - (amount / 2), 1 + amount, 1 - (amount / 2));

    extension(Clip clip)
    {
        // The left arm gets the negated angle, so one positive value raises both arms as mirror
        // images.
        private Clip Arms(Func<float, float> raised) => clip.Turn("Body/LeftArm", t => -raised(t)).Turn("Body/RightArm", raised);

        // The feet get opposite angles, so one swings forward as the other swings back.
        private Clip Feet(Func<float, float> swing) =>
            clip.Turn("Body/LeftFoot", t => new Vector3(swing(t), 0, 0)).Turn("Body/RightFoot", t => new Vector3(-swing(t), 0, 0));
    }
}
