using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Gets behind the ball and kicks it at the goal. It steps back from a scrum that holds the ball.</summary>
public sealed class SoccerPilot : PartyPilot<SoccerGameController, SoccerPlayer>
{
    private const float Foresight = 0.15f;
    private const float ScrumReach = 1.2f;
    private const float HeldSpeed = 0.5f;
    private const int Patience = 30;

    private int heldFrames;
    private int retreatFrames;
    private Vector2 retreat;

    public override float PictureMoment => 5.5f;

    protected override void PlayRound()
    {
        var (me, ball) = (Me.Entity.Position2D, Round.BallObject.Need<Body2D>());
        heldFrames = Vector2.Distance(me, ball.Position) < ScrumReach && ball.Velocity.Length() < HeldSpeed ? heldFrames + 1 : 0;
        if (heldFrames > Patience)
        {
            (heldFrames, retreatFrames) = (0, Game.EffectRandom.Int(10, 50));
            retreat = (me - ball.Position).Rotated(Game.EffectRandom.Spread(70));
        }

        var spot = SoccerRunUp.Spot(me, ball.Position + (ball.Velocity * Foresight), SoccerPitch.GoalAttackedBy(Me.Seat));
        Steer(!Round.BallObject.Active ? Vector2.Zero : --retreatFrames >= 0 ? retreat : spot - me);
    }
}
