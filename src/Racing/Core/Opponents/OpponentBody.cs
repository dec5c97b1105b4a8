namespace Gambolia.Racing;

/// <summary>The ways in which any opponent's body can be thrown about, and its restoring after the player's revive.</summary>
public abstract class OpponentBody : Behaviour
{
    private const float PoseSeconds = 1.5f;
    private const float PoseRate = 3;
    private const float RestoreDelay = 0.1f;

    /// <summary>Rates of moving and turning: for the right lane, the left lane, and four for the centre.</summary>
    private static readonly (Vector3 Move, Vector3 Turn)[] Poses =
    [
        (new(7, 2, 10), new(20, 20, 20)),
        (new(-7, 2, 10), new(20, 20, 20)),
        (new(3, 5, -5), new(-20, 20, 20)),
        (new(-3, 5, -5), new(20, 20, 20)),
        (new(3, 2, -5), new(40, 10, -40)),
        (new(-3, 2, -5), new(40, 10, 40)),
    ];

    private (Vector3 Move, Vector3 Turn) pose;
    private (Vector3 Position, Quaternion Rotation) rest;
    private bool restoring;

    public required LaneOpponent ParentAI { get; init; }

    /// <summary>Whether the body is drifting into a crash pose.</summary>
    public bool FirstHitImpact { get; private set; }

    protected Body3D Body => Entity.Need<Body3D>();

    /// <summary>The player ran into this body.</summary>
    public abstract void OnPlayerHit();

    /// <summary>Hands the body to the physics and knocks it away.</summary>
    public abstract void OnPlayerCrash();

    /// <summary>Drifts into a crash pose that suits the lane, and snaps back.</summary>
    public void OnCrash()
    {
        pose = ParentAI.CarLane switch
        {
            Lanes.Right => Poses[0],
            Lanes.Left => Poses[1],
            Lanes.Center => Poses[Random.Int(2, Poses.Length - 1)],
            _ => pose,
        };
        FirstHitImpact = true;
        After(PoseSeconds, HitImpactFalse);
    }

    public void HitImpactFalse() => (Entity.LocalPosition, Entity.LocalRotation, FirstHitImpact) = (rest.Position, rest.Rotation, false);

    /// <summary>Pushes another body straight away from this one.</summary>
    public void ApplyForce(Body3D body) => body.PushAt((body.Position - Entity.Position).Unit, Entity.Position);

    protected override void OnStart() => rest = (Entity.LocalPosition, Entity.LocalRotation);

    protected override void OnFrame()
    {
        if (FirstHitImpact)
        {
            Entity.LocalPosition += pose.Move * (PoseRate * Time.Delta);
            Entity.LocalEuler += pose.Turn * (PoseRate * Time.Delta);
        }

        if (!restoring && Preferences.IsOn(RaceKeys.RevivedNow))
        {
            restoring = true;
            After(RestoreDelay, OnReviveOPP);
        }
    }

    /// <summary>Takes the body back from the physics.</summary>
    protected virtual void OnReviveOPP()
    {
        restoring = false;
        (Body.Kind, Body.Locks, Body.GravityScale, Body.Velocity, Body.Spin) = (BodyKind.Kinematic, Locks.All, 0, Vector3.Zero, Vector3.Zero);
    }

    protected void KnockAway(float mass, float forward, float right)
    {
        (Body.Kind, Body.Locks, Body.Mass) = (BodyKind.Dynamic, Locks.Y, mass);
        Body.Push((Entity.Forward * forward) + (Entity.Right * right));
    }
}
