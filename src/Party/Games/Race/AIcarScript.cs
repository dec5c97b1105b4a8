/*
 * Steers a bot round a loop of waypoints with two short rays and a timer for when it is stuck.
 * Each physics step turns the car, pushes it along its nose and picks the next waypoint once the
 * current one is near. Contacts start and stop the timer, which OnFrame runs and which sets the
 * car back on the loop. The base class does the boost, laps and sounds, so the overrides of
 * OnFrame and OnHit must call it.
 */
namespace Gambolia.Party;

/// <summary>A bot's race car. It drives along its right axis from waypoint to waypoint, and swerves when a probe sees another car.</summary>
public sealed class AIcarScript : RaceVehicle
{
    private const float SteerRate = 4;
    private const float SwerveRate = 5;
    private const float SwervePerProbe = 3;
    private const float ProbeAngle = 30;
    private const float WaypointReach = 0.81f;
    private const float BoostPerFrame = 0.6f;
    private const float StuckSpeed = 1.2f;
    private const float StuckTime = 2.5f;
    private const int Setback = 2;

    private float startAngle;
    private bool isRestartTimer;
    private float restartTimer;
    private bool hasStarted;

    /// <summary>The loop of waypoints.</summary>
    public required IReadOnlyList<Vector2> nodes { get; init; }

    /// <summary>The waypoint that the car drives to.</summary>
    public int curnode { get; private set; }

    public float SensorLenght { get; init; } = 0.5f;

    public Vector2 frontSensorPos { get; init; } = new(0.4f, 0);

    public float FrontSideSensorPosition { get; init; } = 0.2f;

    protected override bool IsGo => IsSMove;

    /// <summary>Once it has started, a bot's driving clip never stops, also not after the race.</summary>
    protected override bool IsAnimated => hasStarted;

    protected override Vector2 BoostImpulse => Entity.Right.XY * BoostPerFrame;

    protected override void OnCreate() => startAngle = Entity.Angle;

    protected override void OnStep()
    {
        Steer((nodes[curnode] - Entity.Position2D).Angle);
        Drive(Entity.Right.XY);
        if (Vector2.Distance(Entity.Position2D, nodes[curnode]) < WaypointReach)
        {
            curnode = (curnode + 1) % nodes.Count;
        }
    }

    protected override void OnFrame()
    {
        hasStarted |= IsSMove;
        base.OnFrame();
        restartTimer += isRestartTimer && IsSMove ? Time.Delta : 0;
        if (restartTimer >= StuckTime)
        {
            restartTimer = 0;
            // Adding the count first keeps the index from going negative: with 10 waypoints, 1
            // becomes (1 + 10 - 2) % 10 = 9. The car lands on its own target, so the next step
            // moves on to the waypoint after it.
            curnode = (curnode + nodes.Count - Setback) % nodes.Count;
            Parts.Body.Teleport(nodes[curnode]);
            PlayWhiteAnim();
        }
    }

    protected override void OnHit(Contact contact)
    {
        base.OnHit(contact);
        // Latches on a slow contact: a faster one later does not clear it, but OnSeparate does.
        isRestartTimer |= IsSMove && MoveSpeed < StuckSpeed;
    }

    protected override void OnSeparate(Collider other) => isRestartTimer = false;

    private void Steer(float bearing)
    {
        if (!IsSMove)
        {
            Entity.Angle = startAngle;
        }
        else if (Probe(side: 1) + Probe(side: -1) is > 0 and var swerve)
        {
            // One probe's hit gives 3 and two give 6, so a bearing of 40 becomes a target of 120
            // or 240.
            TurnTowards(swerve * bearing, SwerveRate);
        }
        else
        {
            TurnTowards(bearing, SteerRate);
        }
    }

    private float Probe(int side)
    {
        var origin = Entity.Position2D + (frontSensorPos + new Vector2(0, side * FrontSideSensorPosition)).Rotated(Entity.Angle);
        var hit = App.Physics2D.Ray(origin, Maths.Direction(Entity.Angle + (side * ProbeAngle)), SensorLenght);
        // Without a hit the tag is null, which gives 0.
        return hit?.Collider.Tag == RaceTags.Wheels ? SwervePerProbe : 0;
    }
}
