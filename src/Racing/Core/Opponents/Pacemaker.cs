namespace Gambolia.Racing;

/// <summary>
/// Keeps an opponent within half a lap of the player, far out of sight, because the finish count lies once anybody is lapped. It also
/// waits while the first race's tutorial holds the player.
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
        if (PlayerMover.IsPaused)
        {
            mover.Pause();
            return;
        }

        mover.Resume();
        var lead = (mover.Progress - PlayerMover.Progress) / mover.Path.Length;
        if (Math.Abs(lead) > WidestGapInLaps)
        {
            reining = true;
            mover.ChangeSpeed(lead > 0 ? Math.Min(Opponent.NormalSpeed, PlayerMover.Speed) : Math.Max(Opponent.NormalSpeed, PlayerMover.Speed));
        }
        else if (reining)
        {
            reining = false;
            mover.ChangeSpeed(Opponent.NormalSpeed);
        }
    }
}
