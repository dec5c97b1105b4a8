namespace Gambolia.Racing;

/// <summary>
/// A runner behind the menu's centre dog on a loop of 100 waypoints. When it has got 11 waypoints ahead it vanishes, drops back to
/// 4 behind, and 4 s later comes in again from <see cref="Mover"/>.
/// </summary>
public sealed class MenuOppAI : Behaviour
{
    public const int Loop = 100;
    private const int Ahead = 11;
    private const int Behind = 4;
    private const float ReentryDelay = 4;

    /// <summary>Where the runner comes in again.</summary>
    public required Entity Mover { get; init; }

    public required PathMover MyPathMover { get; init; }

    public required PathMover CenterBike { get; init; }

    public int StartingPoint { get; init; }

    public required Entity MyInnerBody { get; init; }

    /// <summary>The body chases the mover, except while it waits to come in again.</summary>
    public required ObjectFollowCS Follower { get; init; }

    /// <summary>The waypoint the runner is sent back to from <paramref name="runner"/>, or null while it is not too far ahead.</summary>
    public static int? SendBack(int centre, int runner) => centre switch
    {
        < 5 when runner >= centre + Ahead => centre + Loop - Behind,
        >= 5 and < 90 when runner >= centre + Ahead => centre - Behind,
        >= 90 when runner is >= 1 and <= 10 && runner + Loop >= centre + Ahead => centre - Behind,
        _ => null,
    };

    public void EnableInnerBody()
    {
        Follower.Entity.Position = Mover.Position;
        Follower.Enabled = true;
        MyInnerBody.Active = true;
    }

    protected override void OnStart() => MyPathMover.CurrentWaypoint = StartingPoint;

    protected override void OnFrame()
    {
        if (SendBack(CenterBike.CurrentWaypoint, MyPathMover.CurrentWaypoint) is { } waypoint)
        {
            MyInnerBody.Active = false;
            MyPathMover.CurrentWaypoint = waypoint;
            Follower.Enabled = false;
            After(ReentryDelay, EnableInnerBody);
        }
    }
}
