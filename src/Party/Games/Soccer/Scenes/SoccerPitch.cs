namespace Gambolia.Party;

/// <summary>The measures of the pitch, in world units. Red defends the left.</summary>
public static class SoccerPitch
{
    public const float HalfLength = 7.6f;
    public const float HalfWidth = 4.05f;
    public const float CornerRadius = 2.1f;
    public const float HalfMouth = 1.4f;
    public const float GoalDepth = 1.15f;
    public const float BallRadius = 0.3f;

    private const int CornerSteps = 9;

    private static readonly Vector2 CornerCentre = new(HalfLength - CornerRadius, HalfWidth - CornerRadius);

    /// <summary>The boards and the nets, as one closed line.</summary>
    public static IReadOnlyList<Vector2> Outline { get; } = TraceOutline();

    public static Vector2 GoalAttackedBy(Seat seat) => new((seat.Team == Seat.Red ? 1 : -1) * (HalfLength + BallRadius), 0);

    /// <summary>How far a point is inside the boards and goal lines; negative beyond them.</summary>
    public static float RoomAt(Vector2 point) => CornerRadius - Vector2.Max(Vector2.Abs(point) - CornerCentre, Vector2.Zero).Length();

    private static Vector2[] TraceOutline()
    {
        Vector2[] quarter =
        [
            new(HalfLength + GoalDepth, HalfMouth),
            new(HalfLength, HalfMouth),
            .. Enumerable.Range(0, CornerSteps + 1).Select(i => CornerCentre + (Maths.Direction(i * 90f / CornerSteps) * CornerRadius)),
        ];
        Vector2[] half = [.. quarter, .. Enumerable.Reverse(quarter).Select(point => point with { X = -point.X })];
        return [.. half, .. half.Select(point => -point)];
    }
}
