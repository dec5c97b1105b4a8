/*
 * Runs three separate checks in each frame: coasting after the race, counting a lap and jumping a
 * hurdle. The last two set a state that a delayed call undoes.
 */
namespace Gambolia.Racing;

/// <summary>A racing opponent: keeps its lane, jumps the hurdles that it sees, counts its laps, and coasts once the race is won.</summary>
public sealed class Opponent_AI_New : LaneOpponent
{
    private const int LapWaypoint = 100;
    private const float LapCountPause = 5;
    private const float EyeHeight = 0.58f;
    private const float Sight = 18;
    private const float AirSeconds = 0.75f;
    private const float CoastStep = 0.1f;

    private bool justCounted;

    public required Entity raycastObject { get; init; }

    public required OpponentAnimationController MyAnimController { get; init; }

    public int MyLap { get; private set; } = 1;

    protected override void OnFrame()
    {
        // The test keeps the speed above zero: 0.15 drops to 0.05 and then stays there.
        if (App.IsRaceComplete && NormalSpeed > CoastStep)
        {
            Mover.Speed = NormalSpeed -= CoastStep;
        }

        // The mover can report this waypoint for many frames on end, so the flag lets one passage
        // add one lap.
        if (!justCounted && Mover.CurrentWaypoint == LapWaypoint)
        {
            MyLap++;
            justCounted = true;
            After(LapCountPause, () => justCounted = false);
        }

        if (LookAhead(raycastObject, EyeHeight, Sight) == RaceTags.Hurdle)
        {
            MyAnimController.PlayJumpAnimation();
            SetAirborne(true);
            After(AirSeconds, () => SetAirborne(false));
        }
    }

    /// <summary>
    /// Off the ground the body stops colliding; both values must flip together.
    /// </summary>
    private void SetAirborne(bool airborne) => (CheckingDelay, MyInnerBody.Need<Body3D>().Collides) = (airborne, !airborne);
}
