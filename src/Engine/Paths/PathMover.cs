namespace Gambolia.Engine;

/// <summary>Carries its entity round and round a <see cref="WaypointPath"/>, facing along it, in game time.</summary>
public sealed class PathMover(WaypointPath path) : Behaviour
{
    private float legSpeed;
    private int waypoint;

    public WaypointPath Path => path;

    /// <summary>The seconds after which it starts by itself; null to wait for <see cref="StartMoving"/>.</summary>
    public float? StartDelay { get; init; } = 0;

    /// <summary>World units a second. A written speed applies from the next waypoint on; see <see cref="ChangeSpeed"/>.</summary>
    public float Speed { get; set; }

    /// <summary>The speed at which it is really going: 0 while it is stopped or paused.</summary>
    public float Pace => IsMoving && !IsPaused ? legSpeed : 0;

    /// <summary>The index of the waypoint last reached. Writing it puts the entity on that waypoint.</summary>
    public int CurrentWaypoint
    {
        get => waypoint;
        set
        {
            (waypoint, Distance) = (path.Wrap(value), path.DistanceOf(value));
            if (IsInScene)
            {
                Place();
            }
        }
    }

    /// <summary>The place on the path, from 0 up to its length.</summary>
    public float Distance { get; private set; }

    /// <summary>How often it has run over the end of the path.</summary>
    public int Rounds { get; private set; }

    /// <summary>The place on the path with all the rounds added.</summary>
    public float Progress => (Rounds * path.Length) + Distance;

    public bool IsMoving { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Goes on at another speed at once, from where it is.</summary>
    public void ChangeSpeed(float speed) => Speed = legSpeed = speed;

    /// <summary>Sets off from the current waypoint at <see cref="Speed"/>.</summary>
    public void StartMoving()
    {
        CancelCalls();
        CurrentWaypoint = waypoint;
        (IsMoving, legSpeed) = (true, Speed);
    }

    public void Stop()
    {
        CancelCalls();
        IsMoving = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected internal override void OnCreate() => Place();

    protected internal override void OnStart()
    {
        if (StartDelay > 0)
        {
            After(StartDelay.Value, StartMoving);
        }
        else if (StartDelay is not null)
        {
            StartMoving();
        }
    }

    protected internal override void OnFrame()
    {
        if (Pace * Time.Delta is not (> 0 and var stride))
        {
            return;
        }

        Rounds += (int)((Distance + stride) / path.Length);
        Distance = (Distance + stride) % path.Length;
        if (path.WaypointAt(Distance) is var reached && reached != waypoint)
        {
            (waypoint, legSpeed) = (reached, Speed);
        }

        Place();
    }

    private void Place() => (Entity.Position, Entity.Rotation) = (path.PointAt(Distance), path.RotationAt(Distance));
}
