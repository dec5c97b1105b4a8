namespace Gambolia.Racing;

/// <summary>A recycled quad bike. It slows behind other opponents, and shifts only when just passed and not near the finish.</summary>
public sealed class Opponent_AI_NewQuaq : RecycledVehicle
{
    private const float EyeHeight = 2;
    private const float Sight = 10;

    public required Entity raycastObject { get; init; }

    public int ShiftingStopThreshold { get; init; } = 40;

    protected override bool IsOvertaken => PlayerMover.CurrentWaypoint == Mover.CurrentWaypoint + 1 && !IsFinishNear;

    private bool IsFinishNear => PlayerMover.CurrentWaypoint >= MaxWayPointNumber - ShiftingStopThreshold && Preferences.IsOn(RaceKeys.FinalLap);

    public void IncreaseShiftValue() => ForwardShiftValue++;

    protected override void OnFrame()
    {
        LookAhead(raycastObject, EyeHeight, Sight);
        base.OnFrame();
    }
}
