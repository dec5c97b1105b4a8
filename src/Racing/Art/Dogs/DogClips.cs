/*
 * Builds the clips of a breed as functions of t, which runs from 0 to 1 over a clip whatever its
 * length in seconds. The joints are named by the paths in DogJoints, which must match the tree
 * that DogArt builds, and moves are offsets from the pose built there. The private extensions at
 * the end turn one call into tracks for a pair of ears, a pair of legs or a whole bow. Maths.Wave
 * has a period of 1 and peaks at a quarter, so a looping clip multiplies t by whole numbers to end
 * where it began.
 */
using static Gambolia.Racing.DogJoints;

namespace Gambolia.Racing;

/// <summary>How dogs move. A positive pitch dips the nose and swings a leg backwards.</summary>
internal static class DogClips
{
    /// <summary>
    /// Left and then right, the signs that EarName and LegName expect.
    /// </summary>
    private static readonly float[] Sides = [-1, 1];

    /// <summary>
    /// DogArt calls this once for each breed and hands the same array to every dog of it, so a clip
    /// must not hold anything that belongs to one dog. Only the clips that lower the trunk by a
    /// measure of the body need the breed.
    /// </summary>
    public static Clip[] For(Breed breed) =>
        [Idle(), LookAbout(), Walk(), Gallop(), Jump(), Tumble(breed), Eat(breed), Bark(), Dig(), Pounce(), Stretch(breed)];

    /// <summary>
    /// The jaw pants 8 times in 2.4 seconds, once every 0.3 seconds, between 8 and 20 degrees.
    /// </summary>
    private static Clip Idle() => new Clip(DogArt.Idle, 2.4f, ClipEnd.Loop)
        .Scale(Body, t => 1 + (0.014f * Maths.Wave(t * 4)))
        .Turn(Head, t => new Vector3(2 * Maths.Wave(t * 2), 6 * Maths.Wave(t), 4 * Maths.Wave(t + 0.2f)))
        .Pitch(Jaw, t => 14 + (6 * Maths.Wave(t * 8)))
        .Ears(t => 4 * Maths.Wave(t * 2))
        .Wag(7, 26);

    /// <summary>
    /// Two neighbouring knots with nearly the same turn make the head linger on each side. The
    /// first and last knots are zero, so the loop closes.
    /// </summary>
    private static Clip LookAbout() => new Clip(DogArt.LookAbout, 4, ClipEnd.Loop)
        .Turn(Head, Curve.Through(default, new(-8, 38, 10), new(-8, 38, 16), default, new(-4, -34, -14), new(-4, -34, -18), default(Vector3)))
        .Ears(t => 9 * Maths.Wave(t * 3))
        .Wag(8, 18);

    /// <summary>
    /// Diagonal legs swing together: the left foreleg and the right hind leg both follow −28 times
    /// the wave. The shin's wave is a quarter ahead and cut off at zero, so a leg folds only while
    /// it swings forward and stays straight while it carries weight.
    /// </summary>
    private static Clip Walk() => new Clip(DogArt.Walk, 0.7f, ClipEnd.Loop)
        .Move(Body, t => new Vector3(0, 0.05f * Maths.Wave(t * 2), 0))
        .Turn(Body, t => new Vector3(0, 4 * Maths.Wave(t), 3 * Maths.Wave(t + 0.25f)))
        .Pitch(Head, t => 4 * Maths.Wave((t * 2) + 0.2f))
        .Pitch(Jaw, _ => 12)
        .Legs(front: true, (t, side) => 28 * side * Maths.Wave(t), (t, side) => 35 * Math.Max(0, -side * Maths.Wave(t + 0.25f)))
        .Legs(front: false, (t, side) => -28 * side * Maths.Wave(t), (t, side) => 30 * Math.Max(0, side * Maths.Wave(t + 0.25f)))
        .Ears(t => 8 * Maths.Wave(t * 2))
        .Wag(2, 24);

    /// <summary>Fully stretched a quarter of the way through, and gathered at three quarters.</summary>
    private static Clip Gallop() => new Clip(DogArt.Gallop, 0.4f, ClipEnd.Loop)
        .Move(Body, t => new Vector3(0, 0.14f + (0.2f * Maths.Wave(t)), 0))
        .Turn(Body, t => new Vector3(-10 * Maths.Wave(t + 0.22f), 3 * Maths.Wave(t), 4 * Maths.Wave(t + 0.1f)))
        .Scale(Body, t => Vector3.One + (new Vector3(-0.03f, -0.03f, 0.06f) * Maths.Wave(t)))
        .Pitch(Head, t => 4 + (9 * Maths.Wave(t + 0.14f)))
        .Pitch(Jaw, t => 20 + (8 * Maths.Wave(t)))
        .Legs(front: true, (t, side) => -10 - (55 * Stride(t - 0.05f, side)), (t, side) => 38 + (38 * Stride(t + 0.3f, side)))
        .Legs(front: false, (t, side) => 14 + (56 * Stride(t, side)), (t, side) => 24 + (26 * Stride(t - 0.14f, side)))
        .Ears(t => 24 + (26 * Maths.Wave(t - 0.25f)))
        .Turn(Tail, t => new Vector3(-12 + (16 * Maths.Wave(t - 0.2f)), 0, 26 * Maths.Wave(t + 0.1f)));

