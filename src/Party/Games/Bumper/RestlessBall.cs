namespace Gambolia.Party;

/// <summary>Sees that a ball scores in the end: a squeeze can neither stop nor fling it, and it drifts off any path that repeats.</summary>
public sealed class RestlessBall : Behaviour
{
    private const float VeerInterval = 4;
    private const float VeerAngle = 7;

    private Body2D body = null!;

    public required (float Min, float Max) Speed { get; init; }

    protected override void OnCreate()
    {
        body = Entity.Need<Body2D>();
        Veer();
    }

    protected override void OnFrame()
    {
        if (!Entity.Need<MetalBallScript>().HasScored)
        {
            var way = body.Velocity.Unit == Vector2.Zero ? -body.Position : body.Velocity;
            body.Velocity = way.Unit * Math.Clamp(body.Velocity.Length(), Speed.Min, Speed.Max);
        }
    }

    private void Veer() => After(VeerInterval, () =>
    {
        body.Velocity = body.Velocity.Rotated(Random.Spread(VeerAngle));
        Veer();
    });
}
