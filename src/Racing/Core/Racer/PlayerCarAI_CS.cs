/*
 * Turns swipes and the push button into the racer's speed, lane and jumps. OnCreate picks the
 * racer and its top speeds, OnStart adds the bonuses of the start, and OnFrame does nothing until
 * StartDelay has passed. From then on each frame adjusts MaxSpeed for the push, hands CurrentSpeed
 * to the mover, works out the next speed, and then uses up any swipe. Swiper2's flags are shared:
 * this class clears them once it has acted on them.
 */
namespace Gambolia.Racing;

/// <summary>The player's racer: which dog runs, its speed, its lane and its jump. Speeds change by fixed steps a frame.</summary>
public sealed class PlayerCarAI_CS : Behaviour
{
    public const float StartDelay = 3.8f;

    /// <summary>A jump needs more than this percentage of stamina.</summary>
    public const int LeastJumpStamina = 10;

    private const float ShakenSpeed = 15;
    private const float PushStep = 0.5f;
    private const float EaseOffStep = 0.15f;
    private const float SprintStep = 1;
    private const float CruiseStep = 0.1f;
    private const float BendStep = 0.02f;
    private const float SwipePause = 0.25f;

    /// <summary>By the chosen racer: what it adds to the pushed and to the resting top speed, and to the top speed at the start only.</summary>
    internal static readonly (float Push, float Max, float Start)[] Additions =
        [(3, 0.1f, 0), (3, 0.3f, 0), (6, 0.8f, 2 / 1.5f), (10, 1, 2), (15, 1.5f, 2), (18, 2, 2), (25, 2.5f, 3)];

    /// <summary>
    /// Stays null when the stored choice is out of range; Jump then skips the animation.
    /// </summary>
    private PlayerAnimationController? jumper;

    public event Action? ChangedLane;

    public event Action? Jumped;

    public required SwipeCS Swiper2 { get; init; }

    public required LaneChangerCS Lane_Changer { get; init; }

    public required PathMover PlayerCarMover { get; init; }

    public required PlayerFuelManagerCS PFMCS { get; init; }

    /// <summary>The six racer models, each with its <see cref="PlayerAnimationController"/> on its first child.</summary>
    public required IReadOnlyList<Entity> PlayerCars { get; init; }

    public float BoostSpeed_ { get; init; } = 100;

    public float MaxSpeed { get; private set; } = 50;

    public float CurrentSpeed { get; private set; } = 10;

    public float PushSpeed { get; private set; } = 50;

    public float OrignalMaxSpeed { get; private set; } = 50;

    public int CarLane { get; private set; }

    public int player_carNumber { get; private set; }

    public bool isStart_race { get; private set; }

    public bool PUSH { get; private set; }

    public bool AtTurn { get; set; }

    /// <summary>Whether the racer is still shaken by a hit.</summary>
    public bool HorseCollided { get; set; }

    public void OnPushButtonEnter()
    {
        Log.Debug("Push true");
        PUSH = true;
    }

    public void OnPushButtonExit()
    {
        Log.Debug("Push false");
        PUSH = false;
    }

    public void NormalSpeed() => PlayerCarMover.ChangeSpeed(MaxSpeed);

    public void BoostSpeed() => PlayerCarMover.ChangeSpeed(BoostSpeed_);

    protected override void OnCreate()
    {
        Publish<PlayerCarAI_CS>();
        var chosen = Preferences.GetInt(RaceKeys.ChosenRacer);
        var known = chosen >= 0 && chosen < Additions.Length;
        player_carNumber = known ? chosen : 0;
        // Taken before MaxSpeed gets its own addition, so the two don't add up: racer 3 gets a
        // PushSpeed of 60 and a MaxSpeed of 51.
        PushSpeed = MaxSpeed + Additions[player_carNumber].Push;
        if (known)
        {
            OrignalMaxSpeed = MaxSpeed += Additions[chosen].Max;
            jumper = Model.Children[0].Need<PlayerAnimationController>();
        }

        Log.Debug($"{chosen}号狗出战");
    }

    protected override void OnStart()
    {
        After(StartDelay, () => isStart_race = true);
        foreach (var model in PlayerCars)
        {
            model.Active = model == Model;
        }

        CurrentSpeed += 2 * player_carNumber;
        // OrignalMaxSpeed does not get this bonus, so FollowPush wears it away without a push:
        // racer 3 starts at 53 and eases back to about 51 in some 14 frames.
        MaxSpeed += Additions[player_carNumber].Start;
        Preferences.FailedReason = FailReason.None;
    }

