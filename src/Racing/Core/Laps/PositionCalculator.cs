/*
 * Starts from position 1 in each frame and adds 1 for each compared opponent that the player does
 * not lead, going by laps first and by waypoints only on equal laps. The label is written before
 * the count, so it shows the previous frame's result.
 */
namespace Gambolia.Racing;

/// <summary>Shows the player's position among itself and the first two opponents of the line-up.</summary>
public sealed class PositionCalculator : Behaviour
{
    private const int Rivals = 2;

    /// <summary>
    /// Index 0 serves the first frame, when nothing has been counted yet.
    /// </summary>
    private static readonly string[] Texts = [.. Enumerable.Range(0, Rivals + 2).Select(position => $"Position {position}/3")];

    public required PathMover PlayerMover { get; init; }

    public required LapCountManagerCS PlayerLapManager { get; init; }

    public required OpponentChooser Opponents { get; init; }

    public required Label PositionText { get; init; }

    public int MyCurrentPosition { get; private set; }

    protected override void OnStart() => PositionText.Active = true;

    protected override void OnFrame()
    {
        PositionText.Text = Texts[MyCurrentPosition];
        MyCurrentPosition = 1;
        for (var i = 0; i < Math.Min(Rivals, Opponents.Chosen.Count); i++)
        {
            var (rival, lap) = (Opponents.Chosen[i], PlayerLapManager.CurrentLap);
            // A tie goes to the rival: with the player on lap 2 at waypoint 40, a rival at the
            // same point adds 1 and one on lap 1 at waypoint 90 adds 0, which gives position 2.
            var leads = lap == rival.MyLap ? PlayerMover.CurrentWaypoint > rival.Mover.CurrentWaypoint : lap > rival.MyLap;
            MyCurrentPosition += leads ? 0 : 1;
        }
    }
}
