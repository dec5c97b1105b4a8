/*
 * Pushes and turns a bot's body in each step, driven by FleeUnit. That calls Steer first, with the
 * acceleration from Flee, and LookWhereYoureGoing second, so that the newest velocity sample
 * already holds this step's push. The gait follows the speed, and the heading follows a short
 * queue of velocities.
 */
namespace Gambolia.Party;

/// <summary>A bot that runs by accelerations, up to a top speed, and turns to where it is going.</summary>
public sealed class SteeringBasics : PartyPlayer
{
    public const float maxVelocity = 3.5f;

    private const float turnSpeed = 20;
    private const int numSamplesForSmoothing = 5;

    private readonly Queue<Vector2> velocitySamples = new(numSamplesForSmoothing);
    private Body2D rb = null!;
    private Gait gait = null!;

    public void Steer(Vector2 acceleration)
    {
        // Without leave to move the bot gets no push, but its velocity is not cleared here.
        if (!IsSMove)
        {
            gait.Stand();
            return;
        }

        var velocity = rb.Velocity + (acceleration * Time.Delta);
        rb.Velocity = velocity.Limited(maxVelocity);
        // Tests the speed before the cap, as the capped one cannot exceed it: from 3.5, a push of
        // 10 for 0.02 s gives 3.7, so the bot walks at 3.5.
        if (velocity.Length() > maxVelocity)
        {
            gait.Walk();
        }
        else
        {
            gait.Tread();
        }
    }

    /// <summary>Turns towards the mean of the last few velocities.</summary>
    public void LookWhereYoureGoing()
    {
        // Dropping the oldest first holds the queue to five samples; the mean below divides by at
        // least one.
        if (velocitySamples.Count == numSamplesForSmoothing)
        {
            velocitySamples.Dequeue();
        }

        velocitySamples.Enqueue(rb.Velocity);
        var sum = Vector2.Zero;
        foreach (var sample in velocitySamples)
        {
            sum += sample;
        }

        LookAtDirection(sum / velocitySamples.Count);
    }

    protected override void OnCreate() => (rb, gait) = (Entity.Need<Body2D>(), Entity.Need<Gait>());

    private void LookAtDirection(Vector2 direction)
    {
        // A zero mean gives no direction, so a bot at rest keeps its heading.
        if (direction.Unit != Vector2.Zero)
        {
            Entity.Angle = Maths.BlendAngle(Entity.Angle, direction.Angle, turnSpeed * Time.Delta);
        }
    }
}
