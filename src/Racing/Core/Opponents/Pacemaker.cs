namespace Gambolia.Racing;

/// <summary>
/// Keeps an opponent within half a lap of the player, far out of sight, because the finish count lies once anybody is lapped. In the
/// first race's tutorial, which leaves the player no way to dodge, it waits at the prompts and does not let itself be caught.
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
        if (Math.Abs(lead) > WidestGapInLaps || App.IsFirstRaceTutorial)
        {
            reining = true;
            var (own, players) = (Opponent.NormalSpeed, PlayerMover.Speed);
            mover.ChangeSpeed(lead > WidestGapInLaps ? Math.Min(own, players) : Math.Max(own, players));
        }
        else if (reining)
        {
            reining = false;
            mover.ChangeSpeed(Opponent.NormalSpeed);
        }
    }
}
