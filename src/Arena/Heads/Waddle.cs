/*
 * Each frame, the distance moved since the last one drives a stride phase and a vigour between 0
 * and 1, which together shape the face's scale and rotation.
 */
namespace Gambolia.Arena;

/// <summary>Makes a face rock and bounce while it travels, and breathe while it rests.</summary>
public sealed class Waddle : Behaviour
{
    private const float UnitsPerStride = 3.6f;
    private const float WidestRock = 7;

    private Vector3 restScale;
    private Quaternion restRotation;
    private Vector3 lastPosition;
    private float stride;
    private float vigour;

    protected override void OnCreate() => (restScale, restRotation, lastPosition) = (Entity.Scale, Entity.LocalRotation, Entity.Position);

    protected override void OnAnimate()
    {
        var travelled = Vector3.Distance(Entity.Position, lastPosition);
        lastPosition = Entity.Position;
        stride += travelled / UnitsPerStride;
        vigour = Maths.Approach(vigour, travelled > 0.02f ? 1 : 0, 6 * Time.Delta);

        // Vigour blends clock-timed breathing into a bounce timed by distance, at twice the rock's
        // rate. A squash of 0.06 gives 1.06 wide by 0.94 high.
        var squash = float.Lerp(0.02f * Maths.Wave(Time.Now * 0.7f), 0.06f * Maths.Wave(stride * 2), vigour);
        // Computed from the rest pose, so nothing builds up; a scale set elsewhere is overwritten.
        Entity.Scale = restScale * new Vector3(1 + squash, 1 - squash, 1);
        Entity.LocalRotation = restRotation * Turn.Z(WidestRock * vigour * Maths.Wave(stride));
    }
}
