/*
 * Defines the hero's movements as functions from a moment t, running from 0 to 1 over a clip, to a
 * whole Pose. Fixed key poses come first; the clips either pass through them in order or work out
 * their angles from waves. Loop and Once give these functions to Figure.Animate, which turns them
 * into movement for each joint and names the clip after its AnimationState. Stride is the base of
 * the run, the sidesteps and the lava hop, and the chaser borrows it too, so changing it alters
 * them all.
 */
namespace Gambolia.Runner;

/// <summary>The hero's clip for each <see cref="AnimationState"/>.</summary>
internal static class HeroClips
{
    /// <summary>
    /// A limb's three angles swing it forward, spread it outwards and fold its elbow or knee. In
    /// Crouched the body leans 24, so a thigh at 65 points about 41 forward, and a knee of 85
    /// brings the shin about 44 back, which puts the foot under the hips again.
    /// </summary>
    private static readonly Pose Standing = new() { Arms = new(0, 16, 18), Legs = new(0, 4, 0) };
    private static readonly Pose Crouched = new()
    { Shift = new(0, -0.14f, 0), Body = new(24, 0, 0), Arms = new(-45, 24, 30), Legs = new(65, 8, 85) };
    private static readonly Pose Cheering = new()
    { Shift = new(0, 0.3f, 0), Head = new(-12, 0, 0), Arms = new(10, 130, 15), Legs = new(0, 20, 45) };
    private static readonly Pose Leaping = new()
    { Body = new(8, 0, 0), ArmL = new(-50, 50, 30), ArmR = new(140, 30, 20), LegL = new(80, 6, 95), LegR = new(-35, 6, 45) };
    private static readonly Pose Floating = new()
    { Body = new(10, 0, 0), Arms = new(0, 100, 20), LegL = new(45, 22, 80), LegR = new(5, 22, 70) };
    private static readonly Pose Reaching = new()
    { Body = new(6, 0, 0), Arms = new(10, 115, 25), LegL = new(28, 8, 25), LegR = new(-5, 8, 40) };
    private static readonly Pose Tucked = new() { Shrink = 0.22f, Head = new(50, 0, 0), Arms = new(60, 14, 80), Legs = new(115, 10, 125) };
    private static readonly Pose Struck = new()
    { Shift = new(0, 0.25f, -0.1f), Body = new(-35, 0, 0), Head = new(-20, 0, 0), Arms = new(80, 50, 10), Legs = new(55, 18, 15) };
    private static readonly Pose Sitting = new()
    { Shift = new(0, -0.42f, -0.25f), Body = new(-18, 0, 0), Head = new(14, 0, 16), Arms = new(-25, 45, 5), Legs = new(72, 28, 5) };
    private static readonly Pose Soaring = new()
    { Shift = new(0, 0.1f, 0), Body = new(58, 0, 0), Head = new(-45, 0, 0), Arms = new(-10, 75, 8), Legs = new(-8, 9, 18) };
    private static readonly Pose Piloting = new() { Head = new(-4, 0, 0), Arms = new(55, 8, 40), Legs = new(85, 0, 10) };

    /// <summary>At speed 1; the run's own speed multiplies that.</summary>
    private const float StrideSeconds = 2;

