/*
 * Casts rays each step to see what is around the tank and turns that into timers and button
 * presses; Operate then counts the timers down and spins, drives or shoots. Being enabled, or
 * seeing an enemy to either side, starts an ambush, which ends when an enemy comes into the line
 * ahead or its time runs out. PlayerButton and ButtonUp are the press and release of an imaginary
 * button, and WorkButton decides from the shared waitTime, AImoveTime and isButtonUp when each is
 * due.
 */
namespace Gambolia.Party;

/// <summary>A bot's tank. Timers work its button; it drives where the way is clear, and lies in ambush for an enemy seen abeam.</summary>
public sealed class TankAI : Tank
{
    private const float AmbushTime = 4;
    private const float ShotGap = 0.5f;
    private const float BlockedWithin = 1;
    private const float ClearFrom = 4.8f;
    private const float ClearTo = 8.5f;

    private static readonly (float Min, float Max) FirstWait = (1.7f, 3.5f);
    private static readonly (float Min, float Max) Wait = (0.3f, 5.5f);
    private static readonly (float Min, float Max) Wander = (1, 3);
    private static readonly (float Min, float Max) Lunge = (0.2f, 1.5f);
    private static readonly (float Min, float Max) Cruise = (0.5f, 2);

    private float standWaitTimer = AmbushTime;
    private float waitTime;
    private bool isButtonUp;
    /// <summary>
    /// Lets one press through; only ButtonUp sets it again, so a held button does not fire and
    /// reverse the spin anew.
    /// </summary>
    private bool canMove = true;

    /// <summary>Seconds of driving left.</summary>
    public float AImoveTime { get; private set; }

    /// <summary>Whether it lies in ambush.</summary>
    public bool IsStand { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        waitTime = Draw(FirstWait);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Ambush();
    }

    protected override void OnStep()
    {
        if (!IsStand && (IsEnemy(Look(Entity.Up)) || IsEnemy(Look(-Entity.Up))))
        {
            Ambush();
        }

        var ahead = Look(Entity.Right);
        if (IsStand && IsEnemy(ahead))
        {
            // A leftover wait would make WorkButton mark the button as up, and so hold back the
            // release after the lunge.
            waitTime = 0;
            PlayerButton(Lunge);
            IsStand = false;
        }
        else if (!IsStand && ahead is { Distance: <= BlockedWithin })
        {
            AImoveTime = 0;
        }
        else if (ahead is null or { Distance: > ClearFrom and < ClearTo } && !IsStand)
        {
            waitTime = 0;
            // Nothing hit, or a hit at 6, counts as clear; at 3 or 9 the timers just run on. While
            // the way stays clear, each step draws new drive time, so the tank keeps going.
            PlayerButton(Cruise);
        }
    }

    protected override void Operate()
    {
        RunAmbushTimer();
        // While IsSMove is false the wait and drive time stand still, but an ambush still runs
        // out.
        if (IsSMove)
        {
            WorkButton();
        }

        if (IsRotation)
        {
            Spin();
        }
        else if (AImoveTime > 0)
        {
            Drive();
        }

        if (IsShoot && MoveTimer >= ShotGap)
        {
            Shoot();
            MoveTimer = 0;
        }
    }

    private RayHit2D? Look(Vector3 direction) => App.Physics2D.Ray(Entity.Position2D, direction.XY, layers: TankLayers.Sensed);

    private bool IsEnemy(RayHit2D? hit) => hit?.Collider.Tag == PlayerTag;

    private float Draw((float Min, float Max) seconds) => Random.Float(seconds.Min, seconds.Max);

    /// <summary>
    /// With no drive time left, WorkButton releases a held button, and ButtonUp finds IsStand set
    /// and waits the full 4 seconds.
    /// </summary>
    private void Ambush() => (AImoveTime, IsStand) = (0, true);

    private void RunAmbushTimer()
    {
        if (IsStand && standWaitTimer > 0)
        {
            standWaitTimer -= Time.Delta;
        }
        else if (IsStand)
        {
            (IsStand, standWaitTimer) = (false, AmbushTime);
        }
    }

    private void WorkButton()
    {
        if (waitTime > 0)
        {
            waitTime -= Time.Delta;
            // Keeps ButtonUp below from replacing this wait with a new one, and lets the press
            // follow once the wait is spent.
            isButtonUp = true;
        }
        else if (isButtonUp)
        {
            PlayerButton(Wander);
        }

        if (AImoveTime > 0)
        {
            AImoveTime -= Time.Delta;
        }
        else if (!isButtonUp)
        {
            ButtonUp();
        }
    }

    /// <summary>Presses the button, or if it is down already only draws anew how long to hold it.</summary>
    private void PlayerButton((float Min, float Max) driveTime)
    {
        if (IsSMove && canMove)
        {
            (IsShoot, IsRotation, canMove) = (true, false, false);
            ReverseSpin();
        }

        (AImoveTime, isButtonUp) = (Draw(driveTime), false);
    }

    private void ButtonUp()
    {
        (IsRotation, MoveTimer, canMove, isButtonUp) = (true, 0, true, true);
        waitTime = IsStand ? AmbushTime : Draw(Wait);
    }
}
