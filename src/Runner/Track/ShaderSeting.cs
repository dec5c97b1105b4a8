namespace Gambolia.Runner;

/// <summary>Swings the world's bend slowly from side to side and up and down, so that the straight track seems to wind.</summary>
public sealed class ShaderSeting : RunnerBehaviour
{
    private const float speedMove = RunState.StartSpeed;

    /// <summary>A swing turns back this near to its end.</summary>
    private const float Nearly = 0.01f;

    private float xPos, yPos;
    private bool ok, ok2;

    public required float moveX { get; init; }

    public required float moveY { get; init; }

    /// <summary>The distance at which things are pushed aside by the bend's own amount.</summary>
    public required float distance { get; init; }

    public required Color fogColor { get; init; }

    /// <summary>A steady downward bend beneath the swing, which sinks the track's end below the horizon.</summary>
    public required float Droop { get; init; }

    protected override void OnFrame()
    {
        if (State.pause || State.iDie)
        {
            return;
        }

        Swing(ref xPos, ref ok, ok ? moveX : -moveX, slowness: ok ? 85 : 100);
        Swing(ref yPos, ref ok2, ok2 ? moveY : -moveY / 3, slowness: ok2 ? 35 : 45);
        Apply();
    }

    protected override void OnCreate() => Apply();

    private void Swing(ref float position, ref bool rising, float end, float slowness)
    {
        position = Maths.Blend(position, end, Time.Delta * speedMove / slowness);
        rising ^= rising ? position >= end - Nearly : position <= end + Nearly;
    }

    private void Apply()
    {
        var air = Scene.Atmosphere;
        (air.Bend, air.BendDistance, air.Horizon) = (new Vector2(xPos, yPos - Droop), distance, fogColor);
    }
}
