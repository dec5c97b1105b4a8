namespace Gambolia.Party;

/// <summary>
/// The point of the ball that the bot senses. It lies on the ball when a kick would go towards the other goal, and otherwise leads
/// around it: a bot that ran straight at the ball would shoot at its own goal as often as not.
/// </summary>
public sealed class SoccerRunUp : Behaviour
{
    private const float Clearance = 0.95f;
    private const float AimTolerance = 28;

    public required PartyPlayer Runner { get; init; }

    /// <summary>Where a player should run next, to send the ball at a goal.</summary>
    public static Vector2 Spot(Vector2 player, Vector2 ball, Vector2 goal)
    {
        var aim = (goal - ball).Unit;
        var error = Maths.AngleDelta(aim.Angle, (ball - player).Angle);
        if (Math.Abs(error) < AimTolerance)
        {
            return ball;
        }

        // Behind the ball, or from its far side first to its flank. By the boards there may be room for neither.
        var detour = Math.Abs(error) < 80 ? 0 : Math.Sign(error) * 65;
        var spot = ball - (aim.Rotated(detour) * Clearance);
        return SoccerPitch.RoomAt(spot) >= Figure.Radius * 0.75f ? spot : ball;
    }

    protected override void OnFrame() =>
        Entity.Position2D = Spot(Runner.Entity.Position2D, Entity.Parent!.Position2D, SoccerPitch.GoalAttackedBy(Runner.Seat));
}
