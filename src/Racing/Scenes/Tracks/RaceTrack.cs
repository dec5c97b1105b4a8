namespace Gambolia.Racing;

/// <summary>A closed, level road of three lanes at height 0, in its setting. Waypoint 0 is at the origin, heading along z.</summary>
public sealed record RaceTrack(WaypointPath Path, TrackSetting Setting)
{
    /// <summary>The distance along the path of the start and finish line: just near enough for a racer on waypoint 0 to be at it.</summary>
    public const float StartLine = 6.8f;

    /// <summary>A turn of more degrees than this at one waypoint is a bend.</summary>
    private const float BendAngle = 5;

    public bool IsNight { get; init; }

    public float LaneSpacing { get; init; } = Lanes.Spacing;

    /// <summary>How much further apart than usual the plants along the road stand. A long road that is driven fast needs fewer.</summary>
    public float PlantSpacing { get; init; } = 1;

    /// <summary>From kerb to kerb.</summary>
    public float RoadWidth => LaneSpacing * 3.3f;

    /// <summary>The waypoint indexes on which the road is a bridge, where nobody can jump. It ends at the waypoint after the last.</summary>
    public WaypointRange Bridge { get; init; } = WaypointRange.Nowhere;

    public WaypointRange[] RightBends => Runs(turn => turn > BendAngle);

    public WaypointRange[] LeftBends => Runs(turn => turn < -BendAngle);

    /// <summary>The degrees by which the road turns right at a waypoint.</summary>
    public float TurnAt(int waypoint) =>
        Maths.AngleDelta((Path[waypoint + 1] - Path[waypoint]).XZ.Angle, (Path[waypoint] - Path[waypoint - 1]).XZ.Angle);

    private WaypointRange[] Runs(Func<float, bool> belongs)
    {
        var runs = new List<WaypointRange>();
        foreach (var waypoint in Enumerable.Range(0, Path.Count).Where(waypoint => belongs(TurnAt(waypoint))))
        {
            if (runs.Count > 0 && runs[^1].Last == waypoint - 1)
            {
                runs[^1] = runs[^1] with { Last = waypoint };
            }
            else
            {
                runs.Add(new WaypointRange(waypoint, waypoint));
            }
        }

        return [.. runs];
    }
}
