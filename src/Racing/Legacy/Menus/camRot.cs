/*
 * Yaw x and pitch y, in degrees, start from the entity's own rotation and are shared by two steps
 * of each frame. OnFrame turns a one-finger drag into changes of both; OnLateFrame then adds the
 * drift and zoom, applies the limits and places the camera around the target. Without a target the
 * camera stays put, though drags still add up.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>A camera that circles a shown car: it drifts the way it was last dragged, turns with a drag and zooms with a pinch or the wheel.</summary>
public sealed class camRot : Behaviour
{
    private const float DragDivisor = 90;
    private const float PinchFactor = -0.5f;

    private Rect touchArea;
    private Vector2 startPos;
    private float x;
    private float y;

    public bool CanTouch { get; init; } = true;

    public Entity? target { get; init; }

    public float distanceMin { get; init; } = 10;

    public float distanceMax { get; init; } = 15;

    public float distanceInitial { get; init; } = 12.5f;

    public float scrollSpeed { get; init; } = 1;

    public int yMinLimit { get; init; } = -40;

    public int yMaxLimit { get; init; } = 80;

    /// <summary>In degrees a frame.</summary>
    public float RotationSpeed { get; init; } = 0.15f;

    public float distanceCurrent { get; private set; }

    public bool right { get; private set; }

    public float Yaw => x;

    public float Pitch => y;

    protected override void OnCreate()
    {
        var screen = App.Screen;
        touchArea = new Rect(0.1f * screen.Width, 0.2f * screen.Height, 0.8f * screen.Width, 0.8f * screen.Height);
        (x, y) = (Entity.Euler.Y, Entity.Euler.X);
        distanceCurrent = distanceInitial;
    }

    protected override void OnFrame()
    {
        if (Input.Touches.Count == 0 || !CanTouch || Input.Touches[0] is not { } touch || !touchArea.Contains(touch.Position) || touch.IsOverWidget)
        {
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            startPos = touch.Position;
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            // Measured from where the touch began, not from the last frame, so a finger 90 units
            // to the right adds a whole degree at every move.
            var drag = touch.Position - startPos;
            x += drag.X / DragDivisor;
            y -= drag.Y / DragDivisor;
            right = drag.X >= 0;
        }
    }

    protected override void OnLateFrame()
    {
        if (target is null)
        {
            return;
        }

        // Counted by frames, not time: 0.15 gives 9 degrees a second at 60 frames a second.
        x += right ? RotationSpeed : -RotationSpeed;
        distanceCurrent -= Input.Wheel * scrollSpeed;
        if (Input.Touches.Count >= 2)
        {
            var (a, b) = (Input.Touches[0], Input.Touches[1]);
            // Taking off each finger's delta gives last frame's gap; a gap growing from 100 to 110
            // brings the camera 5 units closer.
            var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
            distanceCurrent += (Vector2.Distance(a.Position, b.Position) - before) * PinchFactor;
        }

        distanceCurrent = Math.Clamp(distanceCurrent, distanceMin, distanceMax);
        y = y < -180 ? y + 180 : y > 180 ? y - 180 : y;
        y = Math.Clamp(y, yMinLimit, yMaxLimit);
        var rotation = Turn.Euler(y, x, 0);
        Entity.Rotation = rotation;
        // With both angles 0 and a distance of 12.5, the camera sits 12.5 below the target's
        // position on the z axis.
        Entity.Position = Vector3.Transform(new Vector3(0, 0, -distanceCurrent), rotation) + target.Position;
    }
}
