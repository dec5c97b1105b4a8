/*
 * Moves the camera in the late frame, and leaves it where it is while there is no target. Heading
 * and height are blended towards the target's, but the horizontal distance is applied in full, so
 * the camera swings round the target at a fixed radius.
 */
namespace Gambolia.Racing;

/// <summary>A chase camera: stays behind and above a target with damped heading and height, and looks at it.</summary>
public sealed class SmoothFollowCS : Behaviour
{
    public Entity? target { get; set; }

    public float distance { get; init; } = 10;

    public float height { get; init; } = 5;

    public float heightDamping { get; init; } = 2;

    public float rotationDamping { get; init; } = 3;

    public bool AddRotationOffset { get; init; }

    public float RotationOffsetValue { get; init; } = 5;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
        {
            return;
        }

        var wanted = target.Euler.Y + (AddRotationOffset ? RotationOffsetValue : 0);
        var heading = Turn.Y(Maths.BlendAngle(Entity.Euler.Y, wanted, rotationDamping * Time.Delta));
        var level = Maths.Blend(Entity.Position.Y, target.Position.Y + height, heightDamping * Time.Delta);
        // At heading 0 the camera sits at the target's Z minus distance; Y is then replaced by the
        // damped level.
        Entity.Position = (target.Position - Vector3.Transform(Vector3.UnitZ * distance, heading)) with { Y = level };
        Entity.Face(target.Position);
    }
}
