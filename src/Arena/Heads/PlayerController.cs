namespace Gambolia.Arena;

/// <summary>Moves the player's head by the stick, faster with every piece that it takes.</summary>
public class PlayerController : TailChain
{
    /// <summary>The speed at the start and after each banking.</summary>
    public const float UnloadedSpeed = 8;

    private const float MoveFollowSpeed = 0.8f;

    /// <summary>Low, so that the tail stays spread out behind a head that has stopped.</summary>
    private const float IdleFollowSpeed = 0.05f;

    private const float BurstSeconds = 3;
    private const float BurstRate = 40;

    private Job? burst;

    public required Stick joystick { get; init; }

    /// <summary>The sparks that the head leaves behind after a banking.</summary>
    public required Particles SpeedBurst { get; init; }

    /// <summary>The speed at full deflection, in units a second.</summary>
    public float SpeedOfBigCube { get; set; } = UnloadedSpeed;

    public void startParticleForAmoment()
    {
        burst?.Stop();
        burst = Run(sfm());
    }

    protected override void OnStep()
    {
        // Every value of the stick moves the head, also one that lies along an axis. A key held alone gives exactly such a value
        // (one of its two axes is 0), so a head that stood still whenever an axis read 0 would not move under a single key.
        rb.Velocity = Round.Area.Confine(rb.Position, joystick.Value.X0Z * SpeedOfBigCube);
        if (Input.Touches.Count > 0)
        {
            speed = Input.Touches[0].IsLifted ? IdleFollowSpeed : MoveFollowSpeed;
        }

        Follow();
    }

    private IEnumerable<Wait> sfm()
    {
        SpeedBurst.Rate = BurstRate;
        yield return Wait.RealSeconds(BurstSeconds);
        SpeedBurst.Rate = 0;
    }
}
