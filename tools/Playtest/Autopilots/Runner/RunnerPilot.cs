using Gambolia.Runner;

namespace Gambolia.Playtest;

/// <summary>Runs the endless track: between segments it takes the best open lane of the next, then jumps or rolls in time.</summary>
public sealed class RunnerPilot : Autopilot
{
    // In seconds before what is in the way.
    private const float LaneLead = 0.2f;
    private const float JumpLead = 0.36f;
    private const float RollLead = 0.28f;

    /// <summary>The frames that a key takes to become a swipe and be seen to act.</summary>
    private const int KeyFrames = 5;

    private static readonly Dictionary<string, SegmentPlan> Plans = SegmentPlan.All.Append(SegmentPlan.Empty).ToDictionary(plan => plan.Name);

    private Controller player = null!;
    private Generation track = null!;
    private RunState state = null!;
    private long busyUntil;

    public override bool IsDecided => state.iDie;

    public override float PictureMoment => 11;

    protected override bool Suits(Scene scene) => scene.Find<Controller>() is not null;

    protected override void OnBegin() =>
        (player, track, state) = (Scene.Find<Controller>()!, Scene.Find<Generation>()!, Scene.Find<RunState>()!);

    protected override void Play()
    {
        if (Game.Time.Frame < busyUntil || Choose() is not { } key)
        {
            return;
        }

        Press(key);
        busyUntil = Game.Time.Frame + KeyFrames;
    }

    private Key? Choose()
    {
        var lane = (int)(player.curPosition / Controller.swipeDistance);
        foreach (var segment in track.obstracles)
        {
            var (plan, z) = (Plans[segment.Name], player.Entity.Position.Z - segment.Position.Z);
            var (from, to) = Extent(plan);
            if (z > to + 0.4f)
            {
                continue;
            }

            var rules = segment.Need<ObRandom>();
            var hasTime = z < from - (player.ForwardSpeed * LaneLead);
            var wanted = state.IsAloft ? LaneOf(rules.airCoin) ?? lane : hasTime ? BestLane(plan, rules, lane) : lane;
            return wanted < lane ? Key.Left : wanted > lane ? Key.Right : state.IsAloft ? null : Move(plan, lane, z);
        }

        return null;
    }

    /// <summary>From the start of a segment's first obstacle to the end of its last.</summary>
    private static (float From, float To) Extent(SegmentPlan plan)
    {
        var (from, to) = (0f, 0f);
        for (var i = 0; i < plan.Pieces.Count; i++)
        {
            if (plan.Pieces[i] is { Kind: not PieceKind.Floor } piece)
            {
                (from, to) = (Math.Min(from, piece.From), Math.Max(to, piece.To));
            }
        }

        return (from, to);
    }

    /// <summary>The lane of a pickup, or of the last one left in a row.</summary>
    private static int? LaneOf(Entity entity) => entity.Layer == RunLayers.Pickups
        ? (int)MathF.Round(entity.LocalPosition.X / Controller.swipeDistance)
        : entity.Children is [.., var last] ? LaneOf(last) : null;

    /// <summary>A power-up's lane, or else the coins'; failing both, the nearest that is open. It shuns gaps too long to jump.</summary>
    private int BestLane(SegmentPlan plan, ObRandom rules, int lane) => plan.OpenLanes.MaxBy(open =>
        (rules.powerUp.Any(power => power.IsLive && LaneOf(power) == open) ? 8 : 0)
        + (rules.coinLine.Any(row => row.IsLive && LaneOf(row) == open) ? 4 : 0)
        - (plan.Pieces.Any(piece => piece.Lane == open && piece.IsJumped && piece.Length > player.ForwardSpeed * 0.5f) ? 20 : 0)
        - Math.Abs(open - lane));

    private Key? Move(SegmentPlan plan, int lane, float z)
    {
        for (var i = 0; i < plan.Pieces.Count; i++)
        {
            var piece = plan.Pieces[i];
            var seconds = (piece.Middle.Z - z) / player.ForwardSpeed;
            if (piece.Lane != lane || seconds < 0 || !player.controller.IsGrounded)
            {
                continue;
            }

            if (piece.IsJumped && seconds < JumpLead)
            {
                return Key.Up;
            }

            if (piece.Kind == PieceKind.Bar && seconds < RollLead && !state.iRoll)
            {
                return Key.Down;
            }
        }

        return null;
    }
}