    /// <summary>
    /// This is the one clip that moves Lift, so whatever hangs on Lift rises with the dog. The arc
    /// peaks at 3.8 halfway and is back at 0 at the end, where the landing pose holds.
    /// </summary>
    private static Clip Jump() => new Clip(DogArt.Jump, DogArt.JumpSeconds, ClipEnd.Hold)
        .Move(DogArt.Lift, DogArt.JumpArc)
        .Pitch(Body, Curve.Through(-14, -28, -4, 20, 4))
        .Pitch(Head, Curve.Through(4, 14, 0, -16, 0))
        .Pitch(Jaw, _ => 26)
        .Legs(front: true, Curve.Through(-30, -70, -78, -50, -10), Curve.Through(60, 85, 15, 0, 10))
        .Legs(front: false, Curve.Through(35, 62, 78, 30, -25), Curve.Through(0, 15, 25, 50, 25))
        .Ears(Curve.Through(0, -5, 35, 70, 20))
        .Wag(3, 28);

    /// <summary>Head over heels, and then flat on the belly with all four legs out.</summary>
    private static Clip Tumble(Breed breed) => new Clip(DogArt.Tumble, 1.1f, ClipEnd.Hold)
        .Move(Body, Curve.Timed((0, default), (0.3f, new(0, 1.5f, 0)), (0.7f, Down(breed, 0.7f)), (0.84f, Down(breed, 0.3f)), (1, Down(breed, 0.7f))))
        .Pitch(Body, t => 360 * Ease.OutQuad.At(Maths.Saturate(t / 0.7f)))
        .Turn(Head, Curve.Through(default, new(30, 0, 0), new(-20, 0, -20), new Vector3(22, 14, 18)))
        .Pitch(Jaw, _ => 24)
        .Legs(front: true, Curve.Through(0, -60, 30, -82, -82), Curve.Through(0, 60, 0))
        .Legs(front: false, Curve.Through(0, 50, -40, 82, 82), Curve.Through(0, 40, 0))
        .Ears(Curve.Through(0, 70, -5, 60, 30));

    /// <summary>
    /// The bow stays at full depth throughout. Pitching the trunk by 20 degrees would raise the
    /// hips, which lie 0.56 of the body's length radius behind its centre, so Bow lowers the trunk
    /// by as much: 1.36 × 0.56 × sin 20°, or about 0.26, for the beagle. The hind legs turn back by
    /// the same 20 degrees and so stay upright.
    /// </summary>
    private static Clip Eat(Breed breed) => new Clip(DogArt.Eat, 1.2f, ClipEnd.Loop)
        .Bow(breed, 20, _ => 1)
        .Move(Head, _ => new Vector3(0, -0.45f, 0.35f))
        .Turn(Head, t => new Vector3(26 + (6 * Maths.Wave(t * 3)), 7 * Maths.Wave(t), 0))
        .Pitch(Jaw, t => 12 + (12 * Maths.Wave(t * 3)))
        .Wag(4, 34);

    /// <summary>
    /// Woof drives all but the tail, so body, head, jaw and ears move as one. It is 0 at both ends
    /// of the clip, and the pause takes the last 0.4 seconds.
    /// </summary>
    private static Clip Bark() => new Clip(DogArt.Bark, 1, ClipEnd.Loop)
        .Move(Body, t => new Vector3(0, 0.12f, 0.14f) * Woof(t))
        .Pitch(Body, t => -7 * Woof(t))
        .Pitch(Head, t => -20 * Woof(t))
        .Pitch(Jaw, t => 4 + (38 * Woof(t)))
        .Ears(t => 30 * Woof(t))
        .Wag(4, 28);

    /// <summary>
    /// The forelegs swing between −84 and −12 degrees, always ahead of the shoulder, and in turn.
    /// Each shin folds most as its paw reaches forward and straightens as it pulls back.
    /// </summary>
    private static Clip Dig() => new Clip(DogArt.Dig, 0.36f, ClipEnd.Loop)
        .Turn(Body, t => new Vector3(15, 0, 4 * Maths.Wave(t)))
        .Pitch(Head, _ => 18)
        .Legs(front: true, (t, side) => -48 + (36 * side * Maths.Wave(t)), (t, side) => 34 - (30 * side * Maths.Wave(t + 0.25f)))
        .Legs(front: false, _ => -12, _ => 0)
        .Ears(t => 12 + (12 * Maths.Wave(t * 2)))
        .Wag(1, 34);

