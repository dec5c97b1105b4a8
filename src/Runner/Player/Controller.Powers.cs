/*
 * Runs the clocks and models of the magnet, the double jump, the jetpack and the plane, once per
 * playing frame through RunPowers. The two rides share Ride, which holds the height, ends the ride
 * and then hands over to the shield by setting SaveMe. Their lift comes from OnStep, which keeps
 * the upward speed constant while the character is aloft.
 */
namespace Gambolia.Runner;

// The powers that the character wears or rides.
public sealed partial class Controller
{
    public const float CruisingHeight = 11;

    /// <summary>What the jetpack is worn beyond its upgrade's time.</summary>
    public const float FlightBonus = 3;

    /// <summary>What a whole flight lasts beyond its upgrade's time: the jetpack, then the moment that lets go of the height.</summary>
    public const float FlightOverrun = FlightBonus + LetGoSeconds;

    private const float CeilingReached = 10;
    private const float PlaneSeconds = 18;
    private const float PlaneGravity = 22;
    private const float LetGoSeconds = 0.1f;

    /// <summary>
    /// The two animation flags remember that a ride has played its take-off; setGrav asks for
    /// normal gravity again at the next contact with the ground.
    /// </summary>
    private bool setGrav, flyAnimation, planeAnimation;

    public required Entity jpuckObject { get; init; }

    public required Entity planeObject { get; init; }

    public required Entity magnetObject { get; init; }

    public required Entity lTap { get; init; }

    public required Entity rTap { get; init; }

    private void RunPowers()
    {
        RunState.Spend(ref State.iMagnet, ref State.cM, State.magnetTime, Time.Delta);
        RunState.Spend(ref State.doubleJump, ref State.cJ, State.doubleJumpTime, Time.Delta);
        magnetObject.Active = State.iMagnet;
        lTap.Active = rTap.Active = State.doubleJump;
        if (State.iFly)
        {
            // The jetpack goes before the plane, whose own Ride is not called meanwhile and so
            // cannot hide its model.
            planeObject.Active = false;
            TakeOff(ref flyAnimation, AnimationState.FlyUp);
            flyAnimation = Ride(ref State.iFly, ref State.cF, State.flyTime + FlightBonus, jpuckObject, Gravity);
        }
        else if (State.iPlane)
        {
            TakeOff(ref planeAnimation, AnimationState.PlaneUp);
            planeAnimation = Ride(ref State.iPlane, ref State.pl, PlaneSeconds, planeObject, PlaneGravity);
        }
        else if (setGrav && controller.IsGrounded)
        {
            (gravity, setGrav) = (Gravity, false);
        }
    }

    private void TakeOff(ref bool started, AnimationState state)
    {
        if (!started && !State.iDie)
        {
            Animate(state);
        }

        started = true;
    }

    /// <summary>One frame with the jetpack or in the plane. False once the ride is over.</summary>
    private bool Ride(ref bool running, ref float clock, float seconds, Entity model, float fallingGravity)
    {
        clock += Time.Delta;
        // From height 10 the character is set to 11 in each frame, which cancels the steady climb.
        if (Entity.Position.Y >= CeilingReached)
        {
            State.coinIsVisible = true;
            Entity.Position = Entity.Position with { Y = CruisingHeight };
        }

        // The ride ends in two stages. The plane's model goes at 18 seconds and its gravity
        // becomes 22, but the ride itself stops only at 18.1.
        model.Active = clock < seconds;
        if (clock >= seconds)
        {
            (State.coinIsVisible, gravity) = (false, fallingGravity);
            moveDirection.Y -= gravity * Time.Delta;
        }

        // SaveMe makes RunShield put its floor under the falling character from the next frame on.
        if (clock >= seconds + LetGoSeconds)
        {
            (running, clock, setGrav, State.SaveMe) = (false, 0, true, true);
        }

        return running;
    }
}
