using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Drives to where the next ball will reach its side, pressing no faster than a person can.</summary>
public sealed class BumperPilot : PartyPilot<BumperCarGameController, BallPlayerscript>
{
    private const int FramesBetweenPresses = 12;

    private int sincePress;

    public override float PictureMoment => 12;

    protected override void PlayRound()
    {
        var way = NextArrival() - Vector2.Dot(Me.Entity.Position2D, Me.Entity.Right.XY);
        var press = ++sincePress >= FramesBetweenPresses && way * Me.curSpeed <= 0;
        sincePress = press ? 0 : sincePress;
        HoldButton(press);
    }

    /// <summary>The place along the track that the soonest ball is heading for; the middle if none is coming.</summary>
    private float NextArrival()
    {
        var (along, inward) = (Me.Entity.Right.XY, Me.Entity.Up.XY);
        var (soonest, place) = (float.MaxValue, 0f);
        for (var i = 0; i < Round.Balls.Children.Count; i++)
        {
            var ball = Round.Balls.Children[i].Need<Body2D>();
            var distance = Vector2.Dot(ball.Position - Me.Entity.Position2D, inward);
            var seconds = Math.Max(0, distance - BumperRink.CarRadius) / -Vector2.Dot(ball.Velocity, inward);
            var arrival = Vector2.Dot(ball.Position + (ball.Velocity * seconds), along);
            if (distance > 0 && seconds > 0 && seconds < soonest && Math.Abs(arrival) < BumperRink.GoalLine)
            {
                (soonest, place) = (seconds, arrival);
            }
        }

        return place;
    }
}
