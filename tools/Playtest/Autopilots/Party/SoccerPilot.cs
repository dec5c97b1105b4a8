using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Gets behind the ball and kicks it at the goal. It steps back from a scrum that holds the ball.</summary>
public sealed class SoccerPilot : PartyPilot<SoccerGameController, SoccerPlayer>
{
    private const float Foresight = 0.15f;
    private const float ScrumReach = 1.2f;
    private const float HeldSpeed = 0.5f;
    private const int Patience = 30;
    private const float Clearance = 0.95f;
    private const float AimTolerance = 28;

    private int heldFrames;
    private int retreatFrames;
    private Vector2 retreat;

    public override float PictureMoment => 5.5f;

    /// <summary>
    /// Where a player should run next, to send the ball at a goal: on the ball when a kick would go towards the goal, and otherwise
    /// around it, since running straight at the ball shoots at the own goal as often as not.
    /// </summary>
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

    protected override void PlayRound()
    {
        var (me, ball) = (Me.Entity.Position2D, Round.BallObject.Need<Body2D>());
        heldFrames = Vector2.Distance(me, ball.Position) < ScrumReach && ball.Velocity.Length() < HeldSpeed ? heldFrames + 1 : 0;
        if (heldFrames > Patience)
        {
            (heldFrames, retreatFrames) = (0, Game.EffectRandom.Int(10, 50));
            retreat = (me - ball.Position).Rotated(Game.EffectRandom.Spread(70));
        }

        var spot = Spot(me, ball.Position + (ball.Velocity * Foresight), SoccerPitch.GoalAttackedBy(Me.Seat));
        Steer(!Round.BallObject.Active ? Vector2.Zero : --retreatFrames >= 0 ? retreat : spot - me);
    }
}