    /// <summary>
    /// The key poses must stay above this list, since static initialisers run from top to bottom
    /// and Pose.Through takes them at once. Loops use whole numbers of waves or turns, so their
    /// ends meet. In JumpStart the blend weight passes 0 at t = 0.75 and reaches 1 at the end; Body
    /// is set afterwards, or blending towards Floating's 10 degrees would unwind the somersault.
    /// FlyUp likewise sets Body itself, for one full spin that ends at Soaring's lean of 58.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        Loop(AnimationState.Idle, 3.2f, Idle),
        Once(AnimationState.Idle2, 1.5f,
            Pose.Through(Standing, Crouched, Cheering, Crouched, Waving(0), Waving(1), Waving(0), Waving(1), Standing)),
        Loop(AnimationState.Run, StrideSeconds, Stride),
        Once(AnimationState.TurnLeft, 0.3f, t => Sidestep(t, 1)),
        Once(AnimationState.TurnRight, 0.3f, t => Sidestep(t, -1)),
        Loop(AnimationState.Roll, 0.275f, Somersault),
        Once(AnimationState.JumpStart, 0.4f, t => Pose.Blend(Somersault(t), Floating, (t - 0.75f) * 4) with { Body = new(360 * t, 0, 0) }),
        Once(AnimationState.JumpStart2, 0.26f, Pose.Through(Crouched, Leaping, Leaping)),
        Once(AnimationState.JumpLoop, 0.26f, Pose.Through(Leaping, Floating)),
        Once(AnimationState.JumpEnd, 0.4f, Pose.Through(Floating, Reaching, Reaching with { Arms = new(10, 135, 10) })),
        Once(AnimationState.Die, 0.6f,
            Pose.Through(Struck, Struck with { Body = new(-60, 0, 0) }, Sitting, Sitting with { Head = new(14, 0, -14) })),
        Once(AnimationState.Lava, 0.8f, HotFeet),
        Once(AnimationState.FlyUp, 0.9f,
            t => Pose.Blend(Cheering, Soaring, (t - 0.6f) / 0.4f) with { Body = new(58 * t * t, 360 * Ease.OutQuad.At(t), 0) }),
        Loop(AnimationState.Fly, 1.4f, t => Banked(Soaring, 5 * Maths.Wave(t)) with { LegL = new(-8, 9, 22 + (14 * Maths.Wave(2 * t))) }),
        Once(AnimationState.FlyLeft, 0.45f, t => Banked(Soaring, 45 * Arch(t))),
        Once(AnimationState.FlyRight, 0.45f, t => Banked(Soaring, -45 * Arch(t))),
        Once(AnimationState.PlaneUp, 1.1f, t => Piloting with { Body = new(-32 * Arch(t), 0, 0) }),
        Loop(AnimationState.Plane, 2,
            t => Piloting with { Shift = new(0, 0.07f * Maths.Wave(2 * t), 0), Body = new(0, 0, 5 * Maths.Wave(t)) }),
        Once(AnimationState.PlaneLeft, 0.5f, t => Piloting with { Body = new Vector3(0, -10, 36) * Arch(t) }),
        Once(AnimationState.PlaneRight, 0.5f, t => Piloting with { Body = new Vector3(0, 10, -36) * Arch(t) }),
    ];

    /// <summary>Two steps, left and right.</summary>
    public static Pose Stride(float t)
    {
        // At t = 0.25 swing is 1: the left thigh is 68 degrees forward and the left arm 62 back,
        // with the right side half a cycle behind. The absolute value gives a bounce for each
        // step, and the head turns against the body to keep facing ahead. The wave repeats, so t
        // may go beyond 1.
        var swing = Maths.Wave(t);
        return new Pose
        {
            Shift = new(0, 0.09f * Math.Abs(swing), 0),
            Body = new(13, 11 * swing, 3 * swing),
            Head = new(-9, -8 * swing, 0),
            ArmL = new(-62 * swing, 20, 80),
            ArmR = new(62 * swing, 20, 80),
            LegL = Step(t),
            LegR = Step(t + 0.5f),
        };

        // The knee folds most while the leg comes forward from behind.
        static Vector3 Step(float phase) => new(12 + (56 * Maths.Wave(phase)), 3, 55 + (48 * Maths.Wave(phase + 0.36f)));
    }

    private static Clip Loop(AnimationState state, float seconds, Func<float, Pose> pose) =>
        Figure.Animate($"{state}", seconds, ClipEnd.Loop, pose);

    private static Clip Once(AnimationState state, float seconds, Func<float, Pose> pose) =>
        Figure.Animate($"{state}", seconds, ClipEnd.Hold, pose);

    /// <summary>From 0 to 1 and back.</summary>
    private static float Arch(float t) => Maths.Wave(t / 2);

    /// <summary>
    /// The body only sinks from its resting height, by up to 0.024: the quarter added to the wave
    /// makes it start at 0. It breathes three times while the head looks to each side once.
    /// </summary>
    private static Pose Idle(float t) => Standing with
    {
        Shift = new(0, -0.012f * (1 - Maths.Wave((3 * t) + 0.25f)), 0),
        Head = new(-6, 16 * Maths.Wave(t), 4 * Maths.Wave(t)),
        Arms = new(4 * Maths.Wave(3 * t), 18 + (3 * Maths.Wave(3 * t)), 22),
    };

    private static Pose Waving(float sweep) => Standing with { Head = new(-6, 0, 9), ArmR = new(15, 105 + (32 * sweep), 20) };

    private static Pose Sidestep(float t, float left)
    {
        // Half a cycle, so one step. Arch is 0 at both ends, which lets the lean and the hop start
        // and finish at nothing; left is 1 or -1 and mirrors the turn.
        var stride = Stride(t / 2);
        return stride with
        {
            Shift = new(0, 0.16f * Arch(t), 0),
            Body = stride.Body + (new Vector3(0, -28, 24) * left * Arch(t)),
            Arms = new(0, 20 + (50 * Arch(t)), 50),
        };
    }

    /// <summary>One turn head over heels, about the middle of the tucked body rather than its hips.</summary>
    private static Pose Somersault(float t)
    {
        // Height of the turning point above the hips. The shift cancels the circle this point
        // would make, holding it 0.06 below the hips' resting height: at t = 0 the hips are 0.33
        // down, and at t = 0.5 they are 0.21 up.
        const float middle = 0.27f;
        return Tucked with
        { Body = new(360 * t, 0, 0), Shift = new(0, -0.06f - (middle * Maths.Cos(360 * t)), -middle * Maths.Sin(360 * t)) };
    }

    /// <summary>
    /// Three stride cycles under two hops, which peak at t = 0.25 and 0.75, while the arms flap
    /// five times between 100 and 150 degrees.
    /// </summary>
    private static Pose HotFeet(float t) => Stride(3 * t) with
    {
        Shift = new(0, 0.55f * Math.Abs(Maths.Wave(t)), 0),
        Body = new(-12, 0, 0),
        Arms = new(0, 125 + (25 * Maths.Wave(5 * t)), 10),
    };

    /// <summary>A flier lies along its path, so it banks by turning about its own spine.</summary>
    private static Pose Banked(Pose pose, float left) =>
        pose with { Body = Turn.ToEuler(Turn.Z(left) * Turn.Euler(pose.Body)) };
}
