namespace Gambolia.Racing;

/// <summary>
/// Keeps an opponent within half a lap of the player. The finish counter takes each crossing of the line for a racer's place, so its
/// count goes wrong once anybody is lapped; this mends that fault, and only the races that count their finishers carry it. Ahead, the
/// opponent goes no faster than the player moves, and behind, no slower; within half a lap it keeps its own speed.
/// </summary>
public sealed class Pacemaker : Behaviour
{
    private const float WidestGapInLaps = 0.45f;

    private bool reining;

    public required LaneOpponent Opponent { get; init; }

    public required PathMover PlayerMover { get; init; }

    protected override void OnFrame()
    {
        var mover = Opponent.Mover;
        var lead = (mover.Progress - PlayerMover.Progress) / mover.Path.Length;
        if (Math.Abs(lead) > WidestGapInLaps)
        {
            reining = true;
            var (own, players) = (Opponent.NormalSpeed, PlayerMover.IsPaused ? 0 : PlayerMover.Speed);
            mover.ChangeSpeed(lead > 0 ? Math.Min(own, players) : Math.Max(own, players));
        }
        else if (reining)
        {
            reining = false;
            mover.ChangeSpeed(Opponent.NormalSpeed);
        }
    }
}
