namespace Gambolia.Party;

/// <summary>Runs straight away from a point. After a moment out of its reach, it drifts back to the middle of the field.</summary>
public sealed class Flee : Behaviour
{
    private const float panicDist = 3.5f;
    private const float maxAcceleration = 10;
    private const float MoveSpeed = 3;
    private const float CalmDelay = 0.5f;
    private const float SlowestPace = 0.5f;

    private Body2D rb = null!;
    private float timer;

    /// <summary>The acceleration for this physics step.</summary>
    public Vector2 GetSteering(Vector2 fleePoint)
    {
        var away = rb.Position - fleePoint;
        timer = away.Length() <= panicDist ? 0 : timer + Time.Delta;
        if (timer >= CalmDelay)
        {
            DriftToTheMiddle();
        }

        return away.Unit * maxAcceleration;
    }

    protected override void OnCreate() => rb = Entity.Need<Body2D>();

    private void DriftToTheMiddle()
    {
        var speed = MoveSpeed * Random.Float(Random.Float(SlowestPace, 1), Random.Float(SlowestPace, 1));
        Entity.Angle = (-rb.Position).Angle;
        rb.MoveTo(Maths.Approach(rb.Position, Vector2.Zero, speed * Time.Delta));
    }
}
