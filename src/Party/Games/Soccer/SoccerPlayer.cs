namespace Gambolia.Party;

/// <summary>A footballer. As a bot it runs at what its sensor finds, and with the ball at its feet at a "Finish" that it faces.</summary>
public sealed class SoccerPlayer : StickWalker
{
    private static readonly Layers layerMask = Layers.Except(BallScript.BulletLayer);

    private Vector2 targetPosition;
    private Sense? CheckTarget;

    /// <summary>The box that a bot keeps its targets in.</summary>
    public required Boundary playerBoundary { get; init; }

    /// <summary>Whether it is touching the ball.</summary>
    public bool BallColl { get; private set; }

    private Body2D? Puck => CheckTarget?.Puck;

    protected override void OnStart() => CheckTarget = Entity.Get<Sense>();

    protected override void Sensors()
    {
        if (!Puck.Exists())
        {
            return;
        }

        var speed = Random.Float(MoveSpeed * Random.Float(0.5f, 1), MoveSpeed);
        if (App.Physics2D.Ray(rb.Position, Entity.Right.XY, layers: layerMask) is { Collider: var ahead })
        {
            var carries = BallColl && ahead.Tag == PartyTags.Finish;
            var aim = carries ? ahead.Entity.Position2D : Puck.Position;
            targetPosition = carries ? aim : playerBoundary.Clamp(aim);
            Face(aim);
        }

        rb.MoveTo(Maths.Approach(rb.Position, targetPosition, speed * Time.Delta));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsSMove || !Puck.Exists())
        {
            return;
        }

        if (!Puck.Entity.IsLive)
        {
            Stand();
        }
        else if (Puck.Position.X <= 0)
        {
            Gait?.Walk();
        }
    }

    protected override void OnHit(Contact contact)
    {
        base.OnHit(contact);
        if (contact.Other.Tag == SoccerTags.Ball)
        {
            BallColl = true;
            contact.Other.Entity.Need<Speaker>().PlayOnce(App.EffectRandom.Pick(SoccerSounds.Kicks), 0.7f);
        }
    }

    protected override void OnSeparate(Collider other) => BallColl &= other.Tag != SoccerTags.Ball;
}