    protected override void OnFrame()
    {
        if (!isStart_race)
        {
            return;
        }

        FollowPush();
        // While either effect is on, the mover's speed is left alone. CurrentSpeed still develops
        // below and takes over again when both are off.
        if (Preferences.IsOff(RaceKeys.Boosting) && Preferences.IsOff(RaceKeys.SlowMotion))
        {
            PlayerCarMover.ChangeSpeed(CurrentSpeed);
        }

        // Comes after the mover was set, so the result takes effect in the next frame.
        CurrentSpeed = NextSpeed();
        ChangeLane();
        Jump();
    }

    /// <summary>
    /// Racers 0 and 1 share the first model, which fits seven racers to six models: racer 6 uses
    /// index 5.
    /// </summary>
    private Entity Model => PlayerCars[Math.Max(0, player_carNumber - 1)];

    private void FollowPush()
    {
        // A push raises only the ceiling, and NextSpeed lets the racer climb to it. For racer 3,
        // going from 51 to 60 takes 18 frames.
        if (PUSH && MaxSpeed < PushSpeed)
        {
            Log.Debug("Increase speed");
            MaxSpeed += PushStep;
        }
        else if (!PUSH && MaxSpeed > OrignalMaxSpeed)
        {
            Log.Debug("Decrease speed");
            MaxSpeed -= EaseOffStep;
            // Lowered along with the ceiling, because NextSpeed holds a speed above MaxSpeed on
            // the straight and would not bring it down.
            CurrentSpeed -= EaseOffStep;
        }
    }

    private float NextSpeed()
    {
        var (speed, open) = (CurrentSpeed, App.IsRaceOpen);
        // The cases run from strongest to weakest: a hit, a lost race, a race that isn't open, a
        // bend, the straight.
        if (HorseCollided && (open || Preferences.FailedReason == FailReason.Destroyed))
        {
            // A cap and not a step: 40 falls to 15 at once, and a speed already below 15 is kept.
            // No speed is gained until HorseCollided is cleared.
            return Math.Min(speed, ShakenSpeed);
        }

        if (Preferences.FailedReason != FailReason.None)
        {
            return speed > CruiseStep ? speed - CruiseStep : speed;
        }

        if (!open)
        {
            return speed >= CruiseStep ? speed - CruiseStep : speed;
        }

        if (AtTurn)
        {
            // The bend's target is four fifths of the top speed. With a MaxSpeed of 50, 45 slips
            // to 44.98, while 40 rises to 41 and then slides back slowly.
            return speed > MaxSpeed * 0.8f ? speed - BendStep : speed + SprintStep;
        }

        // Picks up quickly to half the top speed and gently after that: with 50, 20 becomes 21 but
        // 30 becomes 30.1.
        return speed >= MaxSpeed ? speed : speed + (speed < MaxSpeed / 2 ? SprintStep : CruiseStep);
    }

    private void ChangeLane()
    {
        var step = Swiper2.SwipingRight ? 1 : Swiper2.SwipingLeft ? -1 : 0;
        if (step == 0)
        {
            return;
        }

        Swiper2.SwipingRight = Swiper2.SwipingLeft = false;
        // An earlier swipe's delayed call would otherwise end this swipe's pause too soon. The
        // start call has already run, since OnFrame gets here only after it.
        CancelCalls();
        After(SwipePause, () => Swiper2.wait_for_touch_again = false);
        // At the edge the swipe is used up without effect: from lane 1 a swipe to the right asks
        // for lane 2, which does not exist.
        if (Lanes.Exists(CarLane + step))
        {
            Lane_Changer.Play(CarLane, CarLane + step);
            // Changed only after Play, which needs the old lane to pick its clip, and before the
            // event, so that listeners read the new one.
            CarLane += step;
            ChangedLane?.Invoke();
        }
    }

    private void Jump()
    {
        // The percentage is a whole number, so 11 is the least that allows a jump.
        if (Swiper2.SwipingUp && PFMCS.FuelPercentage > LeastJumpStamina)
        {
            // Cleared here and not by a delayed call, which would charge the jump in every frame while time stands still.
            Swiper2.SwipingUp = false;
            PFMCS.OnJump();
            jumper?.PlayJumpAnimation();
            Jumped?.Invoke();
        }
    }
}
