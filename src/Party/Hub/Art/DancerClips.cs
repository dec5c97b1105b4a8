/*
 * Builds the figure's looping motions as functions of t. Glad and Sad start a clip with its face
 * shown, and Hop, Lean, Arms and Legs chain movements of the joints onto it. Dancer hands All to
 * its player and names the clip to play, so a clip has to be in All under a name of its own.
 */
namespace Gambolia.Party;

/// <summary>What a <see cref="Dancer"/> can do. A limb's angle is measured outwards from hanging straight down.</summary>
internal static class DancerClips
{
    /// <summary>
    /// The head and limbs are children of Body, so this stretches the whole figure, but not its
    /// shadow.
    /// </summary>
    public static Clip Idle { get; } = new Clip("Idle", 1.8f, ClipEnd.Loop)
        .Scale(Dancer.Body, t => new Vector3(1, 1 + (0.015f * Maths.Wave(t)), 1))
        .Turn(Dancer.Head, t => 3 * Maths.Wave(t))
        .Arms(t => 22 + (4 * Maths.Wave(t)));

    /// <summary>
    /// Two functions make the sides differ: in WinDance2, where Wave is 1, the left arm is at 78 +
    /// 52 = 130 and the right at 78 - 52 = 26.
    /// </summary>
    public static IReadOnlyList<Clip> Dances { get; } =
    [
        // Star jumps.
        Glad("WinDance1", 0.6f).Hop(46, 1).Arms(t => 40 + (85 * Bounce(t, 1))).Legs(t => 32 * Bounce(t, 1)),

        // Pointing at the ceiling, one side and then the other.
        Glad("WinDance2", 1).Hop(12, 2).Lean(9).Arms(t => 78 + (52 * Maths.Wave(t)), t => 78 - (52 * Maths.Wave(t))).Legs(_ => 14),

        // High kicks.
        Glad("WinDance3", 0.9f).Hop(22, 2).Lean(8).Arms(t => 88 + (14 * Maths.Wave(2 * t)))
            .Legs(t => 70 * Math.Max(0, -Maths.Wave(t)), t => 70 * Math.Max(0, Maths.Wave(t))),

        // Hips one way, both arms the other.
        Glad("WinDance4", 0.6f).Move(Dancer.Body, t => new Vector3(20 * Maths.Wave(t), 0, 0)).Lean(7)
            .Arms(t => 15 + (60 * Maths.Wave(t)), t => 15 - (60 * Maths.Wave(t)))
            .Legs(t => 12 + (17 * Maths.Wave(t)), t => 12 - (17 * Maths.Wave(t))),

        // Flapping on the spot.
        Glad("WinDance5", 0.9f).Hop(26, 3).Lean(5).Arms(t => 50 + (65 * Bounce(t, 3))).Legs(t => 16 * Bounce(t, 3)),
    ];

    public static IReadOnlyList<Clip> Sulks { get; } =
    [
        // Hanging its head and shaking it.
        Sad("SadAnimation1", 1.4f).Move(Dancer.Head, _ => new Vector3(0, -24, 0)).Turn(Dancer.Head, t => 11 * Maths.Wave(t)).Arms(_ => 7),

        // Sobbing into its hands.
        Sad("SadAnimation2", 0.4f).Move(Dancer.Head, t => new Vector3(0, -20 + (4 * Maths.Wave(t)), 0))
            .Arms(t => 178 + (7 * Maths.Wave(t))).Legs(_ => -4),

        // Sitting on the floor, legs apart.
        Sad("SadAnimation3", 2).Move(Dancer.Body, _ => new Vector3(0, -80, 0)).Turn(Dancer.Head, t => 12 + (5 * Maths.Wave(t)))
            .Arms(_ => 24).Legs(t => 76 + (4 * Maths.Wave(2 * t))),
    ];

    /// <summary>
    /// Angles over 90 raise the arms above the shoulders; these shake between 110 and 134 as Wave
    /// goes from -1 to 1.
    /// </summary>
    public static Clip Winner { get; } =
        Glad("Winner", 1.1f).Hop(60, 2).Lean(6).Arms(t => 122 + (12 * Maths.Wave(4 * t))).Legs(t => 36 * Bounce(t, 2));

    public static IEnumerable<Clip> All => [Idle, .. Dances, .. Sulks, Winner];

    /// <summary>
    /// Dancer creates both faces invisible, so a clip that fades neither in, such as Idle, shows a
    /// plain face.
    /// </summary>
    private static Clip Glad(string name, float seconds) => new Clip(name, seconds, ClipEnd.Loop).Fade(Dancer.Glad, _ => 1);

    private static Clip Sad(string name, float seconds) => new Clip(name, seconds, ClipEnd.Loop).Fade(Dancer.Sad, _ => 1);

    /// <summary>
    /// Abs folds the wave's lower half up, so each full swing gives two bumps, hence the halving.
    /// With times 3 the wave runs at 1.5t, one and a half swings, which makes three bumps.
    /// </summary>
    private static float Bounce(float t, int times) => Math.Abs(Maths.Wave(t * times / 2));

    private static Clip Hop(this Clip clip, float height, int times) => clip.Move(Dancer.Body, t => new Vector3(0, height * Bounce(t, times), 0));

    /// <summary>
    /// The head would tilt with the body that carries it, so it turns the other way, slightly ahead
    /// in phase.
    /// </summary>
    private static Clip Lean(this Clip clip, float angle) =>
        clip.Turn(Dancer.Body, t => angle * Maths.Wave(t)).Turn(Dancer.Head, t => -angle * Maths.Wave(t + 0.1f));

    /// <summary>
    /// The left side is negated so that a positive angle points outwards on both; without a right
    /// function the arms mirror each other.
    /// </summary>
    private static Clip Arms(this Clip clip, Func<float, float> left, Func<float, float>? right = null) =>
        clip.Turn(Dancer.LeftArm, t => -left(t)).Turn(Dancer.RightArm, right ?? left);

    private static Clip Legs(this Clip clip, Func<float, float> left, Func<float, float>? right = null) =>
        clip.Turn(Dancer.LeftLeg, t => -left(t)).Turn(Dancer.RightLeg, right ?? left);
}