    /// <summary>
    /// The trunk crouches back, leaps, lands ahead and returns to its starting place, so the held
    /// end is a standing pose from which another clip can follow.
    /// </summary>
    private static Clip Pounce() => new Clip(DogArt.Pounce, 0.95f, ClipEnd.Hold)
        .Move(Body, Curve.Through(default, new(0, -0.2f, -0.3f), new(0, 0.9f, 0.3f), new(0, -0.1f, 0.7f), default(Vector3)))
        .Pitch(Body, Curve.Through(0, 10, -30, 14, 0))
        .Pitch(Jaw, Curve.Through(0, 5, 40, 0, 10))
        .Legs(front: true, Curve.Through(0, -40, -65, -35, 0), Curve.Through(0, 0, 50, 0, 0))
        .Legs(front: false, Curve.Through(0, -25, 45, 0, 0), Curve.Through(0, 30, 0, 0, 0))
        .Ears(Curve.Through(0, 0, 45, 20, 0))
        .Wag(4, 30);

    private static Clip Stretch(Breed breed)
    {
        // One curve drives bow, head and jaw, which keeps them in step. At full depth the trunk
        // pitches 24 degrees and the head −38, so the head ends up 14 degrees nose up.
        var depth = Curve.Through(0, 1, 1, 0);
        return new Clip(DogArt.Stretch, 3, ClipEnd.Loop)
            .Bow(breed, 24, depth)
            .Pitch(Head, t => -38 * depth(t))
            .Pitch(Jaw, t => 36 * depth(t))
            .Wag(8, 24);
    }

    /// <summary>The right legs lead by a little.</summary>
    private static float Stride(float t, float side) => Maths.Wave(t + (side * 0.06f));

    /// <summary>
    /// The drop is a share of the leg's length. Tumble goes to 0.7, up to 0.3 and back to 0.7, a
    /// small bounce: 0.69, 0.29 and 0.69 for the beagle's legs of 0.98.
    /// </summary>
    private static Vector3 Down(Breed breed, float legs) => new(0, -breed.Leg * legs, 0);

    /// <summary>Two short barks and a pause.</summary>
    private static float Woof(float t) => t < 0.6f ? Math.Abs(Maths.Wave(t / 0.6f)) : 0;

    /// <summary>
    /// The loops over Sides ignore the running value and call the same clip again, so they rely on
    /// Turn changing that clip in place. If it returned a changed copy, only the right side would
    /// keep its track.
    /// </summary>
    extension(Clip clip)
    {
        private Clip Pitch(string joint, Func<float, float> angle) => clip.Turn(joint, t => new Vector3(angle(t), 0, 0));

        // The count is whole so that a loop closes without a jerk. It counts wags in a clip, not
        // in a second: 7 in Idle's 2.4 seconds are slower than 4 in Bark's 1.
        private Clip Wag(int times, float angle) => clip.Turn(Tail, t => angle * Maths.Wave(t * times));

        /// <summary>Lays the ears back and out; hanging ones fly up instead.</summary>
        private Clip Ears(Func<float, float> angle) => Sides.Aggregate(clip, (_, side) =>
            clip.Turn($"{Head}/{EarName(side)}", t => new Vector3(-0.5f, 0, side * 0.7f) * angle(t)));

        private Clip Legs(bool front, Func<float, float> swing, Func<float, float> bend) => clip.Legs(front, (t, _) => swing(t), (t, _) => bend(t));

        // Swing turns the thigh and bend turns the shin, which hangs from it, so the two angles
        // add up at the paw.
        private Clip Legs(bool front, Func<float, float, float> swing, Func<float, float, float> bend) => Sides.Aggregate(clip, (_, side) => clip
            .Pitch($"{Body}/{LegName(side, front)}", t => swing(t, side))
            .Pitch($"{Body}/{LegName(side, front)}/{Shin}", t => bend(t, side)));

        /// <summary>Chest down and forelegs out, while the hind legs stand.</summary>
        private Clip Bow(Breed breed, float angle, Func<float, float> depth) => clip
            .Move(Body, t => new Vector3(0, -breed.Body.Z * 0.56f * Maths.Sin(angle * depth(t)), 0))
            .Pitch(Body, t => angle * depth(t))
            .Legs(front: true, t => -3.4f * angle * depth(t), t => -angle * depth(t))
            .Legs(front: false, t => -angle * depth(t), _ => 0);
    }
}
