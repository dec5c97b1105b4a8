/*
 * Steps its entity straight towards one waypoint a frame and turns to the next once near; the path
 * needs at least one waypoint.
 */
namespace Gambolia.Party;

/// <summary>Carries its entity round a path for ever.</summary>
public class MoveOnPath : Behaviour
{
    public required TransformPathScript PathToFollow { get; init; }

    public required float speed { get; set; }

    /// <summary>The waypoint being approached.</summary>
    public int CurrentWayPointID { get; set; }

    public float ReachDistance { get; init; } = 1;

    protected override void OnFrame()
    {
        var waypoints = PathToFollow.path_objs;
        var waypoint = waypoints[CurrentWayPointID].Position;
        var distance = Vector3.Distance(Entity.Position, waypoint);
        Entity.Position = Maths.Approach(Entity.Position, waypoint, speed * Time.Delta);
        // This distance predates the frame's move, and the entity need not land on the waypoint.
        if (distance <= ReachDistance)
        {
            // Of four waypoints, 3 leads to (3 + 1) % 4 = 0.
            CurrentWayPointID = (CurrentWayPointID + 1) % waypoints.Count;
        }
    }
}
