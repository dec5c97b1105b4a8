/*
 * Turns the ball's picture by the body's velocity and answers collisions and goal triggers with
 * sound and effects, without touching the score or the ball's motion.
 */
namespace Gambolia.Party;

/// <summary>Rolls the football's picture as it travels, and answers its knocks and goals.</summary>
internal sealed class SoccerBallLook : Behaviour
{
    private const float DegreesPerUnit = 130;
    private const float AudibleSpeed = 1.5f;

    public required Entity Leather { get; init; }

    protected override void OnFrame()
    {
        var velocity = Entity.Need<Body2D>().Velocity;
        // The sign of X picks the sense: at 2 units a second to the right the angle falls by 260
        // degrees a second, and to the left it grows as fast.
        Leather.LocalAngle -= MathF.CopySign(velocity.Length(), velocity.X) * DegreesPerUnit * Time.Delta;
    }

    protected override void OnHit(Contact contact)
    {
        if (contact.Other.Tag == PartyTags.Player)
        {
            Leather.Punch(0.25f);
            Scene.Spawn(Effects.Ring(Palette.White).Scaled(0.6f), contact.Point);
        }
        else if (Math.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal)) > AudibleSpeed)
        {
            // The test takes the speed into the surface alone, so a ball that slides along at 5
            // but presses in at 1 stays silent.
            App.Audio.Play(SoccerSounds.Boards, 0.5f);
            Scene.Spawn(Effects.Puff().Scaled(0.5f), contact.Point);
        }
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag is SoccerTags.RedGoal or SoccerTags.BlueGoal)
        {
            Scene.Spawn(Effects.Sparkle().Scaled(2), Entity.Position);
            Scene.Spawn(Effects.Confetti(), Entity.Position, Turn.Z(Math.Sign(Entity.Position.X) * 60));
            Scene.MainCamera.Shake(0.12f);
        }
    }
}
