/*
 * Turns swipes into movement of the capsule. OnFrame updates the chaser and the shield, reads a
 * swipe, moves, and only then checks for obstacles, adds distance, settles landings, runs the
 * powers and handles ducking. OnStep feels the sides and the ground, and resets or lifts the
 * vertical speed that Move pulls down. Both work on moveDirection, and the sibling parts of the
 * class use the same fields.
 */
namespace Gambolia.Runner;

/// <summary>Drives the character: lanes, jumps and rolls, its speed, the powers that it wears, and the ways to die.</summary>
public sealed partial class Controller : RunnerBehaviour
{
    /// <summary>The distance between two lanes.</summary>
    public const float swipeDistance = 2;

    /// <summary>The upward speed of a jump, and of the climb to cruising height.</summary>
    public const float jumpHeight = 10;

    /// <summary>How far the soles are above the character's position.</summary>
    public const float FootLevel = 0.35f;

    private const float Gravity = 30;
    private const int FastDrop = 5;
    private const float LaneSlide = 9;
    private const float SpeedStep = 0.4f;
    private const float TopSpeed = 30;
    private const float RollSeconds = 0.55f;
    private const float FatalDepth = -7;

    private readonly SwipeRecogniser swipes = new();
    /// <summary>
    /// The distance that brings the next speed step. It doubles each time: 2.5, 5, 10, 20.
    /// </summary>
    private float speedAddDistance = 2.5f;
    private float gravity = Gravity;
    /// <summary>
    /// Multiplies gravity: 5 from a down swipe in the air until a ground roll or an accepted up
    /// swipe sets it back to 1.
    /// </summary>
    private int gPower = 1;
    private float timeJumping = 0.3f;
    private int jumpUsed;
    private int speedBonus = 1;
    private float rollTime;
    private Vector3 moveDirection;

    public required Walker3D controller { get; init; }

    public required AnimationManager animationManager { get; init; }

    /// <summary>The x of the lane that the character is in or sliding to.</summary>
    public float curPosition { get; private set; }

    /// <summary>In units a second.</summary>
    public float ForwardSpeed => State.iDie ? 0 : State.speed * 2 * speedBonus;

    protected override void OnFrame()
    {
        ShakeOffChaser();
        RunShield();
        var playing = !State.pause && !State.iDie;
        if (playing)
        {
            Obey(swipes.Read(App));
        }
        else
        {
            // Drops a half-made swipe, so that it cannot be completed once play goes on.
            swipes.Forget();
        }

        // Runs before the return below, so a dead character still falls, with no forward speed.
        Move();
        if (!playing)
        {
            return;
        }

        FeelAhead();
        CoverDistance();
        Land();
        RunPowers();
        // Sets the flag directly, so the sound, the clip and the shield test in Dead play no part
        // in a fall.
        State.iDie |= Entity.Position.Y < FatalDepth;
        Duck();
    }

    protected override void OnStep()
    {
        if (controller.IsGrounded)
        {
            // Without this, the pull that Move adds in each frame would build up while the
            // character stands on the ground.
            moveDirection.Y = 0;
        }

        // The dead feel nothing, and a jetpack does not carry them off.
        if (State.iDie)
        {
            return;
        }

        FeelAround();
        if (State.IsAloft)
        {
            moveDirection.Y = jumpHeight;
        }
    }

    /// <summary>
    /// Only records the state; AnimationManager starts the clip in its own frame.
    /// </summary>
    private void Animate(AnimationState state) => animationManager.animationState = state;

    private void Obey(SwipeDirection swipe)
    {
        switch (swipe)
        {
            case SwipeDirection.Duck:
                State.iRoll = true;
                break;
            case SwipeDirection.Jump:
                Jump();
                break;
            case SwipeDirection.Left:
                Left();
                break;
            case SwipeDirection.Right:
                Right();
                break;
        }
    }

    private void Left() =>
        ChangeLane(-1, AnimationState.TurnLeft, AnimationState.FlyLeft, AnimationState.PlaneLeft, bump: AnimationState.TurnRight);

    private void Right() =>
        ChangeLane(1, AnimationState.TurnRight, AnimationState.FlyRight, AnimationState.PlaneRight, bump: AnimationState.TurnLeft);

    /// <summary>
    /// curPosition is -2, 0 or 2. A left swipe from 0 makes it -2; another finds it at the outer
    /// lane already and plays only the bump, or nothing during a ride or jump. The stumble code
    /// calls this as well, to push the character away from the side that it touched.
    /// </summary>
    private void ChangeLane(int side, AnimationState onFoot, AnimationState flying, AnimationState inPlane, AnimationState bump)
    {
        if (curPosition != side * swipeDistance)
        {
            // Changes the goal only; Move slides the capsule there over the next frames.
            curPosition += side * swipeDistance;
            PlaySound(SoundNames.Swipe);
            Animate(State.iFly ? flying : State.iPlane ? inPlane : onFoot);
        }
        else if (!State.IsAloft && !State.iJump)
        {
            Animate(bump);
            PlaySound(SoundNames.Hit);
        }
    }

