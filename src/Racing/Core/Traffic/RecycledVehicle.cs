namespace Gambolia.Racing;

/// <summary>Traffic that, once overtaken, stays behind for a moment and reappears further ahead. Its root follows a separate mover.</summary>
public abstract class RecycledVehicle : LaneOpponent
{
    private const float ShiftSeconds = 1.5f;
    private const float ReviveDelay = 0.1f;

    private bool replacing;

    public required PathMover PlayerMover { get; init; }

    public int ForwardShiftValue { get; set; } = 40;

    public bool IsShifting { get; private set; }

    /// <summary>The vehicle is back on its mover: after a shift, or after a revive.</summary>
    public event Action? Reappeared;

    protected int MaxWayPointNumber => Mover.Path.Count;

    protected abstract bool IsOvertaken { get; }

    public void ShiftForward()
    {
        IsShifting = true;
        Entity.Need<ObjectFollowCS>().Enabled = false;
        Mover.Stop();
        var wraps = PlayerMover.CurrentWaypoint > MaxWayPointNumber - ForwardShiftValue;
        Mover.CurrentWaypoint = (wraps ? PlayerMover.CurrentWaypoint : Mover.CurrentWaypoint) + ForwardShiftValue;
        Mover.StartMoving();
        After(ShiftSeconds, EnableFollow);
    }

    /// <summary>Puts the vehicle where its mover is, and lets it follow again.</summary>
    public virtual void EnableFollow()
    {
        (Entity.Position, Entity.Rotation) = (Mover.Entity.Position, Mover.Entity.Rotation);
        RepositionOpponent();
        MyInnerBody.LocalRotation = Quaternion.Identity;
        Entity.Need<ObjectFollowCS>().Enabled = true;
        IsShifting = replacing = false;
        Reappeared?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!replacing && Preferences.IsOn(RaceKeys.RevivedNow))
        {
            replacing = true;
            After(ReviveDelay, EnableFollow);
        }

        if (!IsShifting && IsOvertaken && Preferences.FailedReason != FailReason.Destroyed)
        {
            ShiftForward();
        }
    }
}
