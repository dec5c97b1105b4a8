namespace Gambolia.Runner;

/// <summary>Follows the character from behind and above, trailing its moves sideways and up.</summary>
public sealed class CameraPos : RunnerBehaviour
{
    private const float Sideways = 4;
    private const float Upwards = 3;
    private const float Tilting = 2;

    /// <summary>The camera stays out of a gap that the character falls into.</summary>
    private const float LowestTarget = -1;

    public required Entity target { get; init; }

    public Vector3 startPos { get; init; } = new(0, 2.6f, -5);

    /// <summary>The downward tilt, in degrees.</summary>
    public float angle { get; init; } = 20;

    protected override void OnLateFrame()
    {
        if (State.pause)
        {
            return;
        }

        var (now, goal) = (Entity.Position, target.Position with { Y = Math.Max(target.Position.Y, LowestTarget) } + startPos);
        Entity.Position = new Vector3(
            Maths.Blend(now.X, goal.X, Time.Delta * Sideways), Maths.Blend(now.Y, goal.Y, Time.Delta * Upwards), goal.Z);
        Entity.Rotation = Turn.Blend(Entity.Rotation, Turn.X(angle), Time.Delta * Tilting);
    }
}
