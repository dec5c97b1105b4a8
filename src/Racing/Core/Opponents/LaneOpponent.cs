namespace Gambolia.Racing;

/// <summary>What all opponents share: a mover, a fixed lane, and slowing down behind another opponent.</summary>
public abstract class LaneOpponent : Behaviour
{
    /// <summary>The seconds for which an opponent's mover waits after the scene starts.</summary>
    public const float StartDelay = 4;

    private const float SlowerBy = 10;
    private const float SlowSeconds = 5;

    public required PathMover Mover { get; init; }

    /// <summary>The visible body, which stands to the side of the path by its lane.</summary>
    public required Entity MyInnerBody { get; init; }

    public int StartingPoint { get; init; } = 20;

    public int CarLane { get; init; }

    public float NormalSpeed { get; set; } = 60;

    public float SlowSpeed { get; private set; }

    /// <summary>While set, the opponent does not look ahead.</summary>
    public bool CheckingDelay { get; protected set; }

    public void RepositionOpponent()
    {
        if (Lanes.Exists(CarLane))
        {
            MyInnerBody.LocalPosition = Lanes.Offset(CarLane);
        }
    }

    protected override void OnCreate()
    {
        (Mover.Speed, Mover.CurrentWaypoint, SlowSpeed) = (NormalSpeed, StartingPoint, NormalSpeed - SlowerBy);
        RepositionOpponent();
    }

    /// <summary>Looks along the lane, slows down if an opponent is there, and returns the tag of what it saw.</summary>
    protected string? LookAhead(Entity eye, float height, float distance)
    {
        if (Time.Scale == 0 || CheckingDelay)
        {
            return null;
        }

        var seen = App.Physics3D.Ray(eye.Position + new Vector3(0, height, 0), eye.Forward, distance, RaceLayers.Ahead)?.Collider.Tag;
        if (seen == RaceTags.Opponent)
        {
            Mover.ChangeSpeed(SlowSpeed);
            CheckingDelay = true;
            After(SlowSeconds, RestoreSpeed);
        }

        return seen;
    }

    private void RestoreSpeed()
    {
        Mover.ChangeSpeed(NormalSpeed);
        CheckingDelay = false;
    }
}