    private void Jump()
    {
        if (State.IsAloft || jumpUsed > 1 || State.iJump)
        {
            return;
        }

        // Done before the ground test, so an up swipe while falling stops a fast drop even when no
        // jump follows.
        gPower = 1;
        EndRoll();
        if (State.doubleJump || controller.IsGrounded)
        {
            Animate(State.doubleJump ? AnimationState.JumpStart : AnimationState.JumpStart2);
            moveDirection.Y = jumpHeight;
            jumpUsed++;
            // iJump bars further jumps. Without the double jump it is set at once; with it, the
            // first jump leaves it false and the second, with jumpUsed at 2, sets it.
            State.iJump = !State.doubleJump || jumpUsed > 1;
            PlaySound(SoundNames.Jump);
        }
    }

    private void Move()
    {
        // A move of no length would tell the capsule that it is neither rising nor falling.
        if (Time.Delta == 0)
        {
            return;
        }

        moveDirection.Z = ForwardSpeed;
        // In a frame of 0.02 seconds normal gravity takes 0.6 off the vertical speed, and a fast
        // drop takes 3.
        moveDirection.Y -= gravity * Time.Delta * gPower;

        // The slide goes through the capsule too, so that two quick swipes cannot carry it into a wall.
        var x = Entity.Position.X;
        // The capsule takes an offset, not a place, hence the blended x less the present one.
        controller.Move((moveDirection * Time.Delta) with { X = Maths.Blend(x, curPosition, Time.Delta * LaneSlide) - x });
    }

    private void CoverDistance()
    {
        speedBonus = State.IsAloft ? 2 : 1;
        // One unit of distance stands for twelve units of travel: at speed 12 the character covers
        // 24 units a second and gains 2, and both double aloft.
        State.Distance += Time.Delta * State.speed * 0.5f * speedBonus / 3;
        if (State.Distance > speedAddDistance)
        {
            AddSpeed();
        }
    }

    private void AddSpeed()
    {
        State.speed = Math.Min(State.speed + SpeedStep, TopSpeed);
        // Doubles even at top speed, so the threshold keeps moving ahead of the distance.
        speedAddDistance *= 2;
    }

    private void Land()
    {
        if (State.iJump && (timeJumping -= Time.Delta) < 0 && controller.IsGrounded)
        {
            (jumpUsed, State.iJump) = (0, false);
        }

        // Running off an edge leaves iJump false, so the falling clip is chosen here.
        if (!controller.IsGrounded && !State.iJump && !State.IsAloft && !State.iDie)
        {
            Animate(AnimationState.JumpEnd);
        }
    }

    /// <summary>A down swipe is a roll on the ground and a fast drop in the air.</summary>
    private void Duck()
    {
        if (!State.iRoll)
        {
            Crouch(false);
            return;
        }

        // A rollTime of 0 marks the first frame of a roll, so the clip, the crouch and the sound
        // start once.
        if (controller.IsGrounded && !State.IsAloft && !State.iJump && rollTime == 0)
        {
            Animate(AnimationState.Roll);
            Crouch(true);
            gPower = 1;
            PlaySound(SoundNames.Swipe);
        }
        else if (!controller.IsGrounded && !State.IsAloft && gPower != FastDrop)
        {
            gPower = FastDrop;
            PlaySound(SoundNames.Swipe);
            // Clears the request, so the drop does not turn into a roll on landing.
            EndRoll();
            return;
        }

        // With frames of 0.02 seconds the roll ends in the 28th, at 0.56. The capsule rises in the
        // next frame, when Duck finds iRoll false.
        if ((rollTime += Time.Delta) >= RollSeconds)
        {
            EndRoll();
        }
    }

    private void EndRoll()
    {
        (State.iRoll, rollTime) = (false, 0);
        // Replaces only the roll's own clip; a turn or a death that has begun since is kept.
        if (animationManager.animationState == AnimationState.Roll)
        {
            Animate(AnimationState.Run);
        }
    }

    private void Crouch(bool low)
    {
        var (centre, height) = low ? (0.6f, 0) : (1.1f, 1.5f);
        // Duck asks for the upright shape in every frame without a roll, so the capsule is touched
        // only when its height differs.
        if (controller.Height != height)
        {
            (controller.Center, controller.Height) = (new Vector3(0, centre, 0), height);
            raycast.LocalPosition = controller.Center;
        }
    }
}
